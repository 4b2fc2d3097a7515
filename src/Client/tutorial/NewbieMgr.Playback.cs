namespace ThreeTemples.Client.Tutorial;

// What the battle playback asks of the tutorial: its block flags and the hand-off of a finished step.
public static partial class NewbieMgr
{
    /// <summary>The tutorial blocks the area-upgrade cube.</summary>
    public static bool IsBlockCube { get; set; }

    /// <summary>The current guide step forbids the end-turn glow.</summary>
    public static bool IsBlockTurnLigt { get; set; }

    /// <summary>The guide overlay's step hand-off, set by the tutorial while it runs.</summary>
    public static Action<bool>? GuideSteps { get; set; }

    /// <summary>Tells the running guide step that its awaited action happened; outside a tutorial there is no step to tell.</summary>
    public static void GuideCallBack(bool bResetStep)
    {
        if (IsInGuide)
        {
            GuideSteps?.Invoke(bResetStep);
        }
    }

    /// <summary>The tutorial's end-of-round check: false while its step forbids ending the turn.</summary>
    public static Func<bool>? RoundEndAllowed { get; set; }

    /// <summary>Clears the battle's block flags when a battle is left.</summary>
    public static void ClearStates()
    {
        IsBlockCube = false;
        IsBlockTurnLigt = false;
    }
}

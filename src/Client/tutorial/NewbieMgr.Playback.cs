namespace ThreeTemples.Client.Tutorial;

// The battle elements a guide battle switches off; they act only while the player is inside the tutorial.
public static partial class NewbieMgr
{
    /// <summary>The own upgrade cube stays hidden and areas are not marked as upgradable.</summary>
    public static bool IsBlockCube { get; set; }

    /// <summary>The your-turn banner is suppressed.</summary>
    public static bool IsBlockYouTurn { get; set; }

    /// <summary>The enemy hero's portrait stays hidden.</summary>
    public static bool IsBlockHeroHead { get; set; }

    /// <summary>The end-turn button is never lit by the battle's own hint.</summary>
    public static bool IsBlockTurnLigt { get; set; }

    /// <summary>A battle ended or was left: the overlay closes, the battle's guide state goes and the shown step is taken away.</summary>
    public static void BattleLeft()
    {
        GuidePanel.Existing()?.ClosePanel();
        ClearStates();
        RemoveGuide(false);
    }

    /// <summary>Forgets the end-of-turn checks and the block flags when a battle ends or is left.</summary>
    public static void ClearStates()
    {
        RoundEndCheck = "";
        IsBlockCube = false;
        IsBlockYouTurn = false;
        IsBlockHeroHead = false;
        IsBlockTurnLigt = false;
    }
}

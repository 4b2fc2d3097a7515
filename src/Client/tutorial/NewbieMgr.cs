using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The tutorial state the login sets: the guide id received and whether the player is still inside the tutorial.</summary>
public static partial class NewbieMgr
{
    /// <summary>Guide ids below this one are steps of the tutorial.</summary>
    public const int GuideEnd = 109;

    /// <summary>The guide id of a finished tutorial.</summary>
    public const int GuideDone = 999;

    public static int currGuideId { get; set; }

    public static bool IsInGuide { get; set; }

    /// <summary>Whether the tutorial forces its steps; the lesson page of the deck choice clears it.</summary>
    public static bool IsForce { get; set; }

    /// <summary>Set while the main scene's panels have just been loaded.</summary>
    public static bool isGuide { get; set; }

    /// <summary>The step shown now, and the one before it, which a cancelled drag returns to.</summary>
    public static string currGuideStep { get; set; } = "";

    public static string preStep { get; set; } = "";

    /// <summary>The guide row of the step shown last; kept after its overlay goes unless the removal resets the step.</summary>
    public static ConfigRow? m_guideInfoConf { get; set; }

    // The guide overlay is removed here once it exists (the tutorial, issue 22).
    private static readonly Action RemoveOverlay = Unfilled.Action("GuidePanel.RemoveGuide", "the tutorial, issue 22");

    /// <summary>Removes a shown guide step; with bResetStep also forgets its row and the current and previous steps.</summary>
    public static void RemoveGuide(bool bResetStep)
    {
        if (m_guideInfoConf == null) return;
        RemoveOverlay();
        if (!bResetStep) return;
        m_guideInfoConf = null;
        currGuideStep = "";
        preStep = "";
    }
}

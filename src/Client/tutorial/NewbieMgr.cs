using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>
/// The tutorial state and its step engine: which guide step is current, showing and finishing it, returning to an
/// interrupted drag step, and the checks the battle and the menus ask before they let the player act.
/// Progress lives on the server; the client only keeps what it was told at login and after each guide battle.
/// </summary>
public static partial class NewbieMgr
{
    /// <summary>Guide ids below this one are battles of the tutorial's chain.</summary>
    public const int GuideEnd = 109;

    /// <summary>The guide id of a finished tutorial.</summary>
    public const int GuideDone = 999;

    /// <summary>The player is inside the tutorial: in the chain of guide battles or in a lesson.</summary>
    public static bool IsInGuide { get; set; }

    /// <summary>Set while the main scene's panels have just been loaded and the main panel still has to ask for its data.</summary>
    public static bool isGuide { get; set; }

    /// <summary>The guide id the server told last: a guide battle, a value past the chain, a lesson, or the menu guide's progress.</summary>
    public static int currGuideId { get; set; }

    /// <summary>The lesson id while a lesson chosen from the lesson menu runs; 0 on the main chain.</summary>
    public static int indieGuideId { get; set; }

    /// <summary>The current step's id; empty when there is none.</summary>
    public static string currGuideStep { get; set; } = "";

    /// <summary>Own and enemy round-start lookups in this guide battle.</summary>
    public static int currRoundID { get; set; }

    public static int aiRoundID { get; set; }

    /// <summary>The step current before the last change of step, which a cancelled drag returns to.</summary>
    public static string preStep { get; set; } = "";

    /// <summary>The end-of-turn checks the last check-storing step set, comma-separated.</summary>
    public static string RoundEndCheck { get; set; } = "";

    /// <summary>The guide is the compulsory road of a new player: its end and its leaving close every other panel.</summary>
    public static bool IsForce { get; set; } = true;

    /// <summary>The guide row of the step shown last; kept after its overlay goes unless the removal resets the step.</summary>
    public static ConfigRow? m_guideInfoConf { get; set; }
}

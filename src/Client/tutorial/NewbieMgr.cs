namespace ThreeTemples.Client.Tutorial;

/// <summary>The tutorial state the login sets: the guide id received and whether the player is still inside the tutorial.</summary>
public static class NewbieMgr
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
}

namespace ThreeTemples.Client.Tutorial;

// What the battle's input and panels ask of the tutorial. The guide steps come with the tutorial's own work;
// until a step is loaded every check passes, which is the answer outside the tutorial too.
public static partial class NewbieMgr
{
    /// <summary>The running guide keeps the turn banner hidden.</summary>
    public static bool IsBlockYouTurn { get; set; }

    /// <summary>The running guide hides the opponent's head icon.</summary>
    public static bool IsBlockHeroHead { get; set; }

    /// <summary>True while a guide step's overlay shows.</summary>
    public static bool isGuiding { get; set; }

    /// <summary>Whether the current step is of that type; true without a step.</summary>
    public static bool CheckGuideType(EGuideType type) => true;

    /// <summary>For a card drop, whether the current step allows the area given as text; true without a step.</summary>
    public static bool CheckGuideCanFinish(EGuideType type, string param1) => true;

    /// <summary>Whether the current step allows this card or attack; true without a step.</summary>
    public static bool CheckGuideCondition(EGuideType type, string param1, string param2, bool bCheckCondition) => true;

    /// <summary>Shows again a step of that type that a cancelled drag interrupted; nothing without a step.</summary>
    public static void RestoreInterrupStep(EGuideType type)
    {
    }
}

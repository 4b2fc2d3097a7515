using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>Where the login hands a player inside the tutorial over to it; the tutorial (issue 22) points these at its own panels.</summary>
public static class GuideHandOver
{
    /// <summary>The guide's transition, which then loads the main scene.</summary>
    public static Action StartTransOnly { get; set; } = Unbuilt(nameof(StartTransOnly));

    /// <summary>The pre-guide panel with the nickname and nationality form.</summary>
    public static Action StartGuide { get; set; } = Unbuilt(nameof(StartGuide));

    /// <summary>The answer to the naming form: closes it and confirms success or failure.</summary>
    public static Action<bool> PlayerInitSucc { get; set; } = Unfilled.Action<bool>(nameof(PlayerInitSucc), Owner);

    /// <summary>The naming form the main screen opens while the nationality is not chosen.</summary>
    public static Action ShowPlayerInit { get; set; } = Unfilled.Action(nameof(ShowPlayerInit), Owner);

    private const string Owner = "the tutorial, issue 22";

    // Until the guide exists a player inside it still reaches the main screen rather than stopping on the login.
    private static Action Unbuilt(string hook)
    {
        var warn = Unfilled.Action(hook, Owner);
        return () =>
        {
            warn();
            SceneLoader.LoadScene(SceneNames.Main, true);
        };
    }
}

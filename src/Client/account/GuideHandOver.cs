using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Account;

/// <summary>Where the login hands a player inside the tutorial over to it; the tutorial points these at its own panels.</summary>
public static class GuideHandOver
{
    /// <summary>The guide's loading curtain, which then loads the main scene.</summary>
    public static Action StartTransOnly { get; set; } = Unfilled.Action(nameof(StartTransOnly), Owner);

    /// <summary>The pre-guide panel with the nickname and nationality form.</summary>
    public static Action StartGuide { get; set; } = Unfilled.Action(nameof(StartGuide), Owner);

    /// <summary>The answer to the naming form: closes it and confirms success or failure.</summary>
    public static Action<bool> PlayerInitSucc { get; set; } = Unfilled.Action<bool>(nameof(PlayerInitSucc), Owner);

    /// <summary>The naming form the main screen opens while the nationality is not chosen.</summary>
    public static Action ShowPlayerInit { get; set; } = Unfilled.Action(nameof(ShowPlayerInit), Owner);

    private const string Owner = "wired by the application entry";
}

using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Net;

/// <summary>
/// What the connection layer reads from and asks of the rest of the client, in one place so
/// that the layer can also run on its own. The composition root points each at its owner; until
/// then, or while the owner is not built, each warns once and answers as a client not logged in.
/// </summary>
public static class ConnectionLinks
{
    /// <summary>The tunable SOCKET_ENCRYPT_LEN as text; throws while the configuration is not loaded.</summary>
    public static Func<string?> EncryptLenText { get; set; } = () => ConfigData.GetValue("InitValues_Common", "SOCKET_ENCRYPT_LEN", "Value");

    /// <summary>False until the application constants exist; pings wait for it.</summary>
    public static Func<bool> AppRunning { get; set; } = () => ApplicationConst.bAppRunning;

    /// <summary>The device's unique identifier.</summary>
    public static Func<string> DeviceUniqueId { get; set; } = Unfilled.Func(nameof(DeviceUniqueId), Root, "");

    /// <summary>The logged-in role's id, empty before the first login.</summary>
    public static Func<string?> RoleId { get; set; } = Unfilled.Func<string?>(nameof(RoleId), Root, null);

    public static Func<bool> IsInGuide { get; set; } = Unfilled.Func(nameof(IsInGuide), Root, false);

    /// <summary>The lesson the guide battle login names: the chosen lesson's id, 0 on the chain of guide battles.</summary>
    public static Func<int> GuideBattleId { get; set; } = Unfilled.Func(nameof(GuideBattleId), Root, 0);

    /// <summary>Asks the login screen to send the login command.</summary>
    public static Action PlatformLogin { get; set; } = Unfilled.Action(nameof(PlatformLogin), Root);

    /// <summary>Closes both connections, clears the per-login data and loads the login scene.</summary>
    public static Action ToLoginScene { get; set; } = Unfilled.Action(nameof(ToLoginScene), Root);

    /// <summary>Tears down the battle interface of the main scene.</summary>
    // Filled by the battle playback, with the main scene's battle layer.
    public static Action DestroyBattleUI { get; set; } = Unfilled.Action(nameof(DestroyBattleUI), "the battle playback");

    /// <summary>
    /// The battle server refused to let the player back into the battle on the board: it ends on the client. The
    /// argument is the server's reason in words, empty when it gave none.
    /// </summary>
    public static Action<string> BattleNotRejoined { get; set; } = Unfilled.Action<string>(nameof(BattleNotRejoined), Root);

    public static Action LoadBattleScene { get; set; } = Unfilled.Action(nameof(LoadBattleScene), Root);

    private const string Root = "wired by the application entry";
}

using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

/// <summary>
/// What the connection layer reads from and asks of the rest of the client, in one place so
/// that the layer can also run on its own. Those with no owner yet answer as a client that
/// has not logged in; the application entry points them at their owners.
/// </summary>
public static class ConnectionLinks
{
    /// <summary>The tunable SOCKET_ENCRYPT_LEN as text; throws while the configuration is not loaded.</summary>
    public static Func<string?> EncryptLenText { get; set; } = () => ConfigData.GetValue("InitValues_Common", "SOCKET_ENCRYPT_LEN", "Value");

    /// <summary>False until the application constants exist; pings wait for it.</summary>
    public static Func<bool> AppRunning { get; set; } = () => ApplicationConst.bAppRunning;

    /// <summary>The device's unique identifier.</summary>
    public static Func<string> DeviceUniqueId { get; set; } = () => "";

    /// <summary>The logged-in role's id, empty before the first login.</summary>
    public static Func<string?> RoleId { get; set; } = () => null;

    public static Func<bool> IsInGuide { get; set; } = () => false;

    /// <summary>The battle id of the tutorial's current guide battle.</summary>
    public static Func<int> GuideBattleId { get; set; } = () => 0;

    /// <summary>Asks the login screen to send the login command.</summary>
    public static Action PlatformLogin { get; set; } = () => { };

    /// <summary>Closes both connections, clears the per-login data and loads the login scene.</summary>
    public static Action ToLoginScene { get; set; } = () => Log.Warning("The connection layer asked for the login scene before the entry wired it");

    /// <summary>Tears down the battle interface of the main scene.</summary>
    public static Action DestroyBattleUI { get; set; } = () => { };

    public static Action LoadBattleScene { get; set; } = () => Log.Warning("The connection layer asked for the battle scene before the entry wired it");
}

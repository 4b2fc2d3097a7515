using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Module 1 messages of matchmaking: the battle server's address, the end of the search and its last stage.</summary>
internal static class MatchMessages
{
    public const byte BattleAddress = 2;
    public const byte AssignEnd = 5;
    public const byte HideCancel = 6;

    public static readonly byte[] AssignEndFrame = new PayloadWriter(ModuleIds.Login, AssignEnd).ToFrame();

    public static readonly byte[] HideCancelFrame = new PayloadWriter(ModuleIds.Login, HideCancel).ToFrame();

    /// <summary>UTF host, u16 port.</summary>
    public static byte[] BattleAddressFrame(string host, int port) =>
        new PayloadWriter(ModuleIds.Login, BattleAddress).Utf(host).Short(port).ToFrame();
}

using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>Module 101 messages from the battle server.</summary>
internal static class BattleLoginMessages
{
    public const byte IntoBattle = 1;

    /// <summary>Sends the client into its battle scene; it echoes the token as soon as the load starts.</summary>
    public static byte[] IntoBattleFrame(byte sceneToken) => new PayloadWriter(ModuleIds.BattleLogin, IntoBattle).Byte(sceneToken).ToFrame();
}

using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Module 1 messages from the server.</summary>
internal static class LoginMessages
{
    public const byte MessageBox = 1;
    public const byte PvpRequestReturn = 2;
    public const byte Kick = 4;
    public const byte ReloginSuccess = 7;

    public static readonly byte[] KickFrame = new PayloadWriter(ModuleIds.Login, Kick).ToFrame();

    public static readonly byte[] ReloginSuccessFrame = new PayloadWriter(ModuleIds.Login, ReloginSuccess).ToFrame();

    /// <summary>
    /// A message box showing the static text of <paramref name="textKey"/>; each argument is either shown as
    /// it stands (literal) or looked up as a static-text key by the client.
    /// </summary>
    public static byte[] MessageBoxFrame(int textKey, ButtonLayout buttons = ButtonLayout.OnlyOk, params (bool Literal, string Text)[] arguments)
    {
        var writer = new PayloadWriter(ModuleIds.Login, MessageBox).Byte((byte)buttons).Int(textKey).Byte(checked((byte)arguments.Length));
        foreach (var (literal, text) in arguments)
        {
            writer.Bool(literal).Utf(text);
        }
        return writer.ToFrame();
    }
}

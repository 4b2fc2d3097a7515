using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The server's notices: each is sent at every login of a role until the role confirms it.</summary>
internal static class Notices
{
    public const byte NoticeMessage = 8;
    public const int WelcomeId = 1;

    private const string WelcomeEnglish = "Welcome to the Dawn Temple server. The bridges between the islands open at dusk; see you on the board!";
    private const string WelcomeChinese = "欢迎来到黎明神殿服务器。群岛之间的桥梁在黄昏开启，棋盘上见！";

    /// <summary>Whether a notice of this id exists; every role is sent each one at login until it confirms it.</summary>
    public static bool IsKnown(int id) => id == WelcomeId;

    public static byte[] NoticeFrame(int id, string text) => new PayloadWriter(ModuleIds.Login, NoticeMessage).Int(id).Utf(text).ToFrame();

    /// <summary>The frame of the notice the role has not confirmed yet, or null.</summary>
    public static async Task<byte[]?> PendingAsync(AccountStore store, string roleId, bool english) =>
        await store.IsNoticeConfirmedAsync(roleId, WelcomeId) ? null : NoticeFrame(WelcomeId, english ? WelcomeEnglish : WelcomeChinese);
}

/*
 * Builds the module 2 frames that tell a client about its role: the full state at login, then
 * single values as they change. Each method starts a writer with the module and message code, then
 * appends fields. The order and width of those calls are the wire layout, so a reordered call
 * changes what the client reads.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Module 2 messages from the server.</summary>
internal static class RoleMessages
{
    public const byte LoginReply = 1;
    public const byte Gold = 2;
    public const byte Diamond = 3;
    public const byte GuideGateSync = 6;
    public const byte CardPiece = 8;

    /// <summary>The login reply; the battle host is empty unless a battle of the role is still running.</summary>
    public static byte[] LoginReplyFrame(Role role, bool isCreated, string battleHost, int battlePort) =>
        new PayloadWriter(ModuleIds.Role, LoginReply)
            .Utf(battleHost)
            .Short(battlePort)
            .Bool(role.IsGm)
            .Utf(role.RoleId)
            .Utf(role.Nickname)
            .Int(role.Nationality)
            .Int(role.Gold)
            .Int(role.Diamond)
            .Utf(role.HeadId)
            .Int(role.CardPiece)
            .Int(role.ArenaTickets)
            .Byte(role.CardBack)
            .Bool(isCreated)
            .Long(role.CreatedMs)
            .ToFrame();

    /// <summary>
    /// These differ from the request codes: a rename arrives as 2/2 but is answered as 2/7, since
    /// 2/2 from the server is gold.
    /// </summary>
    public const byte HeadIcon = 5, Rename = 7, CardBack = 11;

    /// <summary>
    /// The leading flag is constant because refusals go out as a message box instead.
    /// </summary>
    public static byte[] HeadIconFrame(string headId) => new PayloadWriter(ModuleIds.Role, HeadIcon).Bool(true).Utf(headId).ToFrame();

    public static byte[] RenameFrame(string nickname) => new PayloadWriter(ModuleIds.Role, Rename).Bool(true).Utf(nickname).ToFrame();

    /// <summary>
    /// Has no leading flag, and writes an int where the login reply writes a byte.
    /// </summary>
    public static byte[] CardBackFrame(int cardBack) => new PayloadWriter(ModuleIds.Role, CardBack).Int(cardBack).ToFrame();

    public static byte[] GuideGateSyncFrame(int guideId) => new PayloadWriter(ModuleIds.Role, GuideGateSync).Int(guideId).ToFrame();

    /// <summary>
    /// Carries the role's total, not the amount gained.
    /// </summary>
    public static byte[] GoldFrame(int gold) => new PayloadWriter(ModuleIds.Role, Gold).Int(gold).ToFrame();

    public static byte[] CardPieceFrame(int pieces) => new PayloadWriter(ModuleIds.Role, CardPiece).Int(pieces).ToFrame();

    public static byte[] DiamondFrame(int diamond) => new PayloadWriter(ModuleIds.Role, Diamond).Int(diamond).ToFrame();
}

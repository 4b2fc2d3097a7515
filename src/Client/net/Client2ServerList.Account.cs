/*
 * Declares the commands of modules 1, 2 and 4. CommonCommand.PackData reads a descriptor's code
 * string to check and order the values, so changing a code changes both the wire format and what
 * callers must pass.
 */
namespace ThreeTemples.Client.Net;

// Login, matchmaking, role and game-master commands of the main connection.
public sealed partial class Client2ServerList
{
    /// <summary>
    /// Nine values: seven strings, a bool, then a string.
    /// </summary>
    public readonly CommandDescriptor C2S_LOGIN_LONG = new("sssssssbs", 1, 1);
    /// <summary>
    /// An int and a byte, making 7 bytes with the two header bytes and no device identifier.
    /// </summary>
    public readonly CommandDescriptor C2S_LOGIN_PVP_REQUEST = new("Ic", 1, 2);
    public readonly CommandDescriptor C2S_RELOGIN_LONG = new("ss", 1, 3);
    public readonly CommandDescriptor C2S_CANCEL_ASSIGN = new("", 1, 4);
    public readonly CommandDescriptor C2S_ASSIGN_GUIDE_INSTANCE_SERVER = new("", 1, 5);
    public readonly CommandDescriptor C2S_LOGIN_PVE_REQUEST = new("Is", 1, 6);
    public readonly CommandDescriptor C2S_CONFIRM_NOTICE = new("I", 1, 7);

    public readonly CommandDescriptor C2S_ROLE_CHANGE_ICON = new("s", 2, 1);
    public readonly CommandDescriptor C2S_ROLE_CHANGE_NAME = new("s", 2, 2);
    public readonly CommandDescriptor C2S_INIT_NICKNAME_NATIONALITY = new("sI", 2, 3);
    public readonly CommandDescriptor C2S_CHANGE_CARDBACK = new("I", 2, 4);
    public readonly CommandDescriptor C2S_CHANGE_ALLOWWATCH = new("b", 2, 5);

    public readonly CommandDescriptor C2S_GM = new("sss", 4, 1);
}

/*
 * Declares the commands of modules 11 and 12.
 */
namespace ThreeTemples.Client.Net;

// Payment and battle pass.
public sealed partial class Client2ServerList
{
    public readonly CommandDescriptor C2S_PAY_APPLE_PAY = new("sss", 11, 1);
    /// <summary>
    /// Five strings against three for C2S_PAY_APPLE_PAY; a short list throws, but strings in the
    /// wrong order are not noticed.
    /// </summary>
    public readonly CommandDescriptor C2S_PAY_GOOGLEPLAY_PAY = new("sssss", 11, 2);
    public readonly CommandDescriptor C2S_PAY_NONE_PAY = new("s", 11, 3);

    public readonly CommandDescriptor C2S_BATTLEPASS_WEEK_INFO = new("c", 12, 1);
    public readonly CommandDescriptor C2S_BATTLEPASS_SEASON_INFO = new("", 12, 2);
    public readonly CommandDescriptor C2S_BATTLEPASS_BUY_SEASON_TICKET = new("", 12, 3);
    /// <summary>
    /// An int, unlike the byte that C2S_BATTLEPASS_WEEK_INFO takes.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLEPASS_BUY_LEVEL = new("I", 12, 4);
    public readonly CommandDescriptor C2S_BATTLEPASS_SIGN = new("b", 12, 5);
    public readonly CommandDescriptor C2S_BATTLEPASS_LAST_SEASON_INFO = new("", 12, 6);
}

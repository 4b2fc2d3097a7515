/*
 * Numbers the modules so that the code building a payload and the code reading it agree on its
 * leading byte.
 */
namespace ThreeTemples.Client.Net;

/// <summary>Module ids of the protocol: the first byte of every payload.</summary>
public static class ModuleDataFirst
{
    /// <summary>
    /// Also leads the events ConnectLong posts locally, so their ids must differ from the server's
    /// module-0 message ids.
    /// </summary>
    public const int MODULE_PING = 0;
    public const int MODULE_LOGIN = 1;
    public const int MODULE_ROLE = 2;
    public const int MODULE_CARD = 3;
    public const int MODULE_GM = 4;
    public const int MODULE_LADDER = 5;
    public const int MODULE_TASK = 6;
    public const int MODULE_GUIDE = 7;
    public const int MODULE_FRIEND = 8;
    public const int MODULE_MAIL = 9;
    public const int MODULE_ARENA = 10;
    public const int MODULE_PAY = 11;
    public const int MODULE_BATTLEPASS = 12;
    public const int MODULE_FEEDBACK = 13;
    public const int MODULE_ADEVNTURE = 14;
    /// <summary>
    /// SetLastSendData does not keep a payload of this module or MODULE_BATTLE_LOGIC whose second
    /// byte is 3.
    /// </summary>
    public const int MODULE_BATTLE_LOGIN = 101;
    public const int MODULE_BATTLE_LOGIC = 102;
}

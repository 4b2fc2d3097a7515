/*
 * Names the first payload byte of each message, which HandlerTable pairs with the message byte to
 * find a handler. The values are wire format, so both ends must agree on any change.
 */
namespace ThreeTemples.LocalServer.Wire;

/// <summary>Module bytes of the protocol.</summary>
internal static class ModuleIds
{
    public const byte Ping = 0;
    public const byte Login = 1;
    public const byte Role = 2;
    public const byte Card = 3;
    public const byte Gm = 4;
    public const byte Ladder = 5;
    public const byte Task = 6;
    public const byte Guide = 7;
    public const byte Friend = 8;
    public const byte Mail = 9;
    public const byte Arena = 10;
    public const byte Pay = 11;
    public const byte BattlePass = 12;
    public const byte Feedback = 13;
    public const byte Adventure = 14;
    public const byte BattleLogin = 101;
    public const byte Battle = 102;
}

namespace ThreeTemples.Client.Net;

/// <summary>Packs a command by its descriptor and hands it to the connection it belongs to.</summary>
public static partial class CommonCommand
{
    public const int MainConnection = 0;
    public const int BattleConnection = 1;

    /// <summary>Sends on the main connection with the wait cover.</summary>
    public static void ExecuteLongMain(CommandDescriptor command, IReadOnlyList<object?>? values = null) =>
        SocketHandler.LongSend(PackData(command, values, false), MainConnection, true);

    /// <summary>Sends on the battle connection with the wait cover.</summary>
    public static void ExecuteLongBattle(CommandDescriptor command, IReadOnlyList<object?>? values = null) =>
        SocketHandler.LongSend(PackData(command, values, false), BattleConnection, true);

    /// <summary>Sends on the battle connection and leaves the wait cover as it is.</summary>
    public static void ExecuteLongBattleNoConnecting(CommandDescriptor command, IReadOnlyList<object?>? values = null) =>
        SocketHandler.LongSend(PackData(command, values, false), BattleConnection, false);
}

using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Sends the battle's commands on the battle connection; the sender can be swapped so that the board can be driven without a server.</summary>
public static class BattleCommands
{
    /// <summary>Sends a command; cover says whether the wait cover rises until the answer.</summary>
    public static Action<CommandDescriptor, object?[], bool> Sender { get; set; } = SendOnConnection;

    public static Client2ServerList List => Client2ServerList.GetInst();

    public static void Send(CommandDescriptor command, params object?[] values) => Sender(command, values, true);

    public static void SendNoCover(CommandDescriptor command, params object?[] values) => Sender(command, values, false);

    private static void SendOnConnection(CommandDescriptor command, object?[] values, bool cover)
    {
        if (cover)
            CommonCommand.ExecuteLongBattle(command, values);
        else
            CommonCommand.ExecuteLongBattleNoConnecting(command, values);
    }
}

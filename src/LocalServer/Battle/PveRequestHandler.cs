using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>A battle against a robot (1/6: deck id, robot id), answered with the battle server's address (1/2).</summary>
internal sealed class PveRequestHandler(BattleHall hall, ServerLog log)
{
    private const byte PveRequest = 6;

    public void Register(HandlerTable table) => table.Add(ModuleIds.Login, PveRequest, Seat);

    private async Task Seat(Session session, Fields fields)
    {
        int deckId = fields.Int(0);
        string robotId = fields.Str(1);
        try
        {
            var seating = await hall.SeatAgainstRobot(session.RoleId!, deckId, robotId, BattleKind.Robot);
            session.Send(AddressFrame(seating));
        }
        catch (BattleRefusal refusal)
        {
            log.Repeated(LogKinds.RobotRefused, $"game #{session.Id}: robot battle refused, {refusal.Message}");
            session.Send(LoginMessages.MessageBoxFrame(refusal.AlreadySeated ? BattleTextKeys.InBattleAlready : BattleTextKeys.BattleNotStarted));
        }
    }

    /// <summary>Where the client connects for its battle; the port travels as a 16-bit number.</summary>
    public static byte[] AddressFrame(BattleSeating seating) =>
        new PayloadWriter(ModuleIds.Login, LoginMessages.PvpRequestReturn).Utf(seating.Host).Short(seating.Port).ToFrame();
}

using System.Globalization;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// Game-master commands (4/1): a command number and two texts. They act only for sessions whose account the
/// server lists as a game master, whatever the client believes.
/// </summary>
internal sealed class GmHandler(string server, IReadOnlyDictionary<int, GmCommand> commands, ServerLog log)
{
    private const byte GmMessage = 1;

    public void Register(HandlerTable table) => table.Add(ModuleIds.Gm, GmMessage, Handle);

    private async Task Handle(Session session, Fields fields)
    {
        if (!session.IsGm)
        {
            log.Repeated(LogKinds.GmRefused, $"{server} #{session.Id}: GM command refused for role {session.RoleId}");
            session.Send(LoginMessages.MessageBoxFrame(TextKeys.GmRefused));
            return;
        }
        var known = int.TryParse(fields.Str(0), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && commands.TryGetValue(number, out var command)
            && await command(session, fields.Str(1), fields.Str(2));
        log.Line($"{server} #{session.Id}: GM command by role {session.RoleId} {(known ? "done" : "failed")}");
        if (!known)
        {
            session.Send(LoginMessages.MessageBoxFrame(TextKeys.GmFailed));
        }
    }

    /// <summary>Reads a GM argument as a count that cannot be negative.</summary>
    public static bool TryCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}

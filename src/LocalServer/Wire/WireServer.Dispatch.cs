/*
 * Turns one payload into an answer: its first two bytes name a module and a message, the catalogue
 * supplies the field layout, and the handler table supplies the code to run. Pings branch off
 * before the catalogue lookup.
 */
namespace ThreeTemples.LocalServer.Wire;

internal sealed partial class WireServer
{
    /// <summary>Decodes one payload and answers it; a <see cref="WireException"/> closes the connection.</summary>
    public async Task ProcessAsync(Session session, byte[] payload)
    {
        byte module = payload[0], message = payload[1];
        var reader = new PayloadReader(payload, WireLimits.MinPayloadLength);
        if (module == ModuleIds.Ping)
        {
            AnswerPing(session, message, reader);
            return;
        }
        var command = CommandCatalogue.Find(module, message)
            ?? throw new WireException($"no request {module}/{message} exists");
        // With battle set, a module outside the battle set gives false != true and is refused; the
        // Gm module passes on either connection.
        if (CommandCatalogue.IsBattleModule(module) != battle && module != ModuleIds.Gm)
        {
            throw new WireException($"request {module}/{message} does not belong on the {name} connection");
        }
        var fields = FieldLayout.Read(command.Layout, reader);
        var entry = handlers.Find(module, message);
        if (entry is not null)
        {
            if (entry.NeedsRole && (session.RoleId is null || session.IsTurnedOut))
            {
                log.Repeated(LogKinds.BeforeLogin, $"{name} #{session.Id}: {command.Name} before a login, ignored");
            }
            else
            {
                await entry.Handler(session, fields);
            }
        }
        // Reached even when no handler exists or the request was ignored before login. IsClosed is
        // read after the await because a handler may have closed the session.
        if (command.RaisesCover && !session.IsClosed)
        {
            session.Send(PingMessages.MessageEndFrame);
        }
    }

    private static void AnswerPing(Session session, byte message, PayloadReader reader)
    {
        if (message > PingMessages.MaxConnectionType)
        {
            throw new WireException($"module 0 message {message} is not a ping");
        }
        reader.ReadLong();
        session.Send(PingMessages.PingBackFrame);
    }
}

using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The match request (1/2: deck, mode) and its cancellation (1/4) on the main connection.</summary>
internal sealed class MatchHandlers(LobbyContext context, Matchmaker matchmaker)
{
    private const byte MatchRequest = 2;
    private const byte CancelRequest = 4;
    private const byte ArenaMode = 2;

    /// <summary>"This deck cannot fight yet", shown for a deck that is not the role's or cannot be played.</summary>
    public const int DeckCannotFight = 30099;

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Login, MatchRequest, Join)
        .Add(ModuleIds.Login, CancelRequest, Cancel);

    private async Task Join(Session session, Fields fields)
    {
        int deckId = fields.Int(0), mode = fields.Byte(1);
        if (mode == ArenaMode && context.Arena is { } arena)
        {
            await arena.FightAsync(session, deckId);
            return;
        }
        if (!Enum.IsDefined((MatchKind)mode))
        {
            // Arena battles are entered through the arena's own requests, not this queue.
            context.Log.Repeated(LogKinds.MatchRefused, $"game #{session.Id}: match mode {mode} has no queue here, refused");
            session.Send(MatchMessages.AssignEndFrame);
            return;
        }
        var decks = await context.Cards.DecksAsync(session.RoleId!);
        if (!decks.Any(d => d.Id == deckId && d.Usable))
        {
            context.Log.Repeated(LogKinds.MatchRefused, $"game #{session.Id}: match refused, deck {deckId} is not a playable deck of role {session.RoleId}");
            session.Send(LoginMessages.MessageBoxFrame(DeckCannotFight));
            session.Send(MatchMessages.AssignEndFrame);
            return;
        }
        var joined = await matchmaker.JoinAsync(session, deckId, (MatchKind)mode);
        context.Log.Line($"game #{session.Id}: role {session.RoleId} {(joined ? "looks for" : "already waits for")} a {(MatchKind)mode} match");
    }

    private Task Cancel(Session session, Fields fields)
    {
        // Once a match is made the search can no longer be called off; the battle address is on its way.
        var left = matchmaker.Leave(session.RoleId!);
        if (left) session.Send(MatchMessages.AssignEndFrame);
        if (left)
        {
            context.Log.Line($"game #{session.Id}: role {session.RoleId} called off its search");
        }
        else
        {
            context.Log.Repeated(LogKinds.MatchRefused, $"game #{session.Id}: role {session.RoleId} cancelled no search");
        }
        return Task.CompletedTask;
    }
}

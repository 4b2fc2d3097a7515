/*
 * Answers a role's requests to change its head icon, nickname or card back. Each handler reads one
 * field, checks it with the profile rules, then asks the account store to save it. Only a saved
 * change is echoed back in its own frame; anything else ends in Refuse. The handlers expect the
 * session to have a role id already.
 */
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>Head icon (2/1), nickname (2/2) and card back (2/4) changes, each checked against the tables and the rules.</summary>
internal sealed class ProfileHandlers(LobbyContext context)
{
    private readonly ProfileRules _rules = new(context.Tables);

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Role, 1, ChangeHead)
        .Add(ModuleIds.Role, 2, Rename)
        .Add(ModuleIds.Role, 4, ChangeCardBack);

    private async Task ChangeHead(Session session, Fields fields)
    {
        var head = fields.Str(0);
        // The table check comes first, so an id the tables lack never reaches the store; a false
        // from the store gets the same refusal.
        if (!_rules.IsHead(head) || !await context.Store.SetHeadAsync(session.RoleId!, head))
        {
            Refuse(session, TextKeys.GmFailed, "a head icon the tables do not offer");
            return;
        }
        session.Send(RoleMessages.HeadIconFrame(head));
    }

    private async Task Rename(Session session, Fields fields)
    {
        var name = fields.Str(0);
        if (!_rules.IsNameLength(name))
        {
            Refuse(session, TextKeys.NameLength, "a nickname of the wrong length");
            return;
        }
        if (NicknameKey.HasInvisible(name))
        {
            Refuse(session, TextKeys.HiddenCharacter, "a nickname with a character that shows nothing");
            return;
        }
        if (_rules.IsSensitive(name))
        {
            Refuse(session, TextKeys.SensitiveName, "a nickname with a sensitive word");
            return;
        }
        // The store comes last because only it can tell that another role has the name; the checks
        // above need only the text and the tables.
        if (!await context.Store.RenameAsync(session.RoleId!, name))
        {
            Refuse(session, TextKeys.NameTaken, "a nickname another role carries");
            return;
        }
        session.Send(RoleMessages.RenameFrame(name));
    }

    private async Task ChangeCardBack(Session session, Fields fields)
    {
        var back = fields.Int(0);
        // The rule limits the number to 1 to 255 before it looks for a row, so 0 and 256 are
        // refused unsaved.
        if (!_rules.IsCardBack(back) || !await context.Store.SetCardBackAsync(session.RoleId!, back))
        {
            Refuse(session, TextKeys.GmFailed, "a card back the tables do not hold");
            return;
        }
        session.Send(RoleMessages.CardBackFrame(back));
    }

    /// <summary>
    /// Sends only a message box, no change frame, so callers must return right after it.
    /// </summary>
    private void Refuse(Session session, int textKey, string reason)
    {
        context.Log.Repeated(LogKinds.ProfileRefused, $"game #{session.Id}: profile change refused, {reason}");
        session.Send(LoginMessages.MessageBoxFrame(textKey));
    }
}

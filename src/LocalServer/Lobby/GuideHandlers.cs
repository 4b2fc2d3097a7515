/*
 * Answers the naming, guide battle and hint progress requests of a session that already has a
 * role; the handlers rely on RoleId being set. Each one checks the request, lets a store or
 * seating service decide, and replies with the result that came back. A refused name or progress
 * number is answered with the stored values, so the client ends up showing what the server holds.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Accounts;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Lobby;

/// <summary>
/// The tutorial's requests on the main connection: the new role's nickname and nationality (2/3), a guide
/// battle (1/5), and the main screen's hint progress (7/1, 7/2).
/// </summary>
internal sealed class GuideHandlers(LobbyContext context, MenuGuideStore menuGuides)
{
    /// <summary>
    /// The naming request and its reply have different numbers in the role module, 3 and 10,
    /// whereas the guide replies reuse the number of their request.
    /// </summary>
    private const byte InitNickname = 3;
    private const byte InitNicknameReply = 10;
    private const byte AssignGuide = 5;
    private const byte GuideInfo = 1;
    private const byte UpdateGuide = 2;

    private readonly ProfileRules _rules = new(context.Tables);

    public void Register(HandlerTable table) => table
        .Add(ModuleIds.Role, InitNickname, Name)
        .Add(ModuleIds.Login, AssignGuide, Assign)
        .Add(ModuleIds.Guide, GuideInfo, Info)
        .Add(ModuleIds.Guide, UpdateGuide, Update);

    /// <summary>The positions a nationality may take: 1 to the rows of the nationality list.</summary>
    public int NationalityCount =>
        context.Tables.TryGetValue("Lan_Nationalities_Client_EN", out var nations) ? nations.Rows.Count : 0;

    /// <summary>
    /// Checks the name and nationality first and asks the store only when both pass. Every refusal,
    /// from a check or from the store, leaves its reason in refusal and falls through to the shared
    /// log line and negative reply at the end.
    /// </summary>
    private async Task Name(Session session, Fields fields)
    {
        var (name, nationality) = (fields.Str(0), fields.Int(1));
        // The first failing check gives the logged reason. With a nationality list of 3 rows, 1 to
        // 3 pass and 0 or 4 are refused; without the list the count is 0 and every nationality is
        // refused.
        var refusal = !_rules.IsNameLength(name) ? "a nickname of the wrong length"
            : NicknameKey.HasInvisible(name) ? "a nickname with a character that shows nothing"
            : _rules.IsSensitive(name) ? "a nickname with a sensitive word"
            : nationality < 1 || nationality > NationalityCount ? $"nationality {nationality.ToString(CultureInfo.InvariantCulture)}, which the list does not hold"
            : null;
        if (refusal is null)
        {
            // Whether the nickname is taken is known only to the store, so its outcome is final
            // even after the checks have passed. Any outcome other than Named or Taken is logged
            // as a nationality already chosen.
            switch (await context.Store.InitNicknameAsync(session.RoleId!, name, nationality))
            {
                case NamingOutcome.Named:
                    session.Send(NamingFrame(true, name, nationality));
                    context.Log.Line($"game #{session.Id}: role {session.RoleId} chose its nickname and nationality {nationality.ToString(CultureInfo.InvariantCulture)}");
                    return;
                case NamingOutcome.Taken:
                    refusal = "a nickname another role carries";
                    break;
                default:
                    refusal = "a role that has chosen its nationality already";
                    break;
            }
        }
        context.Log.Repeated(LogKinds.ProfileRefused, $"game #{session.Id}: naming refused, {refusal}");
        // The refusal carries what the role keeps, so that the client stores nothing it was not given.
        var role = await context.Store.FindRoleAsync(session.RoleId!);
        // A role that cannot be found is answered with an empty nickname and nationality 0.
        session.Send(NamingFrame(false, role?.Nickname ?? "", role?.Nationality ?? 0));
    }

    /// <summary>
    /// Sends the client to a battle address: that of the battle it already sits in, or that of a
    /// newly seated guide battle. If neither is available it gets a message box instead.
    /// </summary>
    private async Task Assign(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        // The pattern matches only an existing assignment that is not a watching one. A role with
        // no assignment, or one that is merely watching, goes on to be seated.
        if (context.Assignments.Find(roleId) is { Watching: false })
        {
            // A battle of the role still runs: it goes back to that one rather than into a second.
            session.Send(MatchMessages.BattleAddressFrame(LobbyContext.Host, context.BattlePort()));
            context.Log.Line($"game #{session.Id}: role {roleId} asked for a guide battle while seated, sent back to its battle");
            return;
        }
        var role = await context.Store.FindRoleAsync(roleId);
        // The seat is null when the role is not found, when there is no guide seating service, or
        // when that service opens no battle. All three end in the same refusal, and a seat
        // therefore implies a role, which the last log line relies on.
        var seat = role is not null && context.Guides is { } guides ? await guides.SeatGuideAsync(roleId, role.GuideId) : null;
        if (seat is not { } address)
        {
            context.Log.Line($"game #{session.Id}: no guide battle could be opened for role {roleId}");
            session.Send(LoginMessages.MessageBoxFrame(TextKeys.GuideBattleRefused));
            return;
        }
        session.Send(MatchMessages.BattleAddressFrame(address.Host, address.Port));
        context.Log.Line($"game #{session.Id}: role {roleId} seated for a guide battle (guide {role!.GuideId.ToString(CultureInfo.InvariantCulture)})");
    }

    private async Task Info(Session session, Fields fields) =>
        session.Send(GuideFrame(GuideInfo, await menuGuides.ProgressAsync(session.RoleId!)));

    private async Task Update(Session session, Fields fields)
    {
        var progress = fields.Int(0);
        // Progress from 1 to MenuGuideStore.Done goes to the store; anything else is logged and
        // changes nothing. Either way progress is overwritten with the store's answer, so the
        // reply never simply echoes the client's number.
        if (progress is < 1 or > MenuGuideStore.Done)
        {
            context.Log.Repeated(LogKinds.ProfileRefused, $"game #{session.Id}: menu guide progress {progress.ToString(CultureInfo.InvariantCulture)} is out of range, ignored");
            progress = await menuGuides.ProgressAsync(session.RoleId!);
        }
        else
        {
            progress = await menuGuides.AdvanceAsync(session.RoleId!, progress);
        }
        session.Send(GuideFrame(UpdateGuide, progress));
    }

    /// <summary>
    /// Writes success, nickname and nationality in that order, the same layout for acceptance and
    /// refusal.
    /// </summary>
    private static byte[] NamingFrame(bool success, string nickname, int nationality) =>
        new PayloadWriter(ModuleIds.Role, InitNicknameReply).Bool(success).Utf(nickname).Int(nationality).ToFrame();

    private static byte[] GuideFrame(byte message, int progress) => new PayloadWriter(ModuleIds.Guide, message).Int(progress).ToFrame();
}

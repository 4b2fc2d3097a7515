using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

internal sealed partial class BattleLoginHandlers
{
    /// <summary>
    /// The guide login builds the guide battle it names (a lesson, or with 0 the role's battle of the chain) before
    /// it enters its seat as any battle login does. Like those, it acts only for a role whose main session is live
    /// on the same address, and only after that main session asked for a guide battle.
    /// </summary>
    private async Task EnterGuide(Session session, string roleId, int lessonId)
    {
        var main = LoginRules.IsName(roleId, LoginRules.MaxRoleIdLength) ? context.MainSessions.Find(roleId) : null;
        var refusal = main is null ? "no live main session"
            : main.Address != session.Address ? "not from the address of the role's main session"
            : context.Hall is null ? "no battles are held here"
            : null;
        if (refusal is null)
        {
            try
            {
                await context.Hall!.OpenGuideAsync(roleId, lessonId);
            }
            catch (BattleRefusal fault)
            {
                refusal = fault.Message;
            }
        }
        if (refusal is not null)
        {
            context.Log.Repeated(LogKinds.BattleRefused, $"battle #{session.Id}: guide login refused, {refusal}");
            session.Send(LoginMessages.MessageBoxFrame(TextKeys.BattleLoginRefused));
            return;
        }
        await Enter(session, roleId, a => Task.FromResult(a.GuideBattleId == lessonId), device: null);
    }
}

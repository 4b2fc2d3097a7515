/*
 * Takes a won run from stage Cards through Sets and back to Boss. Each handler reads the run,
 * checks its stage and the position, and writes the next stage in one store command, so a repeated
 * request meets a changed stage and yields null. Answer then turns null into a refusal and sends
 * anything else as the reply.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Adventure;

// The two picks after a win: one single card, then one card set, each by its place in the stored offer.
internal sealed partial class AdventureHandlers
{
    private async Task Intensify(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var position = fields.Int(0);
        var frame = await store.RunAsync(() =>
        {
            if (runs.Read(roleId) is not { Stage: AdventureStage.Cards } run || position < 0 || position >= run.Offers.Count)
            {
                return null;
            }
            run = run.WithCards([(run.Offers[position], 1)]) with { Stage = AdventureStage.Sets, ShowLines = false };
            // The set ids replace the card ids here because the meaning of Offers follows Stage;
            // both must change together.
            run = run with { Offers = rules.SetOffers(run, Random) };
            runs.Write(roleId, run);
            return AdventureMessages.SetsOfferedFrame(run);
        });
        Answer(session, frame, $"single card {position} was not offered");
    }

    private async Task IntensifyGroup(Session session, Fields fields)
    {
        var roleId = session.RoleId!;
        var position = fields.Int(0);
        var frame = await store.RunAsync(() =>
        {
            if (runs.Read(roleId) is not { Stage: AdventureStage.Sets } run || position < 0 || position >= run.Offers.Count
                || rules.Set(int.Parse(run.Offers[position], CultureInfo.InvariantCulture)) is not { } set)
            {
                return null;
            }
            // BossIndex rises here and not at the win: after the first win 1 becomes 2, so BossId
            // now reads Bosses[1].
            run = run.WithCards(set.Cards) with { Stage = AdventureStage.Boss, Offers = [], BossIndex = run.BossIndex + 1 };
            // Returning before Write leaves the stored run at stage Sets.
            if (rules.Boss(run.BossId) is not { } boss)
            {
                return null;
            }
            runs.Write(roleId, run);
            runs.Mark(roleId, boss.Id, 1);
            return AdventureMessages.NextBossFrame(run, boss);
        });
        Answer(session, frame, $"card set {position} was not offered");
    }

    private void Answer(Session session, byte[]? frame, string why)
    {
        if (frame is null)
        {
            Refuse(session, AdventureTextKeys.NotOffered, why);
            return;
        }
        session.Send(frame);
    }
}

/*
 * Turns a battle's state into text lines and compares two such lists, to show what changed between
 * two moments. Of reads the lines from the battle's managers, own side first, and Statuses
 * supplies the ending of each troop line. Difference compares as sets, so line order and repeats
 * don't count, but a change inside a line yields both a "was" and a "now" entry.
 */
using System.Globalization;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>What the player can read off the board, one line a thing, so that two moments compare line by line.</summary>
public static class BoardPicture
{
    public static List<string> Of(BattleManager bm)
    {
        var lines = new List<string>();
        foreach (var bMine in new[] { true, false })
        {
            var side = bMine ? "own" : "enemy";
            // A side without a hero leaves the number blank instead of throwing.
            lines.Add($"{side} hero hp {bm.m_HeroMgr.GetHeroCard(bMine)?.HP}");
            lines.Add($"{side} levels {string.Join(' ', Enumerable.Range(0, 3).Select(a => bm.m_AreaMgr.GetAreaLevel(bMine, a)))}");
            foreach (var uuid in bm.m_TroopCardMgr.GetAllTroopUUID(bMine))
            {
                var t = bm.m_TroopCardMgr.GetCard(uuid)!;
                // A troop hit from 3/5 to 3/3 differs in this one line, and its id keeps it apart
                // from its twins.
                lines.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{side} troop {uuid} {t.CardID} at {t.AreaIndex}/{t.CardIndex} {t.ATK}/{t.HP}{Statuses(t)}"));
            }

            foreach (var card in bm.m_ArtiTrapMgr.OnBoard(bMine))
            {
                lines.Add($"{side} {card.GetType().Name} {card.UUID} in area {card.AreaIndex}");
            }
        }

        // The whole hand is one line in list order, so a mere reordering counts as a difference.
        lines.Add($"own hand {string.Join(' ', bm.m_HandCardMgr.GetHandCardListM().Select(c => $"{c.UUID}:{c.CardID}"))}");
        lines.Add($"enemy hand {string.Join(' ', bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID))}");
        return lines;
    }

    /// <summary>The lines of the first picture the second lacks and the other way round; empty when they agree.</summary>
    public static string Difference(List<string> before, List<string> after) =>
        string.Join("; ", before.Except(after).Select(l => "was " + l).Concat(after.Except(before).Select(l => "now " + l)));

    private static string Statuses(TroopCard t)
    {
        var on = new List<string>();
        if (t.IsTaunt) on.Add("taunt");
        if (t.IsFlight) on.Add("flight");
        if (t.IsShield) on.Add("shield");
        if (t.IsSleep) on.Add("sleep");
        if (t.IsSpeed) on.Add("speed");
        if (t.IsLifedrain) on.Add("lifedrain");
        if (t.IsInvincible) on.Add("invincible");
        // The count is written out, so stun falling from 2 to 1 shows.
        if (t.Stun > 0) on.Add($"stun {t.Stun}");
        return on.Count == 0 ? "" : " " + string.Join(',', on);
    }
}

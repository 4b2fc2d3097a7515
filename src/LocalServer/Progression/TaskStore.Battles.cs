/*
 * Applies one finished battle to the role's tasks of today. Advance walks the current slots, saves
 * each one that moves and has Pay credit the award when a task reaches its target. TaskResults
 * calls it within the settlement and reports both returned lists to the client. It keeps no record
 * of the battle, so call it once per battle and role.
 */
using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Progression;

internal sealed partial class TaskStore
{
    /// <summary>
    /// Moves today's tasks by one finished battle and pays each task it completes, inside the command that settles
    /// the battle. Gives the tasks that moved and the awards of those it completed.
    /// </summary>
    public (IReadOnlyList<TaskSlot> Changed, IReadOnlyList<QuestRow> Completed) Advance(string roleId, bool won, bool arena)
    {
        var changed = new List<TaskSlot>();
        var completed = new List<QuestRow>();
        foreach (var task in Current(roleId))
        {
            // Skipping finished tasks is what keeps an award from being paid again by the next
            // battle.
            if (task.Done || catalogue.Find(task.TaskId) is not { } quest) continue;
            // A play task counts wins and losses alike, an arena task counts an arena battle even
            // when lost, and an unknown goal does not move.
            var counts = quest.Goal switch
            {
                QuestRow.Play => true,
                QuestRow.Win => won,
                QuestRow.Arena => arena,
                _ => false,
            };
            if (!counts) continue;
            // Progress stops at the target: with a target of 3, progress 2 becomes 3 and the state
            // turns to 1.
            var progress = Math.Min(task.Progress + 1, quest.Target);
            var moved = task with { Progress = progress, State = progress >= quest.Target ? 1 : 0 };
            WriteSlot(roleId, moved);
            changed.Add(moved);
            if (moved.Done)
            {
                completed.Add(quest);
                Pay(roleId, quest.AwardType, quest.AwardArg);
            }
        }
        return (changed, completed);
    }

    private void Pay(string roleId, int awardType, int amount)
    {
        // Null means the award is not a currency, which leaves it to the card-pack branch below.
        var currency = awardType switch
        {
            TaskAwards.Gold => Currency.Gold,
            TaskAwards.CardPiece => Currency.CardPiece,
            _ => (Currency?)null,
        };
        if (currency is { } c)
        {
            Db.AddCurrency(roleId, c, amount);
        }
        else if (awardType == TaskAwards.CardPack)
        {
            Db.Sql("""
                INSERT INTO card_packs (role_id, packs) VALUES ($role, $n)
                ON CONFLICT (role_id) DO UPDATE SET packs = packs + excluded.packs
                """, ("$role", roleId), ("$n", amount)).ExecuteNonQuery();
        }
    }
}

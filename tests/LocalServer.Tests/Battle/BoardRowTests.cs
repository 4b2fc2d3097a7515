using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// An area's troops stand in a gapless row, as the client keeps them: the places the server sends are the places
/// the client's row gives, whatever left the row before in the same answer.
/// </summary>
public class BoardRowTests
{
    [Fact]
    public void A_troop_that_dies_closes_the_row_up_and_a_new_one_joins_its_end()
    {
        var table = new RulesTable();
        var first = table.Put(1, RulesTable.PlainTroop, 0, 0);
        var second = table.Put(1, RulesTable.PlainTroop, 0, 1);
        first.Health = 1;
        table.Rules.PlaySpell(0, table.Give(0, "21001").Uuid, RulesTable.Id(first.Uuid));
        Assert.Equal([(second.Uuid, 0)], table.State.Side(1).Areas[0].Troops.Select(t => (t.Uuid, t.Slot)));
        table.Put(0, RulesTable.PlainTroop, 0, 0);

        // Asked for slot 2 of a row of one, the troop takes slot 1, and the play says so.
        var played = RulesTable.Read(table.Rules.PlayTableCard(0, table.Give(0, RulesTable.PlainTroop).Uuid, 0, 2, ""), 0);
        var troop = played.Single(f => f.Id == BattleMessageIds.StackPlayTroop).Fields;
        Assert.Equal((0, 1), (Convert.ToInt32(troop[3]), Convert.ToInt32(troop[4])));
        Assert.Equal([0, 1], table.State.Side(0).Areas[0].Troops.Select(t => t.Slot));

        // Asked for the taken slot 0 of a temple with room, the troop still joins the end and replaces nobody.
        var standing = table.State.Side(0).Areas[0].Troops.Select(t => t.Uuid).ToList();
        var joined = table.Give(0, RulesTable.PlainTroop);
        var taken = RulesTable.Read(table.Rules.PlayTableCard(0, joined.Uuid, 0, 0, ""), 0);
        Assert.DoesNotContain(taken, f => f.Id == BattleMessageIds.StackDestroyCard);
        Assert.Equal([.. standing, joined.Uuid], table.State.Side(0).Areas[0].Troops.Select(t => t.Uuid));
    }

    [Fact]
    public void A_play_into_a_full_area_replaces_the_named_troop_which_leaves_the_row()
    {
        var table = new RulesTable();
        var row = Enumerable.Range(0, 3).Select(i => table.Put(0, RulesTable.PlainTroop, 0, i)).ToList();
        var card = table.Give(0, RulesTable.PlainTroop);

        var frames = RulesTable.Read(table.Rules.PlayTableCard(0, card.Uuid, 0, 1, ""), 1);

        // The opponent's client kills the replaced troop, then appends the new one: the server's row is the same.
        Assert.Equal([row[0].Uuid, row[2].Uuid, card.Uuid], table.State.Side(0).Areas[0].Troops.Select(t => t.Uuid));
        Assert.Equal([BattleMessageIds.StackDestroyCard, BattleMessageIds.StackPlayTroop],
            frames.Select(f => f.Id).Where(id => id is BattleMessageIds.StackDestroyCard or BattleMessageIds.StackPlayTroop));
        Assert.Equal(2, Convert.ToInt32(frames.Single(f => f.Id == BattleMessageIds.StackPlayTroop).Fields[4]));
    }

    [Fact]
    public void A_damaged_troop_gets_its_value_sync_and_a_smash_runs_from_the_struck_troop()
    {
        var table = new RulesTable();
        var breacher = table.Put(0, "11003", 0, 0);
        var victim = table.Put(1, RulesTable.PlainTroop, 0, 0);
        victim.Health = 1;
        var smash = RulesTable.Read(table.Rules.Attack(0, breacher.Uuid, victim.Uuid), 0).Single(f => f.Id == BattleMessageIds.StackSmash);
        Assert.Equal(victim.Uuid, Convert.ToInt32(smash.Fields[0]));

        var struck = table.Put(1, RulesTable.PlainTroop, 1, 0);
        var hit = RulesTable.Read(table.Rules.PlaySpell(0, table.Give(0, "21001").Uuid, RulesTable.Id(struck.Uuid)), 1);
        var sync = hit.Single(f => f.Id == BattleMessageIds.StackSyncTroopValue).Fields;
        Assert.Equal((struck.Uuid, struck.Health), (Convert.ToInt32(sync[0]), Convert.ToInt32(sync[2])));
    }
}

/*
 * Drives the battle rules directly on a fresh RulesTable for each test, with no server or
 * connection. Put sets a card on the board and Give adds one to a hand; the rules are then called
 * as a player's moves would call them. A move that is not allowed shows as a BattleRefusal, and
 * the outcome of the others is read from table.State or from the card objects, which the rules
 * change in place. The order of calls matters, because earlier plays and turn ends set up what the
 * later checks read.
 */
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>Troops taken under control, hands locked by a trap, summons that replace a troop and the dormant troop.</summary>
public class ControlAndLockTests
{
    [Fact]
    public void A_snared_troop_fights_for_the_caster_this_turn_and_goes_home_when_it_ends()
    {
        var table = new RulesTable();
        var snared = table.Put(1, RulesTable.PlainTroop, 2, 0);
        table.Put(1, RulesTable.PlainTroop, 2, 1);
        Assert.Throws<BattleRefusal>(() => table.Rules.PlaySpell(0, table.Give(0, "23010").Uuid, RulesTable.Id(table.Put(1, "11014", 1, 0).Uuid)));

        table.Rules.PlaySpell(0, table.Give(0, "23010").Uuid, RulesTable.Id(snared.Uuid));
        Assert.Equal((0, true), (snared.Owner, snared.CanAttack));
        table.Rules.Attack(0, snared.Uuid, table.State.Side(1).HeroUuid);
        Assert.Equal(30 - snared.Attack, table.State.Side(1).Health);

        table.Rules.EndTurn(0);
        // The troop was taken from slot 0 but comes back to slot 1: the other troop stayed in area
        // 2, and going home does not restore the old position.
        Assert.Equal((1, 2, 1, false), (snared.Owner, snared.Area, snared.Slot, snared.ControlledFrom.HasValue));
        Assert.DoesNotContain(snared, table.State.Side(0).Troops);
    }

    [Fact]
    public void A_locked_hand_plays_nothing_more_this_turn_and_is_free_again_the_next()
    {
        var table = new RulesTable();
        table.Put(0, "24102", 0, BattleArea.TrapSlot);
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);
        // This first play into the area that faces the trap still succeeds; only the cards after
        // it are locked.
        table.Rules.PlayTableCard(1, table.Give(1, RulesTable.PlainTroop).Uuid, 0, 0, "");

        var held = table.Give(1, RulesTable.PlainTroop);
        Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(1, held.Uuid, 1, 0, ""));
        Assert.Contains(held, table.State.Side(1).Hand);
        // Side 0's turn is skipped by setting Current back to 1 by hand, so the lock has to be
        // gone without any StartTurn.
        table.Rules.EndTurn(1);
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);
        table.Rules.PlayTableCard(1, held.Uuid, 1, 0, "");
        Assert.Equal(CardPlace.Board, held.Place);
    }

    [Fact]
    public void A_summon_into_a_full_area_waits_for_an_own_troop_of_that_area_and_takes_its_place()
    {
        var table = new RulesTable();
        var left = table.Put(0, RulesTable.PlainTroop, 0, 0);
        var elsewhere = table.Put(0, RulesTable.PlainTroop, 1, 0);
        table.Put(0, RulesTable.PlainTroop, 0, 1);
        var captain = table.Give(0, "10010");
        // Slots 0 and 1 are taken, so the captain in slot 2 fills the area and its summon has to
        // wait in Pending.
        table.Rules.PlayTableCard(0, captain.Uuid, 0, 2, "");
        var squire = table.State.Pending!.Offered[0];

        Assert.Throws<BattleRefusal>(() => table.Rules.AnswerSummonReplace(0, elsewhere.Uuid));
        Assert.Throws<BattleRefusal>(() => table.Rules.AnswerSummonReplace(1, left.Uuid));
        table.Rules.AnswerSummonReplace(0, left.Uuid);
        Assert.Equal(CardPlace.Gone, left.Place);
        // The summon joins at the end of the list, not in slot 0 that the replaced troop left.
        Assert.Equal(squire.Uuid, table.State.Side(0).Areas[0].Troops[^1].Uuid);
        Assert.Null(table.State.Pending);
    }

    [Fact]
    public void A_dormant_troop_cannot_attack_until_its_area_is_a_temple_and_stays_awake_after()
    {
        var table = new RulesTable();
        table.State.Side(0).Areas[0].Level = BattleArea.Open;
        var colossus = table.Give(0, "12014");
        table.Rules.PlayTableCard(0, colossus.Uuid, 0, 0, "");
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(0);
        Assert.False(colossus.CanAttack);

        table.Rules.Upgrade(0, 0);
        Assert.True(colossus.CanAttack);
        // Lowering the level again shows that waking is kept once reached and is not worked out
        // anew from the area.
        table.State.Side(0).Areas[0].Level = BattleArea.Open;
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(0);
        Assert.True(colossus.CanAttack);
    }
}

/*
 * Tests rules that limit who may play or attack and rules that change the hand, calling them
 * directly on a RulesTable. Effects that last for some turns are checked by stepping EndTurn and
 * StartTurn by hand for each side, as nothing here moves the turns on by itself. The calls return
 * the events they caused, so a test can check what is announced as well as the state left behind.
 * Put troops can attack without waiting a turn, which lets a test bring in an attacker in the
 * middle of a turn.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class HandAndGuardRulesTests
{
    [Fact]
    public void A_barred_area_refuses_troops_until_the_end_of_its_players_next_turn()
    {
        var table = new RulesTable();
        // Closing the other two areas leaves area 0 as the only one the spell can bar, so the test
        // knows where to look.
        foreach (var area in table.State.Side(1).Areas.Skip(1))
        {
            area.Level = BattleArea.Closed;
        }
        table.Rules.PlaySpell(0, table.Give(0, "23007").Uuid, "");
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(1);
        var troop = table.Give(1, RulesTable.PlainTroop);
        Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(1, troop.Uuid, 0, 0, ""));

        var ended = table.Rules.EndTurn(1);
        // The bar is lifted at the end of the turn it spoiled, and the clients are told so by
        // CanPlay being true.
        Assert.Contains(ended, e => e is AreaTroopsBarred { Side: 1, Area: 0, CanPlay: true });
        table.Rules.StartTurn(0);
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(1);
        // The refused troop stayed in the hand, and the same card is now accepted in the same
        // area.
        table.Rules.PlayTableCard(1, troop.Uuid, 0, 0, "");
        Assert.Equal(CardPlace.Board, troop.Place);
    }

    [Fact]
    public void A_veiled_troop_and_a_sheltered_hero_are_out_of_reach_until_their_players_next_turn()
    {
        var table = new RulesTable();
        var veiled = table.Put(0, RulesTable.PlainTroop, 0, 0);
        table.Rules.PlaySpell(0, table.Give(0, "24006").Uuid, RulesTable.Id(veiled.Uuid));
        table.Rules.PlaySpell(0, table.Give(0, "20007").Uuid, "");
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(1);
        var attacker = table.Put(1, RulesTable.PlainTroop, 1, 0);
        // Each refusal has its own cause: the veil guards the troop and the second spell guards
        // the hero.
        Assert.Throws<BattleRefusal>(() => table.Rules.Attack(1, attacker.Uuid, veiled.Uuid));
        Assert.Throws<BattleRefusal>(() => table.Rules.Attack(1, attacker.Uuid, table.State.Side(0).HeroUuid));

        table.Rules.EndTurn(1);
        // Both protections end when their owner's turn starts, so they cover exactly one turn of
        // the opponent.
        var back = table.Rules.StartTurn(0);
        Assert.Contains(back, e => e is StatusSynced { Message: 160, Value: true });
        Assert.Contains(back, e => e is StatusSynced { Message: 99, Value: true });
        // MayAttack only answers the question and makes no attack, so it can be asked here
        // although it is side 0's turn.
        Assert.True(table.Rules.MayAttack(attacker, veiled, table.State.Side(0)));
    }

    [Fact]
    public void A_hound_never_attacks_heroes_and_a_kite_only_troops_attacked_this_turn()
    {
        var table = new RulesTable();
        var hound = table.Put(0, "11013", 0, 0);
        var kite = table.Put(0, "14011", 1, 0);
        var enemy = table.Put(1, RulesTable.PlainTroop, 1, 0);
        // Enough health to live through both attacks, so that the second has a target and the sum
        // can be checked.
        enemy.Health = 10;
        table.Rules.StartTurn(0);
        var hero = table.State.Side(1).HeroUuid;
        Assert.Throws<BattleRefusal>(() => table.Rules.Attack(0, hound.Uuid, hero));
        Assert.Throws<BattleRefusal>(() => table.Rules.Attack(0, kite.Uuid, enemy.Uuid));

        // Attacking with the hound first is what makes the enemy a lawful target for the kite.
        table.Rules.Attack(0, hound.Uuid, enemy.Uuid);
        Assert.True(enemy.AlreadyBeAttacked);
        table.Rules.Attack(0, kite.Uuid, enemy.Uuid);
        table.Rules.EndTurn(0);
        Assert.Equal(10 - hound.Attack - kite.Attack, enemy.Health);
        // The mark lasts for one turn only, so the kite needs a fresh first attack each turn.
        Assert.False(enemy.AlreadyBeAttacked);
    }

    [Fact]
    public void An_aloof_archer_is_out_of_reach_of_the_facing_area_only()
    {
        var table = new RulesTable();
        var archer = table.Give(1, "12013");
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);
        table.Rules.PlayTableCard(1, archer.Uuid, 1, 0, "");
        // The archer had to be played in its own side's turn; the turn is then handed over without
        // running any end or start of turn.
        table.State.Current = 0;
        // Area 1 faces the archer's area 1, while the troop in area 0 stands aside and may reach
        // it.
        var facing = table.Put(0, RulesTable.PlainTroop, 1, 0);
        var aside = table.Put(0, RulesTable.PlainTroop, 0, 0);
        var enemy = table.State.Side(1);
        Assert.False(table.Rules.MayAttack(facing, archer, enemy));
        Assert.True(table.Rules.MayAttack(aside, archer, enemy));
    }

    [Fact]
    public void A_veiled_troop_blocks_no_attack_on_its_hero()
    {
        var table = new RulesTable();
        var veiled = table.Put(0, RulesTable.PlainTroop, 0, 0);
        table.Rules.PlaySpell(0, table.Give(0, "24006").Uuid, RulesTable.Id(veiled.Uuid));
        table.Rules.EndTurn(0);
        table.Rules.StartTurn(1);
        // The attacker stands in area 0, right opposite the veiled troop, and still reaches the
        // hero.
        var attacker = table.Put(1, RulesTable.PlainTroop, 0, 0);
        table.Rules.Attack(1, attacker.Uuid, table.State.Side(0).HeroUuid);
        Assert.Equal(30 - attacker.Attack, table.State.Side(0).Health);
    }

    [Fact]
    public void Hand_effects_change_what_the_hand_holds_and_a_new_card_over_the_limit_is_torn_up()
    {
        var table = new RulesTable();
        var troop = table.Give(0, "10009");
        table.Rules.PlaySpell(0, table.Give(0, "20005").Uuid, "");
        // Info keeps the printed values, and the card's own Attack, Health and Cost carry the
        // changes.
        Assert.Equal((troop.Info.Attack + 1, troop.Info.Health + 1), (troop.Attack, troop.Health));
        table.Rules.PlaySpell(0, table.Give(0, "20004").Uuid, "");
        Assert.Equal(troop.Info.Cost - 2, troop.Cost);

        table.Rules.PlaySpell(0, table.Give(0, "23005").Uuid, "");
        var copy = Assert.Single(table.State.Side(0).Hand, c => c != troop);
        // The copy takes over the changed values, so its cost is the printed one less 2, and not
        // the printed cost.
        Assert.Equal((troop.CardId, troop.Attack, troop.Cost), (copy.CardId, copy.Attack, copy.Cost));
        Assert.NotEqual(troop.Uuid, copy.Uuid);

        while (table.State.Side(0).Hand.Count < BattleSide.HandLimit)
        {
            table.Give(0, RulesTable.PlainTroop);
        }
        // The hand is at its limit before this spell is added, and casting it brings the hand back
        // to the limit, so the card it makes finds no room.
        var made = table.Rules.PlaySpell(0, table.Give(0, "20006").Uuid, "");
        Assert.Equal(BattleSide.HandLimit, table.State.Side(0).Hand.Count + 0);
        Assert.True(made.OfType<HandCreated>().Single().Cards.Single().TornUp);
    }

    [Fact]
    public void A_warden_puts_a_hand_troop_on_the_board_without_playing_it()
    {
        var table = new RulesTable();
        var healer = table.Give(0, "10001");
        // Below full health, so that a heal from the troop's warcry would show if it were wrongly
        // set off.
        table.State.Side(0).Health = 20;
        var events = table.Rules.PlayTableCard(0, table.Give(0, "12011").Uuid, 0, 0, "");
        // The warden takes slot 0 and the troop from the hand lands beside it in slot 1 of the
        // same area.
        Assert.Equal((CardPlace.Board, 0, 1), (healer.Place, healer.Area, healer.Slot));
        Assert.Equal(20, table.State.Side(0).Health);
        Assert.DoesNotContain(events, e => e is CardPlayed p && p.Card == healer);
    }

    [Fact]
    public void A_game_masters_named_draw_lands_in_the_hand_keeps_the_deck_count_and_burns_over_the_limit()
    {
        var table = new RulesTable();
        var side = table.State.Side(0);
        var deck = side.Deck.Count;
        var drawn = table.Rules.DrawNamed(0, table.Rules.Cards.Find("20003")!);
        var draw = Assert.Single(drawn.OfType<CardDrawn>());
        Assert.Equal(("20003", false, CardPlace.Hand), (draw.Card.CardId, draw.TornUp, draw.Card.Place));
        Assert.Contains(draw.Card, side.Hand);
        // The named card is made new and not taken from the deck, so the count that is announced
        // equals the one before.
        Assert.Contains(drawn, e => e is DeckCounted { Side: 0 } d && d.Count == deck);

        while (side.Hand.Count < BattleSide.HandLimit)
        {
            table.Give(0, RulesTable.PlainTroop);
        }
        // Over the limit the draw is still reported, but with TornUp set, and the hand does not
        // grow.
        Assert.True(Assert.Single(table.Rules.DrawNamed(0, table.Rules.Cards.Find("20003")!).OfType<CardDrawn>()).TornUp);
        Assert.Equal(BattleSide.HandLimit, side.Hand.Count);
    }

    [Fact]
    public void A_quick_troop_is_reported_able_to_attack_as_it_lands_and_a_plain_one_asleep()
    {
        var table = new RulesTable();
        var quick = table.Give(0, "11001");
        var played = table.Rules.PlayTableCard(0, quick.Uuid, 1, 0, "");
        // Message 154 with true tells the client that the troop may attack, and it has to be among
        // the events of the play itself.
        Assert.Contains(played, e => e is StatusSynced { Message: 154, Value: true } s && s.Uuid == quick.Uuid);
        var plain = table.Give(0, RulesTable.PlainTroop);
        played = table.Rules.PlayTableCard(0, plain.Uuid, 1, 1, "");
        Assert.DoesNotContain(played, e => e is StatusSynced { Message: 154 } s && s.Uuid == plain.Uuid);
        // A plain troop gets 153 in its place, so the client is told of its sleep and not left to
        // work it out.
        Assert.Contains(played, e => e is StatusSynced { Message: 153, Value: true } s && s.Uuid == plain.Uuid);
    }
}

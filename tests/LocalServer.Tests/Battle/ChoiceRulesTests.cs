/*
 * Checks how the rules core holds an open choice and lets it go, on an in-memory table without a
 * server. Playing certain cards sets State.Pending, and while it is set the turn can't be ended.
 * An Answer method that fits the offer settles it, a wrong one throws BattleRefusal and leaves it
 * in place, and AnswerForSide settles it on the side's behalf. The Open helper brings a given card
 * to the point where its choice is waiting.
 */
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>A choice is answered only as offered; a wrong answer is refused and the choice keeps waiting.</summary>
public class ChoiceRulesTests
{
    /// <summary>
    /// The second value is both the case's name and the key of the switch in the test. A text
    /// without an arm of its own falls to the last one, which sends "0" through AnswerChoice, so a
    /// new kind of mistake needs its own arm.
    /// </summary>
    public static TheoryData<string, string> WrongAnswers => new()
    {
        { "22005", "an index past the offer" },
        { "22005", "another side" },
        { "20008", "a uuid not offered" },
        { "20008", "the wrong place for the trap" },
        { "24008", "a card of the own hand" },
        { "11012", "an own troop as the target" },
        { "14010", "the troop's own area" },
        { "14010", "another troop" },
        { "13011", "an answer of another kind" },
        { "22006", "a deck card not offered" },
    };

    [Theory]
    [MemberData(nameof(WrongAnswers))]
    public void A_wrong_answer_is_refused_and_the_choice_stays_until_a_right_one(string cardId, string wrong)
    {
        var table = new RulesTable();
        var rules = table.Rules;
        // This card stays in side 0's hand and provides a uuid that is valid but wrong: not an
        // offered trap, not an enemy card, and not the troop being moved.
        var own = table.Give(0, RulesTable.PlainTroop);
        // Gives the card that takes from the enemy hand something to offer.
        table.Give(1, RulesTable.PlainTroop);
        Open(table, cardId);
        var choice = table.State.Pending!;
        Assert.NotNull(choice);

        // Each arm only builds the call, and it runs inside Assert.Throws. The arms read the open
        // choice, so this must come after Open. The index case sends Offered.Count, the first
        // value past the end: with three cards offered, 0 to 2 are valid and 3 is refused.
        Action answer = wrong switch
        {
            "an index past the offer" => () => rules.AnswerDeckCheck(0, choice.Offered.Count),
            "another side" => () => rules.AnswerDeckCheck(1, 0),
            "a uuid not offered" => () => rules.AnswerConstruct(0, choice.Output, own.Uuid),
            "the wrong place for the trap" => () => rules.AnswerConstruct(0, !choice.Output, choice.Offered[0].Uuid),
            "a card of the own hand" => () => rules.AnswerChoice(0, RulesTable.Id(own.Uuid)),
            "an own troop as the target" => () => rules.AnswerChoice(0, RulesTable.Id(table.State.Side(0).Troops.First().Uuid)),
            "the troop's own area" => () => rules.AnswerChoice(0, $"{choice.Source.Uuid}|{choice.Source.Area}"),
            "another troop" => () => rules.AnswerChoice(0, $"{own.Uuid}|2"),
            "a deck card not offered" => () => rules.AnswerDeckSummon(0, RulesTable.Id(table.State.Side(0).Deck.First(c => !choice.Offered.Contains(c)).Uuid)),
            _ => () => rules.AnswerChoice(0, "0"),
        };
        Assert.Throws<BattleRefusal>(answer);
        // The same object must still be waiting, not a new choice that looks alike.
        Assert.Same(choice, table.State.Pending);
        Assert.Throws<BattleRefusal>(() => rules.EndTurn(0));

        // Once the side has been answered for, the very call that was refused above must go
        // through.
        rules.AnswerForSide(0);
        Assert.Null(table.State.Pending);
        rules.EndTurn(0);
    }

    [Fact]
    public void Answers_do_what_they_say()
    {
        var table = new RulesTable();
        var rules = table.Rules;
        // Taken before the seer is played. This is the top card, named for where the answer will
        // put it.
        var bottom = table.State.Side(0).Deck[0];
        rules.PlayTableCard(0, table.Give(0, "13011").Uuid, 0, 0, "");
        rules.AnswerLookTop(0, toBottom: true);
        Assert.Same(bottom, table.State.Side(0).Deck[^1]);

        rules.PlaySpell(0, table.Give(0, "20008").Uuid, "");
        // The second trap is picked, so code that ignores the uuid and builds the first one fails.
        var trap = table.State.Pending!.Offered[1];
        rules.AnswerConstruct(0, output: true, trap.Uuid);
        Assert.Contains(table.State.Side(0).Areas, a => a.Trap == trap);

        var courier = table.Give(0, "14010");
        // Slot 1, because the seer played above already stands in slot 0 of area 0.
        rules.PlayTableCard(0, courier.Uuid, 0, 1, "");
        // A move is answered as the troop's uuid, a bar and the target area, here area 2.
        rules.AnswerChoice(0, $"{courier.Uuid}|2");
        Assert.Equal((2, CardPlace.Board), (courier.Area, courier.Place));

        var taken = table.Give(1, "21001");
        rules.PlaySpell(0, table.Give(0, "24008").Uuid, "");
        rules.AnswerChoice(0, RulesTable.Id(taken.Uuid));
        // The taken card itself changes owner from 1 to 0 and lies in the hand; it is not replaced
        // by a copy.
        Assert.Equal((0, CardPlace.Hand), (taken.Owner, taken.Place));
    }

    [Fact]
    public void A_taken_deck_card_comes_out_as_a_draw_and_a_built_trap_reaches_the_table_face_down_for_the_opponent()
    {
        var table = new RulesTable();
        var rules = table.Rules;
        rules.PlaySpell(0, table.Give(0, "22005").Uuid, "");
        var taken = table.State.Pending!.Offered[0];
        // Reads the answer's output as side 0 receives it. The end of the check has to come first
        // and the draw directly after it.
        var checkEnd = RulesTable.Read(rules.AnswerDeckCheck(0, 0), 0);
        Assert.Equal([BattleMessageIds.StackDeckCheckEnd, BattleMessageIds.StackHandDrawMine], checkEnd.Select(f => f.Id).Take(2));
        Assert.Contains(taken, table.State.Side(0).Hand);

        rules.PlaySpell(0, table.Give(0, "20008").Uuid, "");
        var trap = table.State.Pending!.Offered[0];
        var built = rules.AnswerConstruct(0, output: true, trap.Uuid);
        // One output is read once per side. Both see the same uuid, but only the owner, side 0,
        // sees the real card id, while side 1 gets the hidden one.
        foreach (var viewer in new[] { 0, 1 })
        {
            var summon = RulesTable.Read(built, viewer).Single(f => f.Id == BattleMessageIds.StackSummon).Fields;
            Assert.Equal((trap.Uuid, viewer == 0 ? trap.CardId : BattleWriter.HiddenCardId), (Convert.ToInt32(summon[2]), (string)summon[3]));
        }
    }

    [Fact]
    public void A_choice_with_nothing_left_to_pick_is_dropped_rather_than_held()
    {
        var table = new RulesTable();
        var card = table.Give(1, RulesTable.PlainTroop);
        table.Rules.PlaySpell(0, table.Give(0, "24008").Uuid, "");
        // Takes away the only card the choice could offer while it is still open, and marks it as
        // gone so that its place agrees with the hand.
        table.State.Side(1).Hand.Remove(card);
        card.Place = CardPlace.Gone;

        // There is nothing to pick, so the choice has to be cleared without an answer. Otherwise
        // the turn could not end.
        table.Rules.AnswerForSide(0);
        Assert.Null(table.State.Pending);
        table.Rules.EndTurn(0);
    }

    [Fact]
    public void A_deathcry_on_the_enemys_turn_asks_its_own_side_and_the_enemy_waits()
    {
        var table = new RulesTable();
        var sentinel = table.Put(0, "11012", 0, 0);
        var enemy = table.Put(1, RulesTable.PlainTroop, 0, 0);
        // One health left, so the enemy's spell kills the sentinel and sets off its death cry.
        sentinel.Health = 1;
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);
        table.Rules.PlaySpell(1, table.Give(1, "21001").Uuid, RulesTable.Id(sentinel.Uuid));
        // It is side 1's turn, yet the choice belongs to side 0, which owns the dead troop. Side 1
        // can't end its turn until side 0 has answered.
        Assert.Equal((ChoiceKind.Target, 0), (table.State.Pending!.Kind, table.State.Pending.Side));
        Assert.Throws<BattleRefusal>(() => table.Rules.EndTurn(1));

        table.Rules.AnswerChoice(0, RulesTable.Id(enemy.Uuid));
        Assert.Equal(enemy.Info.Health - 2, enemy.Health);
        table.Rules.EndTurn(1);
    }

    /// <summary>
    /// Leaves the choice of the given card pending for side 0. A card that needs more than being
    /// played as a spell must have its own case here.
    /// </summary>
    private static void Open(RulesTable table, string cardId)
    {
        var card = table.Give(0, cardId);
        switch (cardId)
        {
            case "11012":
                table.Put(0, RulesTable.PlainTroop, 1, 0);
                table.Put(1, RulesTable.PlainTroop, 0, 0);
                // The sentinel is put straight onto the board with one health, so the spell below
                // can kill it. The copy dealt above is then not needed and leaves the hand.
                var sentinel = table.Put(0, cardId, 0, 0);
                sentinel.Health = 1;
                table.Rules.PlaySpell(0, table.Give(0, "21003").Uuid, RulesTable.Id(table.State.Side(0).Troops.First(t => t != sentinel).Uuid));
                table.State.Side(0).Hand.Remove(card);
                (table.State.Current, table.State.Side(1).Resource) = (1, 10);
                table.Rules.PlaySpell(1, table.Give(1, "21001").Uuid, RulesTable.Id(sentinel.Uuid));
                // The sentinel died on side 1's turn. The turn is handed back because the test
                // goes on to end side 0's turn, first refused and then allowed.
                table.State.Current = 0;
                break;
            case "13011" or "14010":
                // These two are troops whose question comes when they are played to the table,
                // here to area 0, slot 0.
                table.Rules.PlayTableCard(0, card.Uuid, 0, 0, "");
                break;
            default:
                table.Rules.PlaySpell(0, card.Uuid, "");
                break;
        }
    }
}

/*
 * Plays single battle commands against the rules engine and checks what comes back, both the legal
 * outcomes and the refusals. Each test builds its own RulesTable, so no state passes between
 * tests. Put stands a troop on the board and Give adds a card to a hand; the command then goes
 * through table.Rules, which returns events or throws BattleRefusal. Results are read from those
 * events, from table.State, or from frames decoded as one side would receive them. A fresh table
 * has side 0 to move, so a test that needs side 1 to act legally sets State.Current and its
 * resource first.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class BattleRulesTests
{
    /// <summary>
    /// Heroes and cards share one number space for targets, so the ranges must not meet: heroes are
    /// 1 and 2, cards begin at 1001. The second half bounces an enemy troop and expects the same
    /// uuid both in the event and in the owner's hand, since a new number would leave the two out
    /// of step.
    /// </summary>
    [Fact]
    public void Heroes_sit_below_1000_cards_start_at_1001_and_a_card_back_in_the_hand_keeps_its_uuid()
    {
        var table = new RulesTable();
        var uuids = table.State.Sides.SelectMany(s => s.Deck).Select(c => c.Uuid).ToList();
        Assert.Equal([1, 2], table.State.Sides.Select(s => s.HeroUuid));
        Assert.Equal(uuids.Count, uuids.Distinct().Count());
        Assert.True(uuids.Min() >= 1001);

        var enemy = table.Put(1, RulesTable.PlainTroop, 0, 0);
        var bouncer = table.Give(0, "13008");
        var events = table.Rules.PlayTableCard(0, bouncer.Uuid, 0, 0, RulesTable.Id(enemy.Uuid));

        Assert.Contains(events, e => e is ReturnedToHand r && r.Card.Uuid == enemy.Uuid);
        Assert.Contains(table.State.Side(1).Hand, c => c.Uuid == enemy.Uuid && c.Place == CardPlace.Hand);
    }

    /// <summary>
    /// The hero of side 0 once compared equal to "no target", so any card aimed at it was refused: the robot, on
    /// side 1, sent the same refused play at every pause and its turn stood still until the clock ended it.
    /// </summary>
    [Theory]
    [InlineData(1, "21001", 0, 27)]
    [InlineData(0, "23001", 0, 30)]
    [InlineData(0, "21001", 1, 27)]
    public void A_card_may_take_either_hero_as_its_target(int caster, string cardId, int heroSide, int health)
    {
        // Side and resource are set by hand so that neither turn nor cost can refuse the cast. The
        // hero starts at 29, which leaves room to see both directions: 21001 deals 2 and gives 27,
        // while 23001 heals the caster's own hero to 30.
        var table = new RulesTable();
        (table.State.Current, table.State.Side(caster).Resource) = (caster, 10);
        table.State.Side(heroSide).Health = 29;
        var cast = table.Rules.PlaySpell(caster, table.Give(caster, cardId).Uuid, RulesTable.Id(table.State.Side(heroSide).HeroUuid));
        Assert.Contains(cast, e => e is MagicEffect);
        Assert.Equal(health, table.State.Side(heroSide).Health);
    }

    /// <summary>
    /// The same troop is aimed at twice, so the only difference is the source. The spell is refused
    /// outright and leaves the turn usable; the warcry of 11010, played into another area, is
    /// accepted and removes the troop.
    /// </summary>
    [Fact]
    public void A_spellward_troop_cannot_be_chosen_by_an_enemy_spell_but_by_an_enemy_warcry()
    {
        var table = new RulesTable();
        var sprite = RulesTable.Id(table.Put(1, "13001", 0, 0).Uuid);
        Assert.Throws<BattleRefusal>(() => table.Rules.PlaySpell(0, table.Give(0, "21001").Uuid, sprite));
        table.Rules.PlayTableCard(0, table.Give(0, "11010").Uuid, 1, 0, sprite);
        Assert.Empty(table.State.Side(1).Troops);
    }

    [Fact]
    public void A_stolen_card_changes_sides_with_its_uuid()
    {
        // The stolen card is the only one in the enemy hand, so the cast needs no target and has
        // one possible result. Owner and Place are read from the card given before the cast: the
        // theft has to update them as well as move the card between hands.
        var table = new RulesTable();
        var target = table.Give(1, RulesTable.PlainTroop);
        table.Rules.PlaySpell(0, table.Give(0, "24004").Uuid, "");
        Assert.Empty(table.State.Side(1).Hand);
        Assert.Equal((0, CardPlace.Hand), (target.Owner, target.Place));
        Assert.Contains(target, table.State.Side(0).Hand);
    }

    [Fact]
    public void A_destroyed_area_travels_as_255_in_the_snapshot()
    {
        // Five fields come before the six area levels, and the viewer's own three areas come
        // first. Area 2 of side 1 is therefore the last of the six for side 0 (5 + 3 + 2 = 10) but
        // the third for side 1 (5 + 2 = 7).
        var table = new RulesTable();
        table.State.Side(1).Areas[2].Level = BattleArea.Destroyed;
        var (_, mine) = RulesTable.Decode(BattleWriter.SnapshotFrame(table.State, 0));
        var (_, theirs) = RulesTable.Decode(BattleWriter.SnapshotFrame(table.State, 1));
        Assert.Equal([2, 2, 2, 2, 2, 255], mine.Skip(5).Take(6).Cast<int>());
        Assert.Equal([2, 2, 255, 2, 2, 2], theirs.Skip(5).Take(6).Cast<int>());
    }

    [Fact]
    public void A_ruined_area_loses_all_on_it_takes_no_more_cards_and_shows_as_255()
    {
        var table = new RulesTable();
        foreach (var area in table.State.Side(1).Areas)
        {
            area.Level = BattleArea.Open;
        }
        table.Rules.PlaySpell(0, table.Give(0, "22003").Uuid, "");
        // The cast names no area, so the ruined one is found by its level; Single also fails if
        // none or several were ruined. Side 1 then gets the turn and 10 resource, so that the
        // refusals below come from the area and not from turn or cost.
        var ruined = table.State.Side(1).Areas.Single(a => a.Level == BattleArea.Destroyed);
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);

        Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(1, table.Give(1, RulesTable.PlainTroop).Uuid, ruined.Index, 0, ""));
        Assert.Throws<BattleRefusal>(() => table.Rules.Upgrade(1, ruined.Index));
        var (_, theirs) = RulesTable.Decode(BattleWriter.SnapshotFrame(table.State, 1));
        Assert.Equal(255, (int)theirs[5 + ruined.Index]);
    }

    [Fact]
    public void A_pending_pick_holds_every_other_play_and_the_picked_card_keeps_its_uuid()
    {
        var table = new RulesTable();
        // The spell does not finish at once: it leaves a pending find of three cards that only
        // side 0 can answer, with an index from 0 to 2.
        var offer = table.Rules.PlaySpell(0, table.Give(0, "20003").Uuid, "");
        var offered = Assert.Single(offer.OfType<FindOffered>()).Find.Offered;
        Assert.Equal(3, offered.Count);

        // Three refusals while the pick is open: another play by the same side, an answer from the
        // wrong side, and index 3, one past the end. None of them may use up the offer, because
        // the valid choice below still has to work.
        Assert.Throws<BattleRefusal>(() => table.Rules.PlayTableCard(0, table.Give(0, RulesTable.PlainTroop).Uuid, 0, 0, ""));
        Assert.Throws<BattleRefusal>(() => table.Rules.ChooseFound(1, 0));
        Assert.Throws<BattleRefusal>(() => table.Rules.ChooseFound(0, 3));
        // Counted after the offer and before the choice, so the later drop by one shows that the
        // picked card leaves the deck when it is chosen.
        var deck = table.State.Side(0).Deck.Count;
        table.Rules.ChooseFound(0, 1);

        Assert.Contains(table.State.Side(0).Hand, c => c.Uuid == offered[1].Uuid);
        Assert.Equal(deck - 1, table.State.Side(0).Deck.Count);
        Assert.Null(table.State.PendingFind);
    }

    /// <summary>
    /// The first text is only the label shown on failure; the second selects the command in the
    /// switch. "upgrade" has no arm of its own and lands in the default one, so a misspelt kind
    /// would run the upgrade case too.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "out of turn", "turn" },
        { "a card of the enemy's hand", "enemy card" },
        { "too dear", "cost" },
        { "a troop on a closed area", "closed" },
        { "a trap in a troop slot", "trap slot" },
        { "no such slot", "slot" },
        { "a warcry target the code does not allow", "target" },
        { "a second upgrade", "upgrade" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_illegal_command_is_refused_and_changes_nothing(string what, string kind)
    {
        var table = new RulesTable();
        var own = table.Give(0, RulesTable.PlainTroop);
        var enemyCard = table.Give(1, RulesTable.PlainTroop);
        var ownTroop = table.Put(0, RulesTable.PlainTroop, 1, 0);
        // The commands are only built here and run inside Assert.Throws. Whatever an arm changes
        // for its own setup therefore happens after the resource and board counts below are taken.
        Action command = kind switch
        {
            "turn" => () => table.Rules.PlayTableCard(1, enemyCard.Uuid, 0, 0, ""),
            "enemy card" => () => table.Rules.PlayTableCard(0, enemyCard.Uuid, 0, 0, ""),
            "cost" => () => { table.State.Side(0).Resource = 1; table.Rules.PlayTableCard(0, own.Uuid, 0, 0, ""); }
            ,
            "closed" => () => { table.State.Side(0).Areas[2].Level = BattleArea.Closed; table.Rules.PlayTableCard(0, own.Uuid, 2, 0, ""); }
            ,
            "trap slot" => () => table.Rules.PlayTableCard(0, table.Give(0, "20101").Uuid, 0, 0, ""),
            "slot" => () => table.Rules.PlayTableCard(0, own.Uuid, 0, 7, ""),
            "target" => () =>
            {
                table.Put(1, RulesTable.PlainTroop, 2, 0);
                table.Rules.PlayTableCard(0, table.Give(0, "13004").Uuid, 0, 1, RulesTable.Id(ownTroop.Uuid));
            }
            ,
            _ => () => { table.State.Side(0).Areas[0].Level = BattleArea.Closed; table.Rules.Upgrade(0, 0); table.Rules.Upgrade(0, 0); }
            ,
        };
        var resource = table.State.Side(0).Resource;
        // The "target" arm puts one more enemy troop on the board when it runs, so the expected
        // count is raised by one in advance: ownTroop plus that troop makes 2, against 1 for the
        // other kinds.
        var board = table.State.Sides.Sum(s => s.BoardCards.Count()) + (kind == "target" ? 1 : 0);

        Assert.Throws<BattleRefusal>(command);
        // "cost" lowers the resource itself and "upgrade" runs a first upgrade before the refused
        // one, so their resource may differ from the earlier reading.
        Assert.True(kind is "cost" or "upgrade" || table.State.Side(0).Resource == resource, what);
        Assert.Equal(board, table.State.Sides.Sum(s => s.BoardCards.Count()));
        Assert.Contains(own, table.State.Side(0).Hand);
    }

    /// <summary>
    /// The labels here are more than messages: the test searches them for "nothing facing", "taunt
    /// troop beside" and "stunned facing" to arrange the board. Rewording one can silently change
    /// what its row tests.
    /// </summary>
    public static TheoryData<string, int, bool, bool, bool> AttackRule => new()
    {
        // target area, taunt, flying; whether the attacker in area 0 may hit it; an enemy troop stands in area 0.
        { "a troop in the facing area", 0, false, false, true },
        { "another area while the facing one blocks", 1, false, false, false },
        { "a flying troop in another area, nothing facing", 2, false, true, false },
        { "a troop in another area, nothing facing", 2, false, false, true },
        { "a taunt troop beside the target in the facing area", 0, false, false, false },
        { "a stunned facing troop lets the attacker reach another area", 1, false, false, true },
    };

    [Theory]
    [MemberData(nameof(AttackRule))]
    public void The_attack_rule_is_the_one_the_client_lights(string what, int area, bool taunt, bool flying, bool allowed)
    {
        var table = new RulesTable();
        var attacker = table.Put(0, RulesTable.PlainTroop, 0, 0);
        var enemy = table.State.Side(1);
        var facing = what.Contains("nothing facing", StringComparison.Ordinal) ? null : table.Put(1, RulesTable.PlainTroop, 0, 0);
        // With a facing troop already in slot 0 of area 0, a target in that area takes slot 1
        // beside it; otherwise it opens the row of its own area.
        var target = area == 0 && facing is not null ? table.Put(1, RulesTable.PlainTroop, 0, 1) : table.Put(1, RulesTable.PlainTroop, area, 0);
        (target.Taunt, target.Flight) = (taunt, flying);
        if (what.Contains("taunt troop beside", StringComparison.Ordinal))
        {
            facing!.Taunt = true;
        }
        if (what.Contains("stunned facing", StringComparison.Ordinal))
        {
            facing!.Stun = 1;
        }
        Assert.Equal(allowed, table.Rules.MayAttack(attacker, target, enemy));
        // The hero has a simpler rule than troops: it is open when area 0 holds no enemy or a
        // stunned one. A troop in area 2 does not guard it, and taunt makes no difference in these
        // rows.
        Assert.Equal(facing is null || facing.Stun > 0, table.Rules.MayAttackHero(attacker, enemy));
    }

    [Fact]
    public void An_upgrade_s_log_line_names_the_area_its_element_and_its_new_level()
    {
        // The log text is index, element and new level joined by underscores, carried in the
        // entry's CardId. Area 1 raised from Closed with element 2 would read "1_2_1".
        var table = new RulesTable();
        var area = table.State.Side(0).Areas[1];
        area.Level = BattleArea.Closed;
        table.State.Side(0).Resource = 10;
        table.Rules.Upgrade(0, 1);
        Assert.Equal((LogEntry.Upgrade, $"1_{area.Element}_1"), (table.State.Log[^1].Kind, table.State.Log[^1].CardId));
    }

    [Fact]
    public void A_draw_into_a_full_hand_tears_the_card_up_and_an_empty_deck_costs_growing_fatigue()
    {
        // With one card in the deck, the three turn starts differ: the first draws it into a full
        // hand and tears it up, the second costs 1 health, the third costs 2. Together that is the
        // 3 missing from the starting health.
        var table = new RulesTable(deckSize: 1);
        var side = table.State.Side(0);
        while (side.Hand.Count < BattleSide.HandLimit)
        {
            table.Give(0, RulesTable.PlainTroop);
        }
        var first = table.Rules.StartTurn(0);
        Assert.Contains(first, e => e is CardDrawn { TornUp: true });
        Assert.Equal(BattleSide.HandLimit, side.Hand.Count);

        table.Rules.StartTurn(0);
        var third = table.Rules.StartTurn(0);
        Assert.Contains(third, e => e is FatigueTaken { Count: 2 });
        Assert.Equal(BattleSide.StartingHealth - 3, side.Health);
        // The log's fatigue lines carry their count for the detail view's "time" text.
        Assert.Equal(["1", "2"], table.State.Log.Where(l => l.Kind == LogEntry.FatigueKind).Select(l => l.CardId));
        // The first turn's events are read again as side 1 receives them. The first entry of the
        // enemy draw message's list must begin with true for this torn-up card.
        Assert.Contains(RulesTable.Read(first, 1), f => f.Id == BattleMessageIds.StackHandDrawEnemy && (bool)((List<object>)((List<object>)f.Fields[1])[0])[0]);
    }
}

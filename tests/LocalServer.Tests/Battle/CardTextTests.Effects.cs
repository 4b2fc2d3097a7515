/*
 * Lists the checks for what a spell, war cry or death cry does, one per sentence pattern, with the
 * keyword lookup that some of them use. The card theory runs the first check whose pattern matches
 * a sentence and whose filter accepts the clause, on a fresh CardCase, so an entry can't rely on a
 * board another one left. An entry puts down the troops or cards it needs, notes the values that
 * will change, fires the card through the rules, and compares the board or the returned events
 * with the numbers captured from the sentence. Anything to be compared must be read before Fire,
 * which changes the same objects in place.
 */
using System.Text.RegularExpressions;
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

// What a spell, a war cry or a death cry does: each sentence sets up the board it needs and fires the card once.
public sealed partial class CardTextTests
{
    /// <summary>A sentence a spell, a war cry or a death cry says, however it is conditioned.</summary>
    private static bool Acts(CardClause clause, CardInfo info) =>
        clause.Under is { } under ? under.EndsWith("WARCRY", StringComparison.Ordinal) || under.EndsWith("DEATHCRY", StringComparison.Ordinal) : info.Type == CardType.Spell;

    /// <summary>
    /// Anchors the pattern at both ends so that it must read the whole sentence: "Deal 2 damage to
    /// an enemy troop." can't be taken by the shorter "to an enemy." entry. The anchors are joined
    /// on without a group, so alternatives inside a pattern must stay in parentheses, and group 1
    /// is the first one the pattern itself opens.
    /// </summary>
    private static Check Effect(string pattern, Action<CardCase, Match> run) => new(new Regex($"^{pattern}$"), Acts, run);

    /// <summary>
    /// N reads group 1 unless told otherwise and turns "a" into 1. An optional group that took no
    /// part in the match is empty and would fail to parse, so test its Success before reading it.
    /// </summary>
    private static IEnumerable<Check> EffectChecks() =>
    [
        Effect(@"Deal (\d+) damage to an enemy( of your choice)?\.", (c, m) =>
        {
            // The enemy hero is the target, whether or not the sentence offers a choice. It starts
            // at 20, so a sentence with 3 damage must leave 17.
            c.Fire(c.HeroId(1));
            Assert.Equal(20 - N(m), c.Theirs.Health);
        }),
        Effect(@"Deal (\d+) damage to an enemy troop\.", (c, m) =>
        {
            // The troop starts with 10 health, so 4 damage must leave 6.
            var enemy = c.EnemyTroop();
            c.Fire(CardCase.Id(enemy));
            Assert.Equal(10 - N(m), enemy.Health);
        }),
        Effect(@"Deal (\d+) damage to all enemy troops\.", (c, m) =>
        {
            // The two targets stand in different areas to show that the damage reaches across the
            // board. The own troop and the enemy hero must keep 10 and 20, which shows it goes no
            // further.
            var (first, second, own) = (c.EnemyTroop(0), c.EnemyTroop(2), c.OwnTroop(2));
            c.Fire();
            Assert.Equal((10 - N(m), 10 - N(m), 10, 20), (first.Health, second.Health, own.Health, c.Theirs.Health));
        }),
        Effect(@"Deal (\d+) damage to the enemy hero\.", (c, m) =>
        {
            // A troop stands on the enemy side, so the damage has to reach the hero with another
            // possible target present and no target named.
            c.EnemyTroop();
            c.Fire();
            Assert.Equal(20 - N(m), c.Theirs.Health);
        }),
        Effect(@"Grows with Fire Pact\.", (c, _) =>
        {
            c.Fire();
            var first = 20 - c.Theirs.Health;
            // Read after the first shot, so it includes any pact that shot added. The sum expects
            // the first shot to have counted none: with first damage 3 and a pact of 1 now,
            // raising it by 2 must make the second shot deal 3 + 2 + 1 = 6.
            var pact = c.Mine.Pacts[1];
            // Back to 20 so that the last subtraction measures the second shot alone.
            c.Theirs.Health = 20;
            c.Mine.Pacts[1] = pact + 2;
            c.Fire();
            Assert.Equal(first + 2 + pact, 20 - c.Theirs.Health);
        }),
        Effect(@"Restore (\d+) health to your hero\.", (c, m) =>
        {
            // Starting at 10 leaves room below the hero's initial 20, so a limit there could not
            // swallow part of the healing.
            c.Mine.Health = 10;
            c.Fire();
            Assert.Equal(10 + N(m), c.Mine.Health);
        }),
        Effect(@"Restore (\d+) health to your hero and draw (\d+) cards\.", (c, m) =>
        {
            c.Mine.Health = 10;
            var events = c.Fire();
            // Group 1 is the healing and group 2 the number of cards, which is counted from the
            // events for side 0 and not from the hand.
            Assert.Equal((10 + N(m), N(m, 2)), (c.Mine.Health, CardCase.Drawn(events, 0)));
        }),
        Effect(@"Restore (\d+) health to a friendly troop or hero\.", (c, m) =>
        {
            c.Mine.Health = 10;
            c.Fire(c.HeroId(0));
            Assert.Equal(10 + N(m), c.Mine.Health);
        }),
        Effect(@"Draw (a|\d+) cards?\.", (c, m) => Assert.Equal(N(m), CardCase.Drawn(c.Fire(), 0))),
        Effect(@"Give a friendly troop \+(\d+)/\+(\d+)( and ([A-Z]+))?\.", (c, m) =>
        {
            var own = c.OwnTroop();
            // Copied out first, because the spell changes this same troop and the old values would
            // be gone.
            var (attack, health) = (own.Attack, own.Health);
            c.Fire(CardCase.Id(own));
            Assert.Equal((attack + N(m), health + N(m, 2)), (own.Attack, own.Health));
            // Group 3 wraps the whole " and KEYWORD" part and group 4 holds the bare word.
            // HasKeyword throws on a word it doesn't know, an empty one included, so it is asked
            // only when the sentence names a keyword.
            if (m.Groups[4].Success) Assert.True(HasKeyword(own, m.Groups[4].Value), $"no {m.Groups[4].Value}");
        }),
        Effect(@"Give a friendly troop \+(\d+) attack and ([A-Z]+)\.", (c, m) =>
        {
            var own = c.OwnTroop();
            var attack = own.Attack;
            c.Fire(CardCase.Id(own));
            Assert.Equal(attack + N(m), own.Attack);
            Assert.True(HasKeyword(own, m.Groups[2].Value), $"no {m.Groups[2].Value}");
        }),
        Effect(@"Give a friendly troop ([A-Z]+)\.", (c, m) =>
        {
            var own = c.OwnTroop();
            // The troop must lack the keyword beforehand, or the check after the spell would prove
            // nothing.
            Assert.False(HasKeyword(own, m.Groups[1].Value));
            c.Fire(CardCase.Id(own));
            Assert.True(HasKeyword(own, m.Groups[1].Value), $"no {m.Groups[1].Value}");
        }),
        Effect(@"Give the troop cards in your hand \+(\d+)/\+(\d+)\.", (c, m) =>
        {
            // Two copies of one card, so the first one's values serve as the starting point for
            // both, and a spell that reaches just one card fails.
            var held = new[] { c.Table.Give(0, RulesTable.PlainTroop), c.Table.Give(0, RulesTable.PlainTroop) };
            var (attack, health) = (held[0].Attack, held[0].Health);
            c.Fire();
            Assert.All(held, h => Assert.Equal((attack + N(m), health + N(m, 2)), (h.Attack, h.Health)));
        }),
        Effect(@"Give your other troops \+0/\+(\d+)\.", (c, m) =>
        {
            var own = c.OwnTroop(2);
            c.Fire();
            Assert.Equal(10 + N(m), own.Health);
            // The speaking card must still have its printed health, which proves the word "other".
            Assert.Equal(c.Info.Health, c.Card!.Health);
        }),
        Effect(@"Stun an enemy troop for (\d+) turns?\.", (c, m) =>
        {
            var enemy = c.EnemyTroop();
            c.Fire(CardCase.Id(enemy));
            // Read right after the cast, before a turn passes, so the counter must equal the
            // number in the sentence.
            Assert.Equal(N(m), enemy.Stun);
        }),
        Effect(@"Stun all enemy troops for (\d+) turns?\.", (c, m) =>
        {
            // One troop in each of two areas, so a stun that stays within a single area fails.
            var enemies = new[] { c.EnemyTroop(0), c.EnemyTroop(1) };
            c.Fire();
            Assert.All(enemies, e => Assert.Equal(N(m), e.Stun));
        }),
        Effect(@"Destroy an enemy troop with (\d+) or less attack\.", (c, m) =>
        {
            // The two troops sit on either side of the limit: for "3 or less" they have 3 and 4
            // attack.
            var (weak, strong) = (c.EnemyTroop(0, attack: N(m)), c.EnemyTroop(1, attack: N(m) + 1));
            // The refused target is tried first, so the final comparison also shows that the
            // refusal left the strong troop on the board.
            Assert.Throws<BattleRefusal>(() => c.Fire(CardCase.Id(strong)));
            c.Fire(CardCase.Id(weak));
            Assert.Equal([strong], c.Theirs.Troops);
        }),
        Effect(@"Return an enemy troop( that costs (\d+) or less)? to its owner's hand\.", (c, m) =>
        {
            var enemy = c.EnemyTroop();
            c.Fire(CardCase.Id(enemy));
            // Both halves of the move are checked: the troop has to be in its owner's hand and
            // gone from the board.
            Assert.Contains(enemy, c.Theirs.Hand);
            Assert.Empty(c.Theirs.Troops);
        }),
        Effect(@"Shuffle an enemy troop into its owner's deck\.", (c, _) =>
        {
            var enemy = c.EnemyTroop();
            // A shuffle may put the troop anywhere, so the deck is judged by its size, one more
            // than before.
            var deck = c.Theirs.Deck.Count;
            c.Fire(CardCase.Id(enemy));
            Assert.Equal(deck + 1, c.Theirs.Deck.Count);
            Assert.Empty(c.Theirs.Troops);
        }),
        Effect(@"Turn an enemy troop into a Phoenix Ember\.", (c, _) =>
        {
            var enemy = c.EnemyTroop();
            c.Fire(CardCase.Id(enemy));
            // Single demands exactly one enemy troop, so the old troop must be gone and not merely
            // joined by the Ember.
            Assert.Equal(CardText.IdOf("Phoenix Ember"), Assert.Single(c.Theirs.Troops).CardId);
        }),
        Effect(@"Turn a random card in your opponent's hand into a Phoenix Ember\.", (c, _) =>
        {
            // With one card in the enemy hand the random pick has a single possible result. Single
            // below depends on that hand holding nothing else.
            c.Table.Give(1, RulesTable.PlainTroop);
            c.Fire();
            Assert.Equal(CardText.IdOf("Phoenix Ember"), Assert.Single(c.Theirs.Hand).CardId);
        }),
        Effect(@"Your opponent throws away (\d+) random cards? from their hand\.", (c, m) =>
        {
            // Three cards leave some over: throwing away 2 must leave 1. A sentence with a number
            // above 3 would need more cards here.
            for (var i = 0; i < 3; i++) c.Table.Give(1, RulesTable.PlainTroop);
            c.Fire();
            Assert.Equal(3 - N(m), c.Theirs.Hand.Count);
        }),
        Effect(@"Your opponent throws away the top (\d+) cards of their deck\.", (c, m) =>
        {
            var deck = c.Theirs.Deck.Count;
            c.Fire();
            Assert.Equal(deck - N(m), c.Theirs.Deck.Count);
        }),
        Effect(@"Take (\d+) random cards? from your opponent's hand\.", (c, m) =>
        {
            // Which card is taken is random, so both are remembered and the ones that reached the
            // own hand are counted. Taking 1 leaves 1 behind. The number can't exceed the two
            // cards dealt.
            var taken = new[] { c.Table.Give(1, RulesTable.PlainTroop), c.Table.Give(1, RulesTable.PlainTroop) };
            c.Fire();
            Assert.Equal(2 - N(m), c.Theirs.Hand.Count);
            Assert.Equal(N(m), taken.Count(t => c.Mine.Hand.Contains(t)));
        }),
        Effect(@"Shuffle a random card from your opponent's hand into their deck\.", (c, _) =>
        {
            c.Table.Give(1, RulesTable.PlainTroop);
            var deck = c.Theirs.Deck.Count;
            c.Fire();
            // The hand held one card, so it must end at 0 while the deck grows by one.
            Assert.Equal((0, deck + 1), (c.Theirs.Hand.Count, c.Theirs.Deck.Count));
        }),
        Effect(@"Put a Sapling Guard into your hand\.", (c, _) =>
        {
            c.Fire();
            // The filter allows other cards in the hand but accepts exactly one Sapling Guard.
            Assert.Single(c.Mine.Hand, h => h.CardId == CardText.IdOf("Sapling Guard"));
        }),
        Effect(@"Summon (a|\d+) (Phoenix Ember|Sapling Guard)s?\.", (c, m) =>
        {
            c.Area = 1;
            c.Fire();
            // Group 2 leaves out the plural s, so "Summon 2 Sapling Guards." looks up "Sapling
            // Guard" and expects two of them.
            Assert.Equal(N(m), c.Mine.Troops.Count(t => t.CardId == CardText.IdOf(m.Groups[2].Value)));
        }),
        Effect(@"Summon a 1/2 Squire here\.", (c, _) =>
        {
            c.Fire();
            var squire = Assert.Single(c.Mine.Troops, t => t.CardId == CardText.IdOf("Squire"));
            // The 1/2 is part of the pattern's fixed text, so it is written out here, and "here"
            // means the area the card was played in.
            Assert.Equal((1, 2, c.Area), (squire.Attack, squire.Health, squire.Area));
        }),
        Effect(@"If the area is full, it replaces a troop you pick\.", (c, _) =>
        {
            // Two troops fill area 0, where the card is played. This sentence runs on its own
            // case, apart from the summoning sentence before it, so it has to fill the area
            // itself.
            c.OwnTroop(0);
            c.OwnTroop(0);
            Assert.Contains(c.Fire(), e => e is SummonReplaceAsked { Side: 0, Area: 0 });
        }),
        Effect(@"Shuffle (\d+) Sapling Guards into your deck\.", (c, m) =>
        {
            c.Fire();
            // Copies land at random depths, so they are counted by card id. This needs a deck that
            // starts without a Sapling Guard.
            Assert.Equal(N(m), c.Mine.Deck.Count(d => d.CardId == CardText.IdOf("Sapling Guard")));
        }),
        Effect(@"Shuffle (\d+) copies of a random card in your hand into your deck\.", (c, m) =>
        {
            // The only other card in the hand, so the random choice is certain. The deck must not
            // contain this id beforehand, or the count would come out too high.
            var held = c.Table.Give(0, "21001");
            c.Fire();
            Assert.Equal(N(m), c.Mine.Deck.Count(d => d.CardId == held.CardId));
        }),
        Effect(@"Copy a random card in your hand\.", (c, _) =>
        {
            var held = c.Table.Give(0, "21001");
            c.Fire();
            // Two means the card that was held plus its copy.
            Assert.Equal(2, c.Mine.Hand.Count(h => h.CardId == held.CardId));
        }),
        Effect(@"Reduce the cost of a random card in your hand by (\d+)\.", (c, m) =>
        {
            var held = c.Table.Give(0, "21002");
            var cost = held.Cost;
            c.Fire();
            // A cost stops at 0: a card of cost 1 reduced by 2 costs 0, not -1.
            Assert.Equal(Math.Max(0, cost - N(m)), held.Cost);
        }),
        Effect(@"Look at the top (\d+) cards of your deck and take one\.", (c, m) =>
        {
            // ToList runs the query now. Left lazy, it would read the deck only at the comparison,
            // after the card had acted. Both sides are sorted by uuid, because the order of the
            // offer doesn't matter.
            var top = c.Mine.Deck.Take(N(m)).Select(d => d.Uuid).Order().ToList();
            var offered = Assert.Single(c.Fire().OfType<FindOffered>()).Find.Offered;
            Assert.Equal(top, offered.Select(o => o.Uuid).Order());
        }),
        Effect(@"Look at (\d+) random troops in your deck and take one into your hand\.", (c, m) =>
        {
            var offered = Assert.Single(c.Fire().OfType<DeckCheckOffered>()).Choice.Offered;
            // The picks are random, so their number and type are checked, not which cards they
            // are.
            Assert.Equal(N(m), offered.Count);
            Assert.All(offered, o => Assert.Equal(CardType.Troop, o.Type));
        }),
        Effect(@"Choose one of (\d+) troops in your deck and summon it\.", (c, m) =>
        {
            var offered = Assert.Single(c.Fire().OfType<DeckSummonOffered>()).Choice.Offered;
            Assert.Equal(N(m), offered.Count);
            Assert.All(offered, o => Assert.Equal(CardType.Troop, o.Type));
        }),
        Effect(@"Look at (\d+) random cards in your opponent's hand and take one\.", (c, m) =>
        {
            // Three cards, so that an offer of up to three isn't cut short by a small hand.
            for (var i = 0; i < 3; i++) c.Table.Give(1, RulesTable.PlainTroop);
            Assert.Equal(N(m), Assert.Single(c.Fire().OfType<EnemyHandOffered>()).Choice.Offered.Count);
        }),
        Effect(@"Reveal a random card in your opponent's hand\.", (c, _) =>
        {
            var held = c.Table.Give(1, RulesTable.PlainTroop);
            Assert.Equal(held, Assert.Single(c.Fire().OfType<HandShown>()).Card);
        }),
        Effect(@"Reveal your opponent's traps until the end of your turn\.", (c, _) =>
        {
            // Put straight into the trap slot of the enemy's area 0. The single reveal event must
            // name this very card.
            var trap = c.Table.Put(1, "20101", 0, BattleArea.TrapSlot);
            Assert.Equal(trap, Assert.Single(c.Fire().OfType<TrapRevealed>()).Card);
            Assert.True(c.Mine.SeesEnemyTraps);
            // Ending the own turn has to clear the flag, as the sentence limits the sight to that
            // turn.
            c.Rules.EndTurn(0);
            Assert.False(c.Mine.SeesEnemyTraps);
        }),
        Effect(@"Build one of three traps: into a free trap slot of your temples, or else into your hand\.", (c, _) =>
        {
            // The offer is all that is checked here. ChoiceRulesTests covers answering it and
            // where the trap goes.
            var offered = Assert.Single(c.Fire().OfType<ConstructOffered>()).Choice.Offered;
            Assert.Equal(3, offered.Count);
            Assert.All(offered, o => Assert.Equal(CardType.Trap, o.Type));
        }),
        Effect(@"Lower a random enemy area\.", (c, _) =>
        {
            c.Fire();
            // The three areas start as temples and a random one drops a level, so the levels are
            // sorted, lowest first, before they are compared.
            Assert.Equal([BattleArea.Open, BattleArea.Temple, BattleArea.Temple], c.Theirs.Areas.Select(a => a.Level).Order());
        }),
        Effect(@"An open area falls to ruin\.", (c, _) =>
        {
            // A temple would only drop to open, so every enemy area is set to open first.
            // Whichever one is picked then ends up destroyed.
            foreach (var area in c.Theirs.Areas) area.Level = BattleArea.Open;
            c.Fire();
            Assert.Equal([BattleArea.Destroyed, BattleArea.Open, BattleArea.Open], c.Theirs.Areas.Select(a => a.Level).Order());
        }),
        Effect(@"Your opponent cannot play troops into one of their areas on their next turn\.", (c, _) =>
        {
            c.Fire();
            Assert.Single(c.Theirs.Areas, a => a.TroopsBarred);
        }),
        Effect(@"Your hero cannot be attacked until your next turn\.", (c, _) =>
        {
            c.Fire();
            Assert.False(c.Mine.HeroCanBeAttacked);
            // Started directly, without playing the enemy's turn: the protection must end as the
            // own turn begins.
            c.Rules.StartTurn(0);
            Assert.True(c.Mine.HeroCanBeAttacked);
        }),
        Effect(@"A friendly troop cannot be attacked until your next turn\.", (c, _) =>
        {
            var own = c.OwnTroop();
            c.Fire(CardCase.Id(own));
            Assert.False(own.CanBeAttacked);
            c.Rules.StartTurn(0);
            Assert.True(own.CanBeAttacked);
        }),
        Effect(@"A friendly troop attacks past the troops that block its way\.", (c, _) =>
        {
            var own = c.OwnTroop();
            c.EnemyTroop(1);
            // Asked before and after the spell: the enemy troop in area 1 blocks the hero at
            // first, so the later yes is the spell's doing.
            Assert.False(c.Rules.MayAttackHero(own, c.Theirs));
            c.Fire(CardCase.Id(own));
            Assert.True(c.Rules.MayAttackHero(own, c.Theirs));
        }),
        Effect(@"Take another turn after this one\.", (c, _) =>
        {
            c.Fire();
            // NextTurn changes state, so the order of these two calls matters. The first uses up
            // the extra turn and answers side 0 again; the second passes to side 1.
            Assert.Equal(0, c.Rules.NextTurn(0));
            Assert.Equal(1, c.Rules.NextTurn(0));
        }),
        Effect(@"Hold up a free copy of another card in your hand\.", (c, _) =>
        {
            var held = c.Table.Give(0, "21002");
            c.Fire();
            // If there is no held copy, the left side is null and the comparison fails with a
            // readable message instead of a null reference.
            Assert.Equal(held.CardId, c.Mine.HeldCopy?.CardId);
        }),
        Effect(@"Play it this turn or lose it\.", (c, _) =>
        {
            c.Table.Give(0, "21002");
            c.Fire();
            c.Rules.EndTurn(0);
            Assert.Null(c.Mine.HeldCopy);
        }),
        Effect(@"Control an enemy troop with (\d+) or less attack until your turn ends\.", (c, m) =>
        {
            // One attack above the limit, so it must be refused. The weak troop below sits exactly
            // on the limit.
            var strong = c.EnemyTroop(1, attack: N(m) + 1);
            Assert.Throws<BattleRefusal>(() => c.Fire(CardCase.Id(strong)));
            var weak = c.EnemyTroop(0, attack: N(m));
            c.Fire(CardCase.Id(weak));
            Assert.Equal(0, weak.Owner);
            c.Rules.EndTurn(0);
            // Control is lent: the owner turns to 0 with the spell and back to 1 when the turn
            // ends.
            Assert.Equal(1, weak.Owner);
        }),
        Effect(@"It can attack\.", (c, _) =>
        {
            // This sentence has no number, so an attack of 1 is used to stay within the limit that
            // the controlling sentence sets.
            var enemy = c.EnemyTroop(0, attack: 1);
            c.Fire(CardCase.Id(enemy));
            Assert.True(enemy.CanAttack);
        }),
        Effect(@"Put a random troop from your hand onto a free slot of your board\.", (c, _) =>
        {
            var held = c.Table.Give(0, RulesTable.PlainTroop);
            c.Fire();
            Assert.Contains(held, c.Mine.Troops);
        }),
        Effect(@"Look at the top card of your deck\.", (c, _) =>
        {
            // Index 0 is the top of the deck, and ^1 in the next entry is the bottom.
            var top = c.Mine.Deck[0];
            Assert.Equal(top, Assert.Single(c.Fire().OfType<LookTopShown>()).Card);
        }),
        Effect(@"Leave it there or put it at the bottom\.", (c, _) =>
        {
            var top = c.Mine.Deck[0];
            c.Fire();
            // Firing only asks the question. The card moves once the answer is given.
            c.Rules.AnswerLookTop(0, toBottom: true);
            Assert.Equal(top, c.Mine.Deck[^1]);
        }),
        Effect(@"Move this troop to another of your areas\.", (c, _) =>
        {
            var events = c.Fire();
            // Proves that the question is asked about the acting troop itself. The move that
            // follows an answer is covered in ChoiceRulesTests.
            Assert.Equal(c.Card, Assert.Single(events.OfType<MoveAsked>()).Troop);
        }),
        Effect(@"Becomes INVINCIBLE\.", (c, _) =>
        {
            c.Fire();
            Assert.True(c.Card!.Invincible);
        }),
    ];

    /// <summary>Whether the troop carries the keyword as its text names it.</summary>
    private static bool HasKeyword(BattleCard troop, string keyword) => keyword switch
    {
        "TAUNT" => troop.Taunt,
        "SHIELD" => troop.Shield,
        "SPEED" => troop.Speed,
        "EVASIVE" => troop.Flight,
        "BREACH" => troop.Breach,
        "LIFEDRAIN" => troop.LifeDrain,
        "SPELLBLOCK" => troop.SpellBlock,
        "INVINCIBLE" => troop.Invincible,
        _ => throw new Xunit.Sdk.XunitException($"no keyword {keyword}"),
    };
}

/*
 * Proves printed card sentences by playing them: each Check joins a sentence pattern, a test of
 * which clauses it applies to, and steps that act the sentence out on a CardCase. The numbers
 * captured from the text become the expected results, so a card whose text and behaviour disagree
 * fails. Most steps call Fire to put the card into play for side 0, then ask the rules or let side
 * 1 act. Conditional sentences work differently: Gain plays the card on two fresh tables, with the
 * condition met and unmet, and Expected derives one result from the other.
 */
using System.Text.RegularExpressions;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

// What a card on the board does by itself: its keywords, conditions and standing rules, a trap's trigger and an
// artifact's turn.
public sealed partial class CardTextTests
{
    private static readonly Check[] Checks = [.. BoardChecks(), .. EffectChecks(), .. ConditionChecks()];

    /// <summary>
    /// Under must be null, so a keyword granted by a temple or other condition is not mistaken for
    /// one the troop has at all times; ConditionChecks takes those.
    /// </summary>
    private static bool Troop(CardClause clause, CardInfo info) => clause.Under is null && info.Type == CardType.Troop;

    private static bool OfType(CardClause clause, CardInfo info, CardType type) => clause.Under is null && info.Type == type;

    /// <summary>
    /// The anchors make the pattern cover the whole sentence, so one with an extra phrase finds no
    /// match here. Alternatives inside a pattern need their own brackets, or each anchor would bind
    /// to only one of them.
    /// </summary>
    private static Check On(Func<CardClause, CardInfo, bool> applies, string pattern, Action<CardCase, Match> run) =>
        new(new Regex($"^{pattern}$"), applies, run);

    private static IEnumerable<Check> BoardChecks() =>
    [
        On(Troop, @"(TAUNT|SHIELD|SPEED|EVASIVE|BREACH|LIFEDRAIN|SPELLBLOCK)\.", (c, m) =>
        {
            c.Fire();
            Assert.True(HasKeyword(c.Card!, m.Groups[1].Value), $"no {m.Groups[1].Value}");
        }),
        On(Troop, @"AMPLIFY (\d+)\.", (c, m) =>
        {
            // Spell 21001 deals 2 by itself and the hero starts at 20, so AMPLIFY 1 must leave 17.
            c.Fire();
            c.Rules.PlaySpell(0, c.Table.Give(0, "21001").Uuid, c.HeroId(1));
            Assert.Equal(20 - 2 - N(m), c.Theirs.Health);
        }),
        On(Troop, @"Cannot attack heroes\.", (c, _) =>
        {
            // The hero is asked about while side 1 has no troops, so only the card's own rule can
            // forbid the attack. The troop added afterwards shows that the ban covers heroes
            // alone.
            c.Fire();
            Assert.False(c.Rules.MayAttackHero(c.Card!, c.Theirs));
            Assert.True(c.Rules.MayAttack(c.Card!, c.EnemyTroop(0), c.Theirs));
        }),
        On(Troop, @"Can always attack the enemy hero, whatever troops stand in the way\.", (c, _) =>
        {
            c.Fire();
            var blocker = c.EnemyTroop(0);
            blocker.Taunt = true;
            Assert.True(c.Rules.MayAttackHero(c.Card!, c.Theirs));
        }),
        On(Troop, @"Cannot be attacked by troops in the area facing it\.", (c, _) =>
        {
            c.Fire();
            // The card stands in area 0. The second enemy is in area 1, where side 0 has nobody in
            // its way, so its attack is held back by nothing but the rule under test.
            var (facing, aside) = (c.EnemyTroop(0), c.EnemyTroop(1));
            Assert.False(c.Rules.MayAttack(facing, c.Card!, c.Mine));
            Assert.True(c.Rules.MayAttack(aside, c.Card!, c.Mine));
        }),
        On(Troop, @"Can attack only troops that were attacked this turn\.", (c, _) =>
        {
            c.Fire();
            var enemy = c.EnemyTroop(0);
            Assert.False(c.Rules.MayAttack(c.Card!, enemy, c.Theirs));
            // The flag is set directly instead of staging an attack, which leaves it as the only
            // difference between the two answers.
            enemy.AlreadyBeAttacked = true;
            Assert.True(c.Rules.MayAttack(c.Card!, enemy, c.Theirs));
        }),
        On(Troop, @"When it attacks a troop, deal (\d+) damage to the other enemy troops in that area\.", (c, m) =>
        {
            c.Fire();
            // A troop just played is still asleep, so it is woken by hand before it strikes.
            c.Card!.Asleep = false;
            // Two enemies share area 0 and one stands in area 1, each with 10 health. The struck
            // troop is left out of the check because it also takes the attack itself; with 2
            // splash damage the others must read 8 and 10.
            var (struck, beside, apart) = (c.EnemyTroop(0), c.EnemyTroop(0), c.EnemyTroop(1));
            c.Rules.Attack(0, c.Card.Uuid, struck.Uuid);
            Assert.Equal((10 - N(m), 10), (beside.Health, apart.Health));
        }),
        On(Troop, @"At the start of your turn, becomes a Gale Sprite\.", (c, _) =>
        {
            c.Fire();
            c.Rules.StartTurn(0);
            Assert.Equal(CardText.IdOf("Gale Sprite"), c.Card!.CardId);
        }),
        On(Troop, @"Dormant until its area is a temple: it cannot attack before then\.", (c, _) =>
        {
            // The area is lowered to Open before the card is played, and sleep is cleared after,
            // so dormancy is the only thing left to stop the attack. One upgrade makes the area a
            // temple and must lift it.
            c.Mine.Areas[0].Level = BattleArea.Open;
            c.Fire();
            c.Card!.Asleep = false;
            Assert.False(c.Card.CanAttack);
            c.Rules.Upgrade(0, 0);
            Assert.True(c.Card.CanAttack);
        }),
        // A trap is set in a temple of side 0 and sprung by side 1 in its own turn.
        On((cl, i) => OfType(cl, i, CardType.Trap), @"When an enemy troop attacks, (stun it for (\d+) turns?|deal (\d+) damage to it|return it to its owner's hand)\.", (c, m) =>
        {
            c.Fire();
            c.TheirTurn();
            var attacker = c.EnemyTroop(0);
            c.Rules.Attack(1, attacker.Uuid, c.Mine.HeroUuid);
            // The group that matched tells which effect the trap has: 2 is the stun's turns, 3 the
            // damage, and neither means the return to hand. Whichever it was, the trap must have
            // left its slot.
            if (m.Groups[2].Success) Assert.Equal(N(m, 2), attacker.Stun);
            else if (m.Groups[3].Success) Assert.Equal(10 - N(m, 3), attacker.Health);
            else Assert.Contains(attacker, c.Theirs.Hand);
            Assert.Null(c.Mine.Areas[0].Trap);
        }),
        On((cl, i) => OfType(cl, i, CardType.Trap), @"When an enemy troop is played, (deal (\d+) damage to it|your opponent can play no more cards this turn)\.", (c, m) =>
        {
            c.Fire();
            c.TheirTurn();
            var played = c.Table.Give(1, RulesTable.PlainTroop);
            // Raised before the troop is played, so that it survives the trap and the damage can
            // be read off: 3 damage leaves 7.
            played.Health = played.MaxHealth = 10;
            c.Rules.PlayTableCard(1, played.Uuid, 0, 0, "");
            if (m.Groups[2].Success) Assert.Equal(10 - N(m, 2), played.Health);
            else Assert.Throws<BattleRefusal>(() => c.Rules.PlaySpell(1, c.Table.Give(1, "21001").Uuid, c.HeroId(0)));
            Assert.Null(c.Mine.Areas[0].Trap);
        }),
        On((cl, i) => OfType(cl, i, CardType.Trap), @"When the enemy casts a spell, draw (\d+) cards\.", (c, m) =>
        {
            c.Fire();
            c.TheirTurn();
            Assert.Equal(N(m), CardCase.Drawn(c.Rules.PlaySpell(1, c.Table.Give(1, "21001").Uuid, c.HeroId(0)), 0));
        }),
        // An artifact is set in a temple of side 0 and acts as its turns start and end.
        On((cl, i) => OfType(cl, i, CardType.Artifact), @"At the start of your turn, (draw a card|give a random friendly troop \+(\d+) attack)\.", (c, m) =>
        {
            // Placed before the turn starts and the only friendly troop, so the "random" choice
            // can fall on no other.
            var own = c.OwnTroop();
            var attack = own.Attack;
            c.Fire();
            var drawn = CardCase.Drawn(c.Rules.StartTurn(0), 0);
            // A start of turn draws one card by itself, so the drawing artifact brings the count
            // to 2.
            if (m.Groups[2].Success) Assert.Equal(attack + N(m, 2), own.Attack);
            else Assert.Equal(2, drawn);
        }),
        On((cl, i) => OfType(cl, i, CardType.Artifact), @"At the end of your turn, (deal (\d+) damage to a random enemy|restore (\d+) health to your troops|restore (\d+) health to your hero)\.", (c, m) =>
        {
            // Troop and hero both start hurt so that healing shows; the troop's maximum stays at
            // 10. Side 1 has no troops, which leaves its hero as the only possible "random enemy".
            var own = c.OwnTroop(health: 2);
            c.Mine.Health = 10;
            c.Fire();
            c.Rules.EndTurn(0);
            if (m.Groups[2].Success) Assert.Equal(20 - N(m, 2), c.Theirs.Health);
            else if (m.Groups[3].Success) Assert.Equal(2 + N(m, 3), own.Health);
            else Assert.Equal(10 + N(m, 4), c.Mine.Health);
        }),
        On((cl, i) => OfType(cl, i, CardType.Artifact), @"Once a turn, press the draw button by your deck and pay (\d+) to draw a card\.", (c, m) =>
        {
            c.Fire();
            // Read after the artifact was paid for, so the difference is the button's price alone.
            // Plenty remains, so the second press is refused for being the second in the turn, not
            // for lack of resource.
            var resource = c.Mine.Resource;
            Assert.Equal(1, CardCase.Drawn(c.Rules.PressDrawButton(0), 0));
            Assert.Equal(resource - N(m), c.Mine.Resource);
            Assert.Throws<BattleRefusal>(() => c.Rules.PressDrawButton(0));
        }),
        On((cl, i) => OfType(cl, i, CardType.Artifact), @"During your opponent's turn, press your deck to see the card you will draw next\.", (c, _) =>
        {
            // Refused first without the artifact, which shows that the right to look comes from
            // the card. Deck[0] is the next card to be drawn.
            Assert.Throws<BattleRefusal>(() => c.Rules.PeekNext(0));
            c.Fire();
            c.TheirTurn();
            Assert.Equal(c.Mine.Deck[0], c.Rules.PeekNext(0));
        }),
    ];

    /// <summary>
    /// A condition's sentence holds where its condition does and nowhere else: a temple of its element, a card played
    /// after another in the turn, an artifact in the troop's area, the area its hand card marks.
    /// </summary>
    private static IEnumerable<Check> ConditionChecks()
    {
        // Leaves the temples, CHAIN, ENCHANT and PATHFINDER. A clause such as "PATHFINDER: WARCRY"
        // is passed over, since its sentence is an effect that fires once and not a lasting gain.
        static bool Conditioned(CardClause clause, CardInfo _) => clause.Under is { } under && !under.EndsWith("WARCRY", StringComparison.Ordinal) && !under.EndsWith("DEATHCRY", StringComparison.Ordinal);
        return
        [
            new(new Regex(@"^(\+(\d+)/\+(\d+)|\+(\d+) attack|TAUNT|SHIELD|SPEED)\.$"), Conditioned, (c, m) =>
            {
                var held = Gain(c, m, met: true);
                var without = Gain(c, m, met: false);
                // Needed beside the exact check: if the troop had TAUNT even without its
                // condition, Expected would return the same stand and the last assertion would
                // pass.
                Assert.True(held != without, $"\"{c.Clause}\" changed nothing where it holds");
                Assert.Equal(Expected(without, m), held);
            }),
        ];
    }

    /// <summary>A troop's attack, health and keywords as it stands after being played.</summary>
    private sealed record Stand(int Attack, int Health, bool Taunt, bool Shield, bool Speed);

    /// <summary>
    /// Adds the printed gain to the unmet stand. For "+1/+2", a troop at 2 attack and 3 health must
    /// reach 3 and 5; for "+2 attack" only group 4 is filled and health stays.
    /// </summary>
    private static Stand Expected(Stand without, Match m) => m.Groups[1].Value switch
    {
        "TAUNT" => without with { Taunt = true },
        "SHIELD" => without with { Shield = true },
        "SPEED" => without with { Speed = true },
        _ when m.Groups[2].Success => without with { Attack = without.Attack + N(m, 2), Health = without.Health + N(m, 3) },
        _ => without with { Attack = without.Attack + N(m, 4) },
    };

    // Plays the card on a fresh table where its condition is met, or is not, and reads how the troop stands.
    private static Stand Gain(CardCase c, Match m, bool met)
    {
        var under = c.Clause.Under!;
        var element = under switch
        {
            "FIRE TEMPLE" => 1,
            "EARTH TEMPLE" => 2,
            "WATER TEMPLE" => 3,
            "AIR TEMPLE" => 4,
            _ => 0,
        };
        var elements = new[] { 1, 2, 3 };
        // The troop goes to area 0, so a met temple condition puts its element first: water gives
        // [3, 1, 3]. Unmet, the element is left out altogether: water gives [1, 2, 4].
        if (element != 0) elements = met ? [element, element == 1 ? 2 : 1, 3] : [.. new[] { 1, 2, 3, 4 }.Where(e => e != element).Take(3)];
        // This replaces the whole table, so it has to come before the card is given and before any
        // state is set on Mine.
        c.UseElements(elements);
        var card = c.Table.Give(0, c.CardId);
        var area = 0;
        if (under == "CHAIN" && met) c.Mine.PlayedThisTurn = true;
        // The unmet case takes the next area round, so a mark on area 2 leads to area 0.
        if (under == "PATHFINDER") area = met ? card.Pathfinder : (card.Pathfinder + 1) % 3;
        c.Rules.PlayTableCard(0, card.Uuid, area, 0, "");
        // The artifact follows the troop into the same area, so the gain must also reach a troop
        // already standing there.
        if (under == "ENCHANT" && met) c.Rules.PlayTableCard(0, c.Table.Give(0, "30001").Uuid, area, BattleArea.ArtifactSlot, "");
        return new Stand(card.Attack, card.Health, card.Taunt, card.Shield, card.Speed);
    }
}

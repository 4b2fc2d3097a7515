/*
 * Plays cards on a bare rules table and checks that lasting effects come and go with what they
 * depend on: the temple's element, an artifact in the area, a troop that still stands, the pact
 * reached so far. Most checks come in pairs, the value held in the state and the event returned by
 * the play, because a change in one without the other would leave the client showing something
 * else. The tests set resource, health and the current side directly to reach the moment they
 * need.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>The table's areas are Fire, Earth and Water temples, in that order, on both sides.</summary>
public class StaticSkillTests
{
    /// <summary>
    /// The numbers are attack and health while the temple stands: 11004 has 4 attack in area 0, its
    /// own element, but 2 in area 1.
    /// </summary>
    [Theory]
    [InlineData("11004", 0, 4, 4)]
    [InlineData("11004", 1, 2, 4)]
    [InlineData("14005", 2, 3, 3)]
    public void A_temple_bonus_holds_only_in_a_temple_of_its_element_and_ends_when_the_temple_falls(string cardId, int area, int attack, int health)
    {
        var table = new RulesTable();
        var troop = table.Give(0, cardId);
        var played = table.Rules.PlayTableCard(0, troop.Uuid, area, 0, "");
        Assert.Equal((attack, health), (troop.Attack, troop.Health));
        // The event is expected only when the attack differs from the card's own, so the row
        // without a bonus also checks that none is announced.
        Assert.Equal(attack != troop.Info.Attack, played.OfType<BuffSourceAdded>().Any(b => b.BuffedUuid == troop.Uuid));

        table.State.Current = 1;
        table.State.Side(1).Resource = 10;
        // With the other temples already destroyed, the spell, which names no target, has just the
        // troop's own temple left to bring down.
        foreach (var other in table.State.Side(0).Areas.Where(a => a.Index != area))
        {
            other.Level = BattleArea.Destroyed;
        }
        var quake = table.Rules.PlaySpell(1, table.Give(1, "22003").Uuid, "");
        Assert.Equal((troop.Info.Attack, troop.Info.Health), (troop.Attack, troop.Health));
        Assert.Equal(attack != troop.Info.Attack, quake.OfType<BuffSourceRemoved>().Any());
    }

    [Fact]
    public void An_earth_temple_taunt_and_an_enchant_bonus_follow_their_conditions()
    {
        var table = new RulesTable();
        table.State.Side(0).Resource = 99;
        var brute = table.Give(0, "12005");
        var events = table.Rules.PlayTableCard(0, brute.Uuid, 1, 0, "");
        Assert.True(brute.Taunt);
        Assert.Contains(events, e => e is StatusSynced { Message: 152, Value: true });

        // Put on the table directly, not played, so that the artifacts below are what changes its
        // attack.
        var serpent = table.Put(0, "13006", 2, 0);
        // The first artifact goes to another area and must change nothing; the same card in the
        // serpent's area then adds 2 attack.
        table.Rules.PlayTableCard(0, table.Give(0, "30001").Uuid, 0, BattleArea.ArtifactSlot, "");
        Assert.Equal(serpent.Info.Attack, serpent.Attack);
        var enchanted = table.Rules.PlayTableCard(0, table.Give(0, "30001").Uuid, 2, BattleArea.ArtifactSlot, "");
        Assert.Equal(serpent.Info.Attack + 2, serpent.Attack);
        Assert.Contains(enchanted, e => e is CardTriggered { Message: 195 });
        Assert.Contains(enchanted, e => e is StatusSynced { Message: 170, Value: true });
    }

    [Fact]
    public void Amplify_adds_to_spell_damage_only_while_its_troop_stands()
    {
        var table = new RulesTable();
        var adept = table.Give(0, "11005");
        var placed = table.Rules.PlayTableCard(0, adept.Uuid, 1, 0, "");
        Assert.Contains(placed, e => e is GlobalValueSynced { Side: 0, Kind: 5, Value: 1 });
        var enemyHero = RulesTable.Id(table.State.Side(1).HeroUuid);

        table.Rules.PlaySpell(0, table.Give(0, "21001").Uuid, enemyHero);
        // The spell does 3 damage here, 2 of its own and 1 from the troop, and takes the hero from
        // 30 to 27.
        Assert.Equal(30 - 3, table.State.Side(1).Health);

        // At 1 health the troop dies to the other side's spell, which must also announce the bonus
        // going back to 0.
        adept.Health = 1;
        (table.State.Current, table.State.Side(1).Resource) = (1, 10);
        var killed = table.Rules.PlaySpell(1, table.Give(1, "21001").Uuid, RulesTable.Id(adept.Uuid));
        Assert.Contains(killed, e => e is GlobalValueSynced { Side: 0, Kind: 5, Value: 0 });
        table.State.Current = 0;
        table.Rules.PlaySpell(0, table.Give(0, "21001").Uuid, enemyHero);
        // Without the troop the same spell does 2 damage: 27 falls to 25, which is 5 below the
        // start.
        Assert.Equal(30 - 5, table.State.Side(1).Health);
    }

    [Fact]
    public void A_pact_card_raises_its_pact_after_acting_and_a_pact_value_grows_with_it()
    {
        var table = new RulesTable();
        table.State.Side(0).Resource = 99;
        var priestess = table.Rules.PlayTableCard(0, table.Give(0, "11004").Uuid, 1, 0, "");
        Assert.Contains(priestess, e => e is GlobalValueSynced { Side: 0, Kind: 1, Value: 1 });

        // Slot 1, because the first card holds slot 0 of this area. It acts while the pact stands
        // at 1, dealing 4 to the enemy hero, and the pact is then announced as 2.
        var lord = table.Rules.PlayTableCard(0, table.Give(0, "11009").Uuid, 1, 1, "");
        Assert.Equal(30 - 4, table.State.Side(1).Health);
        Assert.Contains(lord, e => e is GlobalValueSynced { Kind: 1, Value: 2 });
        Assert.Empty(table.Warnings);
    }
}

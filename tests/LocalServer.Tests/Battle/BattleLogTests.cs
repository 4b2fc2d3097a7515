using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class BattleLogTests
{
    private static List<object> LogFrame(List<ThreeTemples.LocalServer.Battle.Events.BattleEvent> events, byte id = 50) =>
        RulesTable.Read(events, 0).Last(f => f.Id == id).Fields;

    [Fact]
    public void A_blow_at_the_hero_logs_the_attacker_and_what_the_hero_lost()
    {
        var table = new RulesTable();
        var attacker = table.Put(0, RulesTable.PlainTroop, 1, 0);
        var enemy = table.State.Side(1);
        var entry = table.Rules.Attack(0, attacker.Uuid, enemy.HeroUuid).OfType<ThreeTemples.LocalServer.Battle.Events.Logged>().Single().Entry;

        Assert.Equal((LogEntry.Card, RulesTable.PlainTroop), (entry.Kind, entry.CardId));
        var group = Assert.Single(entry.Groups);
        Assert.Equal(LogGroup.Blow, group.Key);
        Assert.Equal(new LogTouch("hero_" + enemy.Seat.PlayerId, LogTouch.Changed, -attacker.Attack), Assert.Single(group.Touches));
    }

    [Fact]
    public void A_spell_that_kills_a_troop_logs_the_death_and_the_frame_carries_it()
    {
        var table = new RulesTable();
        var weak = table.Put(1, RulesTable.PlainTroop, 0, 0);
        weak.Health = 2;
        var spell = table.Give(0, "21001");
        var events = table.Rules.PlaySpell(0, spell.Uuid, RulesTable.Id(weak.Uuid));

        var fields = LogFrame(events);
        Assert.Equal(true, fields[0]);
        Assert.Equal("21001", fields[2]);
        var groups = Assert.IsAssignableFrom<System.Collections.IEnumerable>(fields[5]).Cast<object>().ToList();
        Assert.Single(groups);
        Assert.Contains(RulesTable.PlainTroop, string.Join(",", Flatten(groups[0])), StringComparison.Ordinal);
        Assert.Contains(new LogTouch(RulesTable.PlainTroop, LogTouch.Died, 0), table.State.Log.Last().Groups.Single().Touches);
    }

    [Fact]
    public void A_sprung_trap_logs_itself_and_only_what_it_did()
    {
        var table = new RulesTable();
        var attacker = table.Put(0, RulesTable.PlainTroop, 1, 0);
        attacker.Health = 9;
        table.Put(1, "22101", 1, BattleArea.TrapSlot);
        var enemy = table.State.Side(1);
        var log = table.Rules.Attack(0, attacker.Uuid, enemy.HeroUuid).OfType<ThreeTemples.LocalServer.Battle.Events.Logged>().Select(l => l.Entry).ToList();

        var trap = Assert.Single(log, e => e.Kind == LogEntry.TrapSprung);
        Assert.Equal(("22101", 1), (trap.CardId, trap.Side));
        Assert.Equal(new LogTouch(RulesTable.PlainTroop, LogTouch.Changed, -4), Assert.Single(trap.Groups.Single().Touches));
        var blow = Assert.Single(log, e => e.Kind == LogEntry.Card);
        Assert.Contains(blow.Groups.Single().Touches, t => t.Id.StartsWith("hero_", StringComparison.Ordinal));
    }

    private static IEnumerable<object> Flatten(object o) =>
        o is System.Collections.IEnumerable e and not string ? e.Cast<object>().SelectMany(Flatten) : [o];
}

using System.Globalization;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// A target code such as "C_HeroOrTroopEnemy" or "C_TroopAtkBelow3Enemy", read as what it names: heroes, troops
/// or both, of which side, and an optional ceiling on attack, cost or health. The same codes light the client's cards.
/// </summary>
internal sealed record TargetFilter(bool Heroes, bool Troops, bool Mine, bool Enemy, string? Stat, int Ceiling)
{
    public static TargetFilter Parse(string code)
    {
        var body = code.StartsWith("C_", StringComparison.Ordinal) ? code[2..] : code;
        bool mine = body.EndsWith("Mine", StringComparison.Ordinal), enemy = body.EndsWith("Enemy", StringComparison.Ordinal);
        if (!mine && !enemy)
        {
            (mine, enemy) = (true, true);
        }
        string? stat = null;
        var ceiling = int.MaxValue;
        foreach (var name in new[] { "Atk", "Cost", "Hp" })
        {
            var at = body.IndexOf(name + "Below", StringComparison.Ordinal);
            if (at >= 0)
            {
                var digits = new string([.. body[(at + name.Length + 5)..].TakeWhile(char.IsAsciiDigit)]);
                (stat, ceiling) = (name, digits.Length > 0 ? int.Parse(digits, CultureInfo.InvariantCulture) : 0);
            }
        }
        return new TargetFilter(body.Contains("Hero", StringComparison.Ordinal), body.Contains("Troop", StringComparison.Ordinal), mine, enemy, stat, ceiling);
    }

    /// <summary>Every legal target for a card of <paramref name="side"/>, leaving out the card itself.</summary>
    public IEnumerable<Target> Candidates(BattleState state, int side, BattleCard? self)
    {
        foreach (var s in state.Sides)
        {
            if (s.Index == side ? !Mine : !Enemy)
            {
                continue;
            }
            if (Heroes && Stat is null)
            {
                yield return Target.Hero(s.Index);
            }
            if (Troops)
            {
                // A spellward troop cannot be chosen by the spells of the other side.
                var spell = self?.Type == CardType.Spell && s.Index != side;
                foreach (var troop in s.Troops.Where(t => t != self && Passes(t) && !(spell && t.SpellBlock)))
                {
                    yield return Target.Of(troop);
                }
            }
        }
    }

    private bool Passes(BattleCard troop) => Stat switch
    {
        "Atk" => troop.Attack <= Ceiling,
        "Cost" => troop.Cost <= Ceiling,
        "Hp" => troop.Health <= Ceiling,
        _ => true,
    };
}

using System.Globalization;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>One row of a card's skill table: what it does, when, to whom and how much.</summary>
/// <param name="Target">The target code the player picks with, such as "C_TroopEnemy"; empty when none is picked.</param>
/// <param name="Scope">Whom the effect reaches when no target is picked ("OwnHero", "AllEnemyTroops", ...).</param>
/// <param name="Value">The amount: one number, "attack,health", or a card id for a summon.</param>
internal sealed record SkillRow(string CardId, int SubId, string Genius, string Type, string Target, string Trigger, string Scope, string Value)
{
    public bool NeedsTarget => Target.Length > 0;

    /// <summary>The leading whole number of the value; a pact term after it counts as 0 until pacts are kept.</summary>
    public int Amount => LeadingNumber(Value.Split(',')[0]);

    /// <summary>The second number of an "attack,health" value.</summary>
    public int SecondAmount => Value.Split(',') is { Length: > 1 } parts ? LeadingNumber(parts[1]) : 0;

    private static int LeadingNumber(string text)
    {
        var digits = 0;
        while (digits < text.Length && char.IsAsciiDigit(text[digits]))
        {
            digits++;
        }
        return digits == 0 ? 0 : int.Parse(text.AsSpan(0, digits), NumberStyles.None, CultureInfo.InvariantCulture);
    }
}

/*
 * Turns a card's description units into one string, greying what does not hold for the card on the
 * board. The troop and artifact methods walk the units in order: a temple, pathfinder or, for
 * troops, chain unit goes to AppendCondition with the result of its test, and other units are
 * written by the method for that kind of card. AppendCondition sends the clause of a met condition
 * back through those same methods, so statuses are checked inside clauses too.
 */
using System.Text;

namespace ThreeTemples.Client.Cards;

public static partial class BattleCardDes
{
    /// <summary>
    /// Made on first use by TroopStatus and then shared by all troops, as each test takes the troop
    /// as its argument.
    /// </summary>
    private static Dictionary<string, (bool ValueOnly, Func<IDescriptionTroop, bool> Met)>? _troopStatus;

    /// <summary>The plain text of a hand card's units, without change values.</summary>
    public static string GetDescriptionNormal(IDescriptionHandCard hand)
    {
        var sb = new StringBuilder();
        DecodeAllNormal(hand.DescriptionArray, sb);
        return sb.ToString();
    }

    /// <summary>The rules text of a board troop, its unmet clauses and missing statuses greyed.</summary>
    public static string GetDescriptionTroop(IDescriptionHandCard hand, IDescriptionTroop? troop)
    {
        var sb = new StringBuilder();
        if (troop == null)
        {
            // A missing troop is logged and gives empty text, but the log reads the card's ID, so
            // the hand card must not be null.
            CardLog.Error(DescriptionErrorLog + hand.CardID);
            return "";
        }
        // A stunned troop has its whole text greyed at once, written plainly with no condition or
        // status checked.
        if (troop.Stun > 0)
        {
            sb.Append(_sGreyBegin);
            DecodeAllNormal(hand.DescriptionArray, sb);
            sb.Append(_sGreyEnd);
            return sb.ToString();
        }
        for (var i = 0; i < hand.DescriptionArray.Count; i++)
        {
            var unit = hand.DescriptionArray[i];
            // DisableDescription counts from 1: a value of 2 greys the unit at index 1, and 0
            // greys none.
            var disabled = hand.DisableDescription == i + 1;
            if (disabled)
            {
                sb.Append(_sGreyBegin);
            }
            // A result above zero marks a temple key and is also the number the card is asked
            // about.
            var temple = TempleType(unit.Key);
            if (temple > 0)
            {
                AppendCondition(unit, sb, troop.IsInTheTemple(temple), troop);
            }
            else if (unit.Key == Pathfinder)
            {
                AppendCondition(unit, sb, hand.PathfinderValue == troop.AreaIndex, troop);
            }
            else if (unit.Key == Chain)
            {
                AppendCondition(unit, sb, troop.IsChain, troop);
            }
            else
            {
                _GetDescriptionTroop(unit, sb, troop);
            }
            if (disabled)
            {
                sb.Append(_sGreyEnd);
            }
        }
        return sb.ToString();
    }

    /// <summary>The rules text of a board artifact; it knows the temples, the pathfinder and its spell block.</summary>
    public static string GetDescriptionArtifact(IDescriptionHandCard hand, IDescriptionBoardCard? artifact)
    {
        var sb = new StringBuilder();
        if (artifact == null)
        {
            CardLog.Error(DescriptionErrorLog + hand.CardID);
            return "";
        }
        foreach (var unit in hand.DescriptionArray)
        {
            var temple = TempleType(unit.Key);
            if (temple > 0)
            {
                AppendCondition(unit, sb, artifact.IsInTheTemple(temple), artifact);
            }
            else if (unit.Key == Pathfinder)
            {
                // The condition holds while the card stands in the area whose index equals the
                // hand card's pathfinder value.
                AppendCondition(unit, sb, hand.PathfinderValue == artifact.AreaIndex, artifact);
            }
            else if (unit.Sub != null)
            {
                // An artifact has no chain state: a chain clause reads as plain text.
                sb.Append(GetKeywords(unit.Key));
                AppendSubUnitNormal(unit.Sub, sb);
            }
            else
            {
                _GetDescriptionArtifact(unit, sb, artifact);
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// Writes one unit's keyword and value, reading nothing of its Sub. A key outside the status
    /// table is written plainly. An unmet ENCHANT or BREACH keeps its name plain and greys only the
    /// value, while an unmet TAUNT greys both.
    /// </summary>
    public static void _GetDescriptionTroop(DescriptionUnit unit, StringBuilder sb, IDescriptionTroop troop)
    {
        var name = GetKeywords(unit.Key);
        if (!TroopStatus().TryGetValue(unit.Key, out var status))
        {
            sb.Append(name).Append(unit.Value);
            return;
        }
        var met = status.Met(troop);
        if (status.ValueOnly)
        {
            sb.Append(name).Append(met ? unit.Value : string.Format(null, _sGreyFormat1, unit.Value));
            return;
        }
        sb.Append(met ? name + unit.Value : string.Format(null, _sGreyFormat2, name, unit.Value));
    }

    public static void _GetDescriptionArtifact(DescriptionUnit unit, StringBuilder sb, IDescriptionBoardCard artifact)
    {
        var name = GetKeywords(unit.Key);
        // The one status checked for an artifact; every other key is written as it stands.
        if (unit.Key == "SPELLBLOCK" && !artifact.IsSpellBlock)
        {
            sb.Append(string.Format(null, _sGreyFormat2, name, unit.Value));
            return;
        }
        sb.Append(name).Append(unit.Value);
    }

    /// <summary>
    /// Writes the condition's keyword, never greyed here, then its clause if it has one. A met
    /// clause is checked against the card's statuses; an unmet one is greyed whole, without those
    /// checks.
    /// </summary>
    private static void AppendCondition(DescriptionUnit unit, StringBuilder sb, bool met, IDescriptionBoardCard card)
    {
        sb.Append(GetKeywords(unit.Key));
        var sub = unit.Sub;
        if (sub == null)
        {
            return;
        }
        if (met)
        {
            // A clause with an empty key has no keyword to set apart, so it gets no dash.
            if (sub.Key.Length > 0)
            {
                sb.Append('-');
            }
            // The card's type picks the checks: a troop has the full status table, any other card
            // only the spell block.
            if (card is IDescriptionTroop troop)
            {
                _GetDescriptionTroop(sub, sb, troop);
            }
            else
            {
                _GetDescriptionArtifact(sub, sb, card);
            }
            return;
        }
        sb.Append(_sGreyBegin);
        AppendSubUnitNormal(sub, sb);
        sb.Append(_sGreyEnd);
    }

    /// <summary>
    /// Keys match by exact case. A status added here takes effect in top-level units and met
    /// clauses alike; the flag says whether only the value is greyed when the test fails.
    /// </summary>
    private static Dictionary<string, (bool ValueOnly, Func<IDescriptionTroop, bool> Met)> TroopStatus() =>
        _troopStatus ??= new Dictionary<string, (bool, Func<IDescriptionTroop, bool>)>(StringComparer.Ordinal)
        {
            ["ENCHANT"] = (true, t => t.IsEnchant),
            ["BREACH"] = (true, t => t.IsBreach),
            ["EVASIVE"] = (false, t => t.IsFlight),
            ["INVINCIBLE"] = (false, t => t.IsInvincible),
            ["AMPLIFY"] = (false, t => t.Amplify >= 1),
            ["SPEED"] = (false, t => t.IsSpeed),
            ["LIFEDRAIN"] = (false, t => t.IsLifedrain),
            ["TAUNT"] = (false, t => t.IsTaunt),
            ["SHIELD"] = (false, t => t.IsShield),
            ["SPELLBLOCK"] = (false, t => t.IsSpellBlock),
        };
}

using System.Globalization;
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Output;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// Static skills hold for as long as their condition does (a temple of the card's element under it, an artifact
/// in its area, or simply standing on the board). After every command the rules look at each troop again and
/// give or take back what changed, so a bonus is never counted twice and never outlives its condition.
/// </summary>
internal sealed partial class BattleRules
{
    public const int AmplifyKind = 5;

    private static readonly string[] PactSubtypes = ["", "Firepact", "Earthpact", "Waterpact", "Airpact"];
    private static readonly string[] TempleGenius = ["", "FireTemple", "EarthTemple", "WaterTemple", "AirTemple"];

    /// <summary>A skill's amount for its owner: "3+Firepact" is 3 and the owner's Fire pact.</summary>
    internal int AmountOf(SkillRow skill, int owner)
    {
        var total = 0;
        foreach (var term in skill.Value.Split(',')[0].Split('+', StringSplitOptions.TrimEntries))
        {
            var pact = Array.IndexOf(PactSubtypes, term);
            total += pact > 0 ? state.Side(owner).Pacts[pact]
                : int.TryParse(term, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
        }
        return total;
    }

    /// <summary>A card of a pact raises that pact of its player for the rest of the battle.</summary>
    private void RaisePact(BattleSide side, CardInfo card)
    {
        var kind = Array.IndexOf(PactSubtypes, card.Subtype);
        if (kind > 0)
        {
            side.Pacts[kind]++;
            Emit(new GlobalValueSynced(side.Index, kind, side.Pacts[kind]));
        }
    }

    private void RefreshStatics()
    {
        foreach (var side in state.Sides)
        {
            foreach (var troop in side.Troops)
            {
                foreach (var skill in troop.Info.SkillsOn("Static"))
                {
                    var holds = Holds(skill, troop, side);
                    if (holds != troop.HeldStatics.Contains(skill.SubId))
                    {
                        _ = holds ? troop.HeldStatics.Add(skill.SubId) : troop.HeldStatics.Remove(skill.SubId);
                        Hold(skill, troop, holds);
                    }
                }
            }
            RefreshChainHints(side);
            RefreshDrawButton(side);
            var amplify = side.Troops.Sum(t => t.Info.SkillsOn("Static").Where(s => s.Type == "Amplify").Sum(s => s.Amount));
            if (amplify != side.Amplify)
            {
                side.Amplify = amplify;
                Emit(new GlobalValueSynced(side.Index, AmplifyKind, amplify));
            }
        }
    }

    private static bool Holds(SkillRow skill, BattleCard troop, BattleSide side)
    {
        var area = side.Areas[troop.Area];
        if (skill.Type == "Dormant")
        {
            // Dormant until its area is a temple: then it awakens for good.
            return area.Level != BattleArea.Temple && !troop.HeldStatics.Contains(-skill.SubId);
        }
        var temple = Array.IndexOf(TempleGenius, skill.Genius);
        if (temple > 0)
        {
            return area.Level == BattleArea.Temple && area.Element == temple;
        }
        return skill.Genius != "Enchant" || area.Artifact is not null;
    }

    private void Hold(SkillRow skill, BattleCard troop, bool on)
    {
        if (Array.IndexOf(TempleGenius, skill.Genius) > 0)
        {
            // The halo that shows a temple bonus is in force.
            Emit(new TypedStatusSynced(BattleMessageIds.StackSyncAureole, troop.Type, troop.Uuid, on));
        }
        if (skill.Genius == "Enchant")
        {
            if (on)
            {
                Emit(new CardTriggered(BattleMessageIds.StackEnchant, troop.Type, troop.Uuid));
            }
            Emit(new StatusSynced(BattleMessageIds.StackSyncEnchant, troop.Uuid, on));
        }
        switch (skill.Type)
        {
            case "Buff":
                var sign = on ? 1 : -1;
                troop.Attack = Math.Max(0, troop.Attack + (sign * skill.Amount));
                troop.MaxHealth += sign * skill.SecondAmount;
                troop.Health = on ? troop.Health + skill.SecondAmount : Math.Min(troop.Health, troop.MaxHealth);
                Emit(new TroopValueSynced(troop.Uuid, troop.Attack, troop.Health));
                Emit(on ? new BuffSourceAdded(troop.Uuid, troop.Uuid, skill.Amount > 0 ? skill.Amount : skill.SecondAmount)
                    : new BuffSourceRemoved(troop.Uuid, troop.Uuid));
                break;
            case "Taunt":
                troop.Taunt = on || troop.Info.Has(Keyword.Taunt);
                Emit(new StatusSynced(BattleMessageIds.StackSyncTaunt, troop.Uuid, troop.Taunt));
                break;
            case "Aloof":
                troop.CanBeAttackedByOppo = !on;
                Emit(new StatusSynced(BattleMessageIds.StackSyncCanBeAttackByOppo, troop.Uuid, !on));
                break;
            case "OnlyAttack":
                troop.OnlyAttack = on ? skill.Amount : 0;
                Emit(new CountSynced(BattleMessageIds.StackSyncOnlyAttack, troop.Uuid, troop.OnlyAttack));
                break;
            case "Splash":
                // Acted on where the troop attacks; it holds nothing on the troop itself.
                break;
            case "Dormant":
                troop.Dormant = on;
                if (!on)
                {
                    // Awake for good: the mark keeps it from falling asleep again in a lowered area.
                    troop.HeldStatics.Add(-skill.SubId);
                }
                Emit(new StatusSynced(BattleMessageIds.StackSyncAwake, troop.Uuid, !on));
                Emit(new CardTriggered(on ? BattleMessageIds.StackUnawake : BattleMessageIds.StackAwake, troop.Type, troop.Uuid));
                Emit(new StatusSynced(BattleMessageIds.StackSyncCanAttack, troop.Uuid, troop.CanAttack));
                break;
            case "ForceHero":
                troop.ForceHero = on;
                Emit(new StatusSynced(BattleMessageIds.StackSyncBeForceAtkHero, troop.Uuid, on));
                break;
            case "Amplify":
                Emit(new CountSynced(BattleMessageIds.StackSyncAmplify, troop.Uuid, on ? skill.Amount : 0));
                break;
            default:
                WarnOnce($"static skill type {skill.Type} of card {skill.CardId} is not acted on");
                break;
        }
    }

    /// <summary>
    /// A hand card's chain clause holds only once another card was played in its player's turn: until then its
    /// holder sees the clause greyed.
    /// </summary>
    private void RefreshChainHints(BattleSide side)
    {
        var holds = state.Current == side.Index && side.PlayedThisTurn;
        foreach (var card in side.Hand)
        {
            if (!card.Info.HasChain)
            {
                continue;
            }
            var clause = holds ? 0 : 1;
            if (card.DisabledClause != clause)
            {
                card.DisabledClause = clause;
                Emit(new DescriptionDisabled(side.Index, card.Uuid, clause));
            }
        }
    }
}

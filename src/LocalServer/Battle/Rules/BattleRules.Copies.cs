using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A copy of a hand card held up for its player to play at once, for free.</summary>
internal sealed partial class BattleRules
{
    public const string HoldCopyType = "HoldCopy";

    /// <summary>
    /// Holds up a free copy of a random card of the source's hand that can be played where the board stands now.
    /// Cards that hold copies themselves are left out, so that free copies never follow one another without end.
    /// </summary>
    internal void HoldCopy(BattleCard source)
    {
        var side = state.Side(source.Owner);
        if (side.HeldCopy is not null || side.HandLocked || state.Current != side.Index)
        {
            return;
        }
        var playable = side.Hand.Where(c => c != source && !c.Info.Skills.Any(s => s.Type == HoldCopyType) && PlayableNow(side, c)).ToList();
        if (playable.Count == 0)
        {
            return;
        }
        var original = playable[state.Random.Next(playable.Count)];
        var copy = new BattleCard(state.NewUuid(), side.Index, original.Info)
        {
            Attack = original.Attack,
            Health = original.Health,
            MaxHealth = original.MaxHealth,
            CostChange = -original.Info.Cost,
            Place = CardPlace.Hand,
        };
        side.HeldCopy = copy;
        Emit(new HandCopyHeld(side.Index, copy));
    }

    /// <summary>
    /// Drops the side's held copy when <paramref name="uuid"/> names it: a refused play of the copy loses it, as the
    /// client lets it go. True when it was dropped.
    /// </summary>
    public bool DropHeldCopy(int index, int uuid)
    {
        var side = state.Side(index);
        if (side.HeldCopy?.Uuid != uuid)
        {
            return false;
        }
        side.HeldCopy.Place = CardPlace.Gone;
        side.HeldCopy = null;
        return true;
    }

    /// <summary>Whether the card has somewhere to go now: an open area for a troop, a temple for a trap or an artifact, a target for a spell that needs one.</summary>
    private bool PlayableNow(BattleSide side, BattleCard card) => card.Type switch
    {
        CardType.Troop => side.Areas.Any(a => a.Level >= BattleArea.Open && !a.TroopsBarred),
        CardType.Trap or CardType.Artifact => side.Areas.Any(a => a.Level == BattleArea.Temple),
        _ => card.Info.SkillsOn("Cast").FirstOrDefault(s => s.NeedsTarget) is not { } aimed
            || TargetFilter.Parse(aimed.Target).Candidates(state, side.Index, card).Any(),
    };
}

using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>What a side may see of hidden cards: the enemy's traps for a turn, its own next card by an artifact.</summary>
internal sealed partial class BattleRules
{
    public const string PeekNextType = "PeekNext";

    /// <summary>The enemy's traps show their faces to the side until its turn ends.</summary>
    internal void RevealEnemyTraps(int index)
    {
        var side = state.Side(index);
        side.SeesEnemyTraps = true;
        foreach (var trap in state.Opponent(index).Areas.Select(a => a.Trap).OfType<BattleCard>())
        {
            Emit(new TrapRevealed(trap));
        }
    }

    /// <summary>The answer of 102/26: the top card of the side's deck, while an artifact of the side lets it be seen.</summary>
    public BattleCard PeekNext(int index)
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        var side = state.Side(index);
        Require(side.Areas.Any(a => a.Artifact is { } artifact && artifact.Info.SkillsOn("Static").Any(s => s.Type == PeekNextType)),
            "no artifact lets the next card be seen");
        Require(side.Deck.Count > 0, "the deck is empty");
        return side.Deck[0];
    }
}

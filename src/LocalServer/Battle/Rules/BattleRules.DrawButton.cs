using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>The draw button beside a deck: an artifact raises it, and once a turn its player buys a card with it.</summary>
internal sealed partial class BattleRules
{
    public const int DrawButtonCost = 1;

    /// <summary>The answer of 102/18: pays for a card from the deck with the upright button, which then turns over.</summary>
    public List<BattleEvent> PressDrawButton(int index) => Run(() =>
    {
        RequireTurn(index);
        var side = state.Side(index);
        Require(side.DrawButton == BattleSide.DrawButtonUp, "the draw button is not up");
        Require(side.Resource >= DrawButtonCost, "not enough resource for the draw button");
        side.Resource -= DrawButtonCost;
        side.PressedDrawButton = true;
        Emit(new ResourceSynced(index, side.Resource, side.ResourceMax));
        Draw(side, 1);
    });

    /// <summary>Up while an artifact of the side holds the button and it was not pressed this turn; hidden without one.</summary>
    private void RefreshDrawButton(BattleSide side)
    {
        var held = false;
        foreach (var area in side.Areas)
        {
            held |= area.Artifact is { } artifact && artifact.Info.SkillsOn("Static").Any(s => s.Type == "DrawButton");
        }
        var wanted = !held ? BattleSide.DrawButtonHidden
            : side.PressedDrawButton || state.Current != side.Index ? BattleSide.DrawButtonTurnedOver : BattleSide.DrawButtonUp;
        if (wanted != side.DrawButton)
        {
            side.DrawButton = wanted;
            Emit(new DrawButtonSynced(side.Index, wanted));
        }
    }
}

/*
 * Adapts the battle's tooltip panel to the IKeywordTooltips interface. It keeps no state and
 * forwards each call to the panel, doing nothing when there is none.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Collection;

namespace ThreeTemples.Client.App;

/// <summary>The battle's keyword column as the collection screens place it: by its top-left corner.</summary>
public sealed class KeywordColumn : IKeywordTooltips
{
    public static readonly KeywordColumn Instance = new();

    public void SetText(string[] texts, float width) => BattleTooltipsPanel.GetInst()?.SetText(texts, width);

    public void SetDeriveInfoItem(string cardIds) => BattleTooltipsPanel.GetInst()?.SetDeriveInfoItem(cardIds);

    // Hiding never builds the column.
    public void Show(bool bShow, float delay)
    {
        var panel = bShow ? BattleTooltipsPanel.GetInst() : BattleTooltipsPanel.Current;
        panel?.Show(bShow, delay);
    }

    public void SetPos(Vector3 screenPoint, float offsetX, float offsetY)
    {
        if (BattleTooltipsPanel.GetInst() is not { } panel) return;
        // Moves the given corner by half the panel's size to reach its centre, with y pointing up:
        // for a 300 by 200 panel, offsets 10 and -20 become 160 and -120.
        var size = panel.Node.Size;
        panel.SetPos(screenPoint, offsetX + size.X / 2, offsetY - size.Y / 2);
    }
}

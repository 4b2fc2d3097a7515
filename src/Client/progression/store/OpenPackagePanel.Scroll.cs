using System.Numerics;
using ThreeTemples.Client.Framework.Widgets.Scroll;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class OpenPackagePanel
{
    /// <summary>Card i stands at the view's place CellOffset + (i - position) × CellInterval; the curves turn a place into an offset.</summary>
    public const float CellInterval = 0.2f, CellOffset = 0.5f, FactorX = 16, FactorZ = -3, DipPerCard = 0.12f;

    public ScrollPositionController scrollPositionController = null!;
    public AnimationScroll curves = null!;

    private void InitScroll()
    {
        scrollPositionController.OnUpdatePosition(PlaceCards);
        // Browsing past unturned cards turns them, once the reveal has laid the row out.
        scrollPositionController.OnItemSelected(index =>
        {
            if (canSelect) UpdateSelection(index);
        });
    }

    /// <summary>Where card i rests for a scroll position: the one at the position in the middle, its neighbours fanned back.</summary>
    public Vector3 CardPlace(int i, float position)
    {
        var place = CellOffset + (i - position) * CellInterval;
        return new Vector3(curves.positionCurve.Evaluate(place) * FactorX, -DipPerCard * MathF.Abs(i - position),
            curves.positionZCurve.Evaluate(place) * FactorZ);
    }

    public void PlaceCards(float position)
    {
        for (var i = 0; i < m_cardItemList.Count; i++) m_cardItemList[i].Node.LocalPosition = CardPlace(i, position);
    }

    /// <summary>The row is browsed by dragging once it is laid out.</summary>
    private void UnlockScroll()
    {
        scrollPositionController.SetDataCount(m_cellData.Count);
        scrollPositionController.bCanDrag = true;
    }

    /// <summary>The row waits locked, centred on its middle card, while the cards fly in.</summary>
    private void LockScroll()
    {
        scrollPositionController.bCanDrag = false;
        scrollPositionController.SetDataCount(m_cellData.Count);
        scrollPositionController.JumpTo(Centre);
        // Placed while locked, the row has not moved since the last frame: nothing coasts when it unlocks.
        scrollPositionController.prevScrollPosition = scrollPositionController.currentScrollPosition;
    }

    private int Centre => Math.Max(0, (m_cellData.Count - 1) / 2);

    public void RevealNext() => SelectCard(selectedIndex + 1);

    /// <summary>A tapped card turns with those before it.</summary>
    public void SelectCard(int index)
    {
        if (canSelect) UpdateSelection(index);
    }
}

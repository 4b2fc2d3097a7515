using System.Numerics;
using ThreeTemples.Client.Framework.Widgets.Scroll;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>A card place of the pack's row: it shows the card of its index, face down until the selection reaches it.</summary>
public sealed partial class CardScrollCell : CustomScrollViewCell<CardScrollData, CardScrollContext>
{
    public const string ClipClose = "closecard", ClipBoom = "openboom";
    public const float CellInterval = 0.2f, CellOffset = 0.5f;

    /// <summary>The row's curves: a card's sideways and backward offset for its place in the view (0 to 1).</summary>
    public static readonly Curve PositionCurve = new((0, -0.2734f), (1, 0.2734f));
    public static readonly Curve PositionZCurve = new((0, -0.08f), (0.5f, 0), (1, -0.08f));

    public ClipPlayer anim = null!;
    public OpenCard openCardCom = null!;
    public float factorX = 16;
    public float factorZ = -3;
    public float currentPosition;

    /// <summary>The place of card i in the view while the row rests on its first card.</summary>
    public static float RestPlace(int i) => CellOffset + i * CellInterval;

    /// <summary>Where a cell stands for a place in the view, by the row's own curves.</summary>
    public static Vector3 PlaceAt(float place, float factorX = 16, float factorZ = -3) =>
        new(PositionCurve.Evaluate(place) * factorX, 0, PositionZCurve.Evaluate(place) * factorZ);

    protected override void OnShown() => UpdatePosition(currentPosition);

    public override void UpdateContent(CardScrollData itemData)
    {
        openCardCom.InitCard(itemData.cardId, itemData.cardEntityType);
        if (Context == null) return;
        if (!itemData.bOpenAnim) openCardCom.ResetCardBack();
        if (Context.selectedIndex < DataIndex) return;
        if (!itemData.bOpenAnim)
        {
            openCardCom.PlayAnim(DataIndex);
            itemData.bOpenAnim = true;
        }
        Context.OnUpdateCellData?.Invoke(this, itemData);
    }

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        var curves = AnimationScroll.GetInst();
        Node.LocalPosition = curves == null
            ? PlaceAt(position, factorX, factorZ)
            : new Vector3(curves.positionCurve.Evaluate(position) * factorX, 0, curves.positionZCurve.Evaluate(position) * factorZ);
    }

    public void OnPressedCell() => Context?.OnPressedCell?.Invoke(this);
}

using System.Numerics;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The small glass over an offered card's corner: a tap on it shows the card enlarged, as a tap on the card does.</summary>
public sealed class ArenaCardDetailObj : Component, IPointerClickHandler
{
    /// <summary>Face units of the glass, which hangs over the card's top-right corner.</summary>
    public const float Size = 34;

    public ArenaCardItem cardItem = null!;

    public void OnPointerClick(PointerEventData e) => OnMouseUpAsButton();

    public void OnMouseUpAsButton()
    {
        var ui = UIMgr.GetInstance();
        if (ui == null || ui.CheckUIIsShow(CardDetailPanel.TypeName)) return;
        ui.Open(CardDetailPanel.TypeName);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICardDetail.ShowUI, cardItem.m_cardId, cardItem.EntityCardType, Node.Position, true);
        events.DispatchUIEvent(UICardDetail.SellPanel, false);
    }

    public static Node Template(ArenaCardItem card)
    {
        var node = Ui.Rect("ArenaCardDetailObj", Size, Size).At(0.5f, 0.5f, 75 - Size / 2, 115 + Size / 2 + 2)
            .With<MagnifierSkin>(_ => { });
        node.AddComponent(new BoxCollider { Size = new Vector3(Size, Size, 1) });
        node.AddComponent(new ArenaCardDetailObj { cardItem = card });
        return node;
    }
}

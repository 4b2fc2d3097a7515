using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>
/// A card face of the adventure that a tap opens in detail and a press lifts a little: a boss's buff card, or a
/// single card offered after a win.
/// </summary>
public class BuffCardItem : CardCommonUI
{
    public bool bBeginDraging;
    public Node slot = null!;
    public float restScale = 1, pressedScale = 1.1f;

    public void InitUI(string cardId)
    {
        InitData();
        InitCard(cardId, CardEnum.CardEntityType.VirtualCard);
        AudioManager.GetInst()?.StopSpecialEffect(Arena.ArenaCardItem.SelectPutSound);
    }

    protected override void OnCardClick(PointerEventData eventData)
    {
        UIMgr.GetInstance()?.Open(CardDetailPanel.TypeName);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICardDetail.SetCardCountAndShader, false);
        events.DispatchUIEvent(UICardDetail.ShowUI, CardID, EntityCardType, Node.Position, true);
        events.DispatchUIEvent(UICardDetail.SellPanel, false);
    }

    protected override void OnCardDown(PointerEventData eventData) => slot.LocalScale = new Vector3(pressedScale / restScale);

    protected override void OnCardUp(PointerEventData eventData)
    {
        slot.LocalScale = Vector3.One;
        AudioManager.GetInst()?.StopSpecialEffect(Arena.ArenaCardItem.SelectPutSound);
    }
}

using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>
/// The pick box of the closed own hand along the bottom of the screen: the pointer resting on it or a press opens
/// the hand; a press then goes on as a press on the opened hand, so a card can be dragged out in one movement.
/// </summary>
public sealed class HandCardColliderM : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private bool _bForwarding, _bEntered;

    protected override void OnCreate() => BattlePick.SetLayer(Node, BattlePick.LayerHandSmall);

    // A press also enters before it is a press, so the opening waits for the frame, when a press has taken its own way.
    public void OnPointerEnter(PointerEventData e) => _bEntered = true;

    public void OnPointerExit(PointerEventData e) => _bEntered = false;

    protected override void OnFrame()
    {
        if (!_bEntered || PointerSystem.Current.IsPressed)
            return;
        _bEntered = false;
        if (BattleManager.GetInst() is { BattleState: BattleState.Normal } bm && CanOpen(bm))
            ToHand(bm, 0.2f);
    }

    public void OnPointerDown(PointerEventData e)
    {
        _bForwarding = _bEntered = false;
        if (BattleManager.GetInst() is not { } bm || !CanOpen(bm))
            return;
        NewbieMgr.GuideCallBack(false);
        // At once, so the card under the pointer is already in its opened place for the press.
        ToHand(bm, 0);
        if (InHandCollider.GetInst() is not { } hand)
            return;
        // The press belongs to this box until it is released, so it stays on while the opened hand takes the press.
        _bForwarding = true;
        Node.SetActive(true);
        hand.OnPointerDown(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (_bForwarding)
            InHandCollider.GetInst()?.OnDrag(e);
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!_bForwarding)
            return;
        _bForwarding = false;
        InHandCollider.GetInst()?.OnPointerUp(e);
        if (BattleManager.GetInst()?.m_HandCardMgr.IsHandOpen == true)
            Node.SetActive(false);
    }

    private static bool CanOpen(BattleManager bm) =>
        bm.BattleTurn != BattleTurn.ChangeCard && (!NewbieMgr.isGuiding || NewbieMgr.CheckGuideType(EGuideType.ClickHandArea));

    public static void ToHand(BattleManager bm) => ToHand(bm, 0.2f);

    private static void ToHand(BattleManager bm, float seconds) => bm.m_HandCardMgr.ResetHandCardsPosMine(true, seconds, -1, true);
}

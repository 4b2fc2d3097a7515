using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// The opened hand answers the pointer resting on it: the card under it rises, and the hand sinks again once the pointer leaves.
public sealed partial class InHandCollider
{
    private HandCard? _hovered;

    protected override void OnFrame()
    {
        var pointer = PointerSystem.Current;
        var over = pointer.Hovered is { } under && (under == Node || under.GetComponent<HandCardColliderM>() != null);
        var idle = !pointer.IsPressed && _iHandCardIndex < 0;
        var card = idle && over ? BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerCard, BattlePick.TagHandCard)?.Node.GetComponentInParent<HandCard>() : null;
        if (card != _hovered)
        {
            _hovered?.Hover(false);
            _hovered = card;
            card?.Hover(true);
        }
        // Only a resting pointer closes the hand: a pick, a drag or a pending choice keeps it as it is.
        if (idle && !over && !GuideKeepsHandOpen() && BattleManager.GetInst() is { BattleState: BattleState.Normal } bm && bm.m_HandCardMgr.IsHandOpen)
            bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, true);
    }

    // A guide step about a hand card keeps the hand open: while it shows, the hand cannot be opened again.
    private static bool GuideKeepsHandOpen() =>
        NewbieMgr.isGuiding && (NewbieMgr.CheckGuideType(EGuideType.DragPlaceCard) || NewbieMgr.CheckGuideType(EGuideType.ClickShowCardDetail));

    protected override void OnHidden()
    {
        _hovered?.Hover(false);
        _hovered = null;
    }
}

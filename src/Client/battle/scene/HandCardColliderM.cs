using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Battle.Flow.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box of the closed own hand at the screen's corner: a tap opens the hand.</summary>
public sealed class HandCardColliderM : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        if (bm == null || bm.BattleTurn == BattleTurn.ChangeCard)
            return;
        if (NewbieMgr.isGuiding && !NewbieMgr.CheckGuideType(EGuideType.ClickHandArea))
            return;
        NewbieMgr.GuideCallBack(false);
        ToHand(bm);
    }

    public static void ToHand(BattleManager bm) => bm.m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, true);
}

/*
 * Backs out of whatever the player has half done, choosing the undo by the current battle state. A
 * press plays a sound and calls Cancel with true; Cancel is static, so it can also run without a
 * press. Its flag matters only in the default case, where it is passed on to the hand reset.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The board-wide pick box shown while a choice is pending: a press undoes the unfinished action as the state requires.</summary>
public sealed class CancelCollider : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData e)
    {
        // Without a battle manager the count is null and the comparison false, so no sound plays.
        if (BattleManager.GetInst()?.m_HandCardMgr.GetHandCount(true) > 0)
            AudioManager.GetInst()?.PlayBattleCommon("handcard002");
        Cancel(true);
    }

    public static void Cancel(bool bOperate)
    {
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        var hands = bm.m_HandCardMgr;
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseUnit or BattleState.WarcryChooseArea or BattleState.WarcryMove:
                bm.TableToHand();
                break;
            // These choices cannot be dismissed by a press; the state stays as it is.
            case BattleState.WarcryChooseUncertain or BattleState.LookAtTop or BattleState.SummonReplace:
                break;
            case BattleState.SpellMove or BattleState.SpellChooseMuti or BattleState.SpellChooseDrowerDwarfInArea
                or BattleState.ReplaceTroop or BattleState.ReplaceTrap or BattleState.ReplaceArtifact:
                hands.ResetHandCardsPosMine(true, 0.2f, -1, false);
                bm.ToNormalState();
                bm.HideUnderAttackLight();
                hands.SetCopyHand();
                break;
            // Only the hand is laid out again: state and highlights stay, since the server still
            // waits for its answer.
            case BattleState.ServerChoose or BattleState.ServerMove:
                hands.ResetHandCardsPosMine(false, 0.2f, -1, false);
                break;
            default:
                // During these guide steps the press does nothing, so the hand stays as the step
                // needs it.
                if (NewbieMgr.isGuiding && (NewbieMgr.CheckGuideType(EGuideType.DragPlaceCard) || NewbieMgr.CheckGuideType(EGuideType.ClickShowCardDetail)
                    || NewbieMgr.CheckGuideType(EGuideType.ClickHandArea) || NewbieMgr.CheckGuideType(EGuideType.AttackCard)))
                    return;
                // This step is reported to the guide, then the normal reset below still runs.
                if (NewbieMgr.isGuiding && NewbieMgr.CheckGuideType(EGuideType.CloseHandArea))
                    NewbieMgr.GuideCallBack(false);
                hands.ResetHandCardsPosMine(false, 0.2f, -1, bOperate);
                bm.HideUnderAttackLight();
                break;
        }
    }
}

using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// A tap on a face-up card answers the opening-hand change and the server's card choices; any other tap is ignored.
public sealed partial class HandCard : IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        var bm = Bm;
        if (bm == null)
            return;
        if (bm.BattleTurn == BattleTurn.ChangeCard)
        {
            if (NewbieMgr.isGuiding && !NewbieMgr.CheckGuideCondition(EGuideType.ChangeCard, BattlePicks.Of(HandIndex), ""))
                return;
            NewbieMgr.GuideCallBack(false);
            BattleChangeCardPanel.Current?.SetChange(HandIndex, ModelNodeOrRoot);
            return;
        }
        // The offered cards stand in front of the choice panel, so their own tap picks them there, in either turn.
        if (BattleHandChoosePanel.Current is { } choose && choose.Offers(this))
        {
            choose.Tap(this);
            return;
        }
        if (bm.BattleTurn != BattleTurn.MineTurn)
            return;
        var list = BattleCommands.List;
        switch (bm.BattleState)
        {
            case BattleState.DeckCheck when CurState == HandCurState.DeckCheck:
                Audio?.PlayBattleCommon("find001");
                BattleCommands.Send(list.C2S_BATTLE_DECK_CHECK, (byte)HandIndex);
                break;
            case BattleState.Construct when IsOutput is { } output:
                Audio?.PlayBattleCommon("assemble001");
                BattleCommands.Send(list.C2S_BATTLE_CONSTRUCT_TRAP, output, UUID);
                break;
            case BattleState.Find when CurState == HandCurState.Find:
                Audio?.PlayBattleCommon("find001");
                BattleCommands.Send(list.C2S_BATTLE_FIND_CARD, (byte)HandIndex);
                break;
        }
    }
}

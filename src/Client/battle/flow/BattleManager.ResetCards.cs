using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    public void BattleResetTroop(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex, int curAtk, int curHp)
    {
        m_HandCardMgr.CreateHandCardAndHide(BattleEnum.CardType.Troop, uuid, cardId, cost, pathfinder);
        var troop = m_TroopCardMgr.CreateTroopCard(bMine, uuid, cardId, areaIndex, cardIndex, curAtk, curHp, BattleEnum.CardBornType.None, false);
        troop.CancelHide();

        // A rebuilt board shows the server's values at once, not a change towards them.
        if (curAtk >= 0 && curHp >= 0)
        {
            (troop.ATK, troop.HP) = (curAtk, curHp);
        }
    }

    /// <summary>A face-down enemy trap (card id "0") has no backing card.</summary>
    public void BattleResetTrap(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex)
    {
        if (cardId != HandCardMgr.HiddenCardId)
        {
            m_HandCardMgr.CreateHandCardAndHide(BattleEnum.CardType.Trap, uuid, cardId, cost, pathfinder);
        }

        m_ArtiTrapMgr.CreateTrap(bMine, uuid, cardId, areaIndex, cardIndex, BattleEnum.CardBornType.Put).CancelHide();
    }

    public void BattleResetArtifact(bool bMine, int uuid, string cardId, int cost, int pathfinder, int areaIndex, int cardIndex)
    {
        m_HandCardMgr.CreateHandCardAndHide(BattleEnum.CardType.Artifact, uuid, cardId, cost, pathfinder);
        m_ArtiTrapMgr.CreateArtifact(bMine, uuid, cardId, areaIndex, cardIndex, BattleEnum.CardBornType.None).CancelHide();
    }

    public void BattleResetHandM(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder) =>
        m_HandCardMgr.ResetHandM(type, uuid, cardId, cost, pathfinder);

    public void BattleResetHandE(int uuid) => m_HandCardMgr.ResetHandE(uuid);

    public void BattleResetHandPos()
    {
        // A drag step of the tutorial keeps the hand raised, so the card to drag stays in reach.
        m_HandCardMgr.ResetHandCardsPosMine(NewbieMgr.isGuiding && NewbieMgr.CheckGuideType(EGuideType.DragPlaceCard), 0.2f, -1, false);
        m_HandCardMgr.ResetHandCardsPosEnemy(0.3f);
    }

    /// <summary>Cards that changed while the connection was down must not linger: the board is emptied before the rebuild.</summary>
    private void ClearBoardForReset()
    {
        m_TroopCardMgr.ClearBoard();
        m_ArtiTrapMgr.ClearBoard();
    }

    private void SetClockTurn(bool bMine) => m_TurnObj?.SetTurn(bMine);

    /// <summary>
    /// Shows the HUD with what it held before the connection dropped: a reconnect rebuilds the battle panels,
    /// and the snapshot carries neither the opponent's name nor the resources.
    /// </summary>
    private void ShowMainPanel() => WithHud(hud =>
    {
        hud.ShowPanel();
        hud.SetEnemyName(EnemyName);
        hud.SetResourceM(m_CostMgr.CurResourceM, m_CostMgr.MaxResourceM);
        hud.SetResourceE(m_CostMgr.CurResourceE, m_CostMgr.MaxResourceE);
    });

    /// <summary>
    /// Acts on the HUD now, or, when the server's entry reply has just cleared the battle panels and the old HUD is
    /// still going at the end of this frame, on the fresh one the frame after.
    /// </summary>
    public void WithHud(Action<BattleMainPanel> act)
    {
        if (BattleMainPanel.Current is { Node.IsDestroying: true })
        {
            StartRoutine(WithFreshHud(act));
            return;
        }

        if (BattleMainPanel.GetInst() is { } hud)
        {
            act(hud);
        }
    }

    private static IEnumerator<Engine.Time.Wait?> WithFreshHud(Action<BattleMainPanel> act)
    {
        while (BattleMainPanel.Current is { Node.IsDestroying: true })
        {
            yield return Engine.Time.Wait.NextFrame;
        }

        if (BattleMainPanel.GetInst() is { } hud)
        {
            act(hud);
        }
    }

    /// <summary>The card backs of both players, read from the card-back table.</summary>
    public void SetCardBack(int cardbackM, int cardbackE)
    {
        CardBackTexM = CardBackArt(cardbackM, "CardBackPic");
        CardBackTexE = CardBackArt(cardbackE, "CardBackPic");
        CardDeckTexM = CardBackArt(cardbackM, "CardDeckPic");
        CardDeckTexE = CardBackArt(cardbackE, "CardDeckPic");
        m_DeckMgr.SetCardDeckPic();
    }

    private static string CardBackArt(int id, string column) =>
        "Texture/Card/CardBackPic/" + (Data.ConfigData.m_ConfigData.TryGetValue("CardBack_Client", out var table)
            ? table.GetValue(id.ToString(System.Globalization.CultureInfo.InvariantCulture), column) ?? ""
            : "");

    /// <summary>Leaves the battle at once: the main scene comes back and the battle scene goes.</summary>
    public void LeaveBattle()
    {
        SceneLoaderMain.ShowMainScene(false);
        SceneLoader.UnloadBattleScene();
        SceneLoaderMain.DestroyBattleUI();
        // Only the waiting screens: hiding the main scene's layers here would leave the player an empty main screen.
        BattleService.CloseWaitingScreens();
        NewbieMgr.BattleLeft();
        Framework.Events.GameEventMgr.GetInstance().DispatchUIEvent(Framework.Events.UIFriendBtnPanle.HideUI);
        Framework.UI.UIMgr.GetInstance()?.Close("FriendPanel");
    }

    /// <summary>
    /// The battle server would not seat the player again after a lost connection: the board on the screen is dead,
    /// so the battle ends here and the player is told why on the main screen, in the server's words when it gave a
    /// reason (a battle called off by a restart) and otherwise that the battle could not be rejoined.
    /// </summary>
    public static void NotRejoined(string reason)
    {
        if (GetInst() is { } bm)
        {
            Engine.Hosting.Log.Warning("the battle could not be rejoined; leaving its board");
            bm.LeaveBattle();
            // The screens the battle was started from belong to a battle that is over: the main screen comes back.
            Framework.UI.UIMgr.GetInstance()?.CloseOtherUI();
        }
        var words = reason.Length > 0 ? reason : Data.ConfigData.GetStaticText(Panels.BattleTextKeys.NotRejoined) ?? "";
        Framework.Popups.MsgBoxPanel.ShowMsgBox("", words, Framework.Popups.UIBtnType.OnlyOK);
    }

    /// <summary>A watched battle ended without a result; a friend who stopped sharing it is told so.</summary>
    public void LeaveWatchedBattle(int type)
    {
        LeaveBattle();
        if (type != 2)
        {
            return;
        }

        if (Framework.Singletons.RoleData.WatchPlayerID is { Length: > 0 } watched) SpectatingLinks.MarkNotWatchable(watched);
        Framework.Popups.MsgBoxPanel.ShowMsgBox("", Data.ConfigData.FormatStaticText("30197", ""), Framework.Popups.UIBtnType.OnlyOK);
    }
}

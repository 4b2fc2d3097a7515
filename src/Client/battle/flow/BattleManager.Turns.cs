using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    private const float VsSeconds = 7;
    private const string VsSound1 = "battlevo001", VsSound2 = "battlevo002", VsClip = "Heroes_Born", ExtraTurnSound = "turnbtn004";

    /// <summary>The versus intro; playback of the opening records starts when it ends.</summary>
    public void PlayVS()
    {
        AudioManager.GetInst()?.PlayBattleCommon(VsSound1);
        AudioManager.GetInst()?.PlayBattleCommon(VsSound2);
        m_BattleCamAni?.Play(VsClip);
        m_VSGo?.SetActive(true);
        m_HeroMgr.PlayBorn();
        Call(_PlayVS, VsSeconds);
    }

    private void _PlayVS()
    {
        m_VSGo?.SetActive(false);
        BattleQueueExcute();
    }

    public void RoundStart(bool bMine, bool bTurboTime)
    {
        var before = BattleTurn;
        BattleTurn = bMine ? BattleEnum.BattleTurn.MineTurn : BattleEnum.BattleTurn.EnemyTurn;
        // The clock turns to the opponent when the player's turn finishes; a battle the opponent opens has had no
        // such turn, and its clock would go on facing the player through the opponent's first turn.
        if (!bMine && before != BattleEnum.BattleTurn.EnemyTurn)
            m_TurnObj?.ToEnemyTurn();
        if (bMine)
        {
            AlreadyPlay = AlreadyAttack = AlreadySpellAttack = AlreadyAreaUpgrade = false;
            m_HandCardMgr.m_NextHandCard = null;
            m_HandCardMgr.PutAwayShownFaces();
            m_TurnObj?.ToMyTurn();
            ToNormalState();
            BattleTurnPanel.GetInst()?.ShowAfterAreaBanners(bTurboTime);
        }

        m_AreaMgr.SetCanUpgrade(bMine, !m_AreaMgr.IsAllTemple(bMine), -1);
    }

    public void RoundFinish(bool bMine)
    {
        if (bMine)
        {
            BattleTurn = BattleEnum.BattleTurn.EnemyTurn;
            m_TurnObj?.ToEnemyTurn();
            m_TurnObj?.SetEndTurnLight(false);
            m_HandCardMgr.HideBacklight();
            m_HandCardMgr.ResetHandCardsPosMine(0.2f);
            m_AreaMgr.ShowUpgrade(false);
        }

        m_TurnObj?.SetEndTurnLightEx(bMine, false);
        m_AreaMgr.SetCanUpgrade(bMine, false, -1);
    }

    /// <summary>The end-turn clock glows when the player can no longer act in the own turn.</summary>
    public void CheckCanFinishRound()
    {
        if (BattleTurn != BattleEnum.BattleTurn.MineTurn)
        {
            return;
        }

        var canAct = m_TroopCardMgr.HasCanAttackTroop() || m_HandCardMgr.HasCanPlayHandCard() || m_AreaMgr.CanUpgradeArea();
        m_TurnObj?.SetEndTurnLight(!(NewbieMgr.IsInGuide && NewbieMgr.IsBlockTurnLigt) && !canAct);
    }

    public void SetExtraTurnLight(bool isActive, bool isMine)
    {
        if (isActive)
        {
            AudioManager.GetInst()?.PlayUI(ExtraTurnSound);
        }

        m_TurnObj?.SetEndTurnLightEx(isMine, isActive);
    }
}

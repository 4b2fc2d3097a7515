using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    /// <summary>A snapshot sends a destroyed area's level of -1 as this unsigned byte.</summary>
    public const int DestroyedLevelByte = 255;

    /// <summary>Rebuilds the battle at once from the server's snapshot, in the order the message gives it.</summary>
    public void ApplySnapshot(BattleSnapshot s)
    {
        BattleResetTurn(s.bMineTurn);
        AlreadyPlay = s.bAlreadyPlay;
        m_HeroMgr.InitHPMine(s.HeroHpM);
        m_HeroMgr.InitHPEnemy(s.HeroHpE);
        m_DarkMask?.SetActive(false);
        if (!NewbieMgr.IsInGuide)
        {
            ShowMainPanel();
        }
        else
        {
            // A guide battle brings its HUD in with its opening; a game started again in a running guide battle never
            // sees that opening, so the rebuild brings it in, or the resources and names would stay out of sight.
            WithHud(hud =>
            {
                if (!hud.IsShown) ShowMainPanel();
            });
        }

        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            BattleResetAreaLevel(true, i, s.AreaLevelsM[i]);
        }

        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            BattleResetAreaLevel(false, i, s.AreaLevelsE[i]);
        }

        ResetCanUpgrade(s.bUpgradedThisTurn);

        // Cards that changed while the connection was down must not linger beside the rebuilt ones.
        ClearBoardForReset();
        foreach (var t in s.Troops)
        {
            BattleResetTroop(t.bMine, t.Uuid, t.CardId, t.Cost, t.Pathfinder, t.AreaIndex, t.CardIndex, t.Atk, t.Hp);
        }

        foreach (var t in s.Traps)
        {
            BattleResetTrap(t.bMine, t.Uuid, t.CardId, t.Cost, t.Pathfinder, t.AreaIndex, t.CardIndex);
        }

        foreach (var a in s.Artifacts)
        {
            BattleResetArtifact(a.bMine, a.Uuid, a.CardId, a.Cost, a.Pathfinder, a.AreaIndex, a.CardIndex);
        }

        BattleClearHand();
        foreach (var c in s.HandM)
        {
            BattleResetHandM(c.CardType, c.UUID, c.CardID, c.Cost, c.Pathfinder);
        }

        foreach (var uuid in s.HandE)
        {
            BattleResetHandE(uuid);
        }

        BattleResetHandPos();
        if (s.Hidden is { } hidden)
        {
            m_HandCardMgr.CreateHandCardAndHide(hidden.CardType, hidden.UUID, hidden.CardID, hidden.Cost, hidden.Pathfinder);
        }

        ToNormalState();
        BattleService.HideWaitingScreens();
        MainThreadService.Resend(1);
    }

    public void BattleResetTurn(bool bMineTurn)
    {
        BattleTurn = bMineTurn ? BattleEnum.BattleTurn.MineTurn : BattleEnum.BattleTurn.EnemyTurn;
        SetClockTurn(bMineTurn);
    }

    /// <summary>Each side may upgrade only in its own turn, once, and not when all its areas are temples.</summary>
    public void ResetCanUpgrade(bool bUpgradedThisTurn)
    {
        var mine = BattleTurn == BattleEnum.BattleTurn.MineTurn;
        m_AreaMgr.SetCanUpgrade(true, mine && !bUpgradedThisTurn && !m_AreaMgr.IsAllTemple(true), -1);
        m_AreaMgr.SetCanUpgrade(false, !mine && !bUpgradedThisTurn && !m_AreaMgr.IsAllTemple(false), -1);
    }

    public void BattleResetAreaLevel(bool bMine, int areaIndex, int level) =>
        m_AreaMgr.SetAreaLevelDirect(bMine, areaIndex, level == DestroyedLevelByte ? AreaMgr.DestroyedLevel : level);
}

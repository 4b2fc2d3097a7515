using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const string OpenSound = "handcard001";

    public void ResetHandCardsPosMine(float during) => ResetHandCardsPosMine(_bInHand, during, -1, false);

    /// <summary>Lays the own hand out opened in front of the camera or closed at the corner; the card at handIndex stays where it is.</summary>
    public void ResetHandCardsPosMine(bool bInHand, float during, int handIndex, bool bOperate)
    {
        var n = _lstHandCardsM.Count;
        var inHand = bOperate || !RoleData.IsWatching() ? bInHand : _bInHand;
        if (inHand && !_bInHand && n >= 1)
        {
            AudioManager.GetInst()?.PlayBattleCommon(OpenSound);
        }

        if (n == 0)
        {
            inHand = false;
        }

        _bInHand = inHand;
        if (handIndex == -1)
        {
            if (_battleMgr.m_InHandBoardTran != null)
            {
                _battleMgr.m_InHandBoardTran.LocalPosition = Vector3.Zero;
            }

            _battleMgr.m_InHandBoardGo?.SetActive(inHand);
            _battleMgr.m_SmallHandCollider?.SetActive(!inHand);
            var collider = _battleMgr.m_InHandCollider?.GetComponent<Scene.InHandCollider>();
            collider?.Show(true);
            collider?.Reset();
        }
        else
        {
            if (_battleMgr.m_InHandBoardTran != null)
            {
                _battleMgr.m_InHandBoardTran.LocalPosition = PositionMgr.vecHidePos;
            }

            _battleMgr.m_SmallHandCollider?.SetActive(true);
        }

        for (var i = 0; i < n; i++)
        {
            var card = _lstHandCardsM[i];
            if (i == handIndex || !card.IsInHand || card.UUID == _curDragUUID)
            {
                continue;
            }

            // Both layouts fan across the bottom middle: opened at full size, closed sunk and smaller.
            card._oriPos = Scene.HandFan.Slot(i, n, inHand);
            card._oriRot = Scene.HandFan.Euler(i, n);
            card.Recover(during);
            card.SetScaleImmediately(new Vector3(Scene.HandFan.ScaleOf(inHand)));
            card.HandIndex = i;
        }

        Scene.HandFan.Fit(inHand ? _battleMgr.m_InHandCollider : _battleMgr.m_SmallHandCollider, n, inHand);
    }

    public static Vector3 OpenSlot(int i, int n) => Scene.HandFan.Slot(i, n, true);

    public static Vector3 ClosedSlot(int i, int n) => Scene.HandFan.Slot(i, n, false);

    /// <summary>The opponent's backs stand in a row from beside its hero out to the left, at a size that reads as a hand.</summary>
    public static Vector3 EnemySlot(int i, int n) => new(-4f - i * (n <= 6 ? 1.25f : 7.5f / (n - 1)), -0.75f, 5.32f);

    /// <summary>The size of the opponent's backs in its hand; draws and plays start from the card's own size.</summary>
    public const float EnemyHandScale = 1.5f;

    public void ResetHandCardsPosEnemy(float duration)
    {
        var n = _lstHandCardsE.Count;
        for (var i = 0; i < n; i++)
        {
            var card = _lstHandCardsE[i];
            card.Node.SetActive(true);
            card.KillTweens();
            card.Node.LocalEulerAngles = PositionMgr.vecHandRotZ;
            card._oriPos = EnemySlot(i, n);
            card.BackToOriPosTween(duration);
            if (duration > 0)
                card.SetScaleTween(new Vector3(EnemyHandScale), duration);
            else
                card.SetScaleImmediately(new Vector3(EnemyHandScale));
        }
    }
}

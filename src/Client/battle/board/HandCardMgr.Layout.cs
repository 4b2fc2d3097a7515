using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const string OpenSound = "handcard001";
    private Vector3 _inHandSize = new(1, 1, 2.5f);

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

        float? lastX = null;
        for (var i = 0; i < n; i++)
        {
            var card = _lstHandCardsM[i];
            if (i == handIndex || !card.IsInHand || card.UUID == _curDragUUID)
            {
                continue;
            }

            var (pos, rot) = inHand ? (OpenSlot(i, n), PositionMgr.vecCamRot) : (ClosedSlot(i, n), PositionMgr.vecHandRotZ);
            card._oriPos = pos;
            card._oriRot = rot;
            card.SetScaleImmediately(Vector3.One);
            card.Recover(during);
            card.HandIndex = i;
            lastX = pos.X;
        }

        if (inHand)
        {
            _inHandSize.X = 2 * (lastX ?? 0) + 1.5f;
            if (_battleMgr.m_InHandCollider != null)
            {
                _battleMgr.m_InHandCollider.LocalScale = _inHandSize;
            }
        }
    }

    /// <summary>Seven opened cards sit one unit apart; more spread over the same 6.5 units.</summary>
    public static Vector3 OpenSlot(int i, int n)
    {
        var x = n <= 7 ? i - (n - 1) * 0.5f : i * (6.5f / (n - 1)) - (n - 1) * (6.5f / (n - 1)) * 0.5f;
        return new Vector3(x, PositionMgr.vecInHandPos.Y + 0.03f * i, PositionMgr.vecInHandPos.Z);
    }

    public static Vector3 ClosedSlot(int i, int n) => new(4.23f + i * (n <= 4 ? 1.083f : 3.77f / (n - 1)), -0.75f, -5.32f);

    public static Vector3 EnemySlot(int i, int n) => new(-4.75f - i * (n <= 4 ? 1.083f : 3.25f / (n - 1)), -0.75f, 5.32f);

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
        }
    }
}

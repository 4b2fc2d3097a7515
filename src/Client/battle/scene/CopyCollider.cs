using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box of the hand copy: a drag of more than 20 pixels drags the copy, the release plays it.</summary>
public sealed class CopyCollider : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float DragPixels = 20;

    /// <summary>The pick box: a card's face at the copy's home, facing the camera.</summary>
    public static readonly Vector3 BoxSize = new(1.5f, 2.3f, 0.1f);

    public bool m_bStopDragging;
    public Vector2 _beginPos;
    public bool _bDragging;

    public Node m_Go => Node;

    private static HandCard? Copy => BattleManager.GetInst()?.m_HandCardMgr.m_HandCopy;

    protected override void OnCreate() => Node.SetActive(false);

    public void OnPointerDown(PointerEventData e)
    {
        m_bStopDragging = false;
        _beginPos = e.Position;
        Copy?.BigShow(true);
    }

    public void OnDrag(PointerEventData e)
    {
        if (m_bStopDragging)
            return;
        if (!_bDragging && Vector2.Distance(e.Position, _beginPos) > DragPixels)
        {
            _bDragging = true;
            Copy?.BigShow(false);
            BattleManager.GetInst()?.EnableSaturation(false);
        }
        if (_bDragging)
            Copy?.DragCard();
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!_bDragging)
        {
            BattleManager.GetInst()?.m_HandCardMgr.SetCopyHand();
            return;
        }
        Node.SetActive(false);
        Copy?.ReleaseCard();
        _bDragging = false;
    }
}

using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>Drags a filled element slot; the others make room while it moves, and it snaps into a slot when dropped.</summary>
public sealed class DragElementGrid : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Node? areaRt;
    public bool bCanDrag { get; set; }
    public bool bIsDraging { get; set; }

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!bCanDrag) return;
        AudioManager.GetInst()?.PlayUI("deck033");
        bIsDraging = true;
        Events.DispatchUIEvent(UIElementSet.SetBtnState, false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!bCanDrag) return;
        bIsDraging = true;
        Node.SetAsLastSibling();
        var plane = areaRt ?? Node.Parent;
        var local = plane != null ? UiGeometry.ScreenToLocal(plane, eventData.Position) : null;
        Node.LocalPosition = local is { } p ? new Vector3(p, 0) : Vector3.Zero;
        Call(DelayCheckGridPos, 0.5f, replace: false);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!bCanDrag) return;
        AudioManager.GetInst()?.PlayUI("deck022");
        bIsDraging = false;
        Events.DispatchUIEvent(UIElementSet.ResetGridPos, Node);
    }

    private void DelayCheckGridPos()
    {
        CancelCall(DelayCheckGridPos);
        Events.DispatchUIEvent(UIElementSet.CheckGridPos, Node);
    }
}

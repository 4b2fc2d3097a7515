using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>Lets a pack be dragged onto the altar, or tapped, to open it.</summary>
public sealed class DragPackage : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public Image rawImage = null!;
    public Node? _dragPackage;

    public bool CanDrag { get; set; }

    /// <summary>The kind of pack the item holds.</summary>
    public string PackType { get; set; } = CardService.PackType;

    public void OnBeginDrag(PointerEventData data)
    {
        AudioManager.GetInst()?.PlayUI("kkb005");
        if (!CanDrag || Room() is not { } layer) return;
        _dragPackage = new Node("dragPackageIcon") { LocalScale = new Vector3(0.5f) };
        _dragPackage.AddComponent<Image>().Art = rawImage.Art;
        _dragPackage.GetComponent<Image>()!.RaycastTarget = false;
        _dragPackage.Rect = new RectLayout { SizeDelta = new Vector2(260, 360) };
        layer.Add(_dragPackage);
        _dragPackage.SetAsLastSibling();
        SetDraggedPosition(data);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.DragCardPackEff, true);
    }

    public void OnDrag(PointerEventData data)
    {
        if (CanDrag && _dragPackage != null) SetDraggedPosition(data);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (!CanDrag) return;
        DropIcon();
        AudioManager.GetInst()?.PlayUI("kkb007");
        GameEventMgr.GetInstance().DispatchUIEvent(UICardPackage.DragCardPackEff, false);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.MovedFar) return;
        DropIcon();
        Open();
    }

    // An icon left by a drag that never ended (its item rebuilt or hidden meanwhile) must not float over the opening.
    protected override void OnHidden() => DropIcon();

    protected override void OnDestroyed() => DropIcon();

    private void DropIcon()
    {
        Node.Destroy(_dragPackage);
        _dragPackage = null;
    }

    /// <summary>
    /// Opens one pack: the cover goes up, the door opens and the request goes out; a physical pack is laid on
    /// the altar instead, and its own clip sends the request when its seal breaks.
    /// </summary>
    public void Open()
    {
        var room = PackType == CardService.RealPackType ? Room()?.GetComponent<CardPackagePanel>() : null;
        if (PackType == CardService.RealPackType && room == null)
        {
            Engine.Hosting.Log.Warning($"{Node.Path} holds a physical pack outside the pack room; it is not opened");
            return;
        }
        AudioManager.GetInst()?.PlayUI("kkb006");
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICoverPanel.ShowUI);
        events.DispatchUIEvent(UICardPackage.DragCardPackEff, false);
        events.DispatchUIEvent(UICardPackage.OpenDoorAnim);
        if (room != null) room.LayRealPack();
        else CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_OPEN_CARD_PACK);
    }

    // The icon floats over the whole room, above the shelf that holds the item.
    private Node? Room()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
            if (node.GetComponent<CardPackagePanel>() != null) return node;
        return null;
    }

    private void SetDraggedPosition(PointerEventData data)
    {
        if (_dragPackage != null) _dragPackage.Position = data.WorldPosition;
    }
}

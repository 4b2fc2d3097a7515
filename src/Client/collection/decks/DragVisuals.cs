/*
 * Draws the card under the pointer during a drag, in one of two forms. DragSmallCard starts with
 * ShowRow, calls Switch on each further drag step and Destroy at the end. Each form is made on
 * first use under the top interface root, then kept and only switched on or off, so crossing
 * between the zones builds nothing new. Showing one form hides the other, and Follow moves both.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>What a dragged card looks like: a large card over the collection, a deck row over the deck editor.</summary>
public sealed class DragVisuals
{
    public const string BigEffect = "EftHCardToUIDeck", RowEffect = "EftHCardToUIDeckLCard";

    public Node? dragBigCardItem;
    public Node? dragSmallCardItem;

    private readonly string _cardId;
    private readonly CardEnum.CardEntityType _type;
    /// <summary>
    /// When true, making the large card also sends SET_CARD_OLD for it; DragSmallCard passes false.
    /// </summary>
    private readonly bool _markSeen;

    public DragVisuals(string cardId, CardEnum.CardEntityType type, bool markSeen)
    {
        _cardId = cardId;
        _type = type;
        _markSeen = markSeen;
    }

    private static Node? Top => SceneLoaderMain.GetInst()?.topUIRoot;

    /// <summary>Shows the large card, making it on first use.</summary>
    public void ShowBig(Vector2 screen)
    {
        if (dragBigCardItem == null)
        {
            var path = ResourceMgr.GetInst().GetCardCommonRes(0) ?? CardCommonUI.Template3DPath;
            dragBigCardItem = Top is { } top ? Engine.Game.Resources.Instantiate(path, top) : null;
            // Without a root or an instance the field stays null, so the next drag step tries
            // again.
            if (dragBigCardItem == null) return;
            dragBigCardItem.Name = "DragBigCard";
            dragBigCardItem.LocalScale = new Vector3(GloablDefine.CardScale);
            dragBigCardItem.GetComponent<CardCommonUI>()?.InitCard(_cardId, _type);
            // Inside the creation branch, so the command goes out once per large card made and not
            // on every drag step.
            if (_markSeen) CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().SET_CARD_OLD, [_cardId]);
            // The effect sounds on creation and, in the branch below, on a change from the row.
            // Later steps over the same zone find the row hidden and stay silent.
            AudioManager.GetInst()?.PlaySpecialEffect(BigEffect);
        }
        else if (dragSmallCardItem is { ActiveSelf: true }) AudioManager.GetInst()?.PlaySpecialEffect(BigEffect);
        dragBigCardItem.SetActive(true);
        dragBigCardItem.SetAsLastSibling();
        dragSmallCardItem?.SetActive(false);
        Follow(screen);
    }

    /// <summary>Shows the deck row, making it on first use.</summary>
    public void ShowRow(Vector2 screen)
    {
        if (dragSmallCardItem == null)
        {
            dragSmallCardItem = Top is { } top ? Engine.Game.Resources.Instantiate(EquipCardItem.TemplatePath, top) : null;
            if (dragSmallCardItem == null) return;
            dragSmallCardItem.Name = "DragSmallCard";
            // The count is 0 and the card passes as valid, so the dragged row has normal colours
            // even when it was pulled from a grey one.
            dragSmallCardItem.GetComponent<EquipCardItem>()?.InitData(_cardId, _type, 0, true);
            AudioManager.GetInst()?.PlaySpecialEffect(RowEffect);
        }
        else if (dragBigCardItem is { ActiveSelf: true }) AudioManager.GetInst()?.PlaySpecialEffect(RowEffect);
        dragSmallCardItem.SetActive(true);
        dragSmallCardItem.SetAsLastSibling();
        dragBigCardItem?.SetActive(false);
        Follow(screen);
    }

    /// <summary>Switches by the zone under the pointer; anywhere else the shown object stays.</summary>
    public void Switch(Vector2 screen)
    {
        // Under gives null between the zones; that falls to the default case, which only moves the
        // nodes, so crossing a gap neither swaps the form nor plays an effect.
        switch (DropZones.Under(screen))
        {
            case DropZones.CardPanel:
                ShowBig(screen);
                break;
            case DropZones.EquipPanel:
                ShowRow(screen);
                break;
            default:
                Follow(screen);
                break;
        }
    }

    public void Follow(Vector2 screen)
    {
        if (Top is not { } top) return;
        var local = UiGeometry.ScreenToLocal(top, screen) ?? Vector2.Zero;
        // The hidden node moves too, so it is already at the pointer when it is switched on.
        foreach (var node in new[] { dragBigCardItem, dragSmallCardItem })
            if (node != null) node.LocalPosition = new Vector3(local, -100);
    }

    /// <summary>
    /// Clears the fields as well, so a later Show call would make new nodes and not touch destroyed
    /// ones.
    /// </summary>
    public void Destroy()
    {
        Node.Destroy(dragBigCardItem);
        Node.Destroy(dragSmallCardItem);
        dragBigCardItem = null;
        dragSmallCardItem = null;
    }
}

/*
 * Runs the row of an opened pack, keeping one selected index in the context it shares with its
 * cells. A tap goes through UpdateSelection, which scrolls to the card and selects it at once; the
 * controller's own item reports come in through HandleItemSelected. Both end in the context's
 * setter, which passes on only a changed index to the panel's callback. OnCreate has to run before
 * any selection, since it creates that context.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Widgets.Scroll;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The opened pack's row: snapping cells on the pack-opening root, browsed by dragging or by a tap on a card.</summary>
public sealed class CardScrollView : CustomScrollView<CardScrollData, CardScrollContext>
{
    public const float ScrollSeconds = 0.4f;

    public ScrollPositionController scrollPositionController = null!;
    public Vector3[] rotationArr = [];
    public Action<int>? onSelectedIndexChanged;

    public bool bInitPos { get; set; }

    public bool bMovePos { get; set; }

    protected override void OnCreate()
    {
        cellContainer = CardRootMgr.GetInst()?.OpenCardRoot ?? Node;
        cellBase ??= NewCell;
        scrollPositionController.OnUpdatePosition(p => UpdatePosition(p));
        scrollPositionController.OnItemSelected(HandleItemSelected);
        // Dragging stays locked until the panel has laid the row out and sets this to true.
        scrollPositionController.bCanDrag = false;
        // The index lambda reads its field when it fires, so the callback may be registered before
        // or after this point.
        SetContext(new CardScrollContext
        {
            OnPressedCell = OnPressedCell,
            OnSelectedIndexChanged = index => onSelectedIndexChanged?.Invoke(index),
            OnUpdateCellData = OnUpdateCellData,
        });
        bInitPos = bMovePos = true;
    }

    // A drag that starts on a card browses the row as one beside it does.
    private Node NewCell()
    {
        var node = CardScrollCell.Template();
        node.GetComponent<CardScrollCell>()!.openCardCom.Scroll = scrollPositionController;
        return node;
    }

    public void UpdateData(List<CardScrollData> data)
    {
        cellData = data;
        scrollPositionController.SetDataCount(data.Count);
        UpdateContents();
    }

    public void UpdateSelection(int index)
    {
        // An index past either end is dropped: with 5 cards, -1 and 5 do nothing.
        if (index < 0 || index >= cellData.Count) return;
        scrollPositionController.ScrollTo(index, ScrollSeconds, 0);
        Context!.SelectedIndex = index;
        UpdateContents();
    }

    public void OnSelectedIndexChanged(Action<int> callback) => onSelectedIndexChanged = callback;

    public void CleanUpData()
    {
        scrollPositionController.ReSetScrollPosition();
        // With no selection left, card 0 of the next pack counts as a change and is told again.
        Context!.SelectedIndex = -1;
    }

    public void HandleItemSelected(int index)
    {
        Context!.SelectedIndex = index;
        UpdateContents();
    }

    public void OnPressedCell(CardScrollCell cell) => UpdateSelection(cell.DataIndex);

    public void OnUpdateCellData(CardScrollCell cell, CardScrollData data)
    {
        if (cell.DataIndex >= 0 && cell.DataIndex < cellData.Count) cellData[cell.DataIndex] = data;
    }

    public void CardCloseAnim()
    {
        foreach (var cell in cells) ((CardScrollCell)cell).anim.Play(CardScrollCell.ClipClose);
    }

    public void CardInitAnim()
    {
        if (cells.Count > 0) ((CardScrollCell)cells[0]).anim.Play(CardScrollCell.ClipBoom);
    }

    public void OnPlayTurnCardAnim(CardScrollCell cell)
    {
        // Stops short of the cell itself: for DataIndex 3 it selects 0, 1 and 2, leaving 2
        // selected.
        for (var i = 0; i < cell.DataIndex; i++) UpdateSelection(i);
    }
}

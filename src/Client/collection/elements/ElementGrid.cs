using System.Numerics;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>One element slot of the element selection: its emblem, its lock when it was filled on opening, tap to choose.</summary>
public sealed class ElementGrid : Component
{
    public const string ClipLock = "GridButton_Lock";

    public Image AreaBgImg = null!;
    public Node CheckImg = null!;
    public Image ElementImg = null!;
    public Button GridBtn = null!;
    public Node Lock = null!;
    public ClipPlayer LockAnim = null!;
    public DragElementGrid dragElementGrid = null!;
    public Label EmptyTxt = null!;

    public int Element { get; set; }
    public int GridIndex { get; set; }
    public bool bLock { get; set; }
    public bool bSelect { get; set; }

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnCreate()
    {
        dragElementGrid = GetComponent<DragElementGrid>()!;
        bSelect = false;
        ElementImg.Node.SetActive(false);
        AreaBgImg.Node.SetActive(false);
        CheckImg.SetActive(false);
        Lock.LocalScale = Vector3.Zero;
        GridBtn.Interactable = true;
        GridBtn.OnClick += OnGridBtnCallBack;
    }

    public void InitGrid(int element, int index, bool init, bool tappable)
    {
        Element = element;
        GridIndex = index;
        var filled = element != 0;
        if (init)
        {
            bLock = filled;
            Lock.LocalScale = filled ? Vector3.One : Vector3.Zero;
        }
        dragElementGrid.bCanDrag = filled;
        ElementImg.Node.SetActive(filled);
        AreaBgImg.Node.SetActive(filled);
        EmptyTxt.Node.SetActive(!filled);
        if (filled)
        {
            ElementImg.Art = CardArt.Emblem(element);
            AreaBgImg.Color = CardPaint.Dark(CardPaint.Frame(element), 0.55f);
        }
        else tappable = true;
        GridBtn.Interactable = tappable;
        SetSelect(false);
    }

    public bool IsGridNull() => Element == 0;

    public void SetSelect(bool select)
    {
        bSelect = select;
        CheckImg.SetActive(select);
        Events.DispatchUIEvent(UIElementSet.SetSelectElementPanel, select, GridIndex);
    }

    private void OnGridBtnCallBack()
    {
        if (dragElementGrid.bIsDraging)
        {
            Events.DispatchUIEvent(UIElementSet.SetBtnState, false);
            return;
        }
        if (bSelect)
        {
            SetSelect(false);
            return;
        }
        Events.DispatchUIEvent(UIElementSet.SetBtnState, false);
        SetSelect(true);
        Events.DispatchUIEvent(UIElementSet.SetSelectGrid, this);
    }
}

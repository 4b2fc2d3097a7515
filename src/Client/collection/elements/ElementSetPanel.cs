using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The deck's three element slots: empty ones are chosen by a tap, filled ones reordered by dragging.</summary>
public sealed partial class ElementSetPanel : UIBase
{
    public const string TypeName = "ElementSetPanel";
    public const string ClipIn = "ElementSetPanel_In", ClipOut = "ElementSetPanel_Out", EventClosed = "CloseElementSetPanel";
    private const float ChoiceStep = 377, ChoiceHiddenY = 24, ChoiceShownY = -358, ChoiceSeconds = 0.2f;

    public Button CloseBtn = null!;
    public ElementGrid[] _allElementGrid = new ElementGrid[3];
    public Node SelectElementPanel = null!;
    public ElementGrid? m_elementGridItem;
    public CardGroupItem? m_cardGroupItem;
    public ClipPlayer _anim = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseButton;
        _anim.EventFired += name =>
        {
            if (name == EventClosed) CloseElementSetPanel();
        };
        SelectElementPanel.SetActive(false);
        RegisterEvent([UIElementSet.ShowUI, UIElementSet.ResetGridPos, UIElementSet.SetSelectElementPanel, UIElementSet.SetSelectGrid,
            UIElementSet.SetGridElement, UIElementSet.SetBtnState, UIElementSet.CheckGridPos], ProcessMessage);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIElementSet)data.Cmd)
        {
            case UIElementSet.ShowUI when data.Arg<CardGroupItem>(0) is { } item:
                ShowUI(item);
                break;
            case UIElementSet.ResetGridPos when data.Arg<Node>(0)?.GetComponent<ElementGrid>() is { } dropped:
                RetGridPos(dropped, true);
                break;
            case UIElementSet.CheckGridPos when data.Arg<Node>(0)?.GetComponent<ElementGrid>() is { } dragged:
                var p = dragged.Node.LocalPosition;
                if (ElementSlots.Target(p.X, p.Y, dragged.GridIndex) != dragged.GridIndex) RetGridPos(dragged, false);
                break;
            case UIElementSet.SetSelectElementPanel:
                SetSelectElementPanel(data.Arg(0, false), data.Arg(1, -1));
                break;
            case UIElementSet.SetSelectGrid:
                m_elementGridItem = data.Arg<ElementGrid>(0);
                break;
            case UIElementSet.SetGridElement when m_elementGridItem is { GridIndex: < 3 } slot:
                slot.InitGrid(data.Arg(0, 0), slot.GridIndex, false, true);
                break;
            case UIElementSet.SetBtnState:
                foreach (var grid in _allElementGrid) grid.SetSelect(false);
                break;
        }
    }

    private void ShowUI(CardGroupItem item)
    {
        Node.SetActive(true);
        _anim.Play(ClipIn);
        m_cardGroupItem = item;
        var elements = item.m_cardGroupElementList;
        for (var i = 0; i < _allElementGrid.Length; i++)
        {
            _allElementGrid[i].Node.LocalPosition = new Vector3(ElementSlots.SlotX(i), 0, 0);
            _allElementGrid[i].InitGrid(i < elements.Count ? elements[i] : 0, i, true, false);
        }
    }

    private void SetSelectElementPanel(bool show, int slot)
    {
        var panel = SelectElementPanel;
        panel.KillTweens();
        if (show)
        {
            panel.SetActive(true);
            if (slot != -1)
            {
                panel.LocalScale = Vector3.Zero;
                panel.LocalPosition = new Vector3(ChoiceStep * slot - ChoiceStep, ChoiceHiddenY, 0);
            }
            panel.TweenLocalPosition(panel.LocalPosition with { Y = ChoiceShownY }, ChoiceSeconds);
            panel.TweenScale(1, ChoiceSeconds);
            return;
        }
        panel.TweenLocalPosition(panel.LocalPosition with { Y = ChoiceHiddenY }, ChoiceSeconds);
        panel.TweenScale(0, ChoiceSeconds);
    }

    private void RetGridPos(ElementGrid dragged, bool moveDragged)
    {
        var p = dragged.Node.LocalPosition;
        var g = Array.IndexOf(_allElementGrid, dragged);
        var t = ElementSlots.Target(p.X, p.Y, dragged.GridIndex);
        var indexes = _allElementGrid.Select(e => e.GridIndex).ToArray();
        ElementSlots.Reorder(indexes, [.. _allElementGrid.Select(e => e.Element)], g, t);
        for (var i = 0; i < indexes.Length; i++) _allElementGrid[i].GridIndex = indexes[i];
        _allElementGrid = [.. _allElementGrid.OrderBy(e => e.GridIndex)];
        foreach (var grid in _allElementGrid)
        {
            if (!moveDragged && grid == dragged) continue;
            grid.Node.TweenLocalPosition(new Vector3(ElementSlots.SlotX(grid.GridIndex), 0, 0), 0.2f);
        }
    }

    private void OnCloseButton()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        foreach (var grid in _allElementGrid.Where(g => g.Element != 0 && !g.bLock)) grid.LockAnim.Play(ElementGrid.ClipLock);
        Call(DelayClosePanel, 0.35f);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        _anim.Play(ClipOut);
    }

    /// <summary>The end of the closing clip: the slots in their order become the deck's, and the editor revalidates.</summary>
    public void CloseElementSetPanel()
    {
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        UIMgr.GetInstance()?.Close(TypeName);
        EquipCardPanelData.GetInst().m_cardGroupElementList = [.. _allElementGrid.Select(g => g.Element)];
        Events.DispatchUIEvent(UIEquipCardPanel.ShowElement, false);
        Events.DispatchUIEvent(UIEquipCardPanel.UpdateUI);
    }
}

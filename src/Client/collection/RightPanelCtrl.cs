/*
 * Decides which panel fills the collection's right column by keeping a stack of nodes whose top is
 * the one shown. Events arrive in ProcessMessage, which pushes or pops; Transition then switches
 * the nodes and PlayAnim picks the clips. InitPanel must come first on each opening to put the
 * deck area at the bottom, and ClearUI must empty the stack on closing. Moving between the deck
 * and the catalogue also tells the book which card state to use.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Collection;

/// <summary>The collection's right column: the deck area, the craft catalogue's panel and the search panel, stacked with the shown one on top.</summary>
public sealed class RightPanelCtrl : EventHandlerBase
{
    /// <summary>
    /// The names under which the template registers clips; PlayAnim finds a clip only if both use
    /// the same constant.
    /// </summary>
    public const string DeckIn = "MyCardGroupPanel_in", DeckOut = "MyCardGroupPanel_out", EditorIn = "EquipCardPanel_in", EditorOut = "EquipCardPanel_out",
        BuyIn = "BuyCardPanel_in", BuyOut = "BuyCardPanel_out", SearchIn = "CardSearchFilterPanel_in", SearchOut = "CardSearchFilterPanel_out";

    public Node CardGroupRoot = null!;
    public Node BuyCardPanel = null!;
    public Node CardSearchFilterPanel = null!;

    /// <summary>
    /// The deck area lies at the bottom, so popping the catalogue or the search panel uncovers it
    /// or whatever was open before.
    /// </summary>
    private readonly Stack<Node> _staCurrent = new();

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>The panels in the stack, the shown one first.</summary>
    public IReadOnlyCollection<Node> Stack => _staCurrent;

    protected override void OnAwake() =>
        RegisterEvent([UICardGroupRightPanelCtrl.InitPanel, UICardGroupRightPanelCtrl.ShowBuyCardPanel, UICardGroupRightPanelCtrl.ShowCardGroupRoot,
            UICardGroupRightPanelCtrl.ShowCardFilterPanel, UICardGroupRightPanelCtrl.HideCardFilterPanel, UICardGroupRightPanelCtrl.ClearUI], ProcessMessage);

    private void ProcessMessage(EventData data)
    {
        switch ((UICardGroupRightPanelCtrl)data.Cmd)
        {
            case UICardGroupRightPanelCtrl.InitPanel:
                // ClearUI leaves nodes as active as they were, so a catalogue or search panel left
                // open last time is switched off here.
                BuyCardPanel.SetActive(false);
                CardSearchFilterPanel.SetActive(false);
                PushPanel(CardGroupRoot);
                break;
            case UICardGroupRightPanelCtrl.ShowBuyCardPanel:
                PushPanel(BuyCardPanel);
                Events.DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.BuyCard);
                Events.DispatchUIEvent(UICardDetail.SetCardState, CardEnum.CardState.BuyCard);
                break;
            case UICardGroupRightPanelCtrl.ShowCardGroupRoot:
                PopPanel();
                // Going back depends on what lies underneath: with the editor open the book
                // returns to Edit and redraws, otherwise it returns to Normal.
                if (Editor is { ActiveSelf: true })
                {
                    Events.DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Edit);
                    Events.DispatchUIEvent(UIDeckBuilderPanel.UpdateShowCard, false);
                }
                else Events.DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Normal);
                break;
            case UICardGroupRightPanelCtrl.ShowCardFilterPanel:
                PushPanel(CardSearchFilterPanel);
                break;
            case UICardGroupRightPanelCtrl.HideCardFilterPanel:
                PopPanel();
                break;
            case UICardGroupRightPanelCtrl.ClearUI:
                // With the deck and search stacked, search is popped and plays its closing clip;
                // with the deck alone nothing is popped here. Clear then drops the rest without
                // any transition.
                if (_staCurrent.Count > 1 && _staCurrent.Pop() == CardSearchFilterPanel) PlayAnim(CardSearchFilterPanel, false);
                _staCurrent.Clear();
                break;
        }
    }

    /// <summary>
    /// Looked up on each use, because the book instantiates the editor under this root at run time;
    /// null until then.
    /// </summary>
    private Node? Editor => CardGroupRoot.FindChild(EquipCardPanel.TypeName);

    public void PushPanel(Node panel)
    {
        // Peeks before pushing, so hidden is the panel being covered, or null when the stack is
        // empty.
        _staCurrent.TryPeek(out var hidden);
        _staCurrent.Push(panel);
        Transition(hidden, panel);
    }

    /// <summary>
    /// With two or more panels the one below is shown again. The last one only plays its closing
    /// clip, and an empty stack does nothing.
    /// </summary>
    public void PopPanel()
    {
        if (_staCurrent.Count > 1)
        {
            var hidden = _staCurrent.Pop();
            Transition(hidden, _staCurrent.Peek());
        }
        else if (_staCurrent.Count == 1) PlayAnim(_staCurrent.Pop(), false);
    }

    private void Transition(Node? hidden, Node shown)
    {
        if (hidden == null)
        {
            shown.SetActive(true);
            PlayAnim(shown, true);
            return;
        }
        hidden.SetActive(false);
        shown.SetActive(true);
        // The clips start from a sequence after both nodes have been switched, the outgoing
        // panel's first. With no outgoing panel the method has already returned and played its
        // clip directly.
        var sequence = Node.NewSequence();
        sequence.AppendCallback(() => PlayAnim(hidden, false));
        sequence.AppendCallback(() => PlayAnim(shown, true));
    }

    private void PlayAnim(Node panel, bool showing)
    {
        var clip = panel == CardGroupRoot ? (showing ? DeckIn : DeckOut)
            : panel == BuyCardPanel ? (showing ? BuyIn : BuyOut)
            : panel == CardSearchFilterPanel ? (showing ? SearchIn : SearchOut) : null;
        // A node other than the three known panels has no clip and is left alone.
        if (clip == null) return;
        panel.GetComponent<ClipPlayer>()?.Play(clip);
        // The editor sits inside the deck area but has its own ClipPlayer, so it is played along
        // with its parent when active.
        if (panel == CardGroupRoot && Editor is { ActiveSelf: true } editor) editor.GetComponent<ClipPlayer>()?.Play(showing ? EditorIn : EditorOut);
    }
}

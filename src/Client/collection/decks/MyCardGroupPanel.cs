/*
 * Lists the stored decks and, while there is room, one last slot that holds either the new-deck
 * button or the title of a deck being made. InitScrollView sets the slot count and BindRow fills a
 * slot from CardGroupData, with bCreateItem choosing what the last one holds. A new title is
 * handed to the deck editor through EquipCardPanelData. For the move into the editor,
 * ChangeItemParent lifts a title out of the list and hides the list; ShowUI, HideUI and a call
 * with forward false bring the list back.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The player's decks in the collection's right column, with a new-deck button while there is room for one.</summary>
public sealed partial class MyCardGroupPanel : UIBase
{
    public const string TypeName = "MyCardGroupPanel";

    public Node scrollViewPanel = null!;
    public Node itemMoveAnimParent = null!;
    public RecyclingList listView = null!;
    public NewCardGroupBtnItem? m_newCardGroupBtnItem;

    /// <summary>
    /// Set by CreateCardGroupItem and cleared by ShowUI or PlayNewCardBtnAnim; clearing it does not
    /// redraw the last slot, which takes an InitScrollView.
    /// </summary>
    public bool bCreateItem { get; set; }

    private bool _listReady;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        // Made by the book rather than opened by the interface manager, so the panel is its own node.
        Panel = Node;
        Node.SetActive(false);
        RegisterEvent([UIMyCardGroupPanel.ShowUI, UIMyCardGroupPanel.HideUI, UIMyCardGroupPanel.SaveCardGroup,
            UIMyCardGroupPanel.ModifyCardGroup, UIMyCardGroupPanel.DeleteCardGroup, UIMyCardGroupPanel.InitScrollView,
            UIMyCardGroupPanel.CreateCardGroupItem, UIMyCardGroupPanel.ChangeItemParent, UIMyCardGroupPanel.PlayDeleteCardGroupAnim,
            UIMyCardGroupPanel.PlayNewCardBtnAnim], ProcessMessage);
        listView.BindRow = BindRow;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        InitScrollView();
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIMyCardGroupPanel)data.Cmd)
        {
            case UIMyCardGroupPanel.ShowUI:
                ShowUI();
                break;
            case UIMyCardGroupPanel.HideUI:
                scrollViewPanel.SetActive(true);
                DropLifted();
                Node.SetActive(false);
                break;
            case UIMyCardGroupPanel.InitScrollView:
                InitScrollView();
                break;
            case UIMyCardGroupPanel.CreateCardGroupItem:
                bCreateItem = true;
                InitScrollView();
                break;
            // Both directions need a node as the second argument; without one the message is
            // ignored.
            case UIMyCardGroupPanel.ChangeItemParent when data.Arg<Node>(1) is { } item:
                ChangeItemParent(data.Arg(0, false), item);
                break;
            case UIMyCardGroupPanel.PlayDeleteCardGroupAnim:
                if (EquipCardPanelData.GetInst().m_cardGroupItem is { IsDestroyed: false } edited) edited.PlayDisappearAnim();
                break;
            case UIMyCardGroupPanel.PlayNewCardBtnAnim:
                bCreateItem = false;
                if (m_newCardGroupBtnItem is { IsDestroyed: false } button) button.OnNewCardGroupBornAnim();
                break;
        }
    }

    private void ShowUI()
    {
        Node.SetActive(true);
        bCreateItem = false;
        scrollViewPanel.SetActive(true);
        Events.DispatchUIEvent(UIDeckBuilderPanel.SetCardState, CardEnum.CardState.Normal);
        Events.DispatchUIEvent(UIDeckBuilderPanel.UpdateShowCard, false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.MainLayer]);
    }

    /// <summary>One slot per stored deck, by ascending id, and one more for the new-deck button or the deck being made.</summary>
    public void InitScrollView()
    {
        DropLifted();
        var n = CardGroupData.GetInst().GetCardGroupInfoList().Count;
        // With 3 decks this gives 4 slots: 0 to 2 for the decks and 3 for the button or the new
        // title. At the deck limit the last slot stays, but BindRow leaves it empty.
        listView.Count = n + 1;
        // Starting a new deck leaves the count at n + 1, so the rows have to be refreshed to swap
        // the button for a title.
        if (_listReady) listView.Refresh();
        _listReady = true;
    }

    private void BindRow(Node row, int index)
    {
        // Slots are reused, so the old content goes first; the copy keeps the loop off a list that
        // Destroy may change.
        foreach (var child in row.Children.ToArray()) Node.Destroy(child);
        var decks = CardGroupData.GetInst().GetCardGroupInfoList();
        // If the limit were 9, 8 decks would give 9 shown slots, and 9 decks would also give 9,
        // leaving the slot at index 9 blank.
        var shown = CardGroupData.GetInst().GetCardGroupDict().Count < DeckRules.DeckCount ? decks.Count + 1 : decks.Count;
        if (index >= shown) return;
        if (index < decks.Count)
        {
            var deck = decks[index];
            if (Instantiate(CardGroupItem.TemplatePath, row)?.GetComponent<CardGroupItem>() is not { } item) return;
            item.InitScrollItem(deck.cardGroupId, deck.cardGroupName ?? "", CardGroupItemType.Normal, deck.cardGroupElementList, true, true);
            item.SetCanUseSignActive(deck.isCanUse == 0);
            return;
        }
        if (bCreateItem)
        {
            if (Instantiate(CardGroupItem.TemplatePath, row)?.GetComponent<CardGroupItem>() is not { } fresh) return;
            fresh.InitUI();
            fresh.IsNewCardGroup = true;
            fresh.PlayBornAnim();
            // The deck editor's Open53 takes the title it works on from here.
            EquipCardPanelData.GetInst().m_cardGroupItem = fresh;
            return;
        }
        m_newCardGroupBtnItem = Instantiate(NewCardGroupBtnItem.TemplatePath, row)?.GetComponent<NewCardGroupBtnItem>();
        m_newCardGroupBtnItem?.InitUI();
    }

    // Rows come from the pools named after their templates, which go with the panel.
    private static Node? Instantiate(string path, Node parent)
    {
        var node = PoolManager.GetPrefabFromCachePool(path, null);
        // World placement is dropped so that the item takes its place from the row.
        node?.SetParent(parent, keepWorld: false);
        return node;
    }

    protected override void OnDestroyCall()
    {
        base.OnDestroyCall();
        PoolManager.UnLoadPool(PoolManager.NameOf(CardGroupItem.TemplatePath));
        PoolManager.UnLoadPool(PoolManager.NameOf(NewCardGroupBtnItem.TemplatePath));
    }

    private void ChangeItemParent(bool forward, Node item)
    {
        if (!forward)
        {
            // The lifted title stays in its holder until DropLifted.
            scrollViewPanel.SetActive(true);
            return;
        }
        // Moved before the list is hidden, or the title would vanish with it; keepWorld holds it
        // at its place on screen.
        item.SetParent(itemMoveAnimParent, keepWorld: true);
        scrollViewPanel.SetActive(false);
        item.SetActive(true);
    }

    // The lifted title is rebuilt from the stored decks with the rest of the list.
    private void DropLifted()
    {
        // Children with other names are left in the holder.
        foreach (var child in itemMoveAnimParent.Children.ToArray())
            if (child.Name == "CardGroupItem") Node.Destroy(child);
    }
}

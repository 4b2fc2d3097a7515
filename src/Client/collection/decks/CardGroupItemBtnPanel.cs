/*
 * Runs the menu that opens on a deck header, driven by UIBtnPanel events. ShowUI carries the
 * header node; Open places a copy of it over the dim and plays the entry clip. The button handlers
 * mostly dispatch HideUI first and then hand the work to other panels by event. HideUI plays the
 * exit clip and leaves the actual hiding to a delayed HideMenu, which a new Open cancels.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The deck header menu: element slots, rename, delete, copy the deck code, or cancel.</summary>
public sealed partial class CardGroupItemBtnPanel : EventHandlerBase
{
    public const string ClipIn = "CardGroupItemBtnPanel_in", ClipOut = "CardGroupItemBtnPanel_out";
    public const string DeleteAskText = "30004", ElementSetPanel = "ElementSetPanel";

    public Button ElementSetBtn = null!, ResetNameBtn = null!, DeleteCardGroupBtn = null!, CancelBtn = null!, ExportCardGroupCodeBtn = null!;
    public Node? _cardGroupItem;
    /// <summary>
    /// The header the menu was opened on, as opposed to _cardGroupItem, which is the copy made for
    /// display. The element slots handler passes on this one's component, so edits concern the real
    /// header.
    /// </summary>
    public Node? _orginCardGroupItemObj;
    public ClipPlayer _anim = null!;
    public Node CopyRoot = null!;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        // Registered before the node is hidden, since the ShowUI event is what brings it back.
        RegisterEvent([UIBtnPanel.HideUI, UIBtnPanel.ShowUI], ProcessMessage);
        Node.SetActive(false);
        ElementSetBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("deck013");
            Events.DispatchUIEvent(UIBtnPanel.HideUI);
            // The panel is opened before its ShowUI event goes out, so that it is there to receive
            // the deck item.
            UIMgr.GetInstance()?.Open(ElementSetPanel, 0, -1);
            Events.DispatchUIEvent(UIElementSet.ShowUI, _orginCardGroupItemObj?.GetComponent<CardGroupItem>());
        };
        ResetNameBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("deck013");
            Events.DispatchUIEvent(UIBtnPanel.HideUI);
            Events.DispatchUIEvent(UIEquipCardPanel.SetInputField);
        };
        // The work sits in the message box callback, so pressing the button by itself deletes
        // nothing. The action is set to Delete before MoveBack is dispatched, so a handler of
        // MoveBack can already read it.
        DeleteCardGroupBtn.OnClick += () => MsgBoxPanel.ShowMsgBox("", CollectionTexts.Get(DeleteAskText), UIBtnType.AllBtn, () =>
        {
            EquipCardPanelData.GetInst().m_cardGroupAction = CardEnum.CardGroupActionType.Delete;
            Events.DispatchUIEvent(UIBtnPanel.HideUI);
            Events.DispatchUIEvent(UIEquipCardPanel.MoveBack);
            AudioManager.GetInst()?.PlayUI("deck044");
        });
        ExportCardGroupCodeBtn.OnClick += OnExport;
        CancelBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("deck013");
            Events.DispatchUIEvent(UIBtnPanel.HideUI);
        };
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIBtnPanel)data.Cmd)
        {
            // A ShowUI without a header node matches no case and is ignored.
            case UIBtnPanel.ShowUI when data.Arg<Node>(0) is { } header:
                Open(header);
                break;
            case UIBtnPanel.HideUI:
                Events.DispatchUIEvent(UICostDistrution.HideUI);
                _anim.Play(ClipOut);
                // The node stays active for half a second so that the exit clip can be seen.
                Call(HideMenu, 0.5f);
                break;
        }
    }

    private void Open(Node header)
    {
        // A hide still pending from the last close would otherwise switch off the menu just
        // opened.
        CancelCall(HideMenu);
        SceneLoaderMain.GetInst()?.EnableColorGrading(true);
        // The menu stays under the cost chart, which the header opened just before, so the chart is not dimmed.
        Node.SetActive(true);
        _orginCardGroupItemObj = header;
        AudioManager.GetInst()?.PlayUI("deck013");
        Node.Destroy(_cardGroupItem);
        _cardGroupItem = Engine.Game.Resources.Instantiate(CardGroupItem.TemplatePath, CopyRoot);
        if (_cardGroupItem != null && header.GetComponent<CardGroupItem>() is { } source)
        {
            // Header and CopyRoot have different parents, so the header's origin goes through
            // screen space to find the same spot under CopyRoot. If the conversion back fails, the
            // copy sits at the origin.
            var screen = UiGeometry.LocalToScreen(header, Vector2.Zero);
            var local = UiGeometry.ScreenToLocal(CopyRoot, screen) ?? Vector2.Zero;
            _cardGroupItem.LocalPosition = new Vector3(local, 0);
            _cardGroupItem.GetComponent<CardGroupItem>()?.InitScrollItem(source.CardGroupID, source.CardGroupName,
                CardGroupItemType.EditShow, source.m_cardGroupElementList.ToList(), false, false);
        }
        // Only a deck whose valid card count equals DeckSize can be exported. The greying is set
        // both ways on each opening, so a button greyed for one deck recovers for the next.
        var canExport = EquipCardPanelData.GetInst().GetValidEquipCardCount() == DeckRules.DeckSize;
        ExportCardGroupCodeBtn.Interactable = canExport;
        foreach (var image in ExportCardGroupCodeBtn.Node.Descendants().Select(n => n.GetComponent<Image>()).OfType<Image>())
            Framework.CommonHelper.SetImageGray(image, !canExport);
        _anim.Play(ClipIn);
    }

    private void HideMenu()
    {
        CancelCall(HideMenu);
        Node.SetActive(false);
        SceneLoaderMain.GetInst()?.EnableColorGrading(false);
    }

    /// <summary>
    /// Dispatches no HideUI, unlike the other button handlers, so exporting does not itself close
    /// the menu.
    /// </summary>
    private static void OnExport()
    {
        AudioManager.GetInst()?.PlayUI("deck013");
        PopWarning.GetInst()?.Show(CollectionTexts.Get(CardGroupCodeMgr.ExportedTextKey), 2);
        CardGroupCodeMgr.GetInst().ExportToClipboard();
    }
}

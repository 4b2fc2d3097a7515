/*
 * Keeps a deck title's id, name, element slots and mode, and mirrors them onto its label, text
 * field and icons. OnAwake resets the title and hooks up its events; InitScrollItem resets it
 * again and fills it for one deck. The name goes through the CardGroupName setter, which writes
 * label and field together, and typed text reaches it by way of OnNameChanged. The mode decides
 * both the look, where EditShow swaps the label for the field, and what a click dispatches.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>A deck's title: its name and element icons. It serves the deck list, heads the deck editor and titles other deck panels.</summary>
public sealed partial class CardGroupItem : EventHandlerBase, IPointerDownHandler, IPointerUpHandler
{
    public const string ClipMove = "CardGroupItem_Move", ClipBorn = "CardGroupItem_Born",
        ClipDisappear = "CardGroupItem_disappear", ClipPlacement = "CardGroupItem_placement",
        ClipCostBorn = "Cost_Born", ClipCostDisappear = "Cost_disappear", ClipElement = "Element";
    public const string SensitiveNameText = "30138";
    public const string CostPanel = "CardCostDistribution";

    public delegate void AnimFinishCallBack();

    public Button CardGroupBtn = null!;
    public Node CostImage = null!;
    public Image[] elementImgArr = [];
    public ClipPlayer[] elementAnimArr = [];
    public Label CardGroupNameTxt = null!;
    public TextField CardGroupNameInput = null!;
    public Node CanUseSignRawImg = null!;
    public Node ClickSignImg = null!;

    public bool IsNewCardGroup { get; set; }
    public int CardGroupID { get; set; }
    /// <summary>
    /// One entry per slot, 0 for an empty slot. ShowElement replaces the list with the caller's
    /// own.
    /// </summary>
    public List<int> m_cardGroupElementList { get; set; } = [0, 0, 0];
    /// <summary>
    /// Which slots had their icon showing after the last ShowElement call; it decides which icons
    /// count as newly filled.
    /// </summary>
    public List<bool> m_cardGroupElementState { get; set; } = [false, false, false];
    public Vector2 m_beforeMovePos { get; set; }
    public bool m_bCanClick { get; set; } = true;
    public AnimFinishCallBack? onAnimFinishCallBack;
    public ClipPlayer _anim = null!;
    public ClipPlayer _costAnim = null!;
    public Curve time_curve = new((0, 0), (1, 1));
    public float maxMoveDis = 1000;

    private string _cardGroupName = "";
    private CardGroupItemType _cardGroupItemType;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    public string CardGroupName
    {
        get => _cardGroupName;
        set
        {
            _cardGroupName = value ?? "";
            // A title made without its template (a bare model in tests) keeps only the name.
            if (CardGroupNameTxt is { } label) label.Text = _cardGroupName;
            // Writing without notification keeps OnNameChanged, which assigns this property
            // itself, from being called again.
            if (CardGroupNameInput is { } input) input.SetTextWithoutNotify(_cardGroupName);
        }
    }

    public CardGroupItemType CardGroupItemType
    {
        get => _cardGroupItemType;
        set
        {
            // The mode is stored first because ApplyModeLook reads the field.
            _cardGroupItemType = value;
            ApplyModeLook();
        }
    }

    protected override void OnAwake()
    {
        InitUI();
        CardGroupBtn.OnClick += OnClick;
        CardGroupNameInput.OnValueChanged += OnNameChanged;
        CardGroupNameInput.CharacterLimit = EquipCardPanelData.DeckNameMaxLength;
        _anim.EventFired += OnClipEvent;
    }

    // Each frame a name field without the focus goes back to read-only, so renaming ends when the player taps elsewhere.
    protected override void OnFrame()
    {
        if (CardGroupNameInput.Interactable && !CardGroupNameInput.IsFocused) CardGroupNameInput.Interactable = false;
    }

    /// <summary>
    /// The order matters: InitUI wipes the name, slots and look, so it comes first; the mode
    /// follows, since EditShow must undo the hidden cost image and field; the slots precede the
    /// name, since the default name is read from slot 0. With an empty name, bDefaultName and
    /// elements [3, 1, 0], the title takes the text of "MainElement3". Without bDefaultName an
    /// empty name stays empty.
    /// </summary>
    public void InitScrollItem(int cardGroupId, string name, CardGroupItemType type, List<int> elements, bool bCanClick, bool bDefaultName)
    {
        InitUI();
        CardGroupID = cardGroupId;
        CardGroupItemType = type;
        ShowElement(elements, false);
        CardGroupName = name.Length == 0 && bDefaultName ? GetCardGroupName() : name;
        m_bCanClick = bCanClick;
    }

    public void InitUI()
    {
        IsNewCardGroup = false;
        CardGroupName = "";
        // New lists are assigned instead of clearing the old ones, which may belong to the caller
        // of ShowElement.
        m_cardGroupElementList = [0, 0, 0];
        m_cardGroupElementState = [false, false, false];
        foreach (var icon in elementImgArr) icon.Node.SetActive(false);
        CanUseSignRawImg.SetActive(false);
        // Zero scale hides the cost image without touching its active flag; ApplyModeLook brings
        // it back to full scale.
        CostImage.LocalScale = Vector3.Zero;
        SetCardGroupNameInput(false);
        ClickSignImg.SetActive(false);
    }

    /// <summary>Shows the icon of every filled slot; with animate, a slot filled since the last call plays its clip.</summary>
    public void ShowElement(List<int> elements, bool animate, List<bool>? states = null)
    {
        // Both lists are kept by reference, and the loop overwrites the entries of states. With
        // elements [2, 0, 3], states [true, false, false] and animate, slot 0 shows without a
        // clip, slot 2 plays one, and states ends as [true, false, true].
        m_cardGroupElementList = elements;
        if (states != null) m_cardGroupElementState = states;
        for (var k = 0; k < elementImgArr.Length; k++)
        {
            // A list shorter than the icon row counts as empty slots, so the leftover icons are
            // hidden.
            var element = k < elements.Count ? elements[k] : 0;
            var shown = element != 0;
            var wasShown = k < m_cardGroupElementState.Count && m_cardGroupElementState[k];
            elementImgArr[k].Node.SetActive(shown);
            if (shown)
            {
                elementImgArr[k].Art = CardArt.Emblem(element);
                if (animate && !wasShown && k < elementAnimArr.Length) elementAnimArr[k].Play(ClipElement);
            }
            // Updated only after the animation check, which needs the previous value.
            if (k < m_cardGroupElementState.Count) m_cardGroupElementState[k] = shown;
        }
    }

    /// <summary>True shows the name field (read-only until renaming), false the label.</summary>
    public void SetCardGroupNameInput(bool input)
    {
        // The side being shown takes over the text of the side being hidden, so a switch in either
        // direction keeps the name.
        CardGroupNameInput.Node.SetActive(input);
        CardGroupNameTxt.Node.SetActive(!input);
        if (input)
        {
            CardGroupNameInput.SetTextWithoutNotify(CardGroupNameTxt.Text);
            CardGroupNameInput.Interactable = false;
        }
        else CardGroupNameTxt.Text = CardGroupNameInput.Text;
    }

    public void ActivateInputField(bool _ = true)
    {
        // The field must be editable and focused within the same call, because OnFrame locks an
        // editable field that has no focus. The parameter is ignored.
        CardGroupNameInput.Interactable = true;
        CardGroupNameInput.Focus();
        CardGroupNameInput.SelectAll();
    }

    // A name with a forbidden word is cleared whole, not trimmed back to the part before the word.
    private void OnNameChanged(string text)
    {
        if (text.Length > 0 && SensitiveWordFilter.IsSensitive(text))
        {
            MsgBoxPanel.ShowMsgBox("", ConfigData.GetStaticText(SensitiveNameText) ?? "", UIBtnType.OnlyOK);
            text = "";
        }
        // Assigning the property also pushes a cleared name back into the field, where the
        // rejected text still stands.
        CardGroupName = text;
    }

    public void SetCanUseSignActive(bool on) => CanUseSignRawImg.SetActive(on);

    /// <summary>
    /// Separate from the scale set by InitUI: the image is visible only when it is active and its
    /// scale is not zero.
    /// </summary>
    public void SetCostRawImageActive(bool on) => CostImage.SetActive(on);

    public void PlayCostImageAnim(string clip) => _costAnim.Play(clip);

    public void PlayMoveAnim() => _anim.Play(ClipMove);

    public void PlayBornAnim() => _anim.Play(ClipBorn);

    public void PlayDisappearAnim() => _anim.Play(ClipDisappear);

    public void PlayPlacementAnim() => _anim.Play(ClipPlacement);

    /// <summary>The name of an unnamed deck: the element name of its first slot.</summary>
    public string GetCardGroupName()
    {
        // An empty list counts as slot 0, giving the key "MainElement0"; a key without text gives
        // an empty name.
        var slot = m_cardGroupElementList.Count > 0 ? m_cardGroupElementList[0] : 0;
        return ConfigData.GetStaticText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "MainElement{0}", slot)) ?? "";
    }

    public void SetCardGroupName() => CardGroupName = GetCardGroupName();

    private void ApplyModeLook()
    {
        // The other modes keep the look that InitUI left, so going back from EditShow takes a call
        // to InitUI.
        if (_cardGroupItemType != CardGroupItemType.EditShow) return;
        CostImage.LocalScale = Vector3.One;
        SetCardGroupNameInput(true);
    }

    private void OnClick()
    {
        // Checked before the sound, so a blocked title stays silent.
        if (!m_bCanClick) return;
        AudioManager.GetInst()?.PlayUI("deck005");
        // PVPItem, EditShow and ArenaItem have no case: a click there only plays the sound.
        switch (_cardGroupItemType)
        {
            case CardGroupItemType.Normal:
                Events.DispatchUIEvent(UICoverPanel.ShowUI);
                PlayMoveAnim();
                break;
            case CardGroupItemType.Edit:
                UIMgr.GetInstance()?.Open(CostPanel, 0, -1);
                // Carries the card list of the current deck, while the next event carries this
                // title's node.
                Events.DispatchUIEvent(UICostDistrution.ShowUI, EquipCardPanelData.GetInst().m_currEquipCardInfoList);
                Events.DispatchUIEvent(UIBtnPanel.ShowUI, Node);
                break;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_bCanClick) ClickSignImg.SetActive(true);
    }

    /// <summary>
    /// Cleared without asking m_bCanClick, so a title blocked during a press doesn't keep its mark.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData) => ClickSignImg.SetActive(false);
}

/*
 * Holds the match screen's state and sets it up for a chosen deck. A ShowUI event brings the
 * deck's id and the clicked tile; ShowDeck places a copy of the tile over it, ApplyMode sets the
 * controls for the stored mode, and Arrive starts the flight to the slot. Later InitLadderInfo
 * events apply the mode again, and SetMatchBtnEnabled gives back the buttons that a search turned
 * off. The deck copy is kept between visits and filled anew each time.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The chosen deck flown to its slot, the relaxed or ladder choice with the standing, and the match button.</summary>
public sealed partial class MatchPlayerPanel : UIBase
{
    public const string TypeName = "MatchPlayerPanel";
    public const string ClipLadderIn = "LadderInfoPanel_In", ClipLadderIn1 = "LadderInfoPanel_In1", ClipLadderOut = "LadderInfoPanel_Out",
        ClipLadderOut1 = "LadderInfoPanel_Out1", ClipModeIn = "ModePanel_In", ClipModeOut = "ModePanel_Out",
        ClipOpen = "MatchPlayerPanel_Open", ClipClose = "MatchPlayerPanel_Close";
    public const float FlyInSeconds = 0.07f, FlyOutSeconds = 0.15f, SlotScale = 1.44f, RelaxSendDelay = 0.3f, CloseDelay = 0.5f;

    public Node CardGroupItemRoot = null!;
    public Button MatchPlayerBtn = null!, CloseBtn = null!;
    public Image BgImage = null!, PvpModeImage = null!, RelaxModeImage = null!;
    public Node LadderInfoPanel = null!;
    public LadderInfoPanel LadderInfoCom = null!;
    public Node FriendModePanel = null!;
    public Toggle RelaxModeTog = null!, PvpModeTog = null!;
    public ClipPlayer ModePanelAnim = null!, LadderInfoPanelAnim = null!, MatchBtnAnim = null!;
    public Node? m_cardGroupObject;
    public int m_cardGroupId;
    /// <summary>
    /// World position of the clicked tile, where the copy starts and where FlyBack returns it.
    /// </summary>
    public Vector3 m_initPos;
    public PVPModeEnum m_ePVPMode;
    /// <summary>
    /// Tells the toggle handlers whether to play the standing's clips; it is false only while
    /// ShowDeck applies the first mode.
    /// </summary>
    public bool bInitPlayLadderAnim;
    public Label[] captions = [];
    public string[] captionKeys = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        // Both toggles are cleared silently before the handlers are attached, so setup sends no
        // mode to the server.
        RelaxModeTog.SetIsOnWithoutNotify(false);
        PvpModeTog.SetIsOnWithoutNotify(false);
        RelaxModeTog.OnValueChanged += OnRelaxToggle;
        PvpModeTog.OnValueChanged += OnLadderToggle;
        MatchPlayerBtn.OnClick += OnMatch;
        CloseBtn.OnClick += OnCloseButton;
        UIMgr.GetInstance()?.InitialPanel(["ChangeTaskPanel", SearchingPanel.TypeName]);
        RegisterEvent([UIPVPMatchPlayer.ShowUI, UIPVPMatchPlayer.InitLadderInfo, UIPVPMatchPlayer.SetMatchBtnEnabled], ProcessMessage);
        for (var i = 0; i < captions.Length; i++) captions[i].Text = ModeTexts.Get(captionKeys[i]);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Closing stays off until Arrive has finished and EnableClose runs.
        CloseBtn.Interactable = false;
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        // Undoes the depth of field that OnOpen turned on, so the two must stay paired.
        SceneLoaderMain.GetInst()?.EnableDepthOfFiled(false);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIPVPMatchPlayer)data.Cmd)
        {
            case UIPVPMatchPlayer.ShowUI:
                AudioManager.GetInst()?.PlayUI("ladder006");
                // Without a deck id and a tile in this order the sound plays but no deck is shown.
                if (data.ParaList is [int deckId, Node tile, ..]) ShowDeck(deckId, tile);
                break;
            case UIPVPMatchPlayer.InitLadderInfo: ApplyMode(); break;
            case UIPVPMatchPlayer.SetMatchBtnEnabled:
                CloseBtn.Interactable = true;
                MatchPlayerBtn.Interactable = true;
                break;
        }
    }

    private void ShowDeck(int deckId, Node tile)
    {
        // The mode is read afresh on each showing, as the deck choice or the server may have
        // changed it.
        m_ePVPMode = DataManager.Instance.ePVPMode;
        RoleData.PVPMode = m_ePVPMode;
        m_cardGroupId = deckId;
        // The copy goes beside the slot and not into it, so the slot serves only as the flight's
        // target.
        var slotParent = CardGroupItemRoot.Parent!;
        if (m_cardGroupObject is not { IsDestroyed: false })
        {
            // The copy is made from the tile's own template and filled for the deck below, as the tile was.
            m_cardGroupObject = Engine.Game.Resources.Instantiate(PVPCardGroupItem.TemplatePath, slotParent)!;
            m_cardGroupObject.LocalScale = Vector3.One;
            m_cardGroupObject.SetAsLastSibling();
            // The copy is only a picture of the deck here, so its own button is turned off.
            m_cardGroupObject.GetComponent<PVPCardGroupItem>()?.SetCardGroupBtnEnable(false);
        }
        // Both screens share one interface space, so the tile's world place is where the copy starts.
        m_initPos = tile.Position with { Z = 0 };
        m_cardGroupObject.Position = m_initPos;
        // A reused copy may still have the slot's scale of 1.44, so it starts again at the tile's
        // size.
        m_cardGroupObject.LocalScale = Vector3.One;
        m_cardGroupObject.GetComponent<PVPCardGroupItem>()?.InitScrollItem(deckId, false);
        // The order matters: ApplyMode turns a toggle on, which runs its handler at once, and the
        // flag keeps that handler from playing a clip before Arrive plays the entry one.
        bInitPlayLadderAnim = false;
        ApplyMode();
        Arrive();
        bInitPlayLadderAnim = true;
    }

    /// <summary>
    /// Shows the controls that belong to m_ePVPMode. Turning a toggle on runs the same handler as a
    /// click, so this can also store the mode and send it to the server.
    /// </summary>
    private void ApplyMode()
    {
        RelaxModeTog.Node.SetActive(true);
        PvpModeTog.Node.SetActive(true);
        FriendModePanel.SetActive(false);
        switch (m_ePVPMode)
        {
            case PVPModeEnum.RelaxMode:
                LadderInfoPanel.LocalScale = Vector3.One;
                RelaxModeTog.IsOn = true;
                break;
            case PVPModeEnum.LadderMode:
                LadderInfoPanel.LocalScale = Vector3.One;
                // Drawn here as well as in the toggle's handler, so a new standing appears even
                // when the toggle is already on.
                LadderInfoCom.InitLadderInfo();
                PvpModeTog.IsOn = true;
                break;
            case PVPModeEnum.FriendlyMode:
                // Zero scale hides the block without changing its active state or alpha; the other
                // modes set the scale back to one.
                LadderInfoPanel.LocalScale = Vector3.Zero;
                RelaxModeTog.Node.SetActive(false);
                PvpModeTog.Node.SetActive(false);
                FriendModePanel.SetActive(true);
                break;
        }
    }
}

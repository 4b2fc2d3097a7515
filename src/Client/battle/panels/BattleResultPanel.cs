using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The result screen: victory or defeat, the badges of the match, then the reward chain and the way back to the mode's panel.</summary>
public sealed partial class BattleResultPanel : UIBase
{
    public const string TypeName = "BattleResultPanel";
    public const string TemplatePath = "PrefabUI/Battle/BattleResultPanel";
    public const float LeaveSeconds = 3, LadderSeconds = 2;

    public Button CloseBtn = null!;
    public Node WinPanel = null!, LosePanel = null!, LadderPanle = null!, BottomPanel = null!, UntimelyGiveUpPanel = null!, ContinueWinPanel = null!;
    public Node[] BottomImages = [], UntimelyGiveUpImgs = [];
    public ClipPlayer _anim = null!;
    public Label CloseText = null!;

    public bool IsWin;
    public int BottomDisplayCode;
    public int UntimelyGiveUpCode;
    public bool ContinueWin;
    public bool bSetAdventureAward;
    public Node? WinBG, LoseBG;

    /// <summary>Says, under a lost adventure battle's banner, that the run goes on.</summary>
    public Node AdventureRunNote = null!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        RegisterEvent([UIBattleResultPanel.ShowPanel], OnShowResult);
        RegisterEvent([UIBattleResultPanel.SetAdventureAward], _ => bSetAdventureAward = true);
        RegisterEvent([UIBattleResultPanel.HidePanel], _ => Node.SetActive(false));
        CloseBtn.OnClick += OnCloseResult;
        CloseText.Text = BattleText.Get("81032");
        // Behind the banners, so the veil darkens the board and not the words.
        OnScreen(BattleEffects.Spawn("Effect/UI/EftUISceneMaskBlack", Node)).SetAsFirstSibling();
        AudioManager.GetInst()?.PlaySpecialEffect("EftUISceneMaskBlack");
    }

    protected override void OnDestroyCall()
    {
        Node.Destroy(WinBG);
        Node.Destroy(LoseBG);
    }

    private void OnShowResult(EventData data)
    {
        Node.SetActive(true);
        var args = data.ParaList ?? [];
        IsWin = data.Arg(0, false);
        if (args.Count > 1)
        {
            BottomDisplayCode = data.Arg(1, 0);
            UntimelyGiveUpCode = data.Arg(2, 0);
            ContinueWin = data.Arg(3, false);
        }
        if (!RoleData.IsWatching())
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [(int)FriendStateEnum.PVPResult]);
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        // The battle's menu has nothing left to offer: the gear goes, and the main screen brings it back.
        Events.DispatchUIEvent(UISettingBtnCommon.HideUI);
        var audio = AudioManager.GetInst();
        audio?.PlayBattleCommon(IsWin ? "gameend001" : "gameend002");
        audio?.PlayMusic(IsWin ? "bgm005" : "bgm006", 0);
        WinPanel.SetActive(IsWin);
        LosePanel.SetActive(!IsWin);
        ShowBackground();
        var mode = DataManager.Instance.ePVPMode;
        var ladder = mode == PVPModeEnum.LadderMode;
        _anim.Play((IsWin ? "WinPanel_Born" : "LosePanel_Born") + (ladder ? "" : "1"));
        switch (mode)
        {
            case PVPModeEnum.LadderMode:
                Call(ShowLadderInfo, LadderSeconds);
                break;
            case PVPModeEnum.AdventureMode:
                Call(ShowAdventureAwardBoxPanel, LeaveSeconds);
                break;
            default:
                Call(CloseEnableDelay, LeaveSeconds);
                Call(DelayShowNextPanel, LeaveSeconds);
                break;
        }
        ShowBadge(BottomPanel, BottomImages, BottomDisplayCode);
        ShowBadge(UntimelyGiveUpPanel, UntimelyGiveUpImgs, UntimelyGiveUpCode);
        ContinueWinPanel.SetActive(ContinueWin);
        // A lost boss leaves the run where it was; the player is told so before the way back to the adventure.
        AdventureRunNote.SetActive(!IsWin && mode == PVPModeEnum.AdventureMode);
        // The battle is over: its connection goes, when there is one to close.
        if (SocketHandler.GetConnection(CommonCommand.BattleConnection) != null)
            SocketHandler.LongClose(CommonCommand.BattleConnection);
    }

    private void ShowBackground()
    {
        var main = SceneLoaderMain.GetInst();
        var name = IsWin ? "UIWinBG" : "UIDefeatedBG";
        var bg = OnScreen(BattleEffects.Spawn("Effect/UI/" + name, main?.battleBottomUIRoot));
        if (IsWin)
            WinBG = bg;
        else
            LoseBG = bg;
        AudioManager.GetInst()?.PlaySpecialEffect(name);
        main?.battleBottomUICanvas.Node.SetActive(true);
    }

    // Effects are made for the board's units; on a canvas one unit is one pixel.
    private static Node OnScreen(Node effect)
    {
        effect.LocalScale = Vector3.One;
        return effect;
    }

    private static void ShowBadge(Node panel, Node[] images, int code)
    {
        panel.SetActive(code != 0);
        for (var i = 0; i < images.Length; i++)
            images[i].SetActive(code == i + 1);
    }

    // The flag is consumed either way, so a later result does not offer this battle's box again.
    private void ShowAdventureAwardBoxPanel()
    {
        if (bSetAdventureAward)
            Modes.Adventure.AdventureAwardBoxPanel.GetInst()?.Show(true);
        bSetAdventureAward = false;
        // The way out frees as for every other result, or an adventure's result could never be left.
        CloseEnableDelay();
    }

    private void CloseEnableDelay()
    {
        CloseBtn.Interactable = true;
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private void DelayShowNextPanel() => OnCloseResult();

    private static GameEventMgr Events => GameEventMgr.GetInstance();
}

using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>
/// The road into the tutorial: the naming form, the intro story's pages with their voices and the wake-up scene,
/// and the loading curtain that stays over the screen while the main scene replaces the login scene.
/// </summary>
public sealed partial class PreGuidePanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/PreGuidePanel";
    public const string StoryTable = "GuideBegin_Client", StoryTextTable = "Lan_GuideBegin_Client";
    public const string CloudClip = "Cloud", EnterClip = "PreGuidePanelEnter", LoadingIn = "PreGuidePanelLoading1", LoadingOut = "PreGuidePanelLoading2";
    public const string WakeUpName = "animation";
    public const int WakeUpPage = 6;

    public Label GuideTxt = null!;
    public ClipPlayer CloudAnim = null!, BeginAnim = null!, LoadingAnim = null!;
    public PlayerInitPanel NamePanel = null!;
    public Button NextBtn = null!;
    public ClipPlayer WakeUpAnim = null!;
    public Node MaskRoot = null!, WakeUpRoot = null!, MaskLoopEffect = null!, MaskDisEffect = null!;
    public Button SkipBtn = null!;
    public Label SkipText = null!;
    public Node captionRoot = null!;
    private Node _loadingGo = null!;
    private ConfigTable? _tblCfg;
    private int _iStep;

    /// <summary>The number of the story page shown last; 0 before the first.</summary>
    public int ShownStep => _iStep;

    /// <summary>The panel if it exists, without making it.</summary>
    public static PreGuidePanel? Current => SingleComponent<PreGuidePanel>.Current;

    /// <summary>The single panel, made hidden below the start-up interface root on first use.</summary>
    public static PreGuidePanel? GetInst()
    {
        if (SingleComponent<PreGuidePanel>.Current is { } current) return current;
        var root = ApplicationEntryBase.Current?.uiRoot;
        if (root == null) return null;
        var node = ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        node.SetSiblingIndex(0);
        return node.GetComponent<PreGuidePanel>();
    }

    protected override void OnCreate()
    {
        SingleComponent<PreGuidePanel>.Created(this);
        _loadingGo = LoadingAnim.Node;
        SkipBtn.OnClick += SkipAll;
        NextBtn.OnClick += Next;
        SkipText.Text = GuideRoadTexts.Get(GuideRoadTexts.Skip);
        // A login that is given up takes the panel with it, so that nothing of it stays over the login screen.
        SocketHandler.ConnectForceHide += ForceHide;
        HideUI();
        NamePanel.Close();
        _loadingGo.SetActive(false);
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SocketHandler.ConnectForceHide -= ForceHide;
        SingleComponent<PreGuidePanel>.Destroyed(this);
    }

    private void ForceHide()
    {
        if (Node.ActiveSelf) DelayClosePanel();
    }

    /// <summary>Shows the panel with the naming form.</summary>
    public void StartGuide()
    {
        Node.SetActive(true);
        NamePanel.Show();
    }

    /// <summary>The naming reply: closes the form and confirms; the box's OK goes on whatever it says.</summary>
    public void PlayerInitSucc(bool bSucc)
    {
        PlayerInitPanel.GetInst()?.Close();
        MsgBoxPanel.ShowMsgBox("", GuideRoadTexts.Get(bSucc ? GuideRoadTexts.Welcome : GuideRoadTexts.NameRefused), UIBtnType.OnlyOK, AfterNaming);
    }

    private void AfterNaming()
    {
        if (!NewbieMgr.IsInGuide)
        {
            // Named from the main screen: the screen goes black, comes back with the main panel, and clears.
            TransitionPanel.GetInst()?.PlayTween(() =>
            {
                SceneLoaderMain.ShowMainScene(false);
                UIMgr.GetInstance()?.Open("MainPanel");
            }, 0.8f);
            return;
        }
        StartStory();
    }

    /// <summary>The story's first page comes a second after the naming box, with its music.</summary>
    public void StartStory()
    {
        Node.SetActive(true);
        SkipBtn.Node.SetActive(true);
        _tblCfg = ConfigData.m_ConfigData.GetValueOrDefault(StoryTable);
        AudioManager.GetInst()?.PlayMusic("bgm011", 0);
        _iStep = 0;
        Call(Next, 1);
    }

    /// <summary>Turns to the next story page.</summary>
    public void Next()
    {
        if (_iStep == 0)
        {
            BeginAnim.Node.SetActive(true);
            captionRoot.SetActive(true);
            BeginAnim.Play(EnterClip);
        }
        CancelCall(ShowNextBtn);
        CancelCall(Next);
        NextBtn.Node.SetActive(false);
        GuideTxt.Text = "";
        _iStep++;
        Step(_iStep);
    }

    public void ShowNextBtn() => NextBtn.Node.SetActive(true);

    public void SkipAll() => StartTransOnly();

    /// <summary>Clears the story's buttons, text and mask.</summary>
    public void HideUI()
    {
        NextBtn.Node.SetActive(false);
        SkipBtn.Node.SetActive(false);
        MaskRoot.SetActive(false);
        MaskDisEffect.SetActive(false);
        GuideTxt.Text = "";
    }

    /// <summary>The loading curtain, then the main scene half a second later.</summary>
    public void StartTransOnly()
    {
        ClearStory();
        LoadingAnim.Play(LoadingIn);
        Call(DelayLoadMainScene, 0.5f);
    }

    /// <summary>The curtain parts once the first guide battle has begun, the clouds uncover it and the panel goes.</summary>
    public void EndTransOnly()
    {
        LoadingAnim.Play(LoadingOut);
        Call(UncoverBattle, 1.2f);
    }

    public void DelayLoadMainScene()
    {
        CancelCall(DelayLoadMainScene);
        SceneLoader.LoadScene(SceneNames.Main, false);
    }

    public void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        Node.Destroy(Node);
    }

    private void UncoverBattle()
    {
        _loadingGo.SetActive(false);
        CloudAnim.Node.SetActive(true);
        CloudAnim.Play(CloudClip);
        Call(DelayClosePanel, CloudAnim.Length(CloudClip));
    }

    private void ClearStory()
    {
        CancelCall(ShowNextBtn);
        CancelCall(Next);
        HideUI();
        BeginAnim.Stop();
        BeginAnim.Node.SetActive(false);
        captionRoot.SetActive(false);
        MaskLoopEffect.SetActive(false);
        WakeUpRoot.SetActive(false);
        _loadingGo.SetActive(true);
        NewbieMgr.IsForce = true;
        Node.SetActive(true);
    }

    private void PlayLoadingIn() => LoadingAnim.Play(LoadingIn);
}

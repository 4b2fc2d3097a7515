/*
 * Holds the state of the record view and decides what is shown when it opens. Callers first store
 * the result flags with SetArenaResultData and the counts with InitArenaRecordData, then call
 * PlayInAnim, which slides the view in and ends in ShowArenaRecordPanel. That method lights the
 * markers and picks one follow-up: the newest win's animation, a reward, the run-over message or
 * nothing. ArenaRecordView.Build fills the node and clip fields, and the longer routines share
 * them.
 */
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The run's record: a marker per win and per loss, the next battle's button, and the end of a run with its rewards.</summary>
public sealed partial class ArenaRecordPanel : Component
{
    public const string ClipIn = "ArenaRecordBg_In", ClipBeginIn = "BeginBtn_In", ClipWinDown = "WinRecord_Down{0}", ClipHit = "WinRecord_Hit", ClipOver = "WinRecord_Over";
    public const float MarkerStep = 184;
    /// <summary>
    /// These sizes drive the rows built by ArenaRecordView. WinRecordBoomEffArr has its own literal
    /// 5, so raising WinMarkers alone would leave the added wins without a burst halo.
    /// </summary>
    public const int WinMarkers = 5, DefeatMarkers = 3;
    public const float BeginRest = 16;

    public Node[] ArenaWinObjArr = [], ArenaDefeatObjArr = [];
    public Node[] WinRecordOutEffArr = [], WinRecordShakeEffArr = [], winCells = [];
    public Node EftUIJJCWinRecordRewardsLight = null!, mask = null!, WinRecordPutEff = null!;
    public ClipPlayer m_Anim = null!, m_shakeAnim = null!;
    public ClipPlayer[] winMarkerAnims = [];
    public Button BeginFightBtn = null!;
    public ClipPlayer beginBtnAnim = null!;
    public Node eftUIMatchPlayerButton = null!;
    public int m_cardGroupId;
    /// <summary>
    /// Entry 0 holds the wins and entry 1 the losses; null until InitArenaRecordData first runs.
    /// </summary>
    public List<int>? m_gameResultList;
    public bool m_bFromBattle, m_Win, m_bAreanResult, m_bBoxAward, m_bQuestAward;
    public readonly Node?[] WinRecordBoomEffArr = new Node?[5];
    /// <summary>
    /// Lasts for one showing: OnShown applies it to the button's glow and sets it back to true, so
    /// hiding the glow must be asked for before each showing.
    /// </summary>
    private bool b_IsShowBtnEffect = true;

    public bool b_IsShowEft { get => b_IsShowBtnEffect; set => b_IsShowBtnEffect = value; }

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnCreate()
    {
        HideAllRecordItem();
        BeginFightBtn.OnClick += OnBeginFightCallBack;
        EftUIJJCWinRecordRewardsLight.SetActive(false);
        mask.SetActive(false);
    }

    protected override void OnShown()
    {
        eftUIMatchPlayerButton.SetActive(b_IsShowBtnEffect);
        b_IsShowBtnEffect = true;
    }

    private void HideAllRecordItem()
    {
        foreach (var marker in ArenaWinObjArr.Concat(ArenaDefeatObjArr)) marker.SetActive(false);
    }

    private void OnBeginFightCallBack()
    {
        // The mode is set and the search panel opened before the request goes out; ArenaService
        // closes that same panel once the player confirms the no-opponent message.
        DataManager.Instance.ePVPMode = PVPModeEnum.ArenaMode;
        UIMgr.GetInstance()?.Open(SearchingPanel.TypeName);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_LOGIN_PVP_REQUEST, [m_cardGroupId, (byte)2]);
    }

    public void SetArenaResultData(bool bResult, bool bBoxAward, bool bQuestAward) =>
        (m_bAreanResult, m_bBoxAward, m_bQuestAward) = (bResult, bBoxAward, bQuestAward);

    public void InitArenaRecordData(List<int> gameResultList, int groupId, bool bFromBattle, bool bWin)
    {
        (m_cardGroupId, m_bFromBattle, m_Win) = (groupId, bFromBattle, bWin);
        // The counts are copied into the panel's own list, so later changes to the caller's list
        // do not reach it. Never pass m_gameResultList itself, as Clear would empty it before the
        // copy.
        m_gameResultList ??= [];
        m_gameResultList.Clear();
        m_gameResultList.AddRange(gameResultList);
        HideAllRecordItem();
    }

    public void PlayInAnim(bool bIsAbstain)
    {
        Framework.Audio.AudioManager.GetInst()?.PlayUI("jjms001");
        m_Anim.Play(ClipIn);
        // Puts the button back at the resting offset that Build gave it, before its entry clip
        // plays.
        BeginFightBtn.Node.Offset(0, BeginRest);
        StartRoutine(InAnim(bIsAbstain));
    }

    private IEnumerator<Wait?> InAnim(bool bIsAbstain)
    {
        // Waits out the slide, so the markers and the button's clip start only once the view has
        // arrived.
        yield return Wait.Seconds(m_Anim.Length(ClipIn));
        beginBtnAnim.Play(ClipBeginIn);
        ShowArenaRecordPanel(bIsAbstain);
    }

    public void ShowArenaRecordPanel(bool bIsAbstain)
    {
        EftUIJJCWinRecordRewardsLight.SetActive(false);
        mask.SetActive(false);
        // Needs at least two entries; with a null or shorter list the markers and the button stay
        // as they are.
        if (m_gameResultList is not [var wins, var losses, ..]) return;
        // With 3 wins markers 0 to 2 light up; counts above the row's length simply light the
        // whole row.
        for (var k = 0; k < ArenaWinObjArr.Length; k++) ArenaWinObjArr[k].SetActive(k < wins);
        for (var k = 0; k < ArenaDefeatObjArr.Length; k++) ArenaDefeatObjArr[k].SetActive(k < losses);
        // A finished run has no battle left to begin.
        BeginFightBtn.Node.SetActive(!m_bAreanResult);
        // Only a win just brought back from battle is animated. PlayBornAnim handles the end of
        // the run itself, hence the return; falling through would show the reward twice.
        if (m_bFromBattle && m_Win && wins > 0)
        {
            StartRoutine(PlayBornAnim(wins - 1, bIsAbstain));
            return;
        }
        if (!m_bAreanResult) return;
        // The task award is tested before the box here, so with both flags set only the task award
        // opens; PlayBornAnim tests the box first.
        if (m_bQuestAward)
        {
            AwardTaskPanel.GetInst()?.Show(true);
            return;
        }
        if (m_bBoxAward)
        {
            // The burst animation opens the box itself at its end; a player who did not come from
            // a battle gets the box at once.
            if (m_bFromBattle) StartRoutine(PlayWinRecordEff());
            else AwardBoxPanel.GetInst()?.Show(true);
            return;
        }
        RunOverBox();
    }

    private static void RunOverBox() =>
        MsgBoxPanel.ShowMsgBox("", ArenaTexts.Get(ArenaTexts.RunOver), UIBtnType.OnlyOK, () => UIMgr.GetInstance()?.Close(ArenaPanel.TypeName));

    public void HideAllEffect()
    {
        foreach (var eff in WinRecordOutEffArr.Concat(WinRecordShakeEffArr)) eff.SetActive(false);
        // Entries stay null until PlayWinRecordEff has made a halo for that win.
        foreach (var boom in WinRecordBoomEffArr) boom?.SetActive(false);
        EftUIJJCWinRecordRewardsLight.SetActive(false);
        mask.SetActive(false);
    }
}

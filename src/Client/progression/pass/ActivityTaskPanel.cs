/*
 * Draws one battle pass track at a time from two sources: the level rows in m_cfgData and the
 * level and points held by BattlePassData. Selecting a toggle sets the mode first, then loads the
 * matching rows, then redraws, because InitBadgeInfo reads both the mode and the row count. The
 * week toggle and the page buttons also ask the server for a week's record, and InitUI redraws the
 * tab when a reply comes in. OnCreate uses the control fields at once, so they must be assigned
 * before it runs.
 */
using System.Globalization;
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>
/// The battle pass tab: one track at a time (a week, paged through the season's weeks, or the season), a strip of
/// columns with a normal and an advanced award per level, the badge, the level and its progress, and the ticket box.
/// </summary>
public sealed partial class ActivityTaskPanel : Component
{
    /// <summary>
    /// WeekOn is the selected colour of both labels; only the unselected colours differ between
    /// week and season.
    /// </summary>
    public static readonly SKColor WeekOn = new(171, 145, 95, 255), WeekOff = new(86, 100, 113, 255), SeasonOff = new(77, 93, 111, 255);

    /// <summary>Columns overlap by this much, so their frames share an edge.</summary>
    public const float Overlap = 5;

    public Toggle WeekActivityToggle = null!, SeasonActivityToggle = null!;
    public Label WeekActivityText = null!, SeasonActivityText = null!;
    public Node WeekPanel = null!;
    public Label WeekTxt = null!;
    public Node mLoopScroll = null!, root = null!;
    public Func<Node> awardColumn = null!;
    public float columnWidth;
    public Button LevelUpBtn = null!, BuyLevelBtn = null!, PreBtn = null!, NextBtn = null!;
    public Node NormalBadgeImg = null!, AdvancedBadgeImg = null!;
    public Label BadgetNameTxt = null!;
    public Look.Skins.ProgressBarSkin ActivityProcess = null!;
    public Label LevelTxt = null!, TitleTxt = null!;
    public Button ExplanationBtn = null!;
    public Node ActivityRulePanel = null!;
    public Label activityRuleTxt = null!;
    public ClipPlayer ActivityRulePanelAnim = null!;
    public Node content = null!;
    public Button CloseActivityRulePanelBtn = null!;
    public Node buyTicketBox = null!;
    public int m_currWeekIndex = 1;
    public int m_totalWeek;
    public ETaskActivityMode m_eTaskActivityMode;
    public List<ConfigRow> m_cfgData = [];
    public float width;

    protected override void OnCreate()
    {
        activityRuleTxt.Text = ConfigData.m_ConfigData.ContainsKey("Lan_RuleInfo_Client") ? ConfigData.GetRuleInfoText(PassTexts.RuleRow) ?? "" : "";
        WeekActivityToggle.OnValueChanged += OnWeekValueChanged;
        SeasonActivityToggle.OnValueChanged += OnSeasonValueChanged;
        LevelUpBtn.OnClick += OnLevelUp;
        BuyLevelBtn.OnClick += OnBuyLevel;
        PreBtn.OnClick += OnPreBtnCallBack;
        NextBtn.OnClick += OnNextBtnCallBack;
        ExplanationBtn.OnClick += OnExplanationBtnCallBack;
        CloseActivityRulePanelBtn.OnClick += OnCloseActivityRulePanelBtnCallBack;
        m_totalWeek = BattlePassCI.GetTotalWeek();
        FitWideScreen(Engine.Game.ScreenSize);
        WeekActivityText.Color = WeekOn;
        SeasonActivityText.Color = SeasonOff;
    }

    /// <summary>Wider than 2352:1125, where the screen's sides hold more, the strip is narrowed and moved right.</summary>
    public static bool IsWide(System.Numerics.Vector2 screen) => screen.X * 1125 > screen.Y * 2352;

    // The strip's height is its columns' own, so only its width gives way.
    public void FitWideScreen(System.Numerics.Vector2 screen)
    {
        // At 2400 by 1080 the test compares 2,700,000 with 2,540,160 and the strip is changed; at
        // 1920 by 1080 it compares 2,160,000 with 2,540,160 and nothing happens. The offsets are
        // added to the current values, so a second call on a wide screen would narrow and shift
        // the strip again.
        if (!IsWide(screen)) return;
        mLoopScroll.Size += new System.Numerics.Vector2(WideNarrowing, 0);
        var rect = mLoopScroll.EnsureRect();
        rect.AnchoredPosition += new System.Numerics.Vector2(WideShift, 0);
    }

    public const float WideNarrowing = -220, WideShift = 175;

    /// <summary>The task panel shows the tab: the week track of the shown week, and both records asked for.</summary>
    public void InitPanel()
    {
        m_cfgData = BattlePassCI.GetWeekCommonByWeekIndex(m_currWeekIndex);
        WeekActivityToggle.IsOn = true;
        SeasonActivityToggle.IsOn = false;
        // Set directly as well, so the mode is right even if assigning the toggles raises no
        // change event.
        m_eTaskActivityMode = ETaskActivityMode.WeekActivity;
        var commands = Client2ServerList.GetInst();
        CommonCommand.ExecuteLongMain(commands.C2S_BATTLEPASS_WEEK_INFO, [(byte)0]);
        CommonCommand.ExecuteLongMain(commands.C2S_BATTLEPASS_SEASON_INFO);
    }

    /// <summary>A reply arrived: a nonzero week becomes the shown one, and the tab redraws on the track it shows.</summary>
    public void InitUI(int weekIndex)
    {
        if (weekIndex != 0) m_currWeekIndex = weekIndex;
        // The rows follow the week shown, so a reported or paged week never shows another week's awards.
        if (m_eTaskActivityMode == ETaskActivityMode.WeekActivity) m_cfgData = BattlePassCI.GetWeekCommonByWeekIndex(m_currWeekIndex);
        // InitBadgeInfo takes the strip width from m_cfgData and SetWeekPanel the label from
        // m_currWeekIndex, so both have to follow the assignments above.
        RefreshAwardScrollView();
        InitBadgeInfo();
        SetWeekPanel();
    }

    public void OnWeekValueChanged(bool selected)
    {
        // The toggle that loses its selection only recolours its label and the one that gains it
        // does the loading, so the two events may arrive in either order.
        if (!selected)
        {
            WeekActivityText.Color = WeekOff;
            return;
        }
        WeekActivityText.Color = WeekOn;
        m_eTaskActivityMode = ETaskActivityMode.WeekActivity;
        m_cfgData = BattlePassCI.GetWeekCommonByWeekIndex(m_currWeekIndex);
        WeekPanel.SetActive(true);
        InitBadgeInfo();
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BATTLEPASS_WEEK_INFO, [(byte)0]);
    }

    public void OnSeasonValueChanged(bool selected)
    {
        if (!selected)
        {
            SeasonActivityText.Color = SeasonOff;
            return;
        }
        SeasonActivityText.Color = WeekOn;
        m_eTaskActivityMode = ETaskActivityMode.SeasonActivity;
        m_cfgData = BattlePassCI.GetSeasonCommon();
        RefreshAwardScrollView();
        WeekPanel.SetActive(false);
        InitBadgeInfo();
    }

    public void OnPreBtnCallBack() => Page(-1);

    public void OnNextBtnCallBack() => Page(1);

    private void Page(int step)
    {
        AudioManager.GetInst()?.PlayUI("deck018");
        // The step is not checked here: SetWeekPanel hides the button that would leave the range 1
        // to m_totalWeek. The label and buttons change at once, while the award rows wait for
        // InitUI.
        m_currWeekIndex += step;
        SetWeekPanel();
        // The week travels as a single byte, so the clamp keeps the cast from wrapping; 256 would
        // otherwise be sent as 0.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BATTLEPASS_WEEK_INFO, [(byte)Math.Clamp(m_currWeekIndex, 0, byte.MaxValue)]);
    }

    public void SetWeekPanel()
    {
        WeekTxt.Text = TaskTexts.Get(PassTexts.WeekPrefix + m_currWeekIndex.ToString(CultureInfo.InvariantCulture));
        var (index, total) = (m_currWeekIndex, m_totalWeek);
        // With 10 weeks, week 1 offers only the next button, week 10 only the previous one and
        // week 5 both. An index above the total, or a total of 0 from an empty week table, hides
        // both.
        PreBtn.Node.SetActive(index <= total && index != 1);
        NextBtn.Node.SetActive(index < total);
    }

    public void InitBadgeInfo()
    {
        var ticket = BattlePassData.Instance.BuyTicket;
        BadgetNameTxt.Text = TaskTexts.Get(ticket ? PassTexts.AdvancedBadge : PassTexts.NormalBadge);
        AdvancedBadgeImg.SetActive(ticket);
        NormalBadgeImg.SetActive(!ticket);
        // Without the ticket this button leads to the ticket box; with it, levels can be bought
        // instead if the switch allows, so the two buttons are not shown together.
        LevelUpBtn.Node.SetActive(!ticket);
        BuyLevelBtn.Node.SetActive(ticket && GloablDefine.OpenBattlePassBuyBtn);
        var (level, points) = ShownRecord();
        // LevelCost reads as 0 when its cell is empty or malformed, and the floor of 1 keeps the
        // division below from giving infinity or NaN. A cost of 100 with 30 points fills 0.3 of
        // the bar.
        var cost = Math.Max(1, BattlePassCI.LevelCost);
        LevelTxt.Text = level.ToString(CultureInfo.InvariantCulture);
        ActivityProcess.Fill = points / (float)cost;
        UpdateTitle();
        // Neighbouring columns share an edge, so each adds columnWidth less 5 and the outer edge
        // is added once: 10 columns of 105 give 10 * 100 + 5 = 1005.
        width = m_cfgData.Count * (columnWidth - Overlap) + Overlap;
        ResizeContent();
    }

    /// <summary>The level and points of the track shown; a record not reported yet reads as level 0.</summary>
    public (int Level, int Points) ShownRecord()
    {
        var data = BattlePassData.Instance;
        if (m_eTaskActivityMode == ETaskActivityMode.SeasonActivity)
            return data.GetSeasonInfo() is { } season ? (season.level, season.currActivityPoint) : (0, 0);
        return data.GetWeekInfoByIndex(m_currWeekIndex) is { } week ? (week.level, week.currActivityPoint) : (0, 0);
    }

    public void UpdateTitle() =>
        TitleTxt.Text = TaskTexts.Get(m_eTaskActivityMode == ETaskActivityMode.SeasonActivity ? PassTexts.SeasonTitle : PassTexts.WeekTitle);

    public void ResizeContent() => root.EnsureRect().SizeDelta = root.EnsureRect().SizeDelta with { X = width };

    public void OnLevelUp() => buyTicketBox.SetActive(true);

    public void OnBuyLevel() => BuyActivityLevelPanel.GetInst()?.Show(true);

    public void OnExplanationBtnCallBack()
    {
        ActivityRulePanel.SetActive(true);
        ActivityRulePanelAnim.Play(ClipRuleIn);
        Call(SetContent, 0.2f);
    }

    public void SetContent()
    {
        CancelCall(SetContent);
        content.LocalPosition = content.LocalPosition with { Y = 0 };
    }

    public void OnCloseActivityRulePanelBtnCallBack()
    {
        ActivityRulePanelAnim.Play(ClipRuleOut);
        // The panel stays active for the length of the closing clip, since hiding it at once would
        // cut the animation off.
        Call(HideActivityRulePanel, ActivityRulePanelAnim.Length(ClipRuleOut));
    }

    public void HideActivityRulePanel()
    {
        CancelCall(HideActivityRulePanel);
        ActivityRulePanel.SetActive(false);
    }
}

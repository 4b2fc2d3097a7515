using System.Globalization;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>
/// The growth of the battle pass after a battle, the sign-in or a purchase: the bar fills from the old points to the
/// new, flashes once when a level is gained and fills on from empty; then the overlay hands over to the next reward.
/// </summary>
public sealed partial class ActivityGrowthPanel : UIBase
{
    public const string TypeName = AwardPanelMgr.ActivityGrowthPanelType;
    public const string ClipIn = "ActivityGrowthPanel_In", ClipOut = "ActivityGrowthPanel_Out";

    /// <summary>The drops of the battle's activity, queued when the overlay closes; the battle's end sets them.</summary>
    public static List<DropItem>? activityDropList;

    public Node BadgeNormlImg = null!, BadgeAdvanceImg = null!;
    public Label LevelTxt = null!;
    public Node GrowUpEft = null!;
    public ClipPlayer m_bgAnim = null!;
    public ProgressBarSkin alphaMat = null!;
    public int m_oldWeekLevel, m_oldWeekActivity, m_newWeekLevel, m_newWeekActivity;
    public bool m_bLevelProgress, m_bShowProcess;
    public float targetValue, totalAddValue, currentValue, currentTotalValue;
    public float initSpeed = 0.02f;

    private static int Cost => Math.Max(1, BattlePassCI.LevelCost);

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        GrowUpEft.SetActive(false);
        RegisterEvent([UIActivityGrowth.InitData, UIActivityGrowth.HideUI], ProcessMessage);
    }

    private Routine? _process;
    private bool _closing;
    private int _presses;

    // The overlay only shows growth, so it holds no press: a press goes through to the screen under it and ends the
    // overlay at once, instead of being swallowed by a cover while the bar rises.
    public override void OnOpen()
    {
        base.OnOpen();
        _closing = false;
        _presses = PointerSystem.Current.PressCount;
        _process = StartRoutine(UpdateProcess());
    }

    protected override void OnFrame()
    {
        if (PointerSystem.Current.PressCount != _presses && !_closing) Hurry();
    }

    /// <summary>Shows the growth's end at once and closes the overlay.</summary>
    public void Hurry()
    {
        if (_closing) return;
        StopRoutine(_process);
        CancelCall(DelayClose);
        CloseEft();
        m_bShowProcess = m_bLevelProgress = false;
        currentValue = targetValue = m_newWeekActivity / (float)Cost;
        currentTotalValue = totalAddValue;
        alphaMat.Fill = currentValue;
        LevelTxt.Text = m_newWeekLevel.ToString(CultureInfo.InvariantCulture);
        DelayClose();
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UIActivityGrowth)data.Cmd)
        {
            case UIActivityGrowth.InitData when data.ParaList is [int lo, int po, int ln, int pn, ..]: InitProcess(lo, po, ln, pn); break;
            case UIActivityGrowth.HideUI: Node.SetActive(false); break;
        }
    }

    public void InitProcess(int oldLevel, int oldPoints, int newLevel, int newPoints)
    {
        var c = (float)Cost;
        currentTotalValue = 0;
        (m_oldWeekLevel, m_oldWeekActivity, m_newWeekLevel, m_newWeekActivity) = (oldLevel, oldPoints, newLevel, newPoints);
        totalAddValue = (newLevel - oldLevel) * c + (newPoints - oldPoints);
        targetValue = MathF.Min(oldPoints + totalAddValue, c) / c;
        currentValue = oldPoints / c;
        alphaMat.Fill = currentValue;
        m_bLevelProgress = newLevel > oldLevel;
        // However many levels are gained, the bar shows one level-up: to full, then from empty to the new points.
        if (m_bLevelProgress) totalAddValue = c + newPoints - oldPoints;
        LevelTxt.Text = oldLevel.ToString(CultureInfo.InvariantCulture);
        totalAddValue /= c;
        initSpeed = totalAddValue < 0.3f ? 0.003f : totalAddValue < 0.6f ? 0.008f : 0.01f;
        m_bShowProcess = false;
        ShowBadge();
    }

    public void ShowBadge()
    {
        var advanced = BattlePassData.Instance.BuyTicket;
        BadgeAdvanceImg.SetActive(advanced);
        BadgeNormlImg.SetActive(!advanced);
    }

    private IEnumerator<Wait?> UpdateProcess()
    {
        m_bgAnim.Play(ClipIn);
        yield return Wait.Seconds(0.5f);
        m_bShowProcess = true;
        while (currentValue < targetValue) yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        if (!m_bLevelProgress) yield break;
        GrowUpEft.SetActive(true);
        Call(CloseEft, 1.1f);
        m_bLevelProgress = false;
        m_bShowProcess = true;
        targetValue = m_newWeekActivity / (float)Cost;
        currentValue = 0;
        currentTotalValue = totalAddValue - targetValue;
        LevelTxt.Text = m_newWeekLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void CloseEft()
    {
        CancelCall(CloseEft);
        GrowUpEft.SetActive(false);
    }

    protected override void OnFixedStep()
    {
        if (!m_bShowProcess) return;
        Step();
    }

    /// <summary>One physics step of the bar: slow at the ends of the growth, fast in its middle.</summary>
    public void Step()
    {
        var (t, c, s) = (totalAddValue, currentTotalValue, initSpeed);
        if (c >= t)
        {
            currentValue = targetValue;
            currentTotalValue = t;
            m_bShowProcess = false;
            Call(DelayClose, 2);
        }
        else
        {
            var d = c <= 0.1f * t ? s : c <= 0.3f * t ? 2 * s : c <= 0.8f * t ? 4 * s : c <= 0.95f * t ? 1.5f * s : 0.2f * s;
            currentValue += d;
            currentTotalValue += d;
        }
        alphaMat.Fill = currentValue;
    }

    public void SetActivityProcess(int n)
    {
        currentValue += initSpeed * n;
        currentTotalValue += initSpeed * n;
    }

    public void SetSpeed() => initSpeed = totalAddValue < 0.3f ? 0.003f : totalAddValue < 0.6f ? 0.008f : 0.01f;

    public void DelayClose()
    {
        CancelCall(DelayClose);
        if (m_bLevelProgress || _closing) return;
        _closing = true;
        m_bgAnim.Play(ClipOut);
        Call(ClosePanel, 0.3f);
    }

    public void ClosePanel()
    {
        // The cover the award chain raised before this overlay comes down here.
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
        CancelCall(ClosePanel);
        Node.SetActive(false);
        // Queued once: a later overlay of the sign-in or a purchase must not show this battle's drops again.
        if (activityDropList is { } drops)
        {
            activityDropList = null;
            AwardPanelMgr.GetInst().AnalysisDropList(drops, BattlePassService.BattlePassRewards);
        }
        AwardPanelMgr.GetInst().ShowNextUI();
    }
}

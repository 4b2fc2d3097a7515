using System.Globalization;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle HUD: both sides' resources, the enemy's name, the next-card hint and the feed of the log strip.</summary>
public sealed partial class BattleMainPanel : BattlePanel<BattleMainPanel>
{
    public const string CurHitClip = "TextCur_Hit";
    public const string MaxHitClip = "TextMax_Hit";
    public const string ShowClip = "BattleMainPanel_Show";
    public const float LogStepSeconds = 1;
    private const string OverMaxFormat = "<color=#00ff00ff>{0}</color>";

    public Label EnemyNameText = null!;
    public Label ResourseCurM = null!, ResourseMaxM = null!;
    public Label ResourseCurE = null!, ResourseMaxE = null!;
    public ClipPlayer ResourceCurAnimM = null!, ResourceMaxAnimM = null!, ResourceCurAnimE = null!, ResourceMaxAnimE = null!;
    public BattleLogPanel LogPanel = null!;
    public Node NextTextGo = null!;
    public Label NextText = null!;
    public Group _group = null!;
    public ClipPlayer _rootAni = null!;

    private readonly Queue<List<object>> _logQueue = new();
    private int _iLastResCurM, _iLastResMaxM, _iLastResCurE, _iLastResMaxE;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Until the opening hands are settled the HUD stays out of sight and out of the pointer's way.
        _group.Alpha = 0;
        _group.BlocksPointer = false;
        NextTextGo.SetActive(false);
        // The guide's narrator stands where the log strip runs, and a guide battle is told by the narrator.
        LogPanel.Node.SetActive(!NewbieMgr.IsInGuide);
        NextText.Text = BattleText.Get(BattleTextKeys.NextCard);
        GameEventMgr.GetInstance().DispatchUIEvent(UISettingBtnCommon.ShowUI);
    }

    public void SetEnemyName(string name) => EnemyNameText.Text = name;

    public void SetResourceM(int cur, int max) =>
        SetResource(cur, max, ResourseCurM, ResourseMaxM, ResourceCurAnimM, ResourceMaxAnimM, ref _iLastResCurM, ref _iLastResMaxM);

    public void SetResourceE(int cur, int max) =>
        SetResource(cur, max, ResourseCurE, ResourseMaxE, ResourceCurAnimE, ResourceMaxAnimE, ref _iLastResCurE, ref _iLastResMaxE);

    /// <summary>Whether the HUD has been brought in since the battle began.</summary>
    public bool IsShown => _group.BlocksPointer;

    public void ShowPanel()
    {
        _rootAni.Play(ShowClip);
        _group.BlocksPointer = true;
    }

    public void ShowNextText(bool bShow) => NextTextGo.SetActive(bShow);

    /// <summary>Queues one log entry (mine, type, main card id, hp type, hp change, groups); the strip takes at most one a second.</summary>
    public void SetBattleLog(List<object> entry)
    {
        _logQueue.Enqueue(entry);
        if (IsCallPending(_SetBattleLog))
            return;
        _SetBattleLog();
        Call(_SetBattleLog, LogStepSeconds, LogStepSeconds);
    }

    public void ResumeBattleLog(List<List<object>> entries) => LogPanel.ResumeBattleLog(entries);

    private void _SetBattleLog()
    {
        if (!_logQueue.TryDequeue(out var entry))
        {
            CancelCall(_SetBattleLog);
            return;
        }
        LogPanel.SetBattleLog(entry);
    }

    private static void SetResource(int cur, int max, Label curText, Label maxText, ClipPlayer curAnim, ClipPlayer maxAnim, ref int lastCur, ref int lastMax)
    {
        var inv = CultureInfo.InvariantCulture;
        maxText.Text = max.ToString(inv);
        curText.Text = cur <= max ? cur.ToString(inv) : string.Format(inv, OverMaxFormat, cur);
        if (cur != lastCur)
        {
            curAnim.Play(CurHitClip);
            lastCur = cur;
        }
        if (max != lastMax)
        {
            maxAnim.Play(MaxHitClip);
            lastMax = max;
        }
    }
}

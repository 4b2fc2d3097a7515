using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>
/// The overlay that shows one guide step over whatever screen is current: a backdrop, a tap target or a blocker,
/// arrow, finger and ring, the step's voice and note, a lifted widget, and the step's battle actions.
/// </summary>
public sealed partial class GuidePanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/GuidePanel";

    public FuncBoxPanel FuncBoxPanel = null!;
    public PaoPaoBoxPanel PaoPaoBoxPanel = null!;
    public FightResultPanel FightResultPanel = null!;
    public Node ShowCardDetailPanel = null!;
    public Button CloseBtn = null!;
    public Image Bg = null!;

    /// <summary>A transparent full-screen target that keeps touches from reaching the board through the overlay.</summary>
    public Image boxCollider = null!;

    public Node Arrow = null!, Finger = null!, TouchLight = null!;
    public bool m_bCanTouch;
    private Node? widgetOriginParent;
    private int widgetSiblingIndex;
    private Vector3 widgetPos;
    private object? detailHc;

    /// <summary>The overlay, made from its template below the guide root on first use; null without a main scene.</summary>
    public static GuidePanel? GetInst()
    {
        if (Existing() == null && GuideRoots.GuideRoot() is { } root)
            ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        return Existing();
    }

    /// <summary>The overlay if it was made and still lives; never makes it.</summary>
    public static GuidePanel? Existing() => SingleComponent<GuidePanel>.Current is { IsDestroyed: false } p ? p : null;

    /// <summary>Whether a step is being shown.</summary>
    public bool IsShowing => Node.ActiveSelf;

    protected override void OnCreate()
    {
        SingleComponent<GuidePanel>.Created(this);
        Node.SetActive(false);
        InitUI();
        CloseBtn.OnClick += OnCloseBtnCallBack;
    }

    protected override void OnDestroyed() => SingleComponent<GuidePanel>.Destroyed(this);

    /// <summary>Shows the step's row; an absent row is ignored.</summary>
    public void ShowGuide(ConfigRow? row)
    {
        if (row == null) return;
        Node.SetActive(true);
        StartRoutine(ShowRoutine(row));
    }

    /// <summary>Finishes the current step.</summary>
    public void GuideCallBack() => NewbieMgr.FinishShownStep();

    public void OnCloseBtnCallBack()
    {
        if (!m_bCanTouch) return;
        m_bCanTouch = false;
        GuideCallBack();
    }

    /// <summary>Hides every sub-object of the overlay.</summary>
    public void InitUI()
    {
        FuncBoxPanel.Node.SetActive(false);
        PaoPaoBoxPanel.Node.SetActive(false);
        Arrow.SetActive(false);
        Finger.SetActive(false);
        TouchLight.SetActive(false);
        FightResultPanel.Node.SetActive(false);
        ShowCardDetailPanel.SetActive(false);
    }

    /// <summary>While the ring shows, the end-turn button skips the end-of-turn warnings.</summary>
    public bool IsTouchLightActive() => IsShowing && TouchLight.ActiveSelf;

    /// <summary>Shows the row's framed note again.</summary>
    public void LoadNextNoteBox(ConfigRow? row)
    {
        if (row != null) ShowFuncBox(row);
    }

    /// <summary>False only while the narrator shows for a current step that goes on with its own narrated, placed note.</summary>
    public bool IsHideStoryBox()
    {
        var row = NewbieMgr.m_guideInfoConf;
        var narrating = GuiderPanel.Existing()?.IsActive == true;
        return !(narrating && row.Text("NextStep").Length > 0 && row.Text("Note").Length > 0
            && row.Text("NoteType") == "2" && row.Text("NoteDelta").Length > 0);
    }

    /// <summary>Takes the shown step away: the enlarged card, marks, note, effects and lifted widget go back.</summary>
    public void RemoveGuide()
    {
        var battle = NewbieMgr.Battle;
        if (IsShowing)
        {
            if (detailHc != null)
            {
                battle.LayOutHand(false, 0.2f);
                battle.ShowBig(detailHc, false);
                detailHc = null;
            }
            if (battle.Exists) battle.ClearHandMarks();
        }
        FuncBoxPanel.Node.SetActive(false);
        Node.SetActive(false);
        GuideEffectMgr.RemoveGuideEft();
        DestroySmoke();
        PutWidgetBack(NewbieMgr.m_guideInfoConf);
        Arrow.SetActive(false);
        Finger.KillTweens();
        Finger.SetActive(false);
        TouchLight.SetActive(false);
        m_bCanTouch = false;
        // A tap delay or auto-finish left pending would later finish whatever step is current then.
        CancelTimedCalls();
    }

    /// <summary>Hides the overlay with the guide title and the narrator and cancels its timed calls.</summary>
    public void ClosePanel()
    {
        if (NewbieMgr.Battle.Exists) NewbieMgr.Battle.EnableSaturation(false);
        Node.SetActive(false);
        DestroySmoke();
        NewbieMgr.HideTitle();
        GuiderPanel.Existing()?.SetActive(false);
        CancelTimedCalls();
    }

    private void CancelTimedCalls()
    {
        CancelCall(DelayCanTouchCallBack);
        CancelCall(DelayRemoveGuide);
    }

    /// <summary>Parses comma-separated numbers leniently.</summary>
    public static float[] ChangeFloatArr(string text) => GuideCells.ChangeFloatArr(text);

    private void PutWidgetBack(ConfigRow? row)
    {
        if (widgetOriginParent == null) return;
        var path = row.Text("Widget");
        var name = path[(path.LastIndexOf('/') + 1)..];
        var widget = GuideRoots.GuideRoot()?.FindChild(name);
        var parent = widgetOriginParent;
        widgetOriginParent = null;
        if (widget == null || parent.IsDestroyed)
        {
            if (widget != null) Node.Destroy(widget);
            return;
        }
        widget.SetParent(parent);
        widget.Position = widgetPos;
        widget.SetSiblingIndex(widgetSiblingIndex);
    }

    private static void LogSkipped(ConfigRow row, string what) =>
        Log.Warning($"Guide step {row._rowData[0]}: {what}; skipped");
}

/*
 * Turns one row of the guide table into what the player sees. ShowRoutine waits for the row's
 * delay, resets the overlay and then calls the handlers one after another. Each handler reads its
 * own columns and does nothing if they are empty or don't apply, so a row can combine an arrow, a
 * note and an effect. The order matters: the touch mode is set first because later handlers change
 * it, and a borrowed widget is raised last so that it lies on top. Timers and handlers alike end a
 * step through GuideCallBack.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Tutorial;

// The show routine: wait, prepare, then every handler of the row in a fixed order.
public sealed partial class GuidePanel
{
    public const float FingerSeconds = 1.2f;

    private IEnumerator<Wait?> ShowRoutine(ConfigRow row)
    {
        // The visuals always start on a later frame than the call that showed the step.
        yield return Wait.Seconds(row.Number("DelayShowGuide"));
        NewbieMgr.InitBattleScene();
        InitUI();
        // Only the low eight bits count: 255 is fully black and 0 clear, but 300 wraps to 44 and
        // 256 to 0.
        Bg.Color = new SKColor(0, 0, 0, (byte)(row.Int("Opacity") & 0xFF));
        // Sets the touch state from the row alone, so it must run before DelayCanTouch and the
        // handlers that open or close the overlay.
        SetTouchMode(row);
        // Every handler runs for this row, also after one of them has finished the step.
        DelayCanTouch(row);
        StarAutoRemove(row);
        ShowArrow(row);
        ShowFinger(row);
        ShowLight(row);
        PlayAudio(row);
        ShowStoryBox(row);
        ShowGuider(row);
        ShowFuncBox(row);
        ShowPaoPaoBox(row);
        ShowGuideImage(row);
        ShowCardDetail(row);
        ShowHandCardDetail(row);
        ShowSuspendTarget(row);
        SetHandCardZoom(row);
        ShowGuideEffect(row);
        SetRoundEndCheck(row);
        SetBlockLogic(row);
        SetHeroIcon(row);
        SetDrawCard(row);
        SetUpdateResource(row);
        SetDegradeMAllArea(row);
        SetAwakeMAllTroops(row);
        ShowUpgradeCube(row);
        ResetWidgetParent(row);
    }

    /// <summary>
    /// A forced step starts closed to taps and has no close button; a step that isn't forced gets
    /// both, and its blocker stays on.
    /// </summary>
    private void SetTouchMode(ConfigRow row)
    {
        var forced = row.Int("IsForce") == 1;
        m_bCanTouch = !forced;
        CloseBtn.Node.SetActive(!forced);
        // Any text in IsCloseBoxlider lifts the blocker of a forced step, even "0", because only
        // its length is tested.
        boxCollider.Enabled = !forced || row.Text("IsCloseBoxlider").Length == 0;
    }

    private void DelayCanTouch(ConfigRow row)
    {
        // Empty and zero differ: empty keeps the state from SetTouchMode, while "0" opens the
        // overlay at once, even in a forced step.
        if (row.Text("DelayCanClick").Length == 0) return;
        var seconds = row.Number("DelayCanClick");
        m_bCanTouch = false;
        if (seconds <= 0) DelayCanTouchCallBack();
        else Call(DelayCanTouchCallBack, seconds);
    }

    private void DelayCanTouchCallBack()
    {
        // This can also be called directly, and then a timer that is still waiting must not fire
        // later into another step.
        CancelCall(DelayCanTouchCallBack);
        m_bCanTouch = true;
    }

    private void StarAutoRemove(ConfigRow row)
    {
        var seconds = row.Number("ShowTime");
        // With a ShowTime of zero no timer runs, and the step stays until something else finishes
        // it.
        if (seconds != 0) Call(DelayRemoveGuide, seconds);
    }

    private void DelayRemoveGuide()
    {
        CancelCall(DelayRemoveGuide);
        GuideCallBack();
    }

    private void ShowArrow(ConfigRow row)
    {
        // All three columns empty means no arrow. Once one is filled, both the position and the
        // direction are needed, or the arrow is logged and left out.
        if (row.Text("ArrowImageWidth").Length == 0 && row.Text("ArrowDirection").Length == 0 && row.Text("ArrowDetal").Length == 0) return;
        if (row.Vector("ArrowDetal") is not { } at || row.Vector("ArrowDirection") is not { } euler)
        {
            LogSkipped(row, "the arrow needs ArrowDetal and ArrowDirection as x,y,z");
            return;
        }
        Arrow.SetActive(true);
        Arrow.LocalPosition = at;
        Arrow.LocalEulerAngles = euler;
        var rect = Arrow.EnsureRect();
        // Only the length changes and the height stays. The template puts the pivot at the arrow's
        // left end, so a longer arrow grows away from ArrowDetal along its direction.
        rect.SizeDelta = new Vector2(row.Number("ArrowImageWidth"), rect.SizeDelta.Y);
    }

    private void ShowFinger(ConfigRow row)
    {
        if (row.Text("FingerDelta1").Length == 0 && row.Text("FingerDelta2").Length == 0) return;
        if (row.Vector("FingerDelta1") is not { } from || row.Vector("FingerDelta2") is not { } to)
        {
            LogSkipped(row, "the finger needs FingerDelta1 and FingerDelta2 as x,y,z");
            return;
        }
        Finger.SetActive(true);
        // The finger's movement repeats without end, so the one from an earlier step must be
        // stopped or both would move the same node.
        Finger.KillTweens();
        Finger.LocalPosition = from;
        // The finger glides to the second point in 1.2 s, jumps back to the first and starts
        // again.
        Finger.TweenLocalPosition(to, FingerSeconds).SetEase(Ease.InOutQuad).Loops(-1, LoopMode.Restart);
    }

    private void ShowLight(ConfigRow row)
    {
        if (row.Text("LightDetal").Length == 0) return;
        if (row.Vector("LightDetal") is not { } at)
        {
            LogSkipped(row, "the ring needs LightDetal as x,y,z");
            return;
        }
        TouchLight.SetActive(true);
        TouchLight.LocalPosition = at;
    }

    private static void PlayAudio(ConfigRow row) => AudioManager.GetInst()?.PlayGuide(row.Text("AudioId"));

    private void ShowGuider(ConfigRow row)
    {
        // GuideType 11 has nothing to wait for and finishes here, while the handlers after it
        // still run for the same row.
        if (row.Text("GuideType") == "11") GuideCallBack();
    }

    private void ShowCardDetail(ConfigRow row)
    {
        if (row.Text("ShowCardDetail").Length > 0) ShowCardDetailPanel.SetActive(true);
    }

    // The widget is drawn above the backdrop while the step shows. Every interface layer shares the
    // reference screen, so the widget's world place is its place on the guide layer as well.
    private void ResetWidgetParent(ConfigRow row)
    {
        var canvas = row.Text("Canvas");
        var path = row.Text("Widget");
        // A widget is borrowed only if both columns are filled, and a canvas other than the two
        // known names is passed over without a log entry.
        if (canvas.Length == 0 || path.Length == 0) return;
        var main = SceneLoaderMain.GetInst();
        var root = canvas switch
        {
            "BattleCanvas" => main?.battleUIRoot,
            "MainCanvas" => main?.mainUIRoot,
            _ => null,
        };
        if (root == null) return;
        if (root.Find(path) is not { } widget)
        {
            LogSkipped(row, $"no widget {path} below {canvas}");
            return;
        }
        // Only one widget can be borrowed at a time. A second one would overwrite the stored
        // parent and place, and the first could no longer be put back.
        if (GuideRoots.GuideRoot() is not { } guideRoot || widgetOriginParent != null) return;
        // Parent, index and world position are read before the move, because SetParent changes
        // where the widget hangs and may change its place.
        widgetOriginParent = widget.Parent;
        widgetSiblingIndex = widget.SiblingIndex;
        widgetPos = widget.Position;
        widget.SetParent(guideRoot);
        widget.Position = widgetPos;
        widget.SetAsLastSibling();
    }
}

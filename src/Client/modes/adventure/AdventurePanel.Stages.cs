/*
 * Moves the adventure panel between its stages by switching whole views on and off, and handles
 * the rewards and the way out. Each stage method sets flags, then runs its view step through a
 * fade or after a delay; the step takes no arguments and reads those flags when it runs.
 * bGoMainPanel carries the state between stages: InitUI sets it, the boss and intensify stages
 * clear it, and OnClose_Click uses it to choose between closing the panel and returning to the
 * entrance.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Modes.Arena;

namespace ThreeTemples.Client.Modes.Adventure;

// The stages of a run as views shown and hidden together, the awards, and the way back.
public sealed partial class AdventurePanel
{
    public const float TransitionSeconds = 0.2f;

    /// <summary>
    /// Without a transition panel the step runs at once, before this returns, so callers must set
    /// the flags it reads beforehand.
    /// </summary>
    private static void Transition(Action step)
    {
        if (TransitionPanel.GetInst() is { } fade) fade.PlayTween(step, TransitionSeconds);
        else step();
    }

    // The views a stage shows: null leaves a view as it is.
    private void SetViews(bool? bg, bool? choice, bool? intensify, bool? boss, bool? strip, bool? entrance, bool? mapButton)
    {
        if (bg is { } a) panelBg.SetActive(a);
        if (choice is { } b) selectCardGroupPanel.SetActive(b);
        if (intensify is { } c) selectIntensifyPanel.SetActive(c);
        if (boss is { } d) showBossPanel.SetActive(d);
        if (strip is { } e) watchCardPanel.SetActive(e);
        if (entrance is { } f) entranceAdventurePanel.SetActive(f);
        if (mapButton is { } g) showBossMapPanelBtn.Node.SetActive(g);
    }

    public void InitUI()
    {
        bGoMainPanel = true;
        headBG.SetActive(true);
        headTitleAnim.Play(ClipHead);
        Events.DispatchUIEvent(UISettingBtnCommon.ShowUI);
        SetViews(false, false, false, false, false, true, true);
        linesPanel.SetActive(false);
    }

    /// <summary>
    /// Leaves bGoMainPanel as it was, so closing from here does whatever the previous stage set up.
    /// </summary>
    private void ShowSelectCardGroup()
    {
        SetViews(true, true, null, null, null, false, false);
        Call(PlayTitleIn, 0.2f);
    }

    private void PlayTitleIn()
    {
        CancelCall(PlayTitleIn);
        titleAnim.Play(ClipTitleIn);
    }

    private void ShowBoss(bool transition, bool entrance)
    {
        bGoMainPanel = false;
        headBG.SetActive(false);
        // Kept in a field because ShowBossView runs later and takes no arguments.
        bShowBossAnim = entrance;
        if (transition)
        {
            Call(PlayTitleIn, 0.2f);
            Transition(ShowBossView);
        }
        else
        {
            // With no fade, the view waits 0.8 s, so what is on screen stays until then, and the
            // title clip is not played.
            Call(ShowBossView, 0.8f);
        }
    }

    private void ShowBossView()
    {
        CancelCall(ShowBossView);
        // The deck strip is passed as null and so stays as the previous stage left it, unlike in
        // ShowIntensifyView, which turns it on.
        SetViews(true, false, false, true, null, false, false);
        if (bShowBossAnim) showBosspanelCtrl.PlayAnim();
        else showBosspanelCtrl.ShowFightBtnEft();
    }

    private void ShowIntensify(bool single, bool lines, bool transition)
    {
        (bSelectIntensifyPanel, bShowLines, bGoMainPanel) = (single, lines, false);
        headBG.SetActive(false);
        if (transition)
        {
            Transition(ShowIntensifyView);
            Call(PlayTitleIn, 0.4f);
        }
        else
        {
            Call(ShowIntensifyView, 0.8f);
        }
    }

    private void ShowIntensifyView()
    {
        CancelCall(ShowIntensifyView);
        if (bShowLines)
        {
            showLinesId = IntensifyLines;
            // Counted from the moment the view appears, so without a fade the lines come 0.8 + 1.2
            // = 2 s after ShowIntensify.
            Call(ShowLines, 1.2f);
        }
        SetViews(true, false, true, false, true, false, false);
        selectIntensifyPanelCtrl.SetIntensifyPanel(bSelectIntensifyPanel);
    }

    /// <summary>
    /// Elements come from this panel's own list and the card count from AdventureData. A missing
    /// deck shows 0, and a slot without an element is hidden: one element fills the first slot
    /// only.
    /// </summary>
    private void ShowWatchCardPanel()
    {
        watchCardPanel.SetActive(true);
        var deck = AdventureData.Ins.GetGroupData();
        for (var i = 0; i < elementArr.Length; i++)
        {
            var element = i < elements.Count ? elements[i] : 0;
            elementArr[i].Node.SetActive(element != 0);
            elementArr[i].Art = CardArt.Emblem(element);
        }
        var total = deck?.CardCount ?? 0;
        cardCountTxt.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowTextEff()
    {
        // A glow still alive is reused. A second call 0.5 s after the first therefore shows it for
        // only the remaining 0.3 s.
        EftUIJJCDeckLight ??= ArenaLook.Glow("EftUIJJCDeckLight", deckLightParent, 220, Look.Palette.BrassLight);
        EftUIJJCDeckLight.SetActive(true);
        // A second glow within the 0.8 s keeps the first one's end.
        if (_lightPending) return;
        _lightPending = true;
        Call(DestroyDeckLight, 0.8f);
    }

    private bool _lightPending;

    private void DestroyDeckLight()
    {
        CancelCall(DestroyDeckLight);
        _lightPending = false;
        if (EftUIJJCDeckLight is { } light) Engine.Scenes.Node.Destroy(light);
        // Set to null so that the next ShowTextEff builds a new glow instead of using the
        // destroyed node.
        EftUIJJCDeckLight = null;
    }

    private void ReceiveAward()
    {
        // With nothing to award, the whole panel closes whatever bGoMainPanel says; otherwise
        // AwardEnd decides once the rewards are done.
        if (dropList.Count == 0)
        {
            UIMgr.GetInstance()?.Close(TypeName);
            return;
        }
        // The box is claimed over the battle's result, whose layer hides the top one where the rewards open.
        Framework.Scenes.SceneLoaderMain.GetInst()?.topUICanvas.Node.SetActive(true);
        var awards = AwardPanelMgr.GetInst();
        awards.AnalysisDropList(dropList, AdventureTexts.Rewards);
        awards.callBack = AwardEnd;
        awards.PopUI();
    }

    private void AwardEnd()
    {
        // The award manager is shared, so the callback is removed before leaving; otherwise a
        // later award elsewhere could call back into this panel.
        AwardPanelMgr.GetInst().callBack = null;
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        OnClose_Click();
    }

    private void OnClose_Click()
    {
        if (bGoMainPanel) UIMgr.GetInstance()?.Close(TypeName);
        else Transition(InitUI);
    }
}

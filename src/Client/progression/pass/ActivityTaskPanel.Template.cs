/*
 * Builds the battle pass tab in code and hands its controls to the fields of ActivityTaskPanel.
 * Template calls one helper per region, and the helpers add their static captions to a shared list
 * that Template writes out at the end. The strip starts without columns: it passes the Column
 * method on, and RefreshAwardScrollView calls that once per row of the track. The rule panel and
 * the ticket box are children of the tab that start hidden and reach beyond its edges to cover the
 * screen.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class ActivityTaskPanel
{
    /// <summary>
    /// The rule panel's clips are registered under these names, so whatever plays them must use the
    /// same constants.
    /// </summary>
    public const string ClipRuleIn = "MailPanel_In02", ClipRuleOut = "MailPanel_Out02";
    public const string NormalBadgeArt = "art/progression/badge_normal", AdvancedBadgeArt = "art/progression/badge_advanced";
    public const float ColumnWidth = 200, ColumnHeight = 640;
    /// <summary>
    /// Neighbouring columns overlap, so each takes ColumnWidth - Overlap and the last adds the
    /// Overlap back: exactly six fit. ScrollTo relies on that six; with 30 rows its 6 - rows gives
    /// -24, which leaves columns 24 to 29 in view.
    /// </summary>
    private const float StripWidth = 6 * (ColumnWidth - Overlap) + Overlap;

    // The tab sits in the screen's lower right; its boxes dim the whole screen and stand at its centre.
    private const float OverlayReach = 2000;
    /// <summary>
    /// Offset from the tab's centre to the screen's. It depends on the tab's size, corner and edge
    /// margin, so a change to any of these needs a new value here.
    /// </summary>
    private static readonly System.Numerics.Vector2 ToScreenCentre = new(-162, 82);

    /// <summary>The tab: track toggles and the week bar above; the badge card on the left; the strip of levels on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ActivityTaskPanel>(p =>
    {
        var tab = Ui.Rect("ActivityTaskPanel", 1500, 820).At(1, 0, -TypeScale.Edge, TypeScale.Edge);
        var texts = new List<(Label, string)>();
        var week = ProgressionLook.TabToggle("WeekToggle", "art/ui/tasks", 240, 84, out p.WeekActivityToggle, out p.WeekActivityText).At(0, 1, 0, 0);
        var season = ProgressionLook.TabToggle("SeasonToggle", "art/ui/pass", 240, 84, out p.SeasonActivityToggle, out p.SeasonActivityText).At(0, 1, 260, 0);
        // Sharing one group makes the two toggles exclusive, so the tab shows either the week or
        // the season track.
        var group = tab.AddComponent<ToggleGroup>();
        p.WeekActivityToggle.Group = p.SeasonActivityToggle.Group = group;
        texts.Add((p.WeekActivityText, PassTexts.WeekTab));
        texts.Add((p.SeasonActivityText, PassTexts.SeasonTab));
        var title = Kit.Text("TitleTxt", "", out p.TitleTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 460, 64)
            .At(0.5f, 1, 90, -10);
        // The buttons take 6 + 72 on each side, which leaves 420 - 156 = 264 for the 250 wide week
        // text.
        p.WeekPanel = Ui.Rect("WeekPanel", 420, 84).At(1, 1, 0, 0).With<PillSkin>(_ => { }).With(
            Kit.Button("PreBtn", ButtonKind.Plain, "‹", out p.PreBtn, 72, 72).At(0, 0.5f, 6, 0),
            Kit.Text("WeekTxt", "", out p.WeekTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 250, 60),
            Kit.Button("NextBtn", ButtonKind.Plain, "›", out p.NextBtn, 72, 72).At(1, 0.5f, -6, 0));
        // The helpers run while these arguments are evaluated, so the caption list is complete
        // only after this statement; writing the texts earlier would leave their captions empty.
        // The two covering boxes come last, after the parts they cover.
        tab.With(week, season, title, p.WeekPanel, BadgeCard(p, texts), Strip(p), RulePanel(p, texts), TicketBox(p, texts));
        ProgressionLook.Texts([.. texts]);
        return tab;
    });

    private static Node BadgeCard(ActivityTaskPanel p, List<(Label, string)> texts)
    {
        // The card's 700 of the tab's 820 leaves 120 at the top, enough for the 84 high toggles.
        var card = Kit.Dialog("BadgeCard", 300, 700, out var body).At(0, 0, 0, 0);
        var badges = Ui.Rect("Badge", 200, 200).At(0.5f, 1, 0, 0).With(
            Kit.Art("NormalBadgeImg", NormalBadgeArt, 200, 200).Out(out p.NormalBadgeImg),
            Kit.Art("AdvancedBadgeImg", AdvancedBadgeArt, 200, 200).Out(out p.AdvancedBadgeImg));
        var name = Kit.Text("BadgetNameTxt", "", out p.BadgetNameTxt, TypeScale.Body, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 240, 44)
            .At(0.5f, 1, 0, -206);
        // The name has a fixed 240 wide box, so a long one is made smaller.
        p.BadgetNameTxt.ShrinkToFit = true;
        var levelCaption = Kit.Text("LevelCaption", "", out var caption, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 220, 36)
            .At(0.5f, 1, 0, -256);
        texts.Add((caption, PassTexts.Level));
        var level = Kit.Text("LevelTxt", "", out p.LevelTxt, 72, FontRole.Title, Palette.Text, TextAlignment.Center, 220, 90).At(0.5f, 1, 0, -290);
        var bar = Ui.Rect("ActivityProcess", 220, 28).At(0.5f, 1, 0, -392).With(out p.ActivityProcess);
        var unlock = Kit.Button("LevelUpBtn", ButtonKind.Main, "", out p.LevelUpBtn, out var unlockCaption, 220, 84).At(0.5f, 0, 0, 100);
        texts.Add((unlockCaption, PassTexts.UnlockTicket));
        // Stands on the same spot as the unlock button and starts hidden; code that shows one of
        // the two must hide the other.
        var buyLevels = Kit.Button("BuyLevelBtn", ButtonKind.Plain, "", out p.BuyLevelBtn, out var buyCaption, 220, 84).At(0.5f, 0, 0, 100).Hidden();
        texts.Add((buyCaption, PassTexts.BuyLevels));
        var rules = Kit.Button("ExplanationBtn", ButtonKind.Plain, "", out p.ExplanationBtn, out var rulesCaption, 220, 72).At(0.5f, 0, 0, 0);
        texts.Add((rulesCaption, PassTexts.Rules));
        body.With(badges, name, levelCaption, level, bar, unlock, buyLevels, rules);
        return card;
    }

    private static Node Strip(ActivityTaskPanel p)
    {
        // The mask cuts the columns off at the view's edges while the content moves behind it.
        var view = Ui.Rect("mLoopScroll", StripWidth, ColumnHeight).At(1, 0, 0, 20).With<Mask>(out _).With<ScrollView>(out var scroll);
        // Parent of the columns. Being anchored at the left, it shows the first column at x = 0,
        // and SetStrip moves it to negative x for later ones.
        var content = Ui.Rect("root", StripWidth, ColumnHeight).At(0, 0.5f);
        view.With(content);
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content, true, false);
        (p.mLoopScroll, p.root, p.awardColumn, p.columnWidth) = (view, content, Column, ColumnWidth);
        return view;
    }

    /// <summary>One level's column: the normal award above, the ticket's award in brass below.</summary>
    public static Node Column()
    {
        // The left anchor lets RefreshAwardScrollView place column i at i times the pitch.
        var column = Ui.Rect("AwardColumn", ColumnWidth, ColumnHeight).At(0, 0.5f);
        // From the column's bottom, the ticket's award fills 0 to 260 and the normal one 310 to
        // 570. The spine runs from 20 to 580 and is added first, so it links the two from behind.
        column.With(Ui.Rect("Spine", 8, ColumnHeight - 80).At(0.5f, 0.5f, 0, -20).With<Image>(i => i.Color = Palette.BrassDark.WithAlpha(120)),
            AwardItem(AwardItemName(EActivityLevelMode.NormalMode), EActivityLevelMode.NormalMode).At(0.5f, 1, 0, -70),
            AwardItem(AwardItemName(EActivityLevelMode.AdvancedMode), EActivityLevelMode.AdvancedMode).At(0.5f, 0, 0, 0));
        return column;
    }

    /// <summary>
    /// RefreshAwardScrollView finds the items by these names and skips a missing one without an
    /// error, so both sides must use the same constants.
    /// </summary>
    private static string AwardItemName(EActivityLevelMode mode) => mode == EActivityLevelMode.NormalMode ? NormalItem : AdvancedItem;

    private static Node AwardItem(string name, EActivityLevelMode mode) => Engine.Scenes.Template.Build<BattlePassAwardItem>(a =>
    {
        // Set while building, so the mode is known before InitItem fills the item from a row.
        a.m_activityLevelMode = mode;
        var advanced = mode == EActivityLevelMode.AdvancedMode;
        var node = Ui.Rect(name, ColumnWidth - 20, 260).With<ButtonSkin>(s => s.Kind = advanced ? ButtonKind.Main : ButtonKind.Plain).With(out a.AwardDetailBtn);
        a.AwardDetailBtn.Transition = Transition.None;
        var level = Kit.Text("LevelTxt", "", out a.LevelTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 120, 56)
            .At(0.5f, 1, 0, 62);
        // The column needs its level once, above the normal award. The ticket's item still gets
        // the label, so LevelTxt is set in both modes.
        if (advanced) level.SetActive(false);
        // Two layouts share the same area, a picture with its count and a card alone. Both leave
        // here active, so the code that fills the item has to choose between them.
        var award1 = Ui.Fill("Award1Panel").With(
            Kit.Art("AwardImg", "", 120, 120, out a.AwardImg).At(0.5f, 0.5f, 0, 20),
            Kit.Text("AwardCountTxt", "", out a.AwardCountTxt, TypeScale.Heading, FontRole.Title, advanced ? Palette.Ink : Palette.Text, TextAlignment.Center,
                160, 52).At(0.5f, 0, 0, 16));
        var award2 = Ui.Fill("Award2Panel").With(Kit.Art("CardImage", "", 140, 200, out a.CardImage).At(0.5f, 0.5f, 0, 0));
        var reached = Ui.Fill("GetSign").With(Kit.Solid("Shade", new SkiaSharp.SKColor(8, 10, 22, 110), out _),
            Kit.Art("Seal", "art/progression/seal", 96, 96).At(1, 1, -4, -4));
        var locked = Ui.Fill("LockSign").With(Kit.Art("Lock", "art/ui/lock", 64, 64).At(0, 1, 6, -6));
        (a.Award1Panel, a.Award2Panel, a.GetSign, a.LockSign) = (award1, award2, reached, locked);
        locked.SetActive(false);
        return node.With(level, award1, award2, reached, locked);
    });

    private static Node RulePanel(ActivityTaskPanel p, List<(Label, string)> texts)
    {
        // The negative margin pushes the dim 2000 past the tab on every side, making it 5500 by
        // 4820.
        var panel = Ui.Fill("ActivityRulePanel", -OverlayReach).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1100, 640, out var body).At(0.5f, 0.5f, ToScreenCentre.X, ToScreenCentre.Y).With(out p.ActivityRulePanelAnim);
        p.ActivityRulePanelAnim.Add(Clips.PopIn(ClipRuleIn)).Add(Clips.PopOut(ClipRuleOut));
        var view = Ui.Rect("View", 980, 460).At(0.5f, 0, 0, 0).With<Mask>(out _).With<ScrollView>(out var scroll);
        var content = Kit.Text("content", "", out p.activityRuleTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.TopLeft, 960, 460).At(0.5f, 1);
        // Wrapped rules can grow taller than the 460 high view; only sideways scrolling is turned
        // off, so the rest is reached vertically.
        p.activityRuleTxt.Wrap = true;
        view.With(content);
        (scroll.Content, scroll.Horizontal, p.content) = (content, false, content);
        body.With(Kit.Title("Title", "", out var title, 900).At(0.5f, 1, 0, 0), view);
        texts.Add((title, PassTexts.Rules));
        dialog.With(Kit.CloseButton(out p.CloseActivityRulePanelBtn));
        panel.SetActive(false);
        p.ActivityRulePanel = panel;
        return panel.With(dialog);
    }

    private static Node TicketBox(ActivityTaskPanel p, List<(Label, string)> texts)
    {
        // The box is its own component: its controls go to b, while the tab keeps just the node.
        // Its static captions still join the tab's list.
        var box = Engine.Scenes.Template.Build<BuyTicketBox>(b =>
        {
            var panel = Ui.Fill("BuyTicketBox", -OverlayReach).With(Kit.Dim());
            var dialog = Kit.Dialog("Frame", 940, 540, out var body).At(0.5f, 0.5f, ToScreenCentre.X, ToScreenCentre.Y).With(out b.anim);
            b.anim.Add(Clips.PopIn(BuyTicketBox.ClipIn)).Add(Clips.PopOut(BuyTicketBox.ClipOut));
            b.titleBg = Kit.Art("TitleBg", AdvancedBadgeArt, 150, 150).At(0.5f, 1, 0, 60);
            var enter = Kit.Button("EnterBtn", ButtonKind.Main, "", out b.enterBtn, out b.enterBtnTxt, 400, 96).At(1, 0, -20, 0)
                .With(Kit.Art("Diamond", "art/ui/diamond", 56, 56).At(1, 0.5f, -22, 0));
            // The diamond covers 22 to 78 from the button's right edge, so the caption moves 24
            // left to stay centred in what remains. This caption is not in the list and stays
            // empty until the box sets it.
            b.enterBtnTxt.Node.Offset(-24, 0);
            var cancel = Kit.Button("CancelBtn", ButtonKind.Plain, "", out b.cancelBtn, out var cancelCaption, 300, 96).At(0, 0, 20, 0);
            body.With(Kit.Title("Title", "", out b.titelTxt, 800).At(0.5f, 1, 0, -70),
                Kit.Text("Content", "", out b.contentTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Top, 820, 170).At(0.5f, 1, 0, -160),
                enter, cancel);
            b.contentTxt.Wrap = true;
            texts.Add((b.titelTxt, PassTexts.TicketTitle));
            texts.Add((b.contentTxt, PassTexts.TicketBody));
            texts.Add((cancelCaption, PassTexts.Cancel));
            return panel.With(dialog.With(b.titleBg));
        });
        box.SetActive(false);
        p.buyTicketBox = box;
        return box;
    }
}

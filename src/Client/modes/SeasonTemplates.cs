/*
 * Builds the trees of the season-end screens and hands their live parts to the panel classes that
 * run them. Each public method makes one screen over a dimmed background, and three of them also
 * register the clip their panel plays. Level and Continue are shared helpers: the first makes the
 * level block that SeasonLevelView.Draw later fills, the second the button that leaves a screen.
 * Fixed captions are looked up while the tree is built; points, level names and ranks stay empty
 * for the panels to set.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The four screens of the season's end: the banner, the activity, last season's peak and the new start.</summary>
public static class SeasonTemplates
{
    public const string Folder = GloablDefine.MainUIPath + "Season/";

    public static Node SeasonEnd() => Template.Build<LastSeasonEndPanel>(p =>
    {
        var root = Ui.Fill(LastSeasonEndPanel.TypeName).With(Kit.Dim());
        // The clip player sits on the banner, not the root, so the pop moves the ribbon and its
        // words while the dim behind stays still.
        var banner = Ui.Rect("Banner", 1400, 420).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(LastSeasonEndPanel.ClipIn));
        // The ribbon is added first so that both texts lie on it; they are offset 30 up and 50
        // down from its middle.
        banner.With(Kit.Art("Ribbon", "art/modes/season_banner", 1400, 420),
            Kit.Text("Title", ModeTexts.Get(ModeTexts.SeasonEnded), TypeScale.Title, FontRole.Title, Palette.Ink, TextAlignment.Center, 1000, 90).At(0.5f, 0.5f, 0, 30),
            Kit.Text("Hint", ModeTexts.Get(ModeTexts.SeasonEndedHint), TypeScale.Body, FontRole.Body, Palette.Ink, TextAlignment.Center, 1000, 60).At(0.5f, 0.5f, 0, -50));
        return root.With(banner);
    });

    public static Node Activity() => Template.Build<LastActivityEndPanel>(p =>
    {
        var root = Ui.Fill(LastActivityEndPanel.TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 980, 640, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(LastActivityEndPanel.Clip));
        // The two badges have the same size and place, and the plain one comes later, so it covers
        // the other while it is active. Only the plain one is handed to the panel, which can thus
        // switch the look by showing or hiding it.
        body.With(Kit.Title("Title", ModeTexts.Get(ModeTexts.LastActivity), out _, 880).At(0.5f, 1, 0, -8),
            Kit.Art("Badge", "art/ui/pass", 220, 220).At(0.5f, 0.5f, 0, 60),
            Kit.Art("BadgeNormal", "art/modes/badge_plain", 220, 220).At(0.5f, 0.5f, 0, 60).Out(out p.BadgeNormalImage),
            Kit.Text("PointsCaption", ModeTexts.Get(ModeTexts.ActivityPoints), TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 600, 36)
                .At(0.5f, 0, 0, 190),
            Kit.Text("Points", "", out p.lastActivityText, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 600, 80).At(0.5f, 0, 0, 130),
            Continue(out p.CloseBtn));
        return root.With(dialog);
    });

    public static Node LastLevel() => Template.Build<LastLadderLevelEndPanel>(p =>
    {
        var root = Ui.Fill(LastLadderLevelEndPanel.TypeName).With(Kit.Dim());
        // This dialog has no clip player, unlike its three neighbours, so its panel gets no
        // animation to play.
        var dialog = Kit.Dialog("Frame", 980, 680, out var body);
        // Level writes into the view object the panel already holds, so p.Level must exist by the
        // time this builder runs.
        body.With(Kit.Title("Title", ModeTexts.Get(ModeTexts.LastHighest), out _, 880).At(0.5f, 1, 0, -8), Level(p.Level), Continue(out p.CloseBtn));
        return root.With(dialog);
    });

    public static Node CurrentLevel() => Template.Build<CurrentLadderLevelShowPanel>(p =>
    {
        var root = Ui.Fill(CurrentLadderLevelShowPanel.TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 980, 680, out var body).With<Group>(out _).With(out p.anim);
        // The only clip here is a pop out: this screen has an animation for leaving and none for
        // entering.
        p.anim.Add(Clips.PopOut(CurrentLadderLevelShowPanel.Clip));
        body.With(Kit.Title("Title", ModeTexts.Get(ModeTexts.NewSeasonStart), out _, 880).At(0.5f, 1, 0, -8), Level(p.Level), Continue(out p.CloseBtn));
        return root.With(dialog);
    });

    private static Node Level(SeasonLevelView view)
    {
        // Both blocks fill the same area, and Draw shows one and hides the other according to the
        // current standing. The normal image starts without art because Draw chooses it by level.
        var ladder = Ui.Fill("LadderPanel").Out(out view.LadderPanel).With(
            Kit.Art("NormalImage", "", 260, 260, out view.NormalImage).At(0.5f, 0.5f, 0, 50),
            Kit.Text("Name", "", out view.LadderDisplayNameTxt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 800, 80)
                .At(0.5f, 0, 0, 130));
        // Hidden until Draw finds a legend standing. Its art is set here once, since Draw changes
        // only the rank text of this block.
        var legend = Ui.Fill("LegendPanel").Out(out view.LegendPanel).Hidden().With(
            Kit.Art("LegendImage", LadderCI.IconFolder + "legend", 260, 260, out view.LegendImage).At(0.5f, 0.5f, 0, 50),
            Kit.Text("Rank", "", out view.RankTxt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 800, 80).At(0.5f, 0, 0, 130));
        return Ui.Fill("Level").With(ladder, legend);
    }

    private static Node Continue(out Button button)
    {
        // The button is passed out without a click handler, so each panel attaches its own.
        var node = Kit.Button("CloseBtn", ButtonKind.Main, "", out button, out var caption, 360, 96).At(0.5f, 0, 0, 8);
        caption.Text = ModeTexts.Get(ModeTexts.Continue);
        return node;
    }
}

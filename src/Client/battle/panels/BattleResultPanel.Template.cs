/*
 * Builds the node tree of the result screen and fills the panel's fields through out parameters
 * while doing so. The local functions Banner, Badge and Born make the repeated pieces: the two
 * banners, the three badges and the entrance clips. Most of the tree starts in a neutral state,
 * and OnShowResult later picks the banner, badges, pictures and clip that fit the result.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleResultPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleResultPanel>(p =>
    {
        // The clip player sits on the root, so the clips below reach each banner by its node name.
        var root = Ui.Fill("BattleResultPanel").With(Kit.Dim()).With(out p._anim);
        Node Banner(string name, string textKey, SKColor colour, string art)
        {
            var banner = Ui.Rect(name, 1100, 420).At(0.5f, 0.5f, 0, 80).With<Group>(out _);
            banner.With(
                Kit.Art("Crest", art, 260, 260).At(0.5f, 1, 0, 0),
                Ui.Rect("Ribbon", 1000, 150).At(0.5f, 0, 0, 0).With(
                    Kit.Solid("Plate", Palette.Panel.WithAlpha(235), out _),
                    Kit.Art("Top", "art/ui/ornament_divider", 900, 34).At(0.5f, 1, 0, 12),
                    Kit.Text("Words", BattleText.Get(textKey), out var words, 96, FontRole.Title, colour, TextAlignment.Center, 960, 130)));
            words.Outline = new SKColor(20, 10, 30, 230);
            words.OutlineWidth = 0.06f;
            return banner;
        }
        p.WinPanel = Banner("WinPanel", BattleTextKeys.Victory, Palette.BrassLight, "art/battle/result_win");
        p.LosePanel = Banner("LosePanel", BattleTextKeys.Defeat, Palette.TextQuiet, "art/battle/result_lose");
        Node Badge(string name, float x, string text, out Node[] images)
        {
            var badge = Ui.Rect(name, 320, 90).At(0.5f, 0, x, 260).With(Kit.Solid("Plate", Palette.PanelRaised.WithAlpha(230), out _));
            // Both pictures share one spot because ShowBadge lights at most one: code 1 shows the
            // star, code 2 the chest, and code 0 hides the whole badge.
            images = [Kit.Art("Image1", "art/ui/star", 60, 60).At(0, 0.5f, 16, 0), Kit.Art("Image2", "art/ui/chest", 60, 60).At(0, 0.5f, 16, 0)];
            badge.With(images).With(Kit.Text("Text", text, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 220, 70).At(1, 0.5f, -12, 0));
            return badge;
        }
        p.BottomPanel = Badge("BottomPanel", -360, BattleText.Get(BattleTextKeys.MatchBonus), out p.BottomImages);
        p.UntimelyGiveUpPanel = Badge("UntimelyGiveUpPanel", 0, BattleText.Get(BattleTextKeys.EarlySurrender), out p.UntimelyGiveUpImgs);
        p.ContinueWinPanel = Badge("ContinueWinPanel", 360, BattleText.Get(BattleTextKeys.WinStreak), out var streak);
        // The streak is a plain yes or no and does not go through ShowBadge, so its picture is
        // settled here: the star goes and the chest stays.
        streak[0].SetActive(false);
        p.LadderPanle = LadderBlock(p);
        // Below the banner: what became of an adventure run that this battle lost.
        var runNote = Kit.Text("RunNote", BattleText.Get(BattleTextKeys.AdventureRunGoesOn), out var runText, TypeScale.Body, FontRole.Body, Palette.Text,
            TextAlignment.Center, 1000, 80).At(0.5f, 0, 0, 280).Out(out p.AdventureRunNote).Hidden();
        runText.Wrap = true;
        root.With(p.WinPanel, p.LosePanel, p.BottomPanel, p.UntimelyGiveUpPanel, p.ContinueWinPanel, p.LadderPanle, runNote,
            Kit.Button("CloseBtn", ButtonKind.Main, "", out p.CloseBtn, out p.CloseText, 320, 88).At(0.5f, 0, 0, 96));
        // Dead until CloseEnableDelay frees it, which for an adventure result comes after
        // LeaveSeconds, 3 seconds.
        p.CloseBtn.Interactable = false;
        foreach (var hidden in new[] { p.BottomPanel, p.UntimelyGiveUpPanel, p.ContinueWinPanel })
            hidden.SetActive(false);
        // Scales the banner from the given size to full in 0.5 seconds while it fades in over the
        // first 0.3. The path has to match the name given to Banner.
        Clip Born(string name, string path, float from) => new Clip(name)
            .Keys(path, ClipProperties.Scale, Ease.OutBack, (0, new Vector3(from)), (0.5f, Vector3.One))
            .Keys(path, ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.3f, 1));
        // OnShowResult puts these names together: the plain ones play in ladder mode, those ending
        // in 1 in every other mode. A ladder win shrinks from 1.6 to 1, while any other win grows
        // from 0.6 to 1.
        p._anim.Add(Born("WinPanel_Born", "WinPanel", 1.6f)).Add(Born("WinPanel_Born1", "WinPanel", 0.6f))
            .Add(Born("LosePanel_Born", "LosePanel", 1.3f)).Add(Born("LosePanel_Born1", "LosePanel", 0.8f));
        return root;
    });
}

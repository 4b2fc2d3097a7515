/*
 * Builds the deck choice screen and fills the fields that the rest of the class drives: kind
 * toggles and ladder sign on the left, deck grid and lesson dialog on the right. The helpers each
 * build one area and append their labels to a shared list of label and text key pairs, which
 * OnAwake later turns into words. The clips are registered here under the names that the behaviour
 * code plays, and they find their targets by node name, so renaming a node means changing its clip
 * too.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

public sealed partial class PVPSelectCardGroupPanel
{
    public const string TemplatePath = GloablDefine.PVPUIPath + TypeName;
    /// <summary>
    /// Columns times rows must equal PERPAGECOUNT: 4 by 3 holds the twelve tiles that ShowPage puts
    /// on a page.
    /// </summary>
    private const float ColumnWidth = 480, DeckColumns = 4, DeckRows = 3, Gap = 24;
    // The grid lays whole tiles out; each is then drawn at the page's tile scale, so the cells overlap a little.
    private static readonly Vector2 Cell = new(PVPCardGroupItem.Width, PVPCardGroupItem.Height);
    /// <summary>
    /// Tiles are 296 apart across and drawn 255 wide (300 at 0.85), so about 41 still shows between
    /// neighbours despite the negative gap.
    /// </summary>
    private const float CellGap = -4;

    /// <summary>The kinds and the standing on the left, the deck page on the right, the title above, the way back top left.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<PVPSelectCardGroupPanel>(p =>
    {
        // Labels are created empty and paired with their keys here, so a new fixed caption needs
        // an entry in this list to get its text.
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(ModeLook.Backdrop().Out(out p.BGPanel));
        var head = Ui.Rect("HeadBG", 960, 104).At(0.5f, 1, 0, -TypeScale.Edge).With<ClipPlayer>(out p.HeadTitleAnim);
        head.With(Ui.Fill("Plate").With<PillSkin>(_ => { }).With<Image>(out p.HeadBGImg),
            Kit.Title("HeadTitle", "", out p.HeadTitleTxt, 880).At(0.5f, 0.5f));
        // The image is fully transparent and serves as the handle through which OnOpen reaches the
        // plate's node.
        p.HeadBGImg.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
        // Grows the plate from no height to full height in a quarter of a second, starting from
        // the flat state OnOpen puts it in.
        p.HeadTitleAnim.Add(new Clip(ClipHead).Keys("Plate", ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(1, 0, 1)), (0.25f, Vector3.One)));
        root.With(head, ModeLook.BackButton(out p.BackBtn, out var back).Offset(TypeScale.Edge, -TypeScale.Edge));
        captions.Add((back, ModeTexts.Back));
        root.With(KindColumn(p, captions), Decks(p, captions));
        var collect = Kit.Button("MyCollectBtn", ButtonKind.Plain, "", out p.MyCollectBtn, out var collectCaption, ColumnWidth, 88)
            .At(0, 0, TypeScale.Edge, TypeScale.Edge).With(Kit.Art("Icon", "art/ui/collection", 56, 56).At(0, 0.5f, 20, 0));
        captions.Add((collectCaption, ModeTexts.MyCollection));
        root.With(collect, Lessons(p, captions));
        // Both arrays come from the same list, so index i names the same caption in each; OnAwake
        // relies on that.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });

    private static Node KindColumn(PVPSelectCardGroupPanel p, List<(Label, string)> captions)
    {
        // The group ties the kind toggles together, and each joins it in the loop below.
        var column = Ui.Rect("Modes", ColumnWidth, 760).At(0, 1, TypeScale.Edge, -176).With<ToggleGroup>(out var group);
        (string Name, string Art, string Key)[] kinds =
        [
            ("PvpToggle", "art/ui/battle", ModeTexts.AgainstPlayers),
            ("PveToggle", "art/modes/robot", ModeTexts.AgainstRobot),
            ("GuideToggle", "art/ui/tasks", ModeTexts.Lessons),
        ];
        // Row order matters: the index is cast to EPvpSelectMode for the toggle's kind, and OnOpen
        // compares it with the chosen kind. Reordering the rows without the enum would make a
        // toggle start the wrong kind.
        p.modeToggleArr = new BattleModeToggleItem[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            // Toggles sit 136 apart, so the third ends 384 below the column's top, clear of the
            // sign, which starts at 500.
            var node = ModeLook.KindToggle(kinds[i].Name, kinds[i].Art, ColumnWidth, 112, out var toggle, out var label).At(0, 1, 0, -i * (112 + Gap));
            toggle.Group = group;
            var item = new BattleModeToggleItem { toggleItem = toggle, toggleTxt = label, m_toggleType = (EPvpSelectMode)i };
            node.AddComponent(item);
            p.modeToggleArr[i] = item;
            captions.Add((label, kinds[i].Key));
            column.With(node);
        }
        var sign = Ui.Rect("LadderSign", ColumnWidth, 260).At(0, 0, 0, 0).Out(out p.LadderSign).With<Group>(out _).With(out p.m_ladderSignAnim);
        p.m_ladderSignAnim.Add(Clips.PopIn(ClipSignIn)).Add(Clips.PopOut(ClipSignOut));
        var glow = Ui.Fill("Glow").With(out p.m_eftUIPVPSelectCardGroup).With(ModeLook.Halo("Halo", ColumnWidth + 60, 300));
        // The halo flares to 0.9 and settles at 0.45; the off clip starts from that same 0.45, so
        // the light fades without a jump.
        p.m_eftUIPVPSelectCardGroup.Add(new Clip(ClipGlowOn).Keys("Halo", ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (0.3f, 0.9f), (0.9f, 0.45f)))
            .Add(new Clip(ClipGlowOff).Keys("Halo", ClipProperties.Alpha, Ease.InQuad, (0f, 0.45f), (0.3f, 0f)));
        var ladder = LadderInfoPanel.Template().At(0.5f, 0, 0, 28);
        ladder.LocalScale = new Vector3(0.86f);
        p.SignLadder = ladder.GetComponent<LadderInfoPanel>()!;
        // The glow is added before the plate and so lies beneath it; at 540 by 300 against 480 by
        // 260, only its rim shows.
        sign.With(glow, Ui.Fill("Plate").With<ButtonSkin>(b => b.Kind = ButtonKind.Plain),
            Kit.Text("Caption", "", out var caption, TypeScale.Body, FontRole.Title, Palette.TextQuiet, TextAlignment.Center, ColumnWidth - 40, 44)
                .At(0.5f, 1, 0, -20),
            ladder);
        captions.Add((caption, ModeTexts.Ladder));
        return column.With(sign);
    }

    private static Node Decks(PVPSelectCardGroupPanel p, List<(Label, string)> captions)
    {
        // Four cells of 300 less three overlaps of 4 give 1188, and three of 236 less two overlaps
        // give 700.
        var width = DeckColumns * Cell.X + (DeckColumns - 1) * CellGap;
        var height = DeckRows * Cell.Y + (DeckRows - 1) * CellGap;
        // The group and clip player sit on the whole area, so frame, tiles and arrows move as one,
        // and SwitchKind hides them all through this player's node.
        var area = Ui.Rect("RightPanel", width + 96, height + 120).At(1, 0.5f, -TypeScale.Edge, -56).With<Group>(out _).With(out p.m_rightPanelAnim);
        p.m_rightPanelAnim.Add(Clips.RiseIn(ClipRightIn)).Add(Clips.FadeOut(ClipRightOut));
        area.With(Ui.Fill("Plate").With<DialogFrame>(_ => { }),
            Ui.Rect("Content", width, height).At(0.5f, 1, 0, -32).Out(out p.Content).With<Grid>(g =>
            {
                g.CellSize = Cell;
                g.Spacing = new Vector2(CellGap, CellGap);
                g.Columns = (int)DeckColumns;
            }),
            Kit.Text("EmptyHint", "", out var empty, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, width - 80, 120)
                .At(0.5f, 0.5f, 0, 40).Out(out p.EmptyHint).Hidden(),
            PageButton("PreBtn", out p.PreBtn, false).At(0.5f, 0, -120, 12),
            PageButton("NextBtn", out p.NextBtn, true).At(0.5f, 0, 120, 12));
        captions.Add((empty, ModeTexts.NoDecks));
        return area;
    }

    private static Node PageButton(string name, out Button button, bool forward)
    {
        // Starts hidden, since ShowPage decides from the page number which arrows apply.
        var node = Kit.Button(name, ButtonKind.Plain, "", out button, 180, 80).Hidden();
        var arrow = Kit.Art("Arrow", "art/ui/back", 48, 48);
        // A negative horizontal scale mirrors the back arrow, so one picture serves both
        // directions.
        if (forward) arrow.LocalScale = new Vector3(-1, 1, 1);
        return node.With(arrow);
    }

    private static Node Lessons(PVPSelectCardGroupPanel p, List<(Label, string)> captions)
    {
        // Stays hidden until SwitchKind chooses the lessons, which take the place of the deck
        // area.
        var node = Kit.Dialog("TutorialPanel", 1160, 560, out var body).At(1, 0.5f, -TypeScale.Edge - 60, -56).Out(out p.tutorialPanel).Hidden();
        // The lessons are the tutorial's own list, the same one its lesson menu shows.
        body.With(Kit.Title("Title", "", out var title, 1000).At(0.5f, 1, 0, -8),
            Tutorial.BasicMovePanel.Template().At(0.5f, 0, 0, 8));
        captions.Add((title, ModeTexts.Lessons));
        return node;
    }
}

/*
 * Builds the robot dialog and its rows in code and hands the parts to the fields of
 * RobotSelectPanel and RobotItem. Template makes the dimmed screen, the dialog with its pop clips,
 * and a vertical RecyclingList inside a masked scroll view. The list asks CreateRow for rows, and
 * Item is the fallback when no row resource can be instantiated. Robot data is not read here: rows
 * stay blank until the panel binds them, and the panel's captions are filled when it awakes.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

public sealed partial class RobotSelectPanel
{
    public const string TemplatePath = GloablDefine.PVPUIPath + TypeName;
    public const string ItemPath = GloablDefine.PVPUIPath + "RobotItem";
    /// <summary>
    /// The height shows four whole rows: 4 * 150 + 3 * 16 + 8 = 656. RowHeight and RowGap also go
    /// to the list as its row size and spacing, so a change here moves both together.
    /// </summary>
    private const float ListWidth = 1120, ListHeight = 4 * RowHeight + 3 * RowGap + 8, RowHeight = 150, RowGap = 16;

    /// <summary>A dialog with the list of robots, one row each.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<RobotSelectPanel>(p =>
    {
        // Pairs each label with its text key while the tree is built; the pairs are split into two
        // arrays at the end.
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", ListWidth + 120, ListHeight + 200, out var body).With<Group>(out _).With(out p.m_Anim);
        p.m_Anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var list = Ui.Rect("List", ListWidth, ListHeight).At(0.5f, 0, 0, 8).With<Mask>(out _).With<ScrollView>(out var scroll);
        var content = new Node("Content") { Rect = new RectLayout() };
        list.With(content);
        scroll.Content = content;
        scroll.Horizontal = false;
        p.listView = list.AddComponent<RecyclingList>();
        p.listView.RowSize = RowHeight;
        p.listView.Spacing = RowGap;
        // A row from either source must carry a RobotItem, because the panel's binding passes over
        // a row without one.
        p.listView.CreateRow = () => Engine.Game.Resources.Instantiate(ItemPath, null) ?? Item();
        body.With(Kit.Title("Title", "", out var title, 900).At(0.5f, 1, 0, -8), list,
            Kit.Text("Empty", "", out var empty, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 900, 100)
                .At(0.5f, 0.5f, 0, -40).Out(out p.EmptyHint).Hidden());
        captions.Add((title, ModeTexts.ChooseRobot));
        captions.Add((empty, ModeTexts.NoRobots));
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        // Both arrays come from the same list in the same order, and OnAwake matches them by
        // index; a caption added to only one of them would shift or break the pairing.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root.With(dialog);
    });

    /// <summary>A robot's row: head, name plate, element emblems and, while selected, the begin button.</summary>
    public static Node Item() => Engine.Scenes.Template.Build<RobotItem>(r =>
    {
        var row = Kit.PickTile("RobotItem", ListWidth - 16, RowHeight, 124, 124, out r.RobotToggle, out r.HeadIconRawImg);
        r.HeadIconRawImg.Node.At(0, 0.5f, 16, 0);
        var name = Kit.Text("RobotName", "", out r.RobotName, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Left, 372, 60)
            .At(0, 0.5f, 176, 0);
        r.RobotName.ShrinkToFit = true;
        var plate = Ui.Rect("RobotNameBG", 420, 84).At(0, 0.5f, 152, 0).With<PillSkin>(_ => { });
        // The chosen row trades its plate for a lit one, so that every row keeps its name on a plate.
        var lit = Ui.Rect("RobotNameLit", 420, 84).At(0, 0.5f, 152, 0).With<PillSkin>(p => p.Lit = true).Hidden();
        // Three slots set the limit of elements a row can show; InitRobot logs a warning when a
        // robot names more. The strip's width below, 3 * 72 + 2 * 12 = 240, is worked out for the
        // same three.
        r.ElementRawImg = new Image[3];
        var emblems = Ui.Rect("Elements", 3 * 72 + 2 * 12, 72).At(0, 0.5f, 592, 0).With<Row>(g => g.Spacing = 12);
        for (var i = 0; i < r.ElementRawImg.Length; i++) emblems.With(Kit.Art("Element" + i, "", 72, 72, out r.ElementRawImg[i]).Hidden());
        var begin = Kit.Button("BeginBtn", ButtonKind.Main, "", out r.BeginBtn, out var caption, 220, 96).At(1, 0.5f, -24, 0);
        caption.Text = ModeTexts.Get(ModeTexts.Fight);
        r.RobotNameBG = plate;
        r.RobotNameLit = lit;
        // The name sits over its plate, and the selection ring stays above both.
        var mark = row.FindChild("Mark")!;
        // Children added later lie over earlier ones, so both plates come before the name. Adding
        // them also puts them over the mark, which is why it is moved to the end afterwards.
        row.With(plate, lit, name, emblems, begin);
        mark.SetAsLastSibling();
        return row;
    });
}

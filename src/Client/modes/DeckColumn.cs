/*
 * Builds the node tree of a deck column and the clips that move it on and off at the right edge.
 * Build returns the panel and hands back, through its out parameters, the parts the caller must
 * fill: title, rune icons, list, counter and the full-deck marks. Nothing here keeps state or
 * plays a clip. SlideIn and SlideOut only describe motion, and their path has to lead to the panel
 * that Build made.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The read-only deck column the arena and the adventure share: header, rows and counter, at the screen's right.</summary>
internal static class DeckColumn
{
    public const float Width = 640, Height = 984;

    /// <summary>
    /// What the fixed parts leave for the name: the header is 640 - 170 = 470 wide, the runes take
    /// three icons of 56 and two gaps of 8, 184 in all, so 470 - 24 - 184 - 20 - 12 leaves 230.
    /// </summary>
    private const float HeaderWidth = Width - 170, NameInset = 24, RunesWidth = 3 * 56 + 16, NameWidth = HeaderWidth - NameInset - RunesWidth - 20 - 12;

    /// <summary>The list's height between the header and the foot of counter and buttons.</summary>
    public const float FullListHeight = Height - 80 - 112 - 130;

    public static Node Build(string name, out Node body, out Label title, out Image[] elements, out RecyclingList list, out Label counter,
        out Node fullImage, out Node fullMark, out ClipPlayer fullAnim, string fullClip, float listHeight)
    {
        var panel = Kit.Dialog(name, Width, Height, out body).At(1, 0.5f, -TypeScale.Edge, 0).With<Group>(out _);
        var header = Ui.Rect("CardGroupItem", HeaderWidth, 96).At(0, 1, 0, 0).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        // The name takes what the runes leave of the header, and shrinks to fit it.
        header.With(Kit.Text("Name", "", out title, TypeScale.Button, FontRole.Title, Palette.Text, TextAlignment.Left, NameWidth, 64).At(0, 0.5f, NameInset, 0));
        title.ShrinkToFit = true;
        var icons = Ui.Rect("Elements", RunesWidth, 56).At(1, 0.5f, -20, 0).With<Row>(g => g.Spacing = 8);
        elements = new Image[3];
        // The icons start hidden, so the caller has to set the art and show as many as the deck
        // needs.
        for (var i = 0; i < elements.Length; i++) icons.With(Kit.Art("Element" + i, "", 56, 56, out elements[i]).Hidden());
        header.With(icons);
        // The list begins 112 below the top: the header's 96 and a gap of 16.
        var view = Ui.Rect("List", RunDeckRow.Width, listHeight).At(0.5f, 1, 0, -112).With<Mask>(out _).With<ScrollView>(out var scroll);
        var content = new Node("Content") { Rect = new RectLayout() };
        view.With(content);
        scroll.Content = content;
        scroll.Horizontal = false;
        list = view.AddComponent<RecyclingList>();
        list.RowSize = RunDeckRow.Height;
        list.Spacing = 8;
        list.CreateRow = () => RunDeckRow.Template();
        var count = Ui.Rect("Count", 240, 72).At(1, 0, -24, 32).With(out fullAnim);
        count.With(Kit.Text("EquipCardCountText", "", out counter, TypeScale.Heading, FontRole.Number, Palette.Text, TextAlignment.Right, 240, 72),
            Kit.Art("EquipCardFullImage", "art/modes/boss_mark", 64, 64).At(1, 0.5f, 0, 0).Out(out fullImage).Hidden(),
            Kit.Text("EquipCardCountImg", "30/30", TypeScale.Heading, FontRole.Number, Palette.BrassLight, TextAlignment.Right, 160, 72).At(1, 0.5f, -76, 0).Out(out fullMark).Hidden());
        // The clip finds its target by node name, so the name here and the one given to the image
        // above must stay equal.
        fullAnim.Add(new Clip(fullClip).Keys("EquipCardFullImage", ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(0.4f)), (0.35f, Vector3.One)));
        body.With(header, view, count);
        return panel;
    }

    /// <summary>
    /// Ends at the offset Build gives the panel, so the clip leaves it exactly where the layout put
    /// it; the fade is done at 0.2 of the 0.3 seconds.
    /// </summary>
    public static Clip SlideIn(string name, string path) => new Clip(name)
        .Keys(path, ClipProperties.Anchored, Ease.OutCubic, (0f, new Vector3(Width, 0, 0)), (0.3f, new Vector3(-TypeScale.Edge, 0, 0)))
        .Keys(path, ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (0.2f, 1f));

    public static Clip SlideOut(string name, string path) => new Clip(name)
        .Keys(path, ClipProperties.Anchored, Ease.InCubic, (0f, new Vector3(-TypeScale.Edge, 0, 0)), (0.2f, new Vector3(Width, 0, 0)))
        .Keys(path, ClipProperties.Alpha, Ease.InQuad, (0f, 1f), (0.2f, 0f));
}

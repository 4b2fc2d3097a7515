using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

public static partial class Kit
{
    /// <summary>
    /// A raised plate that turns brass-ringed while on: the icon stands iconLeft in from the left edge, the label
    /// labelGap past a square of the plate's height and labelRight short of the right edge.
    /// </summary>
    public static Node PlateToggle(string name, string art, float width, float height, (float IconLeft, float LabelGap, float LabelRight) inset,
        out Toggle toggle, out Label label)
    {
        var node = Ui.Rect(name, width, height).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<Toggle>(out toggle);
        toggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { });
        node.With(Art("Icon", art, height - 40, height - 40).At(0, 0.5f, inset.IconLeft, 0),
            Text("Label", "", out label, TypeScale.Button, FontRole.Title, Palette.Text, TextAlignment.Left, width - height - inset.LabelGap - inset.LabelRight, height - 24)
                .At(0, 0.5f, height + inset.LabelGap, 0),
            mark);
        label.ShrinkToFit = true;
        label.MinFontSize = TypeScale.Small;
        toggle.Mark = mark;
        mark.SetActive(false);
        return node;
    }

    /// <summary>The kit's picker tile: a raised square holding a picture, ringed in brass while chosen.</summary>
    public static Node PickTile(string name, float width, float height, float artWidth, float artHeight, out Toggle toggle, out Image picture)
    {
        var node = Ui.Rect(name, width, height);
        node.AddComponent<ButtonSkin>().Kind = ButtonKind.Plain;
        toggle = node.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { });
        node.With(Art("Picture", "", artWidth, artHeight, out picture), mark);
        toggle.Mark = mark;
        mark.SetActive(false);
        return node;
    }
}

/*
 * Assembles a hub tile from the ButtonSkin and Button pair that Kit.Button also uses, hanging the
 * icon from the top edge and resting the caption near the bottom; the caption starts empty, so the
 * caller sets its text through the out label.
 */
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

public static partial class Kit
{
    /// <summary>The kit's hub tile: a plain button with an icon above its caption.</summary>
    public static Node Tile(string name, string iconArt, out Button button, out Label caption, float width = 190, float height = 170)
    {
        var node = Ui.Rect(name, width, height);
        node.AddComponent<ButtonSkin>().Kind = ButtonKind.Plain;
        button = node.AddComponent<Button>();
        // ButtonSkin reads the button's state and paints the looks itself, so the button adds no
        // tint.
        button.Transition = Transition.None;
        node.With(Art("Icon", iconArt, 88, 88).At(0.5f, 1, 0, -20),
            Text("Caption", "", out caption, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, width - 20, 44).At(0.5f, 0, 0, 14));
        caption.ShrinkToFit = true;
        caption.MinFontSize = TypeScale.Small;
        caption.Bold = true;
        return node;
    }
}

/*
 * Builds the warning line, a pill 180 units above the middle of the screen, and hands its label
 * and clip player to the component. Show and Close then write the text and play the two clips.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Popups;

public sealed partial class PopWarning
{
    internal static Node Template() => Engine.Scenes.Template.Build<PopWarning>(warning =>
    {
        var root = Ui.Rect("PopWarning", 1100, 96).At(0.5f, 0.5f, 0, 180);
        // The line lies over other panels, so it must let presses through to them.
        root.With<Group>(g => g.BlocksPointer = false);
        root.With<PillSkin>(_ => { });
        root.With<ClipPlayer>(out warning.anim);
        warning.anim.Add(Clips.RiseIn(ClipIn)).Add(Clips.FadeOut(ClipOut));
        root.With(Kit.Text("Description", "", out warning.Description, TypeScale.Body, FontRole.Body, Palette.Text,
            TextAlignment.Center, 1040, 80));
        // The box is a fixed 1040 by 80, so a long text shrinks, with Small as the least font
        // size.
        warning.Description.ShrinkToFit = true;
        warning.Description.MinFontSize = TypeScale.Small;
        return root;
    });
}

/*
 * Builds the overlay as one small text node and stores its label in the component, where OnFrame
 * writes the rate.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Gm;

public sealed partial class ConsolePanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<ConsolePanel>(p =>
        Kit.Text("ConsolePanel", "", out p.Label, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Left, 320, 40).At(0, 0, 48, 48));
}

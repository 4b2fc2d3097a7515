/*
 * Builds the title row of a list section, with heading, count and divider, and assigns the parts
 * to the component's fields. The texts start empty and are filled by Init.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendTitleItem
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + ObjectName;

    internal static Node Template() => Engine.Scenes.Template.Build<FriendTitleItem>(p =>
    {
        // FriendPanel advances its list by this same Height, so the row and the space kept for it
        // stay equal.
        var root = Ui.Rect(ObjectName, 1040, Height).At(0, 1);
        // Heading and count start at the same left edge; Init moves the count once the heading's
        // width is known.
        var content = Ui.Rect("TitleContentSize", 1000, 60).At(0, 0.5f, 16, 0).Out(out p.TitleContentSize).With(
            Kit.Text("TitleTxt", "", out p.TitleTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 600, 56).At(0, 0.5f),
            Kit.Text("CountTxt", "", out p.CountTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 300, 48).At(0, 0.5f),
            Ui.Rect("StartNearbyBtn", 10, 10).Out(out p.StartNearbyBtn));
        p.TitleTxt.Alignment = TextAlignment.Left;
        return root.With(content, Kit.Art("Divider", "art/ui/ornament_divider", 1000, 16).At(0.5f, 0, 0, 0));
    });
}

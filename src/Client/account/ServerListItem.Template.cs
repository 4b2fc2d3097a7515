/*
 * Builds one row of the server list: a plain button skin with an index label and a name label,
 * stored in the row's fields with empty texts. The index spans 28 to 124 and the name 128 to 398,
 * so both fit the width of 420.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class ServerListItem
{
    internal static Node Template() => Engine.Scenes.Template.Build<ServerListItem>(row =>
    {
        var node = Ui.Rect("ServerListItem", 420, 96).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<Button>(out row.itemBtn).With(
            Kit.Text("Index", "", out row.indexLabel, TypeScale.Body, FontRole.Body, Palette.BrassLight, TextAlignment.Left, 96, 56).At(0, 0.5f, 28, 0),
            Kit.Text("Name", "", out row.nameLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 270, 56).At(0, 0.5f, 128, 0));
        row.itemBtn.Transition = Transition.None;
        row.indexLabel.Markup = false;
        row.indexLabel.Bold = true;
        // Server names appear literally, and one wider than 270 shrinks to fit.
        row.nameLabel.Markup = false;
        row.nameLabel.ShrinkToFit = true;
        return node;
    });
}

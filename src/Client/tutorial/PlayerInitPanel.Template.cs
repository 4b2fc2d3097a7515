/*
 * Builds the naming form's node tree and stores its controls in the panel's fields, which Show,
 * SetData and SendInitPlayer then use. Captions are left empty here because Show fills them.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class PlayerInitPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<PlayerInitPanel>(p =>
    {
        var root = Ui.Fill("PlayerInitPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1040, 640, out var body).At(0.5f, 0.5f);
        var nation = Ui.Rect("NationDP", 620, 88).At(0.5f, 1, 100, -300).With<FieldSkin>(out _).With<Dropdown>(out p.NationDP).With(
            Kit.Art("Flag", "", 66, 44, out p.chosenFlag).At(0, 0.5f, 24, 0),
            Kit.Text("Caption", "", out var caption, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 480, 64).At(0, 0.5f, 112, 0));
        p.NationDP.Caption = caption;
        p.NationDP.ListColor = Palette.PanelRaised;
        p.NationDP.ChosenColor = Palette.BrassDark;
        p.NationDP.ItemHeight = 72;
        // Six rows of 72 make an open list 432 units high; longer nationality tables go beyond
        // what it shows at once.
        p.NationDP.MaxVisibleItems = 6;
        caption.Wrap = false;
        // The label spans -410 to -230 from the centre and the dropdown -210 to 410, so together
        // they match the 820-wide name field above.
        body.With(
            Kit.Title("Title", "", out p.titleTxt, 900).At(0.5f, 1, 0, -24),
            Kit.Field("NameIF", "", out p.NameIF, 820, 88).At(0.5f, 1, 0, -150),
            Kit.Text("NationLabel", "", out p.nationTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 180, 60).At(0.5f, 1, -320, -314),
            nation,
            Kit.Button("ConfirmBtn", ButtonKind.Main, "", out p.ConfirmBtn, out p.confirmTxt, 360, 88).At(0.5f, 0, 0, 24));
        // Sets the length limit while typing; SendInitPlayer checks only for empty and sensitive
        // names.
        p.NameIF.CharacterLimit = 16;
        return root.With(dialog);
    });
}

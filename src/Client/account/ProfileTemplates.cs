/*
 * Builds the node trees of the profile panel, the rename panel, the two pickers and one row of
 * each picker. Each method runs a build callback that creates the nodes and stores the parts in
 * the component's fields through out arguments, so the components find them ready when they run.
 * RoleInfo nests both pickers in a pop-up layer, and both come from the shared Picker method,
 * which derives its grid from the cell size.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The templates of the profile, its two pickers and their rows, and the rename panel.</summary>
public static class ProfileTemplates
{
    public const string RoleInfoPath = "PrefabUI/Main/Role/RoleInfoPanel";
    public const string RenamePath = "PrefabUI/Main/Role/ChangeRoleNamePanel";

    public static Node RoleInfo() => Template.Build<RoleInfoPanel>(p =>
    {
        // Collects each label with its text key while the tree is built; the pairs are split into
        // two arrays at the end, and RoleInfoPanel.OnAwake writes the texts.
        var captions = new List<(Label, string)>();
        Node Btn(string name, string key, out Button button)
        {
            var node = Kit.Button(name, ButtonKind.Plain, "", out button, out var caption, 320, 80);
            captions.Add((caption, key));
            return node;
        }
        var root = Ui.Fill(RoleInfoPanel.TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1320, 660, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(RoleInfoPanel.ClipIn)).Add(Clips.PopOut(RoleInfoPanel.ClipOut));
        body.With(
            Kit.Title("Title", "", out var title, 800).At(0.5f, 1, 0, -8),
            Ui.Rect("HeadFrame", 260, 260).At(0, 1, 40, -120).With<Look.Skins.ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(
                Kit.Art("HeadIcon", "", 232, 232, out p.HeadIconImg)),
            Btn("ChangeHeadIconBtn", TextKeys.ChangeHead, out p.ChangeHeadIconBtn).At(0, 1, 10, -412),
            Kit.Text("PlayerName", "", out p.PlayerNameTxt, TypeScale.Heading, FontRole.Body, Palette.Text, TextAlignment.Left, 520, 64).At(0, 1, 360, -140),
            Kit.Text("PlayerId", "", out p.PlayerIdTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 520, 48).At(0, 1, 360, -212),
            Btn("ChangeRoleNameBtn", TextKeys.ChangeName, out p.ChangeRoleNameBtn).At(0, 1, 360, -292),
            Ui.Rect("LadderInfoPanel", 520, 150).At(0, 1, 360, -380).Out(out p.LadderInfoPanel),
            Ui.Rect("CardBackFrame", 240, 352).At(1, 1, -80, -110).With(Kit.Art("CardBack", "", 224, 344, out p.CardBackImg)),
            Btn("ChangeCardBackBtn", TextKeys.ChangeCardBack, out p.ChangeCardBackBtn).At(1, 1, -40, -490));
        // The title label exists only once the body has been built, so its pair is added after
        // those of the three buttons.
        captions.Add((title, TextKeys.Profile));
        // A nickname is shown as typed, with any '<' in it left as a character.
        p.PlayerNameTxt.Markup = false;
        // Names are body text: one weight and size whatever scripts they mix.
        p.PlayerNameTxt.Bold = true;
        p.PlayerNameTxt.ShrinkToFit = true;
        p.PlayerIdTxt.Markup = false;
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        // The pop-up dim is itself a button, so a click beside the picker closes it through
        // RoleInfoPanel.ClosePop. Both pickers sit inside this layer and can be seen only while it
        // is active.
        var pop = Ui.Fill("PopPanel").Out(out p.PopPanel).With(
            Kit.Dim("PopDim").With<Button>(out p.PopPanelCloseBtn),
            HeadPicker().Out(out p.ChangeHeadIconPanel),
            CardBackPicker().Out(out p.ChangeCardBackPanel));
        // The dim should keep its look when hovered or pressed, although it is a button.
        p.PopPanelCloseBtn.Transition = Transition.None;
        // Both arrays come from the same list in the same order, so index i of one belongs to
        // index i of the other.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root.With(dialog, pop);
    });

    /// <summary>
    /// Fills the four fields that ProfilePicker works with: anim, titleTxt, _root and CloseBtn. The
    /// clip names passed in must equal the picker's ClipIn and ClipOut, since it plays its clips by
    /// those names. The dialog is 180 higher than the rows, so 520 for the head icons gives 700.
    /// </summary>
    private static Node Picker<T>(T picker, string name, string clipIn, string clipOut, Vector2 cell, float rowsHeight) where T : ProfilePicker
    {
        var node = Kit.Dialog(name, 1240, rowsHeight + 180, out var body).With<Group>(out _).With(out picker.anim);
        picker.anim.Add(Clips.PopIn(clipIn)).Add(Clips.PopOut(clipOut));
        body.With(
            Kit.Title("Title", "", out picker.titleTxt, 800).At(0.5f, 1, 0, -8),
            Ui.Rect("Rows", RowsWidth(cell), rowsHeight).At(0.5f, 0, 0, 8).Out(out picker._root).With<ToggleGroup>(_ => { }).With<Grid>(g =>
            {
                g.CellSize = cell;
                g.Spacing = new Vector2(16, 16);
                g.Columns = Columns(cell);
            }));
        return node.With(Kit.CloseButton(out picker.CloseBtn));
    }

    /// <summary>
    /// n cells with gaps of 16 need n * width + (n - 1) * 16, which must fit into 1120; adding one
    /// gap to both sides gives this division. Head icons: 1136 / 176 = 6.45, so 6 columns. Card
    /// backs: 1136 / 180 = 6.31, so 6 as well.
    /// </summary>
    private static int Columns(Vector2 cell) => (int)((1120 + 16) / (cell.X + 16));

    /// <summary>
    /// The exact width of the columns without a gap after the last: 6 * 176 - 16 = 1040 for head
    /// icons and 6 * 180 - 16 = 1064 for card backs.
    /// </summary>
    private static float RowsWidth(Vector2 cell) => Columns(cell) * (cell.X + 16) - 16;

    private static Node HeadPicker() => Template.Build<ChangeHeadIconPanel>(p =>
        Picker(p, "ChangeHeadIconPanel", "ChangeHeadIconPanel_In", "ChangeHeadIconPanel_Out", new Vector2(160, 160), 520));

    private static Node CardBackPicker() => Template.Build<ChangeCardBack>(p =>
        Picker(p, "ChangeCardBack", "ChangeCardBack_In", "ChangeCardBack_Out", new Vector2(164, 244), 276));

    /// <summary>
    /// The tile's 160 by 160 equals the cell size given in HeadPicker; change both together.
    /// </summary>
    public static Node HeadRow() => Template.Build<HeadIconItem>(row =>
        Kit.PickTile("HeadIconItem", 160, 160, 136, 136, out row.HeadIconToggle, out row.HeadRawImg));

    /// <summary>
    /// The tile's 164 by 244 equals the cell size given in CardBackPicker; change both together.
    /// </summary>
    public static Node CardBackRow() => Template.Build<CardBackItem>(row =>
        Kit.PickTile("CardBackItem", 164, 244, 144, 222, out row.CardBackToggle, out row.CardBackImg));

    public static Node Rename() => Template.Build<ChangeRoleNamePanel>(p =>
    {
        var root = Ui.Fill(ChangeRoleNamePanel.TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 900, 460, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ChangeRoleNamePanel.ClipIn)).Add(Clips.PopOut(ChangeRoleNamePanel.ClipOut));
        body.With(
            Kit.Title("Title", "", out p.titleTxt, 700).At(0.5f, 1, 0, -8),
            Kit.Field("NameInput", "", out p.InputFiledPlayerName, 680).At(0.5f, 0.5f, 0, 0),
            Kit.Button("OKBtn", ButtonKind.Main, "", out p.OKBtn, out p.okTxt).At(0.5f, 0, 0, 16));
        // The field itself stops input at 16 characters.
        p.InputFiledPlayerName.CharacterLimit = 16;
        return root.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });
}

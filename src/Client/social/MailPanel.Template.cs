/*
 * Builds the mailbox dialog and, separately, one row of its list. Template nests a content node in
 * a masked scroll view and puts a RecyclingList on the same node, which asks CreateRow for its
 * rows. Item lays out a row whose labels and pictures stay empty until MailItem.InitMailInfo fills
 * them. Both methods bind the nodes they create to the fields of the component being built, so the
 * panel and row code need no lookup by name.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class MailPanel
{
    public const string TemplatePath = "PrefabUI/Main/Mail/" + TypeName, ItemPath = "PrefabUI/Main/Mail/MailItem";
    /// <summary>
    /// These sizes set the rest of the layout: the dialog is 1160 + 120 = 1280 wide and 640 + 260 =
    /// 900 high, and a row is 1160 - 20 = 1140 wide.
    /// </summary>
    public const float RowHeight = 150, ListWidth = 1160, ListHeight = 640;

    internal static Node Template() => Engine.Scenes.Template.Build<MailPanel>(p =>
    {
        var screen = Ui.Fill(TypeName).With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", ListWidth + 120, ListHeight + 260, out var body).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        var list = Ui.Rect("List", ListWidth, ListHeight).At(0.5f, 0, 0, 8).With<Mask>(out _).With<ScrollView>(out p.scroll);
        var content = new Node("Content") { Rect = new RectLayout() };
        list.With(content);
        p.Content = content;
        // Scroll view and panel must refer to the same content node, the one parented under the
        // list just above.
        p.scroll.Content = content;
        p.scroll.Horizontal = false;
        p.mListView = list.AddComponent<RecyclingList>();
        // Has to agree with the height Item gives a row, so both use RowHeight; a different value
        // would make rows overlap or leave gaps.
        p.mListView.RowSize = RowHeight;
        p.mListView.Spacing = 12;
        p.mListView.EdgePadding = 15;
        // Prefers a row made from the resource at ItemPath and builds one in code when that
        // returns null.
        p.mListView.CreateRow = () => Engine.Game.Resources.Instantiate(ItemPath, null) ?? Item();
        // The empty-mailbox text is built hidden, and UpdateMailList shows it once the count is
        // known to be zero.
        body.With(
            Kit.Title("Title", SocialTexts.Get(SocialTexts.MailTitle), out _, 700).At(0.5f, 1, 0, -8),
            Kit.Text("mailCountTxt", "", out p.mailCountTxt, TypeScale.Body, FontRole.Title, Palette.TextQuiet, TextAlignment.Left, 240, 48).At(0, 1, 16, -24),
            Ui.Rect("deleteBtn", 260, 72).At(1, 1, -90, -16).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out p.deleteBtn).With(
                Kit.Text("Label", SocialTexts.Get(SocialTexts.DeleteMode), TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 200, 56).At(0.5f, 0.5f),
                Kit.Art("Mark", "art/ui/star", 36, 36).At(1, 0.5f, -12, 0).Out(out var mark)),
            list,
            Kit.Text("mailSignText", SocialTexts.Get(SocialTexts.MailEmpty), out _, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 900, 100)
                .At(0.5f, 0.5f, 0, -40).Out(out p.mailSignText).Hidden());
        // Gives the toggle its star node, which was created inside the button's own subtree above.
        p.deleteBtn.Mark = mark;
        return screen.With(dialog.With(Kit.CloseButton(out p.CloseBtn)));
    });

    internal static Node Item() => Engine.Scenes.Template.Build<MailItem>(p =>
    {
        var row = Ui.Rect("MailItem", ListWidth - 20, RowHeight).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out p.anim);
        // MailItem plays this clip by name before it sends a claim or a deletion, so it must be
        // registered under that constant.
        p.anim.Add(Clips.FadeOut(MailItem.ClipOut));
        var panel = Ui.Fill("ImagePanel").Out(out p.ImagePanel);
        panel.With(
            Ui.Rect("HeadFrame", 112, 112).At(0, 0.5f, 16, 0).With(Kit.Art("HeadIconRawImg", "", 104, 104, out p.HeadIconRawImg)),
            Kit.Text("SenderNameTxt", "", out p.SenderNameTxt, TypeScale.Small, FontRole.Body, Palette.BrassLight, TextAlignment.Left, 520, 36).At(0, 1, 148, -16),
            Kit.Text("SenderDescTxt", "", out p.SenderDescTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 520, 48).At(0, 1, 148, -54),
            Kit.Art("LeftTimeIcon", "art/ui/spinner", 28, 28, out p.LeftTimeIcon).At(0, 0, 148, 18),
            Kit.Text("LeftTimeTxt", "", out p.LeftTimeTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 400, 36).At(0, 0, 186, 14),
            Kit.Art("ItemIconImg", "", 96, 96, out p.ItemIconImg).At(1, 0.5f, -500, 0),
            Kit.Button("DeleteBtn", ButtonKind.Danger, SocialTexts.Get(SocialTexts.Delete), out p.DeleteBtn, 180, 76).At(1, 0.5f, -250, 0),
            Kit.Button("ReceiveMailBtn", ButtonKind.Main, "", out p.ReceiveMailBtn, out p.receiveTxt, 200, 80).At(1, 0.5f, -24, 0));
        p.SenderDescTxt.Bold = true;
        p.SenderDescTxt.ShrinkToFit = true;
        // Starts hidden, because whether it shows depends on the mail's type and the delete mode,
        // known only at binding.
        p.DeleteBtn.Node.SetActive(false);
        return row.With(panel);
    });
}

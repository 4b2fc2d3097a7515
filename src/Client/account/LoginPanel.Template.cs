/*
 * Builds the login screen's node tree in code and fills the panel's fields along the way: out
 * arguments store the controls in p, and LoginPanel.OnCreate relies on them when it subscribes to
 * clicks and hides nodes. Label texts start empty. Labels that have a text key are gathered in a
 * list and handed over as two arrays, which OnConfigLoadEnd fills. Node names matter, because the
 * two clips find their targets by path below the root.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class LoginPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<LoginPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        // Notes the label for a later text and returns the node unchanged, so the call can sit
        // inside a With list. C# evaluates arguments from left to right, so the label that
        // Kit.Text gives out is set before it is passed on here.
        Node Caption(Node node, Label label, string key)
        {
            captions.Add((label, key));
            return node;
        }
        var root = Ui.Fill("LoginPanel").With<Group>(out _).With(out p.loginAnim);
        // The paths must match the node names below: renaming LanDrop, NoneNode, ChangeBtn, Title
        // or Glow breaks its track. OnCreate switches LanDrop and ChangeBtn off, and the entry
        // clip takes their Shown value from 0 to 1 at 0.4 s. The loop's alpha ends at 4 s on the
        // 0.35 it began with, so it repeats without a jump.
        p.loginAnim.Add(new Clip(ClipIn).Alpha((0, 0), (0.5f, 1), Ease.OutQuad)
                .Keys("LanDrop", ClipProperties.Shown, Ease.Linear, (0f, 0f), (0.4f, 1f))
                .Keys("NoneNode/ChangeBtn", ClipProperties.Shown, Ease.Linear, (0f, 0f), (0.4f, 1f)))
            .Add(new Clip(ClipLoop).Keys("Title/Glow", ClipProperties.Alpha, Ease.InOutSine, (0f, 0.35f), (2f, 0.8f), (4f, 0.35f)).Loop());

        var title = Ui.Rect("Title", 1100, 200).At(0.5f, 1, 0, -120).With(
            Kit.Art("Glow", "art/ui/ornament_divider", 900, 60).At(0.5f, 0, 0, 0).Out(out p.EftLoginLoop),
            Caption(Kit.Text("Name", "", out var name, 96, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 1100, 130)
                .At(0.5f, 1, 0, 0), name, TextKeys.GameTitle));
        p.EftLoginBorn = new Node("EftLoginBorn");

        p.accountPanel = Ui.Rect("AccountPanel", 720, 236).At(0.5f, 0, 0, 344).With(
            Kit.Field("Account", "", out p.accountInput, 640).At(0.5f, 1, 0, -24),
            Kit.Field("Password", "", out p.passwordInput, 640).At(0.5f, 0, 0, 24));
        p.accountPanel.AddComponent<DialogFrame>();
        p.passwordInput.Masked = true;
        p.accountInput.CharacterLimit = 64;
        p.passwordInput.CharacterLimit = 128;
        // The input hints are translated through the same list as the other captions, so both
        // fields must come with a placeholder label.
        captions.Add((p.accountInput.Placeholder!, TextKeys.AccountHint));
        captions.Add((p.passwordInput.Placeholder!, TextKeys.PasswordHint));

        var server = Ui.Rect("CurServer", 560, 72).At(0.5f, 0, 0, 240).With<PillSkin>(out _).With<Button>(out p.curServerBtn).With(
            Kit.Text("Index", "", out p.curServerIndexLabel, TypeScale.Body, FontRole.Body, Palette.BrassLight, TextAlignment.Left, 120, 56).At(0, 0.5f, 32, 0),
            Kit.Text("Name", "", out p.curServerNameLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 380, 56).At(0, 0.5f, 152, 0));
        // Index and name come from the server data at run time, not from the text table, so markup
        // is turned off for both.
        p.curServerIndexLabel.Markup = false;
        p.curServerIndexLabel.Bold = true;
        p.curServerNameLabel.Markup = false;
        p.curServerNameLabel.ShrinkToFit = true;

        // Puts two buttons at the left and right ends of a 720 wide row. The login groups share
        // the same spot, 120 above the bottom centre, so no more than one of them should be
        // active; ChooseLoginNode picks it.
        Node Group2(string group, string a, string b, out Button first, out Button second) =>
            Ui.Rect(group, 720, 88).At(0.5f, 0, 0, 120).With(
                Kit.Button(a, ButtonKind.Main, "", out first).At(0, 0.5f, 0, 0),
                Kit.Button(b, ButtonKind.Plain, "", out second).At(1, 0.5f, 0, 0));
        // "Switch account" takes the button's full size with room on either side.
        p.noneNode = Ui.Rect("NoneNode", 1080, 88).At(0.5f, 0, 0, 120).With(
            Kit.Button("LoginBtn", ButtonKind.Main, "", out p.loginBtn, out p.loginBtnText, 400).At(0.5f, 0.5f),
            Kit.Button("ChangeBtn", ButtonKind.Plain, "", out p.changeBtn, out p.changeBtnText, 280).At(1, 0.5f, 0, 0));
        p.touristNode = Ui.Rect("TouristNode", 720, 88).At(0.5f, 0, 0, 120).With(
            Kit.Button("TouristBtn", ButtonKind.Main, "", out p.touristBtn, out p.touristBtnText, 400).At(0.5f, 0.5f));
        // The loop in OnCreate that hides nodes leaves out tapNode and googleNode, so these two
        // have to start hidden here.
        p.tapNode = Group2("TapNode", "WxBtn", "QqBtn", out p.wxBtn, out p.qqBtn).Hidden();
        p.appstoreNode = Group2("AppstoreNode", "GameCenterBtn", "FacebookIBtn", out p.gameCenterBtn, out p.facebookIBtn);
        p.googleNode = Group2("GoogleNode", "GoogleBtn", "FacebookABtn", out p.googleBtn, out p.facebookABtn).Hidden();

        var lan = Ui.Rect("LanDrop", 300, 72).At(1, 1, -48, -48).With<FieldSkin>(out _).With<Dropdown>(out p.lanDrop).With(
            Kit.Text("Caption", "", out var lanCaption, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 260, 56));
        p.lanDrop.Caption = lanCaption;
        p.lanDrop.ListColor = Palette.PanelRaised;
        p.lanDrop.ChosenColor = Palette.BrassDark;
        p.lanDrop.ItemHeight = 72;

        // The 56 added to the picture's height holds the 48 high text and a gap of 8: 135 + 8 + 48
        // = 191.
        var notice = Ui.Rect("NoticeWebBtn", NoticeWidth, NoticeHeight + 56).At(0, 1, 48, -48).With<Button>(out p.NoticeWebBtn).With(
            Ui.Rect("Picture", NoticeWidth, NoticeHeight).At(0.5f, 1).With<RawImage>(out _),
            Kit.Text("Text", "", out p.NoticeWebText, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, NoticeWidth, 48).At(0.5f, 0));
        p.NoticeWebText.Markup = false;
        // OnCreate looks noticeImg up on the button's own node and expects to find it, so this
        // component must be added here.
        p.NoticeWebBtn.Node.AddComponent<RawImage>();

        var version = Kit.Text("Version", "", out p.versionLabel, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 400, 36)
            .At(1, 0, -48, 48);
        var check = Kit.Text("CheckInfo", "", out p.checkInfoLabel, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 600, 36)
            .At(0, 0, 48, 48);
        // Stands above the version label, which reaches from 48 to 84, so a bottom edge at 88
        // leaves a gap of 4.
        var qarn = Kit.Text("QarnText", "", out var qarnLabel, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 400, 36)
            .At(1, 0, -48, 88);
        p.curQarnText = qarnLabel;

        root.With(title, p.EftLoginBorn, p.accountPanel, server,
            p.noneNode, p.touristNode, p.tapNode, p.appstoreNode, p.googleNode, lan, notice, version, check, qarn);
        // Both arrays come from one list in the same order, so captions[i] belongs to
        // captionKeys[i].
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });
}

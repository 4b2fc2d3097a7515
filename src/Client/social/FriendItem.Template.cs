/*
 * Builds one row's node tree: head picture and name shared by both kinds of row, then a friend
 * panel and an application panel laid over the same area. Init later shows one panel or neither
 * and fills in the texts, which start empty. In the friend panel the five actions and the delete
 * button share one slot, so ShowActions and SetDeleteMode must keep them from showing together.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendItem
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + ObjectName;

    internal static Node Template() => Engine.Scenes.Template.Build<FriendItem>(p =>
    {
        var root = Ui.Rect(ObjectName, 1040, Height).At(0, 1).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        root.With(
            Ui.Rect("HeadFrame", 104, 104).At(0, 0.5f, 12, 0).With(Kit.Art("HeadImage", "", 96, 96, out p.HeadImage)),
            Kit.Text("PlayerNameTxt", "", out p.PlayerNameTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 440, 48).At(0, 1, 136, -14));
        // Names are chosen by players, so markup is off and a name with markup characters appears
        // as typed.
        p.PlayerNameTxt.Markup = false;
        p.PlayerNameTxt.Bold = true;
        // A long name shrinks to fit its 440 width, but not below the small type size.
        p.PlayerNameTxt.ShrinkToFit = true;
        p.PlayerNameTxt.MinFontSize = TypeScale.Small;

        var friend = Ui.Fill("FriendPanel").Out(out p.FriendPanel).With(
            Kit.Text("FriendStateTxt", "", out p.FriendStateTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 300, 40).At(0, 0, 136, 18),
            Action("InviteBattleBtn", SocialTexts.Challenge, ButtonKind.Main, out p.InviteBattleBtn),
            Action("WatchBtn", SocialTexts.Watch, ButtonKind.Main, out p.WatchBtn),
            Action("CancelWatchBtn", SocialTexts.StopWatching, ButtonKind.Plain, out p.CancelWatchBtn),
            Action("InviteWatchBtn", SocialTexts.InviteToWatch, ButtonKind.Main, out p.InviteWatchBtn),
            Action("BanWatchBtn", SocialTexts.TurnOut, ButtonKind.Danger, out p.BanWatchBtn),
            Action("DeleteFriendBtn", SocialTexts.Delete, ButtonKind.Danger, out p.DeleteFriendBtn),
            Kit.Button("ChatBtn", ButtonKind.Plain, SocialTexts.Get(SocialTexts.Chat), out p.ChatBtn, 180, 76).At(1, 0.5f, -20, 0),
            Kit.Badge("ChatSign", out var dot).At(1, 0.5f, -12, 30).Out(out p.ChatSign));
        dot.Text = "!";
        // The border is 244 by 96 around a 228 by 76 button, so centred it stands out 8 at each
        // side and 10 above and below.
        p.WatchBtnBorder = Ui.Rect("WatchBtnBorder", 244, 96).At(0.5f, 0.5f).With<ButtonSkin>(s => s.Kind = ButtonKind.Main).With<Group>(g => g.Alpha = 0.5f);
        p.WatchBtn.Node.With(p.WatchBtnBorder);
        // Being first among the button's children puts the glow beneath the caption instead of
        // over it.
        p.WatchBtnBorder.SetAsFirstSibling();
        p.WatchBtnBorder.SetActive(false);
        // Delete mode is off in a new row, matching the initial false of _bDeleteFriend.
        p.DeleteFriendBtn.Node.SetActive(false);

        var invite = Ui.Fill("InvitePanel").Out(out p.InvitePanel).With(
            Kit.Text("TimeTxt", "", out p.TimeTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 300, 40).At(0, 0, 136, 18),
            Kit.Button("AcceptBtn", ButtonKind.Main, SocialTexts.Get(SocialTexts.Accept), out p.AcceptBtn, 200, 76).At(1, 0.5f, -236, 0),
            Kit.Button("RefuseBtn", ButtonKind.Plain, SocialTexts.Get(SocialTexts.Refuse), out p.RefuseBtn, 200, 76).At(1, 0.5f, -20, 0));
        // The row starts as a friend's; Init switches the panels for an application.
        invite.SetActive(false);
        return root.With(friend, invite);
    });

    /// <summary>
    /// Places a button in the shared action slot. Its right edge lies 216 in from the row's; the
    /// chat button, 180 wide and 20 in, ends at 200, which leaves a gap of 16.
    /// </summary>
    private static Node Action(string name, string key, ButtonKind kind, out Button button) =>
        Kit.Button(name, kind, SocialTexts.Get(key), out button, 228, 76).At(1, 0.5f, -216, 0);
}

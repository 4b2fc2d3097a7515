using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Ui;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Account;

/// <summary>
/// The screens a new player sees first, checked for what would tell them the game is unfinished: the login form
/// answers Tab and Enter, the profile's pickers leave no dim behind, nothing stays bright over a dialog's dim, a
/// name mixing emoji, Chinese and Latin draws without boxes, the quit box fits its line under a title, and no
/// card's rules text ends on a lone piece.
/// </summary>
public sealed partial class FirstLookPlaythrough : AccountPlaythrough
{
    private const string Account = StandInProcess.GmAccount, Password = StandInProcess.GmPassword;
    internal const string MixedName = "Fox🦊狐狸Hero";

    protected override void Run()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitLoginScreen();
        Look("login");
        LogInWithTheKeyboard();
        ConfirmNotice();
        // The day's sign-in stands over the main screen and takes its presses until it is claimed.
        ClaimDailySignIn();
        Idle(0.5f);
        Look("main");
        Profile();
        Rename();
        QuitBox();
        CardTexts();
    }

    // Looks at the screen as a player would before keeping its picture.
    private void Look(string name)
    {
        var bright = ScreenChecks.UndimmedOverDims();
        if (bright.Count > 0) throw new PlaythroughFailure($"{name}: bright over a dim: {string.Join(", ", bright)}");
        var boxes = ScreenChecks.Boxes();
        if (boxes.Count > 0) throw new PlaythroughFailure($"{name}: drawn as a box: {string.Join(", ", boxes)}");
        Shot("first-" + name);
    }

    private void LogInWithTheKeyboard()
    {
        Click("LoginBtn");
        WaitShown("AccountPanel");
        var login = LoginPanel.GetInst()!;
        // The panel opens with the account field taking the keys.
        if (!login.accountInput.IsFocused) throw new PlaythroughFailure("the account field does not take the keys when its panel opens");
        Host.Type(Account);
        Press(Key.Tab);
        if (!login.passwordInput.IsFocused) throw new PlaythroughFailure("Tab did not move from the account to the password");
        Host.Type(Password);
        Host.Step();
        Look("login-filled");
        Press(Key.Return);
        WaitMain();
    }

    private void Profile()
    {
        Click("HeadIconBtn");
        WaitShown(RoleInfoPanel.TypeName);
        Idle(0.5f);
        Look("profile");
        foreach (var (button, picker) in new[] { ("ChangeHeadIconBtn", "ChangeHeadIconPanel"), ("ChangeCardBackBtn", "ChangeCardBack") })
        {
            Click(button);
            WaitShown(picker);
            Idle(0.4f);
            Look("profile-" + picker);
            // The picker's own close button: the dim of its pop-up layer goes with it.
            Click(picker + "/Close");
            WaitUntil(() => FindShown("PopPanel") == null, $"the pop-up dim lifting after {picker} closed", 1);
            Idle(0.2f);
            Look("profile-after-" + picker);
        }
        Click("RoleInfoPanel/Frame/Close");
        WaitUntil(() => FindShown(RoleInfoPanel.TypeName) == null, "the profile closing");
        WaitCoverDown();
    }

    private void Rename()
    {
        Click("HeadIconBtn");
        WaitShown(RoleInfoPanel.TypeName);
        Idle(0.4f);
        Click("ChangeRoleNameBtn");
        WaitShown(ChangeRoleNamePanel.TypeName);
        Idle(0.3f);
        Host.Type(MixedName);
        Host.Step();
        Look("rename");
        Press(Key.Return);
        WaitUntil(() => RoleData.Nickname == MixedName, "the rename by Enter");
        WaitCoverDown();
        Click("TopUI/TopUIRoot/ChangeRoleNamePanel/Frame/Close");
        WaitUntil(() => FindShown(ChangeRoleNamePanel.TypeName) == null, "the rename panel closing");
        Idle(0.4f);
        var header = Shown("HeadIconPanel/NickName").GetComponent<Label>()!;
        if (header.Text != MixedName) throw new PlaythroughFailure($"the header shows \"{header.Text}\"");
        Look("main-renamed");
    }

    private void QuitBox()
    {
        Press(Key.Escape);
        var box = WaitShown("MessageBox").GetComponent<MsgBoxPanel>()!;
        Idle(0.4f);
        if (box.UITitel.Text.Length == 0 || !box.UITitleBg.ActiveInHierarchy) throw new PlaythroughFailure("the quit box has no title");
        if (box.frame.Size.Y > MsgBoxPanel.MinHeight || box.frame.Size.X > MsgBoxPanel.MinWidth)
            throw new PlaythroughFailure($"the quit box is {box.frame.Size} for one short line");
        Look("quit-box");
        Click("Cancel");
        WaitUntil(() => Find("MessageBox") == null, "the quit box closing");
    }
}

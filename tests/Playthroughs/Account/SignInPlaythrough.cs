/*
 * Walks one account through login, profile changes, two logouts, a refused password and a language
 * switch, comparing client state and shown text on the way. Run collects log messages in _lines
 * while Walk plays, then searches them and the stored preferences for passwords. The steps of Walk
 * depend on each other: the second login needs the account remembered from the first, and the
 * wrong-password step needs the form left by the second logout. Each helper waits for its screen
 * to open and close, so the next one starts from a known place.
 */
using System.Numerics;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Account;

/// <summary>
/// The road into the game: the server list, a new account, the main screen with its notice, the profile changes,
/// the back key, a GM logout, a returning one-press login, a wrong password and the language switch.
/// </summary>
public sealed class SignInPlaythrough : AccountPlaythrough
{
    public const string Account = StandInProcess.GmAccount;
    private const string Password = StandInProcess.GmPassword, WrongPassword = "not-the-password";

    /// <summary>
    /// Filled by the log listener for the whole walk and read only after it ends.
    /// </summary>
    private readonly List<string> _lines = [];

    protected override void Run()
    {
        // The listener goes in before the walk, otherwise lines logged during the first login
        // would be missed.
        Log.AddListener(e => _lines.Add(e.Message));
        Walk();
        // The credential reaches neither a log line nor the preferences in clear.
        foreach (var secret in new[] { Password, WrongPassword })
            if (_lines.Any(l => l.Contains(secret, StringComparison.Ordinal))) throw new PlaythroughFailure("a password reached the log");
        // Only the right password is looked for here; the log is searched for the wrong one as
        // well.
        if (Host.Preferences.GetString(LoginPanel.PasswordKey).Contains(Password, StringComparison.Ordinal))
            throw new PlaythroughFailure("the password is stored in clear");
    }

    private void Walk()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitLoginScreen();
        Shot("login");

        Click("CurServer");
        WaitShown("ServerListPanel");
        Idle(0.5f);
        Shot("server-list");
        Click("ServerListItem");
        // The list has to be gone before the login button is pressed, as it stands over the form.
        WaitUntil(() => FindShown("ServerListPanel") == null, "the server list closing");

        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", Account);
        TypeInto("Password", Password);
        Click("LoginBtn");
        WaitMain();

        ConfirmNotice("notice");
        // A game master grants three packs from the GM panel; the hub badges its pack button with the count.
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        var gm = WaitShown("GMPanel");
        Click(gm.FindDeep("Command")!);
        Host.Type("7 4 3");
        // One frame lets the field take the typed command before OK reads it.
        Host.Step();
        Click(gm.FindDeep("OK")!);
        Host.Step();
        Click(gm.FindDeep("Close")!);
        // The granted packs arrive through the award chain, which shows them until dismissed.
        var award = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Click(award.FindDeep("Close")!);
        // Waits on the node found above, so the check concerns this very award panel.
        WaitUntil(() => !award.ActiveInHierarchy, "the pack award closing", 3);
        // The pattern fails on a missing button, a missing dot and a hidden dot alike, so the wait
        // goes on until the badge can be seen.
        WaitUntil(() => FindShown("CardPackageBtn")?.FindChild("RedDot") is { ActiveInHierarchy: true }, "the card pack badge");
        WaitCoverDown();
        Shot("main");

        Profile();

        Press(Key.Escape);
        WaitShown("MessageBox");
        Idle(0.4f);
        Shot("quit-question");
        Click("Cancel");
        WaitUntil(() => Find("MessageBox") == null, "the quit question closing");

        GmLogout();
        // A returning player: the account and password are remembered, one press logs in.
        WaitUntil(() => LoginPanel.GetInst()?.accountInput.Text == Account, "the remembered account");
        Click("LoginBtn");
        WaitMain();
        // Checked only once the main screen has settled, when a repeated notice would have had
        // time to appear.
        if (Find("NoticePanel") != null) throw new PlaythroughFailure("a confirmed notice came again");

        GmLogout();
        Click("ChangeBtn");
        var password = WaitShown("Password");
        Click(password);
        // Selects the remembered password so that typing replaces it; without this the wrong text
        // would be added to the old one.
        Press(Key.A, KeyModifiers.Control);
        Host.Type(WrongPassword);
        Host.Step();
        Click("LoginBtn");
        var refusal = WaitShown("MessageBox");
        Idle(0.4f);
        // The exact wording is compared only when the walk runs in English. In another language a
        // null expectation leaves the checks for blank text and raw keys.
        ExpectText(refusal.FindDeep("Content"), Language == "en" ? "The password is wrong." : null, "the wrong-password box");
        Shot("wrong-password");
        Click("OK");
        WaitUntil(() => Find("MessageBox") == null, "the refusal closing");
        WaitCoverDown();
        // The refusal must leave the player on the login screen, with the button there for another
        // try.
        Shown("LoginBtn");

        // Kept so that the caption can be compared twice: it must differ after one switch and be
        // the same again after two.
        var caption = LoginButtonCaption();
        SwitchLanguage();
        if (LoginButtonCaption() == caption) throw new PlaythroughFailure($"the login button still reads '{caption}' in the other language");
        Shot("login-other-language");
        SwitchLanguage();
        if (LoginButtonCaption() != caption) throw new PlaythroughFailure($"the login button reads '{LoginButtonCaption()}', not '{caption}', after switching back");
    }

    private static string LoginButtonCaption() => LoginPanel.GetInst()!.loginBtnText.Text;

    // The shown text of a label, checked against the English wording where the walk knows it, and never blank or a raw key.
    private static void ExpectText(Node? node, string? english, string what)
    {
        // A missing node or label becomes empty text and so fails like a blank label. Text made
        // only of digits, such as 1024, counts as a raw key.
        var text = node?.GetComponent<ThreeTemples.Engine.Ui.Label>()?.Text ?? "";
        if (text.Length == 0 || text.All(char.IsAsciiDigit) || (english != null && text != english))
            throw new PlaythroughFailure($"{what} shows '{text}'");
    }

    private void Profile()
    {
        Click("HeadIconBtn");
        WaitShown("RoleInfoPanel");
        Idle(0.5f);
        Shot("profile");

        Click("ChangeHeadIconBtn");
        WaitShown("ChangeHeadIconPanel");
        Idle(0.4f);
        Shot("profile-heads");
        Click("Head5");
        // Waits for the client's own data to change first; the picture is checked afterwards, once
        // the cover is down.
        WaitUntil(() => RoleData.HeadID == "5", "the head icon change");
        WaitCoverDown();
        Idle(0.2f);
        if (FindShown("HeadIcon")?.GetComponent<ThreeTemples.Engine.Ui.Image>() is not { } head || head.Art != "art/heads/head_5")
            throw new PlaythroughFailure("the profile does not show head icon 5");
        // A press near the corner, outside the picker, closes it.
        Click(new Vector2(60, 60));
        WaitUntil(() => FindShown("PopPanel") == null, "the picker closing");

        Click("ChangeCardBackBtn");
        WaitShown("ChangeCardBack");
        Idle(0.4f);
        Shot("profile-card-backs");
        Click("CardBack3");
        WaitUntil(() => RoleData.CardBackID == "3", "the card back change");
        WaitCoverDown();
        Click(new Vector2(60, 60));
        WaitUntil(() => FindShown("PopPanel") == null, "the picker closing");
        Idle(0.3f);
        Shot("profile-changed");

        Click("ChangeRoleNameBtn");
        WaitShown("ChangeRoleNamePanel");
        TypeInto("NameInput", "Dawnwalker");
        Idle(0.3f);
        Shot("profile-rename");
        Click("OKBtn");
        WaitUntil(() => RoleData.Nickname == "Dawnwalker", "the rename");
        WaitCoverDown();
        // The full path picks out this panel's Close, since other open panels have a node of the
        // same name.
        Click("TopUI/TopUIRoot/ChangeRoleNamePanel/Frame/Close");
        WaitUntil(() => FindShown("ChangeRoleNamePanel") == null, "the rename panel closing");
        Idle(0.3f);
        // The new name has to reach the main screen's header, not only RoleData.
        ExpectText(FindShown("HeadIconPanel")?.FindDeep("NickName"), "Dawnwalker", "the header's name");
    }

    /// <summary>
    /// Leaves the client on a settled login screen, so callers can use the form at once.
    /// </summary>
    private void GmLogout()
    {
        Press(Key.G, KeyModifiers.Control | KeyModifiers.Shift);
        WaitShown("GMPanel");
        Click("Logout");
        WaitLoginScreen();
    }

    private void SwitchLanguage()
    {
        // Read before the press, because it decides which entry to choose and later shows that the
        // language has changed.
        var before = ThreeTemples.Client.Data.ApplicationConst.bEnglish;
        Click("LanDrop");
        var content = WaitShown("Content");
        // Child 1 is chosen when English is on and child 0 when it is not, so two calls in a row
        // return to the starting language.
        Click(content.Children[before ? 1 : 0]);
        Host.Step();
        WaitUntil(() => ThreeTemples.Client.Data.ApplicationConst.bEnglish != before, "the language change");
        // The login screen is awaited again so that the caller reads the caption of the settled
        // form.
        WaitLoginScreen();
    }
}

using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Account;

// The ways of logging in, the login command and what a successful login remembers.
public sealed partial class LoginPanel
{
    private void NoneLogin() => OnLogin("");

    // Enter in either account field presses the login button the form belongs to.
    private void SubmitAccount(string _)
    {
        if (noneNode.ActiveInHierarchy && loginBtn.IsInteractable) NoneLogin();
    }

    /// <summary>Asks the platform to log in; when it declines, the client's own account login runs.</summary>
    public void OnLogin(string param)
    {
        AudioManager.GetInst()?.PlayUI("login003");
        if (PlatformBase.sdkInterface.OnLogin(param)) return;
        OnDefaultLogin();
    }

    public void OnDefaultLogin()
    {
        if (accountInput.Text.Length > 0)
        {
            RoleData.Account = accountInput.Text;
            RoleData.Token = passwordInput.Text;
            SocketHandler.LongConnect(CommonCommand.MainConnection);
            AudioManager.GetInst()?.PlayUI("login004");
            return;
        }
        if (!accountPanel.ActiveSelf)
        {
            ShowAccountPanel(true);
            return;
        }
        MsgBoxPanel.ShowMsgBox("", TextKeys.Get(TextKeys.NeedAccount), UIBtnType.OnlyOK);
    }

    public void TouristLogin()
    {
        AudioManager.GetInst()?.PlayUI("login003");
        RoleData.Account = Client2ServerList.DeviceIdentifier;
        RoleData.Token = LoginTokens.Guest;
        SocketHandler.LongConnect(CommonCommand.MainConnection);
        AudioManager.GetInst()?.PlayUI("login004");
    }

    /// <summary>Sends the login command once the main connection is up; the values never go to a log.</summary>
    public void OnPlatformLogin()
    {
        loginParam =
        [
            ApplicationConst.PlatformID ?? "",
            ApplicationConst.ChannelID ?? "",
            DeviceInfo.GetDeviceInfo(),
            Guid.NewGuid().ToString("D"),
            Client2ServerList.DeviceIdentifier,
            RoleData.Account ?? "",
            RoleData.Token ?? "",
            ApplicationConst.bEnglish,
            ApplicationConst.Extra ?? "",
        ];
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_LOGIN_LONG, loginParam);
    }

    /// <summary>Hides the login interface and remembers the account, the password (protected only) and the server.</summary>
    public void SaveAccount()
    {
        Node.Parent?.SetActive(false);
        var prefs = Game.Host.Preferences;
        prefs.SetString(AccountKey, accountInput.Text);
        prefs.SetString(PasswordKey, PasswordProtector.Protect(passwordInput.Text));
        prefs.Save();
        IpData.WriteLastServerIndex();
    }

    public void OnLanChanged(int index)
    {
        var prefs = Game.Host.Preferences;
        prefs.SetInt(ApplicationConst.LanguageKey, index);
        prefs.Save();
        ApplicationConst.bEnglish = index == 0;
        SceneLoader.UnloadLoginScene();
        ApplicationEntryBase.ToLoginScene();
    }

    public void OnShowServerList()
    {
        AudioManager.GetInst()?.PlayUI("login001");
        ServerListPanel.GetInst()?.OpenPanel();
    }

    public void OnShowAccount() => ShowAccountPanel(!accountPanel.ActiveSelf);

    // The panel opens ready to type the account in.
    private void ShowAccountPanel(bool show)
    {
        accountPanel.SetActive(show);
        if (show) accountInput.Focus();
    }

    public void OnNoticeWeb() => WebPanel.OpenSetting("NOTICE_WEBSITE_EN", "NOTICE_WEBSITE_CN");
}

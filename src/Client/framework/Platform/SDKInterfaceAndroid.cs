/*
 * Forwards the client's platform operations to the Java activity it is built on, by method name.
 * PlatformBase.Init installs it when an activity was obtained. Login, logout, account switch and
 * payment answer true, so the caller leaves the work to the platform, while exit passes on the
 * activity's own answer. Login and payment first raise the wait cover, and nothing here waits for
 * their outcome. Operations not overridden keep the base's no effect or false.
 */
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>The bridge of an Android build: each operation calls the current activity's method of that name.</summary>
public sealed class SDKInterfaceAndroid(IJavaObject activity) : SDKInterfaceBase
{
    /// <summary>The login parameter of the social login, which shows its own wait screen.</summary>
    public const string FacebookLogin = "FB";

    /// <summary>
    /// The names given to Call must match the activity's methods letter for letter, since Java
    /// names are case-sensitive: onInit here, but GetIdfa and OnSwitchAccount below.
    /// </summary>
    public override void OnInit() => activity.Call("onInit");

    public override void SetIdfa(ref string idfa, ref string idfv)
    {
        var parts = (activity.Call<string>("GetIdfa") ?? "").Split('|');
        // An answer of "A|B" gives idfa A and idfv B; null, or text without a bar, leaves the
        // caller's values as they were.
        if (parts.Length < 2) return;
        (idfa, idfv) = (parts[0], parts[1]);
    }

    public override void OnBuyEvent(string sGameTrade, SetBuyEventInfoCallback cb)
    {
        var (sDiamond, iPrice) = ("0", 0);
        cb(sGameTrade, out sDiamond, out iPrice);
        activity.Call("onBuyEvent", sDiamond, iPrice);
    }

    public override bool OnExit() => activity.Call<bool>("onExit");

    public override bool OnLogout(string param)
    {
        activity.Call("onLogout", param);
        return true;
    }

    public override bool OnLogin(string param)
    {
        if (param != FacebookLogin) ShowCover();
        activity.Call("onLogin", param);
        return true;
    }

    public override bool OnSwitchAccount()
    {
        activity.Call("OnSwitchAccount");
        return true;
    }

    public override bool OnPay(string id, string sIAPID, string sName, int iCount, string sAccount, string sRoleId,
        string sRoleName, string sServerId, string sServerName)
    {
        ShowCover();
        // The id reaches the platform only inside this string: server 3, id 7 and role 42 give a
        // GUID followed by |3|7|42.
        var order = $"{Guid.NewGuid():D}|{sServerId}|{id}|{sRoleId}";
        activity.Call("onPay", sIAPID, sName, iCount, sAccount, sRoleId, sRoleName, order, sServerName);
        return true;
    }

    public override void OnLoginSuccessEvent(string sAccount, string sRoleId, string sRoleName) =>
        activity.Call("enterServer", sAccount, sRoleId, sRoleName);

    public override void OnSubmitRoleInfoEvent(int m_SubmitRoleInfoType, int money, long roleCreateTime, string roleID,
        string roleName, string roleLevel, int serverID, string serverName) =>
        activity.Call("submitRoleInfo", m_SubmitRoleInfoType, money, roleCreateTime, roleID, roleName, roleLevel, serverID, serverName);

    public override void OnCreateRoleSuccessEvent(string sAccount, string sRoleId, string sRoleName) =>
        activity.Call("createRole", sAccount, sRoleId, sRoleName);

    public override void OnTutorialEvent(string sContentData, string iContentId, int iSuccess) =>
        activity.Call("tutorialCompleted", sContentData, iContentId, iSuccess);

    private static void ShowCover()
    {
        // Without a cover the operation still goes ahead, with only a warning logged.
        if (Connecting.GetInst() is { } cover) cover.Show();
        else Log.Warning("No wait cover to show while the platform works");
    }
}

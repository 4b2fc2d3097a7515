namespace ThreeTemples.Client.Framework.Platform;

/// <summary>Supplies the diamond amount and price of a purchase.</summary>
public delegate void SetBuyEventInfoCallback(string sGameTrade, out string sDiamond, out int iPrice);

/// <summary>
/// The platform bridge with its defaults: no effect, and false from every operation that a platform could take over,
/// so that the client's own account login, guest login and exit box run.
/// </summary>
public class SDKInterfaceBase
{
    public virtual void OnInit() { }

    public virtual void OnSetCallback() { }

    public virtual void OnApplicationQuit() { }

    public virtual void SetIdfa(ref string idfa, ref string idfv) { }

    public virtual void OnPaySuccess(string payResult) { }

    public virtual void OnBuyEvent(string sGameTrade, SetBuyEventInfoCallback cb) { }

    public virtual bool OnExit() => false;

    public virtual bool CloseApp() => false;

    public virtual bool OnLogout(string param) => false;

    public virtual bool OnLogin(string param) => false;

    public virtual bool OnSwitchAccount() => false;

    public virtual bool OnPay(string id, string sIAPID, string sName, int iCount, string sAccount, string sRoleId,
        string sRoleName, string sServerId, string sServerName) => false;

    public virtual void OnLoginSuccessEvent(string sAccount, string sRoleId, string sRoleName) { }

    public virtual void OnSubmitRoleInfoEvent(int m_SubmitRoleInfoType, int money, long roleCreateTime, string roleID,
        string roleName, string roleLevel, int serverID, string serverName)
    { }

    public virtual void OnCreateRoleSuccessEvent(string sAccount, string sRoleId, string sRoleName) { }

    public virtual void OnTutorialEvent(string sContentData, string iContentId, int iSuccess) { }
}

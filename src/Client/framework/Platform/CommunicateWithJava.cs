using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>
/// Holds the platform's activity and receives the platform's answers, each a method name with one text
/// argument, delivered on the main thread.
/// </summary>
public sealed class CommunicateWithJava : Component
{
    /// <summary>The current activity and the class it was obtained through; none where no Android activity exists.</summary>
    public IJavaObject? m_AJObj;

    public IJavaObject? m_AJClass;

    public static CommunicateWithJava? GetInst() => SingleComponent<CommunicateWithJava>.Current;

    protected override void OnCreate() => SingleComponent<CommunicateWithJava>.Created(this);

    protected override void OnDestroyed() => SingleComponent<CommunicateWithJava>.Destroyed(this);

    /// <summary>Routes one answer by its method name; an unknown name is reported and dropped.</summary>
    public void OnMessage(string method, string text)
    {
        switch (method)
        {
            case nameof(OnInitSuccess): OnInitSuccess(text); break;
            case nameof(OnInitFailed): OnInitFailed(text); break;
            case nameof(OnLoginSuccess): OnLoginSuccess(text); break;
            case nameof(OnLoginFailed): OnLoginFailed(text); break;
            case nameof(OnPaySuccess): OnPaySuccess(text); break;
            case nameof(OnPayFailed): OnPayFailed(text); break;
            case nameof(OnChannelExit): OnChannelExit(text); break;
            case nameof(OnLogout): OnLogout(text); break;
            case nameof(OnLogoutSuccess): OnLogoutSuccess(text); break;
            case nameof(OnSwitchAccountSuccess): OnSwitchAccountSuccess(text); break;
            default: Log.Warning($"The platform sent an unknown answer {method}"); break;
        }
    }

    public void OnInitSuccess(string text) { }

    public void OnInitFailed(string text) { }

    /// <summary>The platform's login token; the connection events send it once the main connection is up.</summary>
    public void OnLoginSuccess(string text)
    {
        RoleData.Account = "";
        RoleData.Token = text;
        SocketHandler.LongConnect(CommonCommand.MainConnection);
    }

    public void OnLoginFailed(string text) => HideCover();

    /// <summary>A paid order from the store, kept and sent to the game server, which confirms it; filled by the pending orders.</summary>
    public static Action<string> OrderPaid { get; set; } = Data.Unfilled.Action<string>("CommunicateWithJava.OrderPaid", "the pending orders");

    // The game server credits the purchase when it accepts the order; the answer lifts the cover and hands the order on.
    public void OnPaySuccess(string text)
    {
        HideCover();
        OrderPaid(text);
    }

    public void OnPayFailed(string text) => HideCover();

    public void OnChannelExit(string text) => ApplicationEntryBase.HandleExit();

    public void OnLogout(string text) => ApplicationEntryBase.HandleExit();

    public void OnLogoutSuccess(string text) => ApplicationEntryBase.ToLoginScene();

    /// <summary>The new account logs in without a tap once the login screen has its configuration.</summary>
    public void OnSwitchAccountSuccess(string text)
    {
        ApplicationEntryBase.isSwitchAccount = true;
        RoleData.Account = "";
        RoleData.Token = text;
        ApplicationEntryBase.ToLoginScene();
    }

    /// <summary>The platform's exit box was confirmed.</summary>
    public void ExitOk(object? sender, int button) => ApplicationEntryBase.HandleExit();

    private static void HideCover() => Connecting.GetInst()?.Hide();
}

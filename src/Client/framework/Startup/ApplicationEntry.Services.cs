/*
 * Connects the application entry to its neighbours: input, sockets, numbered services, audio, the
 * platform, red dots and the log. AttachServices puts the components on the entry's own node, and
 * InitConnections then hands the connection layer delegates through which it reads other areas.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Framework.Startup;

// The process-wide services of the neighbouring subsystems, attached in the entry's fixed order.
public sealed partial class ApplicationEntry
{
    private void AttachServices()
    {
        Node.AddComponent<InputManager>();
        Node.AddComponent<SocketHandler>();
        // The manager is attached before the AddService calls that register services with it under
        // their numbers.
        Node.AddComponent<ServiceManager>();
        ServiceManager.AddService(1, new LoginService());
        ServiceManager.AddService(2, new RoleService());
        ServiceManager.AddService(5, new Modes.LadderService());
        Modes.ModeHooks.Wire();
        ServiceManager.AddService(12, new Progression.Pass.BattlePassService());
        Node.AddComponent<Audio.AudioManager>();
    }

    private void PlatformSet() => PlatformBase.Init();

    private static void PlatformInit() => PlatformBase.sdkInterface.OnInit();

    private static bool PlatformCloseApp() => PlatformBase.sdkInterface.CloseApp();

    private static void InitConnections()
    {
        SocketHandler.GetInst()?.Init(2);
        ConnectionLinks.DeviceUniqueId = DeviceId.Get;
        // The role id is read at each call, not captured here, so a login or RoleData.ClearData
        // shows up in later calls.
        ConnectionLinks.RoleId = () => Singletons.RoleData.RoleID;
        ConnectionLinks.IsInGuide = () => Tutorial.NewbieMgr.IsInGuide;
        ConnectionLinks.PlatformLogin = () => LoginPanel.GetInst()?.OnPlatformLogin();
    }

    private static void ConnectForceHide() => SocketHandler.ConnectForceHide?.Invoke();

    private static void CloseConnections()
    {
        SocketHandler.LongClose(CommonCommand.MainConnection);
        SocketHandler.LongClose(CommonCommand.BattleConnection);
    }

    private static void RemoveGuide()
    {
    }

    private static void ClearRedDots() => RedDotMgr.GetInst().ClearAllRedDot();

    private static void UploadLogSet(string value)
    {
        if (_inst == null) return;
        // An RLog already on the node is reused, so a second call initialises the same component
        // again instead of adding another.
        var log = _inst.Node.GetComponent<RLog>() ?? _inst.Node.AddComponent<RLog>();
        log.Init(value);
    }
}

/*
 * Connects the application entry to the network, platform, tutorial and logging code through small
 * private methods. OnCreate calls AttachServices, PlatformSet and InitConnections in that order,
 * and PlatformInit follows only after the logo has been held. On the way back to the login scene,
 * ConnectForceHide and CloseConnections run before ClearCache, which calls RemoveGuide and
 * ClearRedDots.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.App;

// The process-wide services of the neighbouring subsystems, attached in the entry's fixed order.
public sealed partial class ApplicationEntry
{
    private void AttachServices()
    {
        Node.AddComponent<InputManager>();
        Node.AddComponent<SocketHandler>();
        // The manager component is added before services are registered with it.
        Node.AddComponent<ServiceManager>();
        ServiceManager.AddService(ModuleDataFirst.MODULE_LOGIN, new LoginService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_ROLE, new RoleService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_CARD, new CardService());
        // The battle service brings its own module id; the others take theirs from
        // ModuleDataFirst.
        ServiceManager.AddService(Battle.Flow.BattleService.MODULE, new Battle.Flow.BattleService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_LADDER, new Modes.LadderService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_TASK, new Progression.Pass.TaskService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_PAY, new Progression.Store.PayService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_BATTLEPASS, new Progression.Pass.BattlePassService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_FRIEND, new Social.FriendService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_MAIL, new Social.MailService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_FEEDBACK, new Social.FeedbackService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_ARENA, new Modes.Arena.ArenaService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_ADEVNTURE, new Modes.Adventure.AdventureService());
        ServiceManager.AddService(ModuleDataFirst.MODULE_GUIDE, new Tutorial.GuideService());
        Node.AddComponent<Framework.Audio.AudioManager>();
    }

    private void PlatformSet()
    {
        Communicate.AddComponent<CommunicateWithJava>();
        PlatformBase.Init();
    }

    /// <summary>
    /// Uses the platform interface, so PlatformSet has to come first; OnCreate sees to that.
    /// </summary>
    private static void PlatformInit() => PlatformBase.sdkInterface.OnInit();

    /// <summary>
    /// True means the platform handles the exit itself; on false, Exit calls Game.Quit.
    /// </summary>
    private static bool PlatformCloseApp() => PlatformBase.sdkInterface.CloseApp();

    private static void InitConnections()
    {
        // Needs the SocketHandler added by AttachServices; if no instance exists, the call is
        // skipped silently.
        SocketHandler.GetInst()?.Init(2);
    }

    /// <summary>
    /// Does nothing while no handler is attached to the hook.
    /// </summary>
    private static void ConnectForceHide() => SocketHandler.ConnectForceHide?.Invoke();

    private static void CloseConnections()
    {
        MainThreadService.ForgetRelogins();
        SocketHandler.LongClose(CommonCommand.MainConnection);
        SocketHandler.LongClose(CommonCommand.BattleConnection);
    }

    private static void RemoveGuide() => Tutorial.NewbieMgr.RemoveGuide(true);

    private static void ClearRedDots() => RedDotMgr.GetInst().ClearAllRedDot();

    /// <summary>
    /// Called by LogSet with the UPLOAD_LOG value, and only when that is not empty.
    /// </summary>
    private static void UploadLogSet(string value)
    {
        if (GetInst() is not { } entry) return;
        // Reuses an RLog already on the node, so loading the configuration again does not add a
        // second one.
        var log = entry.Node.GetComponent<RLog>() ?? entry.Node.AddComponent<RLog>();
        log.Init(value);
    }
}

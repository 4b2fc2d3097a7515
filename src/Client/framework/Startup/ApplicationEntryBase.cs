using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Startup;

/// <summary>
/// The application entry as the layers below the composition root see it: its two interface roots,
/// the object the platform answers, the flags the sign-in reads, and the two ways out. The entry in
/// the composition root derives from it, because only that one knows every area the ways out touch.
/// </summary>
public abstract class ApplicationEntryBase : Component
{
    public const string VideoPreference = "Video";

    public static bool isSwitchAccount;
    public static bool isShowQarnVersionInfo;

    public Node uiRoot = null!;
    public Node uiRootForefront = null!;
    public Node Communicate = null!;

    /// <summary>The entry of the start scene; none before it is created.</summary>
    public static ApplicationEntryBase? Current => SingleComponent<ApplicationEntryBase>.Current;

    protected override void OnCreate() => SingleComponent<ApplicationEntryBase>.Created(this);

    protected override void OnDestroyed() => SingleComponent<ApplicationEntryBase>.Destroyed(this);

    /// <summary>Runs once the configuration tables are loaded.</summary>
    public abstract void OnConfigLoadEnd();

    /// <summary>Quits unless the platform takes the exit over.</summary>
    public static void HandleExit()
    {
        if (Current is { } entry) entry.Exit();
        else Log.Warning("No application entry to quit through");
    }

    /// <summary>Leaves the logged-in state and goes back to the login scene.</summary>
    public static void ToLoginScene()
    {
        if (Current is { } entry) entry.LeaveToLoginScene();
        else Log.Warning("No application entry to return to the login scene through");
    }

    protected abstract void Exit();

    protected abstract void LeaveToLoginScene();
}

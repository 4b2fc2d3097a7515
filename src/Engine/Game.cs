using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine;

/// <summary>The running engine: host, clock, scenes, input and the frame loop. One per process (or load context).</summary>
public static partial class Game
{
    private static readonly List<Node> DestroyQueue = [];
    private static float _fixedAccumulator;
    private static IHost? _host;

    /// <summary>The host the engine runs in.</summary>
    public static IHost Host => _host ?? throw new InvalidOperationException("the engine has not been started");

    /// <summary>The clock: scaled and unscaled time, frame count.</summary>
    public static Clock Clock { get; private set; } = new();

    /// <summary>The loaded scenes.</summary>
    public static SceneSet Scenes { get; private set; } = new();

    /// <summary>The running routines.</summary>
    public static RoutineRunner Routines { get; private set; } = new(Clock);

    /// <summary>The pending timed calls.</summary>
    public static TimedCalls TimedCalls { get; private set; } = new(Clock);

    /// <summary>The playing tweens.</summary>
    public static TweenRunner Tweens { get; private set; } = new(Clock);

    /// <summary>Resources by path and the list of those missing.</summary>
    public static Resources Resources { get; private set; } = new(".");

    /// <summary>Input reported by the host.</summary>
    public static InputSystem Input { get; private set; } = new();

    /// <summary>The reference screen size in reference pixels (1920 by 1080).</summary>
    public static Vector2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>Frames per second the game asks the host for.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>Whether the game keeps running while its window is in the background.</summary>
    public static bool RunInBackground { get; set; } = true;

    /// <summary>True after Quit until the host closes.</summary>
    public static bool QuitRequested { get; private set; }

    internal static HashSet<ClipPlayer> ClipPlayers { get; private set; } = [];
    private static readonly List<ClipPlayer> Advancing = [];

    /// <summary>Starts a fresh engine on a host, dropping every scene, routine and tween of an earlier start.</summary>
    public static void Start(IHost host)
    {
        _host = host;
        Clock = new Clock();
        Scenes.Drop();
        Scenes = new SceneSet();
        Routines = new RoutineRunner(Clock);
        TimedCalls = new TimedCalls(Clock);
        Tweens = new TweenRunner(Clock);
        Resources = new Resources(host.ContentFolder);
        Input = new InputSystem();
        ClipPlayers = [];
        Rendering.Camera.All.Clear();
        Rendering.Canvas.All.Clear();
        // Art is cached by path inside one content set; a new start may bring another.
        Rendering.ArtCache.Clear();
        DestroyQueue.Clear();
        _fixedAccumulator = 0;
        QuitRequested = false;
        ScreenSize = new Vector2(1920, 1080);
        OnStart?.Invoke();
    }

    /// <summary>Raised by every Start after the engine is fresh, so engine modules can reset their own state.</summary>
    public static event Action? OnStart;

    /// <summary>Asks the host to close the application.</summary>
    public static void Quit()
    {
        QuitRequested = true;
        _host?.Quit();
    }

    /// <summary>Runs one frame that lasted the given real seconds: input, fixed steps, frame hooks, tweens, clips, timed calls, routines, late hooks, destruction, layout, end-of-frame routines.</summary>
    public static void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();

        var components = ShownComponents();
        _fixedAccumulator += Clock.DeltaTime;
        while (_fixedAccumulator >= Clock.FixedDeltaTime)
        {
            _fixedAccumulator -= Clock.FixedDeltaTime;
            foreach (var c in components)
                if (c.Shown) Node.Guard(c, "fixed step", x => x.RunFixedStep());
        }
        foreach (var c in components)
        {
            if (!c.Shown) continue;
            if (!c.Started)
            {
                c.Started = true;
                Node.Guard(c, "first frame", x => x.RunFirstFrame());
                if (!c.Shown) continue;
            }
            Node.Guard(c, "frame", x => x.RunFrame());
        }
        Tweens.Run();
        // Playing a clip can start or stop others: the players of this frame are taken first.
        Advancing.Clear();
        Advancing.AddRange(ClipPlayers);
        foreach (var player in Advancing)
            if (player.Shown) player.Advance(Clock.DeltaTime);
        Advancing.Clear();
        TimedCalls.Run();
        Routines.Resume(endOfFrame: false);
        foreach (var c in components)
            if (c.Shown && c.Started) Node.Guard(c, "late frame", x => x.RunLateFrame());
        FinishDestroys();
        Scenes.FinishUnloads();
        RunLayout();
        Routines.Resume(endOfFrame: true);
        components.Clear();
        _shownList = components;
    }

    // The list of a frame's shown components, kept for the next frame once this one is done with it (a frame run from
    // within a frame makes its own).
    private static List<Component>? _shownList;

    private static List<Component> ShownComponents()
    {
        var list = _shownList ?? [];
        _shownList = null;
        foreach (var root in Scenes.AllRoots()) CollectShown(root, list);
        return list;
    }

    private static void CollectShown(Node node, List<Component> list)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var c in node.ComponentList)
            if (c.Shown) list.Add(c);
        foreach (var child in node.ChildList) CollectShown(child, list);
    }

    internal static void QueueDestroy(Node node) => DestroyQueue.Add(node);

    private static void FinishDestroys()
    {
        while (DestroyQueue.Count > 0)
        {
            var batch = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var node in batch) Node.DestroyNow(node);
        }
    }

    internal static void ReleaseOwner(Component c)
    {
        Routines.StopAll(c);
        TimedCalls.CancelAll(c);
        if (c is ClipPlayer p) ClipPlayers.Remove(p);
    }

    internal static void ReleaseNode(Node node) => Tweens.Release(node);

    private static void RunLayout()
    {
        foreach (var root in Scenes.AllRoots()) Layout(root);
    }

    private static void Layout(Node node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var child in node.ChildList) Layout(child);
        foreach (var c in node.ComponentList)
            if (c.Shown && c is ILayoutPass) Node.Guard(c, "layout", x => ((ILayoutPass)x).Layout());
    }
}

/// <summary>A component that arranges its node after the frame's logic, children before parents.</summary>
public interface ILayoutPass
{
    /// <summary>Arranges the node (sizes, children's places).</summary>
    void Layout();
}

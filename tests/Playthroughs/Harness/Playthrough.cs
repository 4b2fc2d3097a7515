using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using ThreeTemples.Desktop;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>A walk through the real client on the headless host, doing only what a person can: point, press, drag, type, wait for something to show, and keep a picture of each screen.</summary>
public abstract partial class Playthrough
{
    // Game time may run ahead of real time by this much, so that replies over loopback can arrive within a wait.
    private const double GameSecondsPerRealSecond = 8;

    private HeadlessHost? _host;
    private PlaythroughChecks? _checks;
    private int _shots;

    /// <summary>The language the client runs in: "en" or "zh".</summary>
    public string Language { get; private set; } = "en";

    /// <summary>The stand-in's addresses, or null when it is not running.</summary>
    public StandInAddresses? StandIn { get; private set; }

    /// <summary>The walk's own stand-in, which it may stop and start again; null when the stand-in is shared or not running.</summary>
    public StandInProcess? OwnStandIn { get; set; }

    /// <summary>The headless host the client runs on.</summary>
    protected HeadlessHost Host => _host ?? throw new InvalidOperationException("the playthrough has not started");

    /// <summary>The client's persistent-data folder; null gives each start a fresh one.</summary>
    protected virtual string? PersistentFolder => null;

    /// <summary>The options of the walk's own stand-in; a walk that needs another lone wait says so here.</summary>
    public virtual IReadOnlyList<string> StandInOptions => StandInProcess.Options;

    /// <summary>The walk itself.</summary>
    protected abstract void Run();

    /// <summary>Starts the client the way the desktop game does.</summary>
    protected virtual void Boot() => ClientEntry.Boot();

    /// <summary>Runs the walk on a fresh engine, then checks that nothing went wrong on the way.</summary>
    public void Execute(string language, StandInAddresses? standIn)
    {
        Language = language;
        StandIn = standIn;
        using var host = new HeadlessHost(RepositoryPaths.Content, PersistentFolder) { RealTimeAllowance = MachineLoad.RealTimeAllowance() };
        using var checks = new PlaythroughChecks();
        _host = host;
        _checks = checks;
        ClientHooks.UseLanguage?.Invoke(host.Preferences, language);
        Game.Start(host);
        if (standIn != null) ClientHooks.PointClientAt?.Invoke(standIn);
        Boot();
        try
        {
            Run();
        }
        catch (PlaythroughFailure e)
        {
            throw new PlaythroughFailure($"{e.Message}; {Scene()}");
        }
        // Requests the main screen sends again a moment after a battle may still be on their way, as they would for a player.
        WaitCoverDown();
        checks.Assert(atEnd: true, "at the end");
    }

    /// <summary>What the screen held when a walk failed: the panels shown, the cover, and a picture of it.</summary>
    private string Scene()
    {
        var shown = string.Join(", ", Client.Framework.UI.UIMgr.GetInstance()?.ShownTypes ?? []);
        var path = Path.Combine(RepositoryPaths.Screens(Language), $"failed-{GetType().Name}.png");
        Host.SavePicture(path);
        return $"shown: {(shown.Length > 0 ? shown : "no panel")}; cover {(ClientHooks.CoverIsUp() ? "up" : "down")}; last press: {_lastPress}; picture {Path.GetRelativePath(RepositoryPaths.Root, path)}";
    }

    /// <summary>Saves a picture of the screen as artifacts/screens/LANG/NN-name.png, after checking that nothing went wrong so far.</summary>
    protected string Shot(string name)
    {
        _checks!.Assert(atEnd: false, $"before the picture {name}");
        _shots++;
        var path = Path.Combine(RepositoryPaths.Screens(Language), string.Create(CultureInfo.InvariantCulture, $"{_shots:D2}-{name}.png"));
        Host.SavePicture(path);
        return path;
    }

    /// <summary>The most real time a wait adds for the stand-in's replies on top of its own limit.</summary>
    private static readonly TimeSpan ReplyAllowance = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Runs frames until the condition holds; fails naming what did not happen once both the given game seconds
    /// and as many real seconds have passed, so that a reply over loopback always has the real time it needs.
    /// Real time spent with the wait cover up (a request the stand-in has yet to answer) does not count, up to
    /// <see cref="ReplyAllowance"/>: on a busy machine the reply is what the walk waits for, not the clock.
    /// </summary>
    protected void WaitUntil(Func<bool> condition, string what, float seconds = 10)
    {
        KeepUpWithLoad();
        var real = Stopwatch.StartNew();
        var realLimit = TimeSpan.FromSeconds(seconds) * Host.RealTimeAllowance;
        var awaitingReply = TimeSpan.Zero;
        var frames = (int)MathF.Ceiling(seconds / HeadlessHost.FrameSeconds);
        for (var i = 0; i < frames || real.Elapsed < realLimit + awaitingReply; i++)
        {
            if (condition()) return;
            var stepStarted = real.Elapsed;
            var ahead = TimeSpan.FromSeconds(i * HeadlessHost.FrameSeconds / GameSecondsPerRealSecond);
            // The time left is read once: read twice, it can turn negative in between and the wait refuses it.
            var left = ahead - real.Elapsed;
            if (left > TimeSpan.Zero) SpinWait.SpinUntil(() => real.Elapsed >= ahead, left);
            Host.Step();
            if (ClientHooks.CoverIsUp() && awaitingReply < ReplyAllowance) awaitingReply += real.Elapsed - stepStarted;
        }
        if (!condition()) throw new PlaythroughFailure($"{what} did not happen within {seconds.ToString(CultureInfo.InvariantCulture)} s of game and real time");
    }

    /// <summary>
    /// Runs frames as fast as they come until the condition holds, for what only real time brings (the stand-in's
    /// own clocks: its turns, its robot's pauses); fails naming what did not happen once the real seconds, stretched
    /// with the machine's load, have passed.
    /// </summary>
    protected void WaitUntilReal(Func<bool> condition, string what, float seconds)
    {
        KeepUpWithLoad();
        if (!Host.RunUntilReal(condition, TimeSpan.FromSeconds(seconds)))
            throw new PlaythroughFailure($"timed out waiting for {what}{WaitContext()}");
    }

    /// <summary>What a wait that timed out adds to its message, such as the state of the board.</summary>
    protected virtual string WaitContext() => "";

    /// <summary>
    /// Stretches the real-time limits with the load as it is now: the machine may have grown busier since the walk
    /// began. A limit never shrinks within a walk, since replies already queued come as late as the load made them.
    /// </summary>
    protected void KeepUpWithLoad() => Host.RealTimeAllowance = Math.Max(Host.RealTimeAllowance, MachineLoad.RealTimeAllowance());

    /// <summary>Waits until a node at the path (or, without "/", of the name anywhere) is shown, and returns it.</summary>
    protected Node WaitShown(string pathOrName, float seconds = 10)
    {
        Node? found = null;
        WaitUntil(() => (found = FindShown(pathOrName)) != null, $"{pathOrName} showing", seconds);
        return found!;
    }

    /// <summary>Waits until no node at the path (or, without "/", of the name anywhere) is left.</summary>
    protected void WaitGone(string pathOrName, float seconds = 10) =>
        WaitUntil(() => Find(pathOrName) == null, $"{pathOrName} closing", seconds);

    /// <summary>Runs frames for the given game seconds.</summary>
    protected void Idle(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Clicks the middle of a shown node once it stands still and takes presses, pressing and releasing over two frames.</summary>
    protected void Click(string pathOrName) => Press(HeadlessHost.ScreenCentre(Settled(Shown(pathOrName), () => FindShown(pathOrName))), pathOrName);

    /// <summary>Clicks the middle of a node once it stands still and takes presses, pressing and releasing over two frames.</summary>
    protected void Click(Node node) => Press(HeadlessHost.ScreenCentre(Settled(node, () => node.IsDestroyed ? null : node)), node.Name);

    /// <summary>Clicks a point of the screen (origin bottom left), pressing and releasing over two frames.</summary>
    protected void Click(Vector2 at) => Press(at, "a point");

    /// <summary>Clicks a point of the screen (origin bottom left) that shows what is named, for a failure's message.</summary>
    protected void Click(Vector2 at, string meant) => Press(at, meant);

    /// <summary>The last press and what took it, for a failure that follows a press the game did not answer.</summary>
    private string _lastPress = "none";

    private void Press(Vector2 at, string meant)
    {
        Host.PointerMove(at);
        Host.PointerDown(at);
        Host.Step();
        var took = PointerSystem.Current.Hovered;
        _lastPress = string.Create(CultureInfo.InvariantCulture,
            $"{meant} at ({at.X:0}, {at.Y:0}) went to {took?.Path ?? "nothing"}{(ClientHooks.CoverIsUp() ? " under the cover" : "")}");
        Host.PointerUp(at);
        Host.Step();
    }

    /// <summary>The most frames a press waits for its target to finish its entrance; after them it is pressed where it is.</summary>
    private const int SettleFrames = 30;

    /// <summary>
    /// The node, once the input cover is down, it has kept its place on the screen for two frames, its widget, if
    /// any, takes input, and nothing else lies over its middle: a player presses what they see standing ready, not a
    /// button still sliding or fading in, nor one under a panel's animation, a request's wait sign or a panel that
    /// came over it, which take every press.
    /// </summary>
    private Node Settled(Node node, Func<Node?> again)
    {
        var at = HeadlessHost.ScreenCentre(node);
        for (int still = 0, frame = 0; ; frame++)
        {
            if (ClientHooks.CoverIsUp())
            {
                WaitCoverDown();
                node = again() ?? node;
            }
            var ready = node.GetComponent<Engine.Ui.Selectable>() is not { Interactable: false } && !Covered(node);
            if (ready && still >= 2 || frame == SettleFrames) break;
            Host.Step();
            node = again() ?? node;
            var now = HeadlessHost.ScreenCentre(node);
            still = Vector2.Distance(now, at) < 0.5f ? still + 1 : 0;
            at = now;
        }
        // A panel that came over the node goes by itself or waits for its own press: the walk waits for it to go,
        // and presses where it is if it stays.
        if (Covered(node) && Host.RunUntil(() => !Covered(again() ?? node), UncoverSeconds))
            node = again() ?? node;
        return node;
    }

    /// <summary>The most game seconds a press waits for a panel that came over its target to go.</summary>
    private const float UncoverSeconds = 8;

    /// <summary>Whether a press at the node's middle would land on something outside it.</summary>
    private static bool Covered(Node node) =>
        PointerSystem.Current.HitTest(HeadlessHost.ScreenCentre(node))?.Node is { } hit && !hit.IsUnder(node) && !node.IsUnder(hit);

    /// <summary>Clicks a shown node once the cover is down and waits for what it opens to show.</summary>
    protected Node ClickAndWaitShown(string pathOrName, string opens)
    {
        WaitCoverDown();
        Click(pathOrName);
        return WaitShown(opens);
    }

    /// <summary>Clicks a shown node once the cover is down and waits for what it lies on to go.</summary>
    protected void ClickAndWaitGone(string pathOrName, string goes)
    {
        WaitCoverDown();
        Click(pathOrName);
        WaitUntil(() => FindShown(goes) == null, $"{goes} going", 5);
    }

    /// <summary>Presses on one shown node, drags over the given frames and lets go over another.</summary>
    protected void Drag(string fromPathOrName, string toPathOrName, int frames = 10) =>
        Host.Drag(HeadlessHost.ScreenCentre(Shown(fromPathOrName)), HeadlessHost.ScreenCentre(Shown(toPathOrName)), frames);

    /// <summary>Clicks a field and types text into it.</summary>
    protected void TypeInto(string pathOrName, string text)
    {
        Click(pathOrName);
        Host.Type(text);
        Host.Step();
    }

    /// <summary>Presses and releases a key, then runs a frame.</summary>
    protected void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.Press(key, modifiers);
        Host.Step();
    }

    /// <summary>Presses the back key (Escape, or the window's close button), then runs a frame.</summary>
    protected void Back()
    {
        Game.Input.Post(new InputEvent(InputEventKind.Back));
        Host.Step();
    }
}

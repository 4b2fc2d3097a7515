/*
 * Stands up a headless engine with the game's content so that battle interface tests can run
 * without a window. The constructor starts the host, registers templates and tables, replaces the
 * static command sender with a recorder, and builds one scene with the canvases that
 * SceneLoaderMain hands out as roots. A test then adds nodes, moves time with Run, and reads Sent,
 * Logged and Errors. Dispose has to run, because the sender, the log listener and the language are
 * static and would reach the next test.
 */
using System.Numerics;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattlePanels;

/// <summary>The real templates and tables on a headless host, with the battle's interface roots and a board camera; sent commands are recorded.</summary>
internal sealed class BattleStage : IDisposable
{
    private readonly CardTables _tables;
    /// <summary>
    /// Read by the field initializer, before the constructor installs the recorder, so Dispose can
    /// put back the sender that was there.
    /// </summary>
    private readonly Action<Client.Net.CommandDescriptor, object?[], bool> _oldSender = BattleCommands.Sender;

    public BattleStage(bool english = true)
    {
        Log.EchoToConsole = false;
        // Attached before the host starts, so problems while templates and resources load are
        // recorded too.
        Log.AddListener(Listen);
        Host = new HeadlessHost(RepositoryRoot.Content);
        Game.Start(Host);
        Templates.RegisterAll();
        ResourceMgr.GetInst().InitRes();
        ApplicationConst.bEnglish = english;
        _tables = new CardTables().Content(english);
        BattleCommands.Sender = (command, values, _) => Sent.Add((command, values));
        Game.Scenes.Register("BattleStage", _ => { });
        Scene = Game.Scenes.Load("BattleStage");
        Scene.Add(new Node("Managers")).AddComponent<UIMgr>();
        // Makes a 1920 by 1080 canvas with one filling child and returns the canvas node. Callers
        // take Children[0] as the root that panels open under.
        Node Layer(string name, int order, out Canvas canvas)
        {
            var node = Ui.Rect(name, 1920, 1080).With(out canvas);
            canvas.SortOrder = order;
            Scene.Add(node);
            return node.With(Ui.Fill(name + "Root"));
        }
        Camera = Scene.AddRoot("BattleCamera").With<Camera>(out var camera).GetComponent<Camera>()!;
        camera.Node.LocalPosition = new Vector3(0, 25, -16);
        camera.Node.LocalEulerAngles = new Vector3(58, 0, 0);
        camera.FieldOfView = 40;
        camera.ClearColor = Palette.SkyHigh;
        Board = Scene.AddRoot("Board");
        var loader = Template.Build<SceneLoaderMain>(m =>
        {
            m.battleBottomUIRoot = Layer("BattleBottomUI", 5, out m.battleBottomUICanvas).Children[0];
            m.subMainUIRoot = Layer("SubMainUI", 10, out m.subMainUICanvas).Children[0];
            m.mainUIRoot = Layer("MainUI", 20, out m.mainUICanvas).Children[0];
            var battle = Layer("BattleUI", 30, out m.battleUICanvas);
            m.battleUIRoot = battle.Children[0];
            // The second filling child of the same canvas, so it shares sort order 30 with
            // battleUIRoot.
            m.battleUIRootSub = battle.With(Ui.Fill("BattleUIRootSub")).Children[1];
            m.topUIRoot = Layer("TopUI", 40, out m.topUICanvas).Children[0];
            m.guideUIRoot = Layer("GuideUI", 50, out m.guideUICanvas).Children[0];
            return new Node("SceneLoaderMain");
        });
        // Disabled before it joins the scene: the stage needs the component for its roots, not as
        // a running loader.
        loader.GetComponent<SceneLoaderMain>()!.Enabled = false;
        Scene.Add(loader);
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    public Camera Camera { get; }

    /// <summary>The parent of staged board objects.</summary>
    public Node Board { get; }

    public List<(Client.Net.CommandDescriptor Command, object?[] Values)> Sent { get; } = [];

    /// <summary>Errors and warnings logged while the stage stood.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>
    /// The prefixes match the "Kind: message" form that Listen writes. Warnings stay in Logged and
    /// do not count as errors.
    /// </summary>
    public List<string> Errors => [.. _tables.Errors, .. Logged.Where(l => l.StartsWith("Error", StringComparison.Ordinal) || l.StartsWith("Exception", StringComparison.Ordinal))];

    /// <summary>Steps the clock by whole frames of 1/30 s until the seconds have passed.</summary>
    public void Run(float seconds)
    {
        // The small tolerance absorbs float rounding: 0.1 s gives three steps, where a sum just
        // under 0.1 could otherwise add a fourth. Zero seconds gives none.
        for (var t = 0f; t < seconds - 1e-4f; t += 1 / 30f)
            Host.Step();
    }

    public void Save(string language, string name) =>
        Host.SavePicture(RepositoryRoot.Artifacts("screens", language, name + ".png"), 1920, 1080);

    private void Listen(LogEntry entry) => Logged.Add($"{entry.Kind}: {entry.Message}");

    public void Dispose()
    {
        Log.RemoveListener(Listen);
        // Both lists are copied, since destroying nodes changes them. The recorder is still
        // installed here, so a command sent during teardown does not reach the old sender.
        foreach (var scene in Game.Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray()) Node.DestroyNow(root);
        BattleCommands.Sender = _oldSender;
        _tables.Dispose();
        Host.Dispose();
        ApplicationConst.bEnglish = true;
    }
}

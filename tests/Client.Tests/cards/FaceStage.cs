/*
 * Sets up a headless game in which tests can instantiate real UI templates, and finds the
 * repository folders that the content is loaded from. FaceStage starts the game, registers
 * templates and resources, loads card tables and then builds a scene with a canvas, a UIMgr and
 * the card layer. Face puts a card on that canvas; panels can be instantiated there too. Game and
 * its screen size are static, so a stage has to be disposed before the next one is made.
 */
using System.Numerics;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>The real client's templates and art on a headless host, with the shipped card tables, and a canvas to stand card faces on.</summary>
internal sealed class FaceStage : IDisposable
{
    private readonly CardTables _tables;

    /// <summary>
    /// Passing tables replaces the shipped content, and english then has no effect.
    /// </summary>
    public FaceStage(bool english = true, float width = 1920, float height = 1080, (string Name, string Tsv)[]? tables = null)
    {
        Log.EchoToConsole = false;
        Host = new HeadlessHost(RepositoryRoot.Content);
        Game.Start(Host);
        Game.ScreenSize = new Vector2(width, height);
        Templates.RegisterAll();
        ResourceMgr.GetInst().InitRes();
        _tables = tables == null ? new CardTables().Content(english) : new CardTables().Tables(tables);
        // The scene is registered with an empty builder, since its nodes are added by hand below.
        Game.Scenes.Register("Faces", _ => { });
        Scene = Game.Scenes.Load("Faces");
        Canvas = Ui.Rect("Canvas", width, height).With<Canvas>(_ => { });
        Scene.Add(Canvas);
        Scene.Add(new Node("Managers")).AddComponent<UIMgr>();
        Scene.Add(CardRootMgr.Layer());
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    public Node Canvas { get; }

    public List<string> Errors => _tables.Errors;

    /// <summary>A card face under the canvas at a position, so many reference pixels per card unit.</summary>
    public CardCommonUI Face(string cardId, float pixelsPerUnit, Vector2 at)
    {
        var node = Game.Resources.Instantiate(CardCommonUI.Template3DPath, Canvas)!;
        node.LocalScale = new Vector3(pixelsPerUnit);
        node.LocalPosition = new Vector3(at, 0);
        var face = node.GetComponent<CardCommonUI>()!;
        face.InitCard(cardId, CardEnum.CardEntityType.VirtualCard);
        face.HideCardCount();
        // Steps the host once so that the face has been through a frame before the caller looks at
        // it.
        Host.Step();
        return face;
    }

    /// <summary>
    /// Nodes go first, while tables and host still exist. The loops run over array copies because
    /// destroying a root changes the live list.
    /// </summary>
    public void Dispose()
    {
        // Panels and faces leave the event bus with their nodes, so none hears the next test's events.
        foreach (var scene in Game.Scenes.Loaded.ToArray())
            foreach (var root in scene.Roots.ToArray()) Node.DestroyNow(root);
        _tables.Dispose();
        Host.Dispose();
        // Restores the static size for tests that do not set their own.
        Game.ScreenSize = new Vector2(1920, 1080);
    }
}

internal static class RepositoryRoot
{
    /// <summary>
    /// Climbs from the test binaries' folder to the first one holding the solution file, and throws
    /// if it reaches the drive root without finding it.
    /// </summary>
    public static string Path
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(System.IO.Path.Combine(dir.FullName, "ThreeTemples.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("ThreeTemples.sln");
        }
    }

    public static string Content => System.IO.Path.Combine(Path, "content");

    /// <summary>
    /// Builds the path without creating any folder.
    /// </summary>
    public static string Artifacts(params string[] parts) => System.IO.Path.Combine([Path, "artifacts", .. parts]);
}

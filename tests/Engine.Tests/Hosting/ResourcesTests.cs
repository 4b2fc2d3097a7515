/*
 * Checks how Game.Resources builds nodes from registered templates and how it records what it
 * couldn't find. Game is static state that each EngineFixture starts afresh, so the class belongs
 * to the "engine" collection and must not run beside other engine tests. The fixture has to exist
 * before a template is registered or a resource is requested.
 */
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Hosting;

[Collection("engine")]
public sealed class ResourcesTests
{
    [Fact]
    public void EverythingAskedForAndMissingIsRecordedByKindAndPath()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        var resources = Game.Resources;
        resources.RegisterTemplate("PrefabUI/Here", () => new Node("Here"));

        // These three requests succeed, so none of them may turn up in the Missing list below.
        Assert.NotNull(resources.Instantiate("PrefabUI/Here", null));
        Assert.NotNull(resources.ReadBytes("film/test.film.json"));
        Assert.NotNull(ArtCache.Picture("film/test/red"));
        Assert.Null(resources.Instantiate("PrefabUI/Gone", null));
        Assert.Null(resources.ReadText("Text/Gone"));
        // A path that climbs out of the content folder gives null and is recorded just as it was
        // asked for.
        Assert.Null(resources.ReadBytes("../../escape.txt"));
        Assert.Null(ArtCache.Picture("art/gone"));
        Game.Scenes.Load("GoneScene");

        // Sorted by ordinal, so the test doesn't depend on the order of the requests.
        Assert.Equal(
            ["art:art/gone", "file:../../escape.txt", "scene:GoneScene", "template:PrefabUI/Gone", "text:Text/Gone"],
            resources.Missing.Order(StringComparer.Ordinal));
        // Created with a null parent, the node became a root of the fixture's scene.
        Assert.NotNull(engine.Scene.FindRoot("Here"));
    }

    private sealed class Panel : Component
    {
        public bool ShownUnderParent;

        /// <summary>
        /// Taken inside the hook, so it shows whether the parent was set by then; looking after
        /// Instantiate returns could not tell.
        /// </summary>
        protected override void OnCreate() => ShownUnderParent = Node.Parent?.Name == "UIRoot";
    }

    [Fact]
    public void AnInstanceJoinsItsParentBeforeItsCreationHookAndStaysThere()
    {
        using var engine = new EngineFixture();
        var uiRoot = engine.Scene.AddRoot("UIRoot");
        Game.Resources.RegisterTemplate("PrefabUI/Panel", () => Template.Build<Panel>(_ => new Node("Panel")));
        Game.Resources.RegisterTemplate("PrefabUI/Plain", () => new Node("Plain"));

        var panel = Game.Resources.Instantiate("PrefabUI/Panel", uiRoot)!;
        var plain = Game.Resources.Instantiate("PrefabUI/Plain", uiRoot)!;

        Assert.True(panel.GetComponent<Panel>()!.ShownUnderParent);
        Assert.Same(uiRoot, panel.Parent);
        Assert.Same(uiRoot, plain.Parent);
        // Neither instance may be left among the roots as well as under its parent.
        Assert.Equal(["UIRoot"], engine.Scene.Roots.Select(r => r.Name));
    }
}

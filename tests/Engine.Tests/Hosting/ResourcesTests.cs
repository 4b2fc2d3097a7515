using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Hosting;

[Collection("engine")]
public sealed class ResourcesTests
{
    [Fact]
    public void InstancedTemplateStaysUnderItsParent()
    {
        using var fx = new EngineFixture();
        var parent = fx.Scene.AddRoot("UIRoot");
        Game.Resources.RegisterTemplate("PrefabUI/Test", () => Template.Build<Marker>(_ => new Node("Test")));
        var placed = Game.Resources.Instantiate("PrefabUI/Test", parent)!;
        var loose = Game.Resources.Instantiate("PrefabUI/Test", null)!;
        Assert.Same(parent, placed.Parent);
        Assert.Null(loose.Parent);
        Assert.Contains(loose, fx.Scene.Roots);
    }

    private sealed class Marker : Component;
}

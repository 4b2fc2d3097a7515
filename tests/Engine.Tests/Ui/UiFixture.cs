using System.Numerics;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests.Ui;

/// <summary>Helpers that build interface nodes on a canvas of the test scene.</summary>
public static class UiFixture
{
    public static Node Canvas(this EngineFixture engine, int sortOrder = 0)
    {
        var root = engine.Scene.AddRoot($"Canvas{sortOrder}");
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>A child with a centred rectangle of the given size at an offset from the parent's centre.</summary>
    public static Node Box(this Node parent, string name, float w, float h, float x = 0, float y = 0) =>
        parent.Add(new Node(name) { Rect = new RectLayout { SizeDelta = new Vector2(w, h), AnchoredPosition = new Vector2(x, y) } });

    /// <summary>The screen point (origin bottom left) of a canvas offset from its centre.</summary>
    public static Vector2 Screen(float x, float y) => new(960 + x, 540 + y);
}

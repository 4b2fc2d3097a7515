/*
 * Moves its node over a 3D target after each frame's updates and tracks whether that target is on
 * screen. The target's screen point drives both the placement and a visibility state; only a
 * change of state toggles the children and calls onChange.
 */
using System.Numerics;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Keeps an interface object over a 3D object, and hides its contents while the 3D object is off screen.</summary>
public sealed class Follow3DObject : Component
{
    public delegate void OnVisibilityChange(bool visible);

    public OnVisibilityChange? onChange;
    /// <summary>
    /// 1 is visible and 0 hidden; the initial -1 matches neither, so the first computed state is
    /// always applied and reported.
    /// </summary>
    public int mIsVisible = -1;
    public Node? target;
    public Camera? MCamera;
    public Camera? UICamera;

    public bool isVisible => mIsVisible == 1;

    protected override void OnFirstFrame()
    {
        // Cameras assigned beforehand are kept; the tag search only fills empty fields.
        MCamera ??= FindCamera("FightCamera");
        UICamera ??= FindCamera("UICamera");
    }

    private static Camera? FindCamera(string tag) =>
        Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => new[] { r }.Concat(r.Descendants())).FirstOrDefault(n => n.Tag == tag)?.GetComponent<Camera>();

    protected override void OnLateFrame()
    {
        if (target == null || MCamera == null) return;
        var screen = MCamera.WorldToScreen(target.Position);
        var p = new Vector3(screen.X / Game.ScreenSize.X, screen.Y / Game.ScreenSize.Y, screen.Z);
        // On screen means strictly inside 0..1 on both axes. A perspective camera also needs a
        // positive depth, which rules out points behind it.
        var visible = (p.Z > 0 || !MCamera.Perspective) && p.X > 0 && p.X < 1 && p.Y > 0 && p.Y < 1;
        Place(new Vector2(screen.X, screen.Y));
        var state = visible ? 1 : 0;
        if (state == mIsVisible) return;
        mIsVisible = state;
        // Only the children are switched, so this node stays active and its late frame can show
        // them again.
        foreach (var child in Node.Children) child.SetActive(visible);
        onChange?.Invoke(visible);
    }

    // Through the interface camera when there is one; otherwise onto the canvas, which is centred on the screen.
    private void Place(Vector2 screen)
    {
        Vector3 world;
        if (UICamera != null) world = UICamera.ScreenToWorld(screen, 0);
        else if (Canvas.Of(Node) is { } canvas) world = canvas.Node.LocalToWorld(new Vector3(screen - Game.ScreenSize / 2, 0));
        else world = new Vector3(screen, 0);
        Node.Position = new Vector3(world.X, world.Y, 0);
    }
}

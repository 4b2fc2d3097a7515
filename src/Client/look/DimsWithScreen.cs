using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Look;

/// <summary>For a node that stands above every panel (the settings button): it darkens like the screen under a dialog's dim and takes no presses while one is up.</summary>
public sealed class DimsWithScreen : Component
{
    // What is left of the light under a dim, so the node matches the screen around it.
    private static readonly float DimmedAlpha = 1 - Kit.DimColour.Alpha / 255f;
    private const float FadeSeconds = 0.15f;

    private Group _group = null!;

    protected override void OnCreate() => _group = Node.GetComponent<Group>() ?? Node.AddComponent<Group>();

    protected override void OnLateFrame()
    {
        var dims = DimLayer.CountOver(Node);
        _group.Interactable = _group.BlocksPointer = dims == 0;
        // Dims stack: under a picker over the profile the screen is darkened twice.
        var target = MathF.Pow(DimmedAlpha, dims);
        var step = Engine.Game.Clock.UnscaledDeltaTime / FadeSeconds * (1 - DimmedAlpha);
        _group.Alpha = _group.Alpha < target ? MathF.Min(target, _group.Alpha + step) : MathF.Max(target, _group.Alpha - step);
    }
}

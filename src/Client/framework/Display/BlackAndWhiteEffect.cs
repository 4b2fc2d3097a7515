using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>A camera's slide into grey: the factor rises by half a unit a second until the picture is fully grey.</summary>
public sealed class BlackAndWhiteEffect : Component
{
    public const string GrayFactorValue = "_GrayFactor";

    /// <summary>The grey blend the camera draws through; null leaves the picture unchanged.</summary>
    public GreyMaterial? material;
    public string? shader;
    public float GrayFactor;

    protected override void OnFirstFrame()
    {
        if (!string.IsNullOrEmpty(shader)) material = new GreyMaterial(shader);
    }

    protected override void OnFrame()
    {
        if (GrayFactor < 1) GrayFactor += 0.5f * Game.Clock.DeltaTime;
    }

    private bool _applied;

    // Without a material the picture passes unchanged, so the camera's own effect (a blur) is left alone.
    protected override void OnLateFrame()
    {
        var camera = GetComponent<Camera>();
        if (camera == null || material == null) return;
        material.SetFloat(GrayFactorValue, GrayFactor);
        camera.Effect = CameraEffect.Grey;
        camera.GreyAmount = Math.Clamp(material.GetFloat(GrayFactorValue), 0, 1);
        _applied = true;
    }

    protected override void OnHidden()
    {
        if (!_applied || GetComponent<Camera>() is not { } camera) return;
        camera.Effect = CameraEffect.None;
        _applied = false;
    }
}

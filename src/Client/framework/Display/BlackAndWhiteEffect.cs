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

    protected override void OnLateFrame()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        if (material == null)
        {
            camera.Effect = CameraEffect.None;
            return;
        }
        material.SetFloat(GrayFactorValue, GrayFactor);
        camera.Effect = CameraEffect.Grey;
        camera.GreyAmount = Math.Clamp(material.GetFloat(GrayFactorValue), 0, 1);
    }

    protected override void OnHidden()
    {
        if (GetComponent<Camera>() is { } camera) camera.Effect = CameraEffect.None;
    }
}

using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The arena's clips, built once per template.</summary>
public static class ArenaLookClips
{
    /// <summary>The stage jolts and settles, as if struck; the stronger form shakes it twice as far.</summary>
    public static Clip Shock(string name, string path, float strength = 1) => new Clip(name).Keys(path, ClipProperties.Position, Ease.OutQuad,
        (0f, Vector3.Zero), (0.05f, new Vector3(14, -9, 0) * strength), (0.1f, new Vector3(-11, 7, 0) * strength),
        (0.16f, new Vector3(6, -4, 0) * strength), (0.24f, Vector3.Zero));

    /// <summary>A view swells a little into place and fades in; it leaves the view's position to its layout.</summary>
    public static Clip SlideIn(string name, string path, float seconds = 0.35f) => new Clip(name)
        .Keys(path, ClipProperties.Scale, Ease.OutCubic, (0f, new Vector3(0.94f)), (seconds, Vector3.One))
        .Keys(path, ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (seconds * 0.7f, 1f));

    /// <summary>A view fades away.</summary>
    public static Clip FadeAway(string name, string path, float seconds = 0.2f) => new Clip(name)
        .Keys(path, ClipProperties.Alpha, Ease.InQuad, (0f, 1f), (seconds, 0f));

    /// <summary>A node grows in from nothing with a little overshoot.</summary>
    public static Clip GrowIn(string name, string path, float seconds = 0.3f) => new Clip(name)
        .Keys(path, ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(0.2f)), (seconds, Vector3.One))
        .Keys(path, ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (seconds * 0.6f, 1f));

    /// <summary>A win marker drops onto its place from above.</summary>
    public static Clip DropIn(string name, string path) => new Clip(name)
        .Keys(path, ClipProperties.Position, Ease.InCubic, (0f, new Vector3(0, 420, 0)), (1.1f, Vector3.Zero))
        .Keys(path, ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(1.6f)), (1.1f, new Vector3(1.2f)), (1.5f, Vector3.One))
        .Keys(path, ClipProperties.Alpha, Ease.Linear, (0f, 0f), (0.3f, 1f));

    /// <summary>A marker flares when its win is counted into the box.</summary>
    public static Clip Pulse(string name, string path, float to = 1.25f, float seconds = 0.4f) => new Clip(name)
        .Keys(path, ClipProperties.Scale, Ease.OutQuad, (0f, Vector3.One), (seconds / 2, new Vector3(to)), (seconds, Vector3.One));
}

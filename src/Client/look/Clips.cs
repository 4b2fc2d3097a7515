using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Look;

/// <summary>The standard clips: one pair serves every dialog, one the warning line, one every fade.</summary>
public static class Clips
{
    public const float PopSeconds = 0.25f;

    /// <summary>A dialog grows in from 90 % and fades in.</summary>
    public static Clip PopIn(string name) => new Clip(name)
        .Scale((0, 0.9f), (PopSeconds, 1), Ease.OutBack)
        .Alpha((0, 0), (0.15f, 1));

    /// <summary>A dialog shrinks a little and fades out.</summary>
    public static Clip PopOut(string name) => new Clip(name)
        .Scale((0, 1), (0.2f, 0.92f), Ease.InQuad)
        .Alpha((0, 1), (0.2f, 0), Ease.InQuad)
        .LastsAtLeast(0.3f);

    /// <summary>A line swells a little into place and fades in.</summary>
    public static Clip RiseIn(string name) => new Clip(name)
        .Scale((0, 0.96f), (PopSeconds, 1), Ease.OutCubic)
        .Alpha((0, 0), (0.2f, 1));

    /// <summary>Fades out over 0.3 s.</summary>
    public static Clip FadeOut(string name) => new Clip(name).Alpha((0, 1), (0.3f, 0), Ease.InQuad);

    /// <summary>Fades in over 0.3 s.</summary>
    public static Clip FadeIn(string name) => new Clip(name).Alpha((0, 0), (0.3f, 1), Ease.OutQuad);
}

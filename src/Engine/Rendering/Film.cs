namespace ThreeTemples.Engine.Rendering;

/// <summary>A film of our own format: timed shots of layered vector art that drift, scale and fade.</summary>
public sealed record Film(float Length, float Width, float Height, IReadOnlyList<FilmShot> Shots);

/// <summary>One shot: its time span, its fades and its layers drawn back to front; Caption 0 means none (caption texts are numbered from 1).</summary>
public sealed record FilmShot(float Start, float End, float FadeIn, float FadeOut, IReadOnlyList<FilmLayer> Layers, int Caption);

/// <summary>One layer of a shot: art moved from one pose to another over the shot.</summary>
public sealed record FilmLayer(string Art, FilmPose From, FilmPose To);

/// <summary>Where a layer is: offset in film pixels (y down), scale about the frame's centre, and opacity.</summary>
public readonly record struct FilmPose(float X, float Y, float Scale, float Alpha)
{
    /// <summary>The pose a layer has when the file gives none.</summary>
    public static readonly FilmPose Rest = new(0, 0, 1, 1);

    /// <summary>The pose part way (0..1) from this one to another.</summary>
    public FilmPose Lerp(FilmPose to, float k) => new(
        X + (to.X - X) * k,
        Y + (to.Y - Y) * k,
        Scale + (to.Scale - Scale) * k,
        Alpha + (to.Alpha - Alpha) * k);
}

using SkiaSharp;

namespace ThreeTemples.Client.Look;

/// <summary>The colours of the game: dusk sky, panels, brass, text, parchment, the four elements and the play cues.</summary>
public static class Palette
{
    public static readonly SKColor SkyTop = SKColor.Parse("#141A33");
    public static readonly SKColor SkyHigh = SKColor.Parse("#35295C");
    public static readonly SKColor SkyLow = SKColor.Parse("#B4587A");
    public static readonly SKColor Horizon = SKColor.Parse("#F2A65E");

    public static readonly SKColor Panel = SKColor.Parse("#171C30");
    public static readonly SKColor PanelRaised = SKColor.Parse("#232A45");

    public static readonly SKColor BrassLight = SKColor.Parse("#E8C77A");
    public static readonly SKColor BrassDark = SKColor.Parse("#9A7133");

    public static readonly SKColor Text = SKColor.Parse("#F4EBD6");
    public static readonly SKColor TextQuiet = SKColor.Parse("#A9AEC6");
    public static readonly SKColor Parchment = SKColor.Parse("#EFE2C2");
    public static readonly SKColor Ink = SKColor.Parse("#2B2118");

    public static readonly SKColor Fire = SKColor.Parse("#E8592F");
    public static readonly SKColor Earth = SKColor.Parse("#7FA04A");
    public static readonly SKColor Water = SKColor.Parse("#3596D8");
    public static readonly SKColor Air = SKColor.Parse("#C9B8F2");

    public static readonly SKColor Playable = SKColor.Parse("#63E6A4");
    public static readonly SKColor Target = SKColor.Parse("#FFB340");
    public static readonly SKColor Damage = SKColor.Parse("#F0483E");

    // The logo's night, the veils laid over the screen, and the dark rims of numbers and captions.
    public static readonly SKColor Night = SKColor.Parse("#080A16");
    public static readonly SKColor Veil = SKColor.Parse("#BE060812");
    public static readonly SKColor Blackout = SKColor.Parse("#C8000000");
    public static readonly SKColor Soot = SKColor.Parse("#0E0806");
    public static readonly SKColor NightRim = SKColor.Parse("#100A1A");

    /// <summary>The colour of an element by its number (1 Fire, 2 Earth, 3 Water, 4 Air; anything else is brass).</summary>
    public static SKColor Element(int element) => element switch
    {
        1 => Fire,
        2 => Earth,
        3 => Water,
        4 => Air,
        _ => BrassLight,
    };
}

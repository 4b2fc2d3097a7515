using SkiaSharp;

namespace ThreeTemples.Client.Cards;

public static partial class CardHelper
{
    private static readonly SKColor RuneColour = new(248, 210, 59, 255);

    /// <summary>The colour of a rune's mark: one gold for every rune.</summary>
    public static SKColor GetColorByRune(int v) => RuneColour;
}

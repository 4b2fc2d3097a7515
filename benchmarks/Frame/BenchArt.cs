/*
 * Writes two SVG pictures into a new temporary content folder, where the Card and Backdrop paths
 * lead to them. WriteContent returns the folder and does not delete it, so its removal is left to
 * the caller. The pictures come out the same on each run, which keeps frame figures comparable.
 */
using System.Globalization;
using System.Text;

namespace ThreeTemples.Benchmarks.Frame;

/// <summary>The benchmark's own art, written to a temporary content folder so the figures do not move with the game's art.</summary>
public static class BenchArt
{
    /// <summary>Path of the card picture.</summary>
    public const string Card = "art/bench/card";

    /// <summary>Path of the backdrop.</summary>
    public const string Backdrop = "art/bench/backdrop";

    /// <summary>Writes the art under a new temporary content folder and returns the folder.</summary>
    public static string WriteContent()
    {
        var root = Directory.CreateTempSubdirectory("bench-content-").FullName;
        // The folder and file names must agree with the path constants, which leave out the
        // extension: art/bench/card stands for card.svg here.
        var dir = Path.Combine(root, "art", "bench");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "card.svg"), CardSvg());
        File.WriteAllText(Path.Combine(dir, "backdrop.svg"), BackdropSvg());
        return root;
    }

    private static string CardSvg() => """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="230" viewBox="0 0 300 230">
          <defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#35295C"/><stop offset="1" stop-color="#F2A65E"/></linearGradient></defs>
          <rect width="300" height="230" fill="url(#s)"/>
          <path d="M0 170 Q75 120 150 160 T300 150 V230 H0Z" fill="#7FA04A"/>
          <path d="M120 170 L150 60 L180 170Z" fill="#2B2118"/><circle cx="150" cy="55" r="18" fill="#E8C77A"/>
          <path d="M20 200 Q150 180 280 205 V230 H20Z" fill="#171C30" opacity="0.6"/>
        </svg>
        """;

    private static string BackdropSvg()
    {
        // This opening part leaves the svg element unclosed; the last append closes it.
        var svg = new StringBuilder("""
            <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080" viewBox="0 0 1920 1080">
              <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#141A33"/><stop offset="0.5" stop-color="#35295C"/><stop offset="0.8" stop-color="#B4587A"/><stop offset="1" stop-color="#F2A65E"/></linearGradient></defs>
              <rect width="1920" height="1080" fill="url(#sky)"/>
            """);
        // The fixed seed repeats the same ellipses on each run. Changing the seed, the count or
        // the order of the draws changes the picture and so the work being measured.
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            // Next leaves out its upper bound, so r runs from 40 to 159. The ellipse is wide and
            // flat: r = 41 gives rx 82 and, by integer division, ry 20.
            var (x, y, r) = (random.Next(1920), random.Next(1080), 40 + random.Next(120));
            svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{x}\" cy=\"{y}\" rx=\"{r * 2}\" ry=\"{r / 2}\" fill=\"#F4EBD6\" opacity=\"0.08\"/>");
        }
        // SVG paints in document order, so this opaque ground comes last to cover the ellipses
        // that reach below its edge.
        svg.Append("<path d=\"M0 900 Q480 780 960 880 T1920 860 V1080 H0Z\" fill=\"#232A45\"/></svg>");
        return svg.ToString();
    }
}

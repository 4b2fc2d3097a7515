/*
 * Rounds halves away from zero, so 2.5 gives 3 and -2.5 gives -3.
 */
namespace ThreeTemples.Client.Framework.Display;

public static class MathematicalTool
{
    public static float Round(float f) => (float)Math.Round(f, MidpointRounding.AwayFromZero);

    public static int RoundToInt(float f) => (int)Math.Round((double)f, MidpointRounding.AwayFromZero);
}

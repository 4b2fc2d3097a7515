/*
 * Shares fixed colours; Transparent is white at alpha 0, so raising alpha shows white.
 */
using SkiaSharp;

namespace ThreeTemples.Client.Framework.Display;

public static class CommonColor
{
    public static readonly SKColor CostOri = new(255, 213, 47, 255);
    public static readonly SKColor Transparent = new(255, 255, 255, 0);
}

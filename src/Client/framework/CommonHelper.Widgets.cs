/*
 * Greys pictures and sets text or picture colours for screen code. The two grey setters log a
 * warning and return on a null picture, while the alpha and colour setters need a real widget.
 * Both alpha setters share ToByte, which turns a 0 to 1 fraction into a colour byte.
 */
using SkiaSharp;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework;

public static partial class CommonHelper
{
    private const string MissingImage = "需要指定一个RawImage";

    public static void SetImageGray(Image? image, bool isGray)
    {
        if (image == null)
        {
            Log.Warning(MissingImage);
            return;
        }
        image.Grey = isGray;
    }

    /// <summary>Greys a picture with the named grey material, or shows it normally.</summary>
    public static void SetRawImageGray(Image? rawImage, bool isGray, string materialName)
    {
        if (rawImage == null)
        {
            Log.Warning(MissingImage);
            return;
        }
        rawImage.Grey = isGray;
        rawImage.SetValue("material", isGray ? "Material/" + materialName : "");
    }

    public static void SetTextAlpha(Label txt, float alpha) => txt.Color = txt.Color.WithAlpha(ToByte(alpha));

    public static void SetImageAlpha(Image img, float alpha) => img.Color = img.Color.WithAlpha(ToByte(alpha));

    public static void Set3DTextColor(Label tm, SKColor color) => tm.Color = color;

    /// <summary>
    /// Clamping comes before the cast, so an alpha out of range cannot wrap: 1.2 gives 306 and is
    /// held at 255, and 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255);
}

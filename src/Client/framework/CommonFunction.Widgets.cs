using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework;

public static partial class CommonFunction
{
    /// <summary>Shows the value whole when it fits the label, else as many characters as fit, less two, and "…".</summary>
    public static void SetTextWithEllipsis(Label textComponent, string value)
    {
        textComponent.Text = value;
        if (!textComponent.Layout.Overflowed)
        {
            return;
        }
        var (fits, tooLong) = (0, value.Length);
        while (tooLong - fits > 1)
        {
            var mid = (fits + tooLong) / 2;
            textComponent.Text = value[..mid];
            if (textComponent.Layout.Overflowed)
            {
                tooLong = mid;
            }
            else
            {
                fits = mid;
            }
        }
        textComponent.Text = (fits < 2 ? "" : value[..(fits - 2)]) + "…";
    }

    /// <summary>Shows the nation's flag from its language row; leaves the image as it is when there is none.</summary>
    public static void SetNationalFlag(Image img, int nationId)
    {
        var icon = ConfigData.GetValue("Lan_Nationalities_Client", nationId.ToString(CultureInfo.InvariantCulture), "Icon");
        if (!string.IsNullOrEmpty(icon))
        {
            img.Art = ResourceLoader.ArtPathOf(icon);
        }
    }
}

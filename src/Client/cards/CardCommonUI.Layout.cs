using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

public partial class CardCommonUI
{
    /// <summary>Face units per unit of the rune row, which runs down the left edge below the cost.</summary>
    public const float RuneRowScale = 160;

    /// <summary>The rune column's left edge and the height of its first rune, in face units from the centre (y up).</summary>
    private const float RuneColumnX = -58, FirstRuneY = 71;

    // The rune row is turned to run downwards and moved so that its first rune sits just under the cost.
    private void PlaceElementRoot(int count)
    {
        var first = _vecElementPos[count - 1][0];
        ElementRoot.LocalEulerAngles = new Vector3(0, 0, -90);
        ElementRoot.LocalScale = new Vector3(RuneRowScale);
        ElementRoot.LocalPosition = new Vector3(RuneColumnX - first.Y * RuneRowScale, FirstRuneY + first.X * RuneRowScale, -0.01f);
    }

    // The icon's own picture turns back to face the card whatever the row's and the icon's rotations are.
    private void FaceTheCard(Node icon)
    {
        var picture = icon.Children.Count > 0 ? icon.Children[0] : null;
        if (picture == null) return;
        picture.LocalRotation = Quaternion.Concatenate(Quaternion.Inverse(ElementRoot.LocalRotation), Quaternion.Inverse(icon.LocalRotation));
    }

    /// <summary>The ink of the rules text: the parchment's ink with a trace of the element.</summary>
    public static SKColor DescriptionColor(int rune) =>
        CardPaint.Mix(Palette.Ink, CardPaint.Dark(CardPaint.Frame(rune), 0.55f), rune == 0 ? 0 : 0.22f);

    /// <summary>The faded ink of a greyed face.</summary>
    public static readonly SKColor GreyDescriptionColor = new(112, 104, 94, 255);
}

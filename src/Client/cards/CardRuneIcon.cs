using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

/// <summary>The rune icon templates of card faces, one per element: a node whose picture faces the card.</summary>
public static class CardRuneIcon
{
    /// <summary>The picture's size in its own units and its scale, so that an icon is 22 face units across on a card.</summary>
    private const float Size = 100, PictureScale = 22f / (Size * CardCommonUI.RuneIconScale * CardCommonUI.RuneRowScale);

    public static string PathOf(int element) => $"Battle/Card/Element/Element{element}";

    public static Node Build(int element)
    {
        var root = new Node("Element" + element);
        var picture = Ui.Rect("Icon", Size, Size).With<CardRuneSkin>(s => s.Element = element);
        picture.LocalScale = new Vector3(PictureScale);
        return root.With(picture);
    }
}

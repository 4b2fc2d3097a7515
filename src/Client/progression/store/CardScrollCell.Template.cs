/*
 * Builds one cell of the card row: a card from OpenCard.Template under a root whose ClipPlayer
 * holds the closing and popping clips, with presses on the card passed to OnPressedCell.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class CardScrollCell
{
    /// <summary>A cell: its card, which a tap selects, and the clips that turn the card back over and pop it.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardScrollCell>(cell =>
    {
        var root = new Node("CardScrollCell").With(out cell.anim);
        var card = OpenCard.Template();
        // The clips below key their target as "Card", so the two names must stay equal.
        card.Name = "Card";
        root.Add(card);
        cell.openCardCom = card.GetComponent<OpenCard>()!;
        cell.openCardCom.Pressed = cell.OnPressedCell;
        // Turns the card from zero rotation to BackEuler in 0.4 s, dipping to 0.92 scale halfway.
        cell.anim.Add(new Clip(ClipClose)
                .Keys("Card", ClipProperties.Euler, Ease.InOutCubic, (0, Vector3.Zero), (0.4f, OpenCard.BackEuler))
                .Keys("Card", ClipProperties.Scale, Ease.InOutQuad, (0, Vector3.One), (0.2f, new Vector3(0.92f)), (0.4f, Vector3.One)))
            .Add(new Clip(ClipBoom)
                .Keys("Card", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.8f)), (0.3f, Vector3.One)));
        return root;
    });
}

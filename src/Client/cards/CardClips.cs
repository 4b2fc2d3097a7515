using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Cards;

/// <summary>The clips a card object plays: three ways of being drawn face up, leaving, and the slow turn while a match is sought.</summary>
public static class CardClips
{
    public const string Draw = "BattleResultCardItem_Draw", Out = "BattleResultCardItem_Out";

    public static void AddTo(ClipPlayer player)
    {
        player.Add(DrawClip(1, new Vector3(0, 180, 0), new Vector3(0, -0.6f, 0)));
        player.Add(DrawClip(2, new Vector3(0, 180, -10), new Vector3(-0.5f, -0.3f, 0)));
        player.Add(DrawClip(3, new Vector3(0, -180, 10), new Vector3(0.5f, -0.3f, 0)));
        player.Add(new Clip(Out)
            .Keys("", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.28f, 0))
            .Keys("", ClipProperties.Scale, Ease.InQuad, (0, Vector3.One), (0.28f, new Vector3(0.85f))));
        player.Add(new Clip(CardCommonUI.SearchingClip)
            .Keys("", ClipProperties.Euler, Ease.InOutQuad, (0, new Vector3(0, -8, 0)), (1.5f, new Vector3(0, 8, 0)), (3f, new Vector3(0, -8, 0)))
            .Loop());
    }

    // The card turns over from its back while it swells into place; the position stays the caller's.
    private static Clip DrawClip(int k, Vector3 fromEuler, Vector3 lift) => new Clip(Draw + k)
        .Keys("Face", ClipProperties.Position, Ease.OutCubic, (0, lift), (0.35f, Vector3.Zero))
        .Keys("Back", ClipProperties.Position, Ease.OutCubic, (0, lift), (0.35f, Vector3.Zero))
        .Keys("", ClipProperties.Euler, Ease.OutCubic, (0, fromEuler), (0.45f, Vector3.Zero))
        .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.55f)), (0.4f, Vector3.One))
        .Keys("", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.12f, 1));
}

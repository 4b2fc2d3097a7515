using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

public sealed partial class OpenCard
{
    public const string TrailEffectPath = "Effect/UI/EftCardTrail";
    public const float BornSeconds = 0.45f, TurnSeconds = 0.35f;

    /// <summary>Where the pack is torn open: the cards fly out of it and back into it.</summary>
    public static readonly Vector3 PackMouth = new(0, -0.4f, 0);

    /// <summary>The flying card: a face with its trail, its own flight to each place of the row, and its turn.</summary>
    public static Node Template() => Build<OpenCard>((card, face) =>
    {
        var root = face.Parent!;
        card.CardRoot = root;
        face.AddComponent(new BoxCollider { Size = new Vector3(150, 230, 1) });
        card.CardTrailEff = new Node("CardTrailEff");
        ResourceLoader.LoadAssetAndInstantiate(TrailEffectPath, card.CardTrailEff);
        card.CardLight = new Node("CardLight");
        root.With(card.CardTrailEff, card.CardLight);
        card.CardTrailEff.SetAsFirstSibling();
        var clips = card.anim!;
        for (var k = 1; k <= MaxCards; k++) clips.Add(Born(k)).Add(Close(k));
        clips.Add(new Clip(ClipOpen)
            .Keys("", ClipProperties.Euler, Ease.OutBack, (0, BackEuler), (TurnSeconds, Vector3.Zero))
            .Keys("", ClipProperties.Scale, Ease.OutQuad, (0, Vector3.One), (0.18f, new Vector3(1.12f)), (TurnSeconds, Vector3.One)));
    });

    // Card k lands where the row will show it when it takes over at its first card; those past the row's right
    // edge land on that edge and fade, since the row shows them only once it is scrolled.
    private static Clip Born(int k)
    {
        var place = CardScrollCell.RestPlace(k - 1);
        var clip = new Clip(string.Format(CultureInfo.InvariantCulture, BornFormat, k))
            .Keys("", ClipProperties.Position, Ease.OutBack, (0, PackMouth), (BornSeconds, Landed(k)))
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (BornSeconds, Vector3.One))
            .Keys("", ClipProperties.Euler, Ease.OutCubic, (0, BackEuler with { Z = -25 }), (BornSeconds, BackEuler));
        if (place > 1) clip.Keys("", ClipProperties.Alpha, Ease.Linear, (0, 1), (BornSeconds * 0.6f, 1), (BornSeconds, 0));
        return clip;
    }

    private static Clip Close(int k)
    {
        return new Clip(string.Format(CultureInfo.InvariantCulture, CloseFormat, k))
            .Keys("", ClipProperties.Position, Ease.InBack, (0, Landed(k)), (BornSeconds, PackMouth))
            .Keys("", ClipProperties.Scale, Ease.InBack, (0, Vector3.One), (BornSeconds, Vector3.Zero));
    }

    // Where card k lands, and whence it flies home.
    private static Vector3 Landed(int k) => CardScrollCell.PlaceAt(MathF.Min(CardScrollCell.RestPlace(k - 1), 1));
}

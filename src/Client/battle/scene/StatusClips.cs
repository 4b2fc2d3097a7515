using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The shared clips of status effects: their fade-out when the status ends or the card dies.</summary>
public static class StatusClips
{
    public const string IsOut = "IsOut";

    public static Clip Out() => new Clip(IsOut)
        .Keys("", ClipProperties.Scale, Ease.InQuad, (0, new Vector3(0.01f)), (1.2f, new Vector3(0.014f)))
        .Alpha((0, 1), (1.2f, 0), Ease.InQuad);
}

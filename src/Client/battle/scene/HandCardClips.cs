using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The clips of a battle hand card: the flip, the candidate pop, the spell flash, the idle sway; and the pathfinder banner's.</summary>
public static class HandCardClips
{
    public const string Idle = "Idle";
    public const string CostHit = "HandCard_CostHit";

    /// <summary>The cost number swells when the server changes it.</summary>
    public static void AddCost(ClipPlayer face) =>
        face.Add(new Clip(CostHit).Keys("Face/Cost", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1.6f)), (0.35f, Vector3.One)));

    /// <summary>The pathfinder banner unfolds on a player of its own, which the card's moves and flips never cut short.</summary>
    public static void AddPathfinder(ClipPlayer banner) =>
        banner.Add(new Clip(CardClipNames.Pathfinder)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.35f, new Vector3(0.01f)))
            .At(0.3f, HandCardCb.PathfinderMiddleEvent));

    public static void AddTo(ClipPlayer self, ClipPlayer model)
    {
        // The face looks at the camera from y 0; y 180 shows the back.
        self.Add(new Clip(CardClipNames.Open).Keys("Model", ClipProperties.Euler, Ease.OutCubic, (0, new Vector3(0, 180, 0)), (0.4f, Vector3.Zero)));
        self.Add(new Clip(CardClipNames.Show).Keys("Model", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.3f)), (0.3f, Vector3.One)));
        self.Add(new Clip(CardClipNames.Disappear).Keys("Model", ClipProperties.Scale, Ease.InBack, (0, Vector3.One), (0.3f, Vector3.Zero)));
        self.Add(new Clip(CardClipNames.Magic)
            .Keys("Model", ClipProperties.Scale, Ease.OutQuad, (0, Vector3.One), (0.25f, new Vector3(1.12f)), (0.6f, Vector3.One)));
        self.Add(new Clip(Idle).Keys("Model", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.15f, new Vector3(0, 0, 4)), (0.3f, Vector3.Zero)));
        model.Add(new Clip("welfare").Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (1, new Vector3(0, 0, 3)), (2, Vector3.Zero)).Loop());
    }
}

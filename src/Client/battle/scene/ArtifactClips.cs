using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The clips of traps and artifacts: birth, idle, trigger, break and moves, each firing the events their receivers turn into sound.</summary>
public static class ArtifactClips
{
    public const string BornBegin = "BornBegin", BornEnd = "BornEnd", TriggerEnd = "TriggerEnd", MoveEnd = "MoveEnd";

    public static Clip Born(string name) => new Clip(name)
        .Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.45f, Vector3.One))
        .Keys("", ClipProperties.Position, Ease.OutQuad, (0, new Vector3(0, 1.2f, 0)), (0.45f, Vector3.Zero))
        .At(0.02f, BornBegin).At(0.45f, BornEnd);

    public static void AddTo(ClipPlayer anim, string idle, string hit, string breakName, string? born)
    {
        if (born != null)
            anim.Add(Born(born));
        // The bob is a few pixels high: a tenth of a second between its steps is too short to see, and spares drawing
        // the object again five frames in six.
        anim.Add(new Clip(idle).Keys("", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (1.2f, new Vector3(0, 0.06f, 0)), (2.4f, Vector3.Zero))
            .Loop().SampledEvery(0.1f));
        anim.Add(new Clip(hit)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.One), (0.2f, new Vector3(1.25f)), (0.6f, Vector3.One))
            .Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.3f, new Vector3(0, 0, 8)), (0.6f, Vector3.Zero))
            .At(0.6f, TriggerEnd));
        anim.Add(new Clip(breakName)
            .Keys("", ClipProperties.Scale, Ease.InBack, (0, Vector3.One), (0.15f, new Vector3(1.15f)), (0.6f, Vector3.Zero)));
        anim.Add(new Clip(TroopClips.MoveLeft).Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, 10)), (0.4f, Vector3.Zero)).At(0.4f, MoveEnd));
        anim.Add(new Clip(TroopClips.MoveRight).Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, -10)), (0.4f, Vector3.Zero)).At(0.4f, MoveEnd));
    }
}

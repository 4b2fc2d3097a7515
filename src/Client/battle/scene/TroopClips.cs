/*
 * Builds the keyframe clips of a troop and gives each to the player whose node it should move.
 * BornClip and SummonClip make one arrival clip per name, with a common name when the given one is
 * empty, while AddTo loads the fixed set when the parts are built. Some clips carry timed events,
 * whose names TroopCardCb turns into sounds and effects. Most clips end on the rest pose, so the
 * next one can start without a jump.
 */
using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The clips of a troop: arrivals by name, the fight, the hit, the shocks, the death, the moves and the damage popup.</summary>
public static class TroopClips
{
    public const string Fly = "Fly", Hit = "Hit", DamagePop = "DamagePop", MoveLeft = "MoveLeft", MoveRight = "MoveRight";
    public const string Shock = "Shock", Shock01 = "Shock01", Shock02 = "Shock02", Down = "Down", Tips = "Tips";
    /// <summary>
    /// These strings are the contract with TroopCardCb.OnClipEvent, which switches on the same
    /// constants.
    /// </summary>
    public const string BornEvent = "BornBegin", BornEndEvent = "BornEnd", SummonEvent = "SummonBegin", DeadEvent = "DeadEffect", MoveEndEvent = "MoveEnd";

    /// <summary>A landing: the troop drops from above, lands with a squash and settles.</summary>
    public static Clip BornClip(string name) => new Clip(name.Length > 0 ? name : "TroopBornCommon")
        .Keys("", ClipProperties.Position, Ease.InQuad, (0, new Vector3(0, 3, 0)), (0.35f, Vector3.Zero))
        .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.6f)), (0.35f, new Vector3(1.15f, 0.85f, 1)), (0.6f, Vector3.One))
        .At(0.02f, BornEvent).At(0.35f, BornEndEvent);

    /// <summary>A summon: the troop grows out of a ring of light.</summary>
    public static Clip SummonClip(string name) => new Clip(name.Length > 0 ? name : "SummonCommon")
        .Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.5f, Vector3.One))
        .At(0.02f, SummonEvent);

    /// <summary>
    /// An empty target means the player's own node. The attack clips aim at "Medallion" instead,
    /// the name Parts gives the portrait, so the two have to be changed together.
    /// </summary>
    public static void AddTo(ClipPlayer anim, ClipPlayer sub1, ClipPlayer sub2, ClipPlayer sub3, ClipPlayer damage)
    {
        // Leans back until 0.2 seconds, forward until 0.45, then settles at 0.8. The first two
        // times match the default AttackTime, a turn of 0.2 and a lunge of 0.25. With a lean of 12
        // the tilt runs from 0 to -12, to 12 and back to 0.
        Clip Attack(string name, float lean) => new Clip(name)
            .Keys("Medallion", ClipProperties.Euler, Ease.OutQuad, (0, Vector3.Zero), (0.2f, new Vector3(-lean, 0, 0)), (0.45f, new Vector3(lean, 0, 0)), (0.8f, Vector3.Zero));
        // The names ending in _1 have the same motion as their base; the 02 pair leans 22 degrees
        // instead of 12.
        anim.Add(Attack("Atk01", 12)).Add(Attack("Atk02", 22)).Add(Attack("Atk01_1", 12)).Add(Attack("Atk02_1", 22));
        // Swells to 1.1 by 0.25 seconds and then shrinks to nothing at 0.8. The death event falls
        // at 0.3, while the troop can still be seen.
        anim.Add(new Clip(CardClipNames.Dead)
            .Keys("", ClipProperties.Scale, Ease.InBack, (0, Vector3.One), (0.25f, new Vector3(1.1f)), (0.8f, Vector3.Zero))
            .At(0.3f, DeadEvent));
        anim.Add(new Clip(MoveLeft).Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, 10)), (0.4f, Vector3.Zero)).At(0.4f, MoveEndEvent));
        anim.Add(new Clip(MoveRight).Keys("", ClipProperties.Euler, Ease.InOutSine, (0, Vector3.Zero), (0.2f, new Vector3(0, 0, -10)), (0.4f, Vector3.Zero)).At(0.4f, MoveEndEvent));
        // The first and last keys are equal, so the 1.8 second loop repeats without a visible
        // step.
        sub1.Add(new Clip(Fly).Keys("", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (0.9f, new Vector3(0, 0.15f, 0)), (1.8f, Vector3.Zero)).Loop());
        sub2.Add(new Clip(Hit).Keys("", ClipProperties.Position, Ease.OutQuad, (0, Vector3.Zero), (0.06f, new Vector3(0.12f, 0, 0.1f)), (0.3f, Vector3.Zero)));
        // A sideways shake that dies out in a quarter of a second. A size of 0.1 goes to 0.1,
        // -0.1, 0.05 and back to 0.
        Clip Shake(string name, float size) => new Clip(name)
            .Keys("", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (0.05f, new Vector3(size, 0, 0)), (0.1f, new Vector3(-size, 0, 0)), (0.15f, new Vector3(size * 0.5f, 0, 0)), (0.25f, Vector3.Zero));
        sub3.Add(Shake(Shock, 0.05f)).Add(Shake(Shock01, 0.1f)).Add(Shake(Shock02, 0.16f))
            .Add(new Clip(Down).Keys("", ClipProperties.Position, Ease.OutQuad, (0, Vector3.Zero), (0.08f, new Vector3(0, -0.12f, 0)), (0.3f, Vector3.Zero)))
            .Add(new Clip(Tips).Keys("", ClipProperties.Scale, Ease.OutBack, (0, Vector3.One), (0.15f, new Vector3(1.15f)), (0.4f, Vector3.One)));
        // The popup rises until 1.6 seconds and fades from 1.3 to 1.9, so for the last 0.3 seconds
        // it fades in place. The scales are small because the label is laid out in pixels and
        // shown in board units.
        damage.Add(new Clip(DamagePop)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.004f)), (0.2f, new Vector3(0.013f)), (0.45f, new Vector3(0.011f)))
            .Keys("", ClipProperties.Position, Ease.OutQuad, (0, new Vector3(0, 0.6f, -0.3f)), (1.6f, new Vector3(0, 1.3f, -0.3f)))
            .Keys("", ClipProperties.Alpha, Ease.InQuad, (1.3f, 1), (1.9f, 0)));
    }
}

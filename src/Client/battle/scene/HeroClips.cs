/*
 * Gives a clip player the same five movements under a Human and a God name, all keyed on the node
 * named Tilt. Played to its end, each clip leaves Tilt at scale one or position zero, so none
 * leaves the card displaced.
 */
using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The hero's clips: entrance, hits and the two fatigue warnings, for the human (own) and the god (opponent) look.</summary>
public static class HeroClips
{
    public static void AddTo(ClipPlayer anim)
    {
        // The side is unknown until Init, so both sets are added and callers choose by name.
        foreach (var side in new[] { "Human", "God" })
        {
            anim.Add(new Clip($"Head_{side}_Born").Keys("Tilt", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.6f)), (0.5f, Vector3.One)));
            anim.Add(new Clip($"Head_{side}_Born2").Keys("Tilt", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (0.4f, new Vector3(0, 0.15f, 0)), (0.8f, Vector3.Zero)));
            anim.Add(new Clip($"Head_{side}_Hit").Keys("Tilt", ClipProperties.Position, Ease.OutQuad,
                (0, Vector3.Zero), (0.05f, new Vector3(0.15f, 0, 0.12f)), (0.12f, new Vector3(-0.1f, 0, 0)), (0.3f, Vector3.Zero)));
            for (var i = 1; i <= 2; i++)
            {
                // Two pulses peak at 1.06 for i = 1 and 1.12 for i = 2.
                var size = 1 + 0.06f * i;
                anim.Add(new Clip($"Head_{side}_Last3_0{i}").Keys("Tilt", ClipProperties.Scale, Ease.InOutSine,
                    (0, Vector3.One), (0.2f, new Vector3(size)), (0.4f, Vector3.One), (0.6f, new Vector3(size)), (0.8f, Vector3.One)));
            }
        }
    }
}

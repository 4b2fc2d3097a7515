/*
 * Fills in the parts an island lacks: choice lights, a glow, level clips and shock clips. Each is
 * checked before it is made, so an island's own parts are kept and a second call adds nothing
 * twice. AreaLight then plays the clips by the names used here.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The standard look of an island's level changes, shocks, landings and choice lights, for islands that bring none of their own.</summary>
public static class AreaLightClips
{
    /// <summary>
    /// The light's _anim must already be set, because the level clips are looked up and added
    /// there.
    /// </summary>
    public static void Ensure(AreaLight light)
    {
        var node = light.Node;
        if (light.ChooseLightGo.Length < 2)
            light.ChooseLightGo = [Light(node, "ChooseLight0", Palette.Playable), Light(node, "ChooseLight1", Palette.Target)];
        if (light.MatUp.Length == 0)
        {
            var glow = BattleEffects.Spawn("Effect/Table/EftSceneMoHe", node);
            glow.LocalEulerAngles = new Vector3(90, 0, 0);
            glow.LocalScale = new Vector3(0.03f);
            light.MatUp = [glow];
        }
        light.ShockAnim ??= node.GetComponent<ClipPlayer>();
        var anim = light._anim;
        for (var level = 1; level <= 2; level++)
        {
            // The peak grows with the level: 1.06 for level 1 and 1.08 for level 2. A fall plays
            // the clip backwards and meets LevelUpEnd first, which is why AreaLight swaps glow on
            // and off by direction.
            if (anim.Get(AreaLight.LevelClip(level)) != null)
                continue;
            // A rise lifts the island a little and settles it; the glow shows between the two events.
            anim.Add(new Clip(AreaLight.LevelClip(level))
                .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1)), (0.6f, new Vector3(1.04f + 0.02f * level)), (1.2f, Vector3.One))
                .At(0, nameof(AreaLight.LevelUpBegin)).At(1.2f, nameof(AreaLight.LevelUpEnd)));
        }
        // Shock alone decides for all four clips, so an island that brings its own Shock has to
        // bring the other three too.
        if (light.ShockAnim?.Get(AreaLight.Shock) != null)
            return;
        // Dips by the full size, rebounds by half and returns to rest in 0.3 seconds: ShockHit
        // goes down 0.14, then up 0.07.
        Clip Shake(string name, float size) => new Clip(name)
            .Keys("", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (0.05f, new Vector3(0, -size, 0)), (0.15f, new Vector3(0, size * 0.5f, 0)), (0.3f, Vector3.Zero));
        light.ShockAnim?.Add(Shake(AreaLight.Shock, 0.05f)).Add(Shake(AreaLight.ShockHit, 0.14f)).Add(Shake(AreaLight.PlaceIn, 0.1f)).Add(Shake(AreaLight.PlaceInLight, 0.04f));
    }

    private static Node Light(Node island, string name, SKColor colour)
    {
        var ring = Ui.Rect(name, 420, 260).With<RingSkin>(r => r.Glow = colour);
        // The ring is drawn in pixels, so 420 by 260 shrinks to 4.2 by 2.6 scene units. It is then
        // laid flat and raised 0.05 above the island's origin.
        ring.LocalScale = new Vector3(0.01f);
        ring.LocalEulerAngles = new Vector3(90, 0, 0);
        ring.LocalPosition = new Vector3(0, 0.05f, 0);
        island.Add(ring);
        ring.SetActive(false);
        return ring;
    }
}

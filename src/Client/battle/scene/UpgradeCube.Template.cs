/*
 * Builds the upgrade cube's node tree, its four explosion effects and its clips, and stores the
 * player and effects on the component. The root carries the player and is what gets dragged and
 * tweened, while the clips move the inner "Model" node, so a bob or a swell never disturbs the
 * board position. Clip events are named after methods of UpgradeCube, whose OnClipEvent calls
 * them.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class UpgradeCube
{
    public const string TemplatePath = "Effect/Table/EftSceneMoHe";

    internal static Node Template() => Engine.Scenes.Template.Build<UpgradeCube>(c =>
    {
        var root = new Node("UpgradeCube").With(out c._anim);
        var model = root.AddChild("Model");
        var tilt = model.AddChild("Tilt");
        // Uses the same lean as the troops, read once at build time, so a later change of Tilt
        // does not reach this cube.
        tilt.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        var face = Kit.Art("Cube", "art/battle/cube", 110, 110);
        face.LocalScale = new Vector3(BattleEffects.PlaneScale);
        var glow = BattleEffects.Spawn("Effect/Table/EftSceneMoHe", null);
        tilt.With(glow, face);
        // Slot 0 holds EftCubeBoom1 and slot 3 EftCubeBoom4, so ExplodeCb finds area type n at n -
        // 1. They stay hidden until then.
        c.Effects = [.. Enumerable.Range(1, 4).Select(e =>
        {
            var boom = BattleEffects.Spawn("Effect/Table/EftCubeBoom" + e, tilt);
            boom.SetActive(false);
            return boom;
        })];
        // In the final clip the cube has shrunk away at 0.5 seconds, but FadeAwayEnd comes only at
        // 2.2.
        c._anim.Add(new Clip(Born_).Keys("Model", ClipProperties.Scale, Ease.OutBack, (0, Vector3.Zero), (0.45f, Vector3.One)).At(0.45f, nameof(BornEnd)))
            .Add(new Clip(Idle).Keys("Model", ClipProperties.Position, Ease.InOutSine, (0, Vector3.Zero), (1, new Vector3(0, 0.12f, 0)), (2, Vector3.Zero)).Loop())
            .Add(new Clip(Held).Keys("Model", ClipProperties.Scale, Ease.OutQuad, (0, Vector3.One), (0.2f, new Vector3(1.2f))))
            .Add(new Clip(OverClip).Keys("Model", ClipProperties.Scale, Ease.InBack, (0, Vector3.One), (0.3f, new Vector3(1.4f)), (0.5f, Vector3.Zero))
                .At(0.3f, nameof(ExplodeCb)).At(2.2f, nameof(FadeAwayEnd)))
            .Add(new Clip(Fade).Keys("Model", ClipProperties.Scale, Ease.InQuad, (0, Vector3.One), (0.5f, Vector3.Zero)).At(0.5f, nameof(FadeAwayEnd)));
        return root;
    });
}

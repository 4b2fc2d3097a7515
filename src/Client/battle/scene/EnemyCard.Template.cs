/*
 * Builds the opponent's hand card as a root with a Model child, which carries the clip player and
 * the card back. Moves of the whole card act on the root, and the clip moves only the model, so
 * both can run at once.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class EnemyCard
{
    public const string TemplatePath = "Battle/Card/EnemyCard";

    internal static Node Template() => Engine.Scenes.Template.Build<EnemyCard>(card =>
    {
        var root = new Node("EnemyCard").With<SortGroup>(out _);
        var model = root.AddChild("Model");
        card.Model = model;
        card.Anim = model.AddComponent<ClipPlayer>();
        // The click clip lifts the model 0.3 units within 0.15 s and has it back at zero by 0.4 s.
        card.Anim.Add(new Clip(CardClipNames.EnemyCardClick)
            .Keys("", ClipProperties.Position, Ease.OutQuad, (0, Vector3.Zero), (0.15f, new Vector3(0, 0.3f, 0)), (0.4f, Vector3.Zero)));
        // The back faces the camera: the opponent's cards are never seen face up here.
        var back = Ui.Rect("Back", CardOutline.Width, CardOutline.Height).With(out card.CoreMesh);
        back.LocalScale = new Vector3(CardCommonUI.FaceScale);
        card.CoreMesh.RaycastTarget = false;
        model.Add(back);
        return root;
    });
}

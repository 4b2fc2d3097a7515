/*
 * Builds the node tree of a deck pile and fills the fields that CardDeck works with at run time. A
 * tilted child holds four stacks of card backs, the cover and three fires, each with a discard
 * effect at the same spot. The skins of all the backs go into _meshs, so SetCardDeckPic can
 * retexture them together. Cover, fires and effects start inactive but the stacks do not, so
 * SetCardDeckState has to run before the pile shows a single thickness.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class CardDeck
{
    public const string TemplatePath = "Battle/CardDeck";
    public const int Variants = 4;

    internal static Node Template() => Engine.Scenes.Template.Build<CardDeck>(d =>
    {
        var root = new Node("CardDeck").With<SortGroup>(out _);
        root.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 1.2f, 2.2f);
        var tilt = root.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        // Each thickness is a stack of card backs, a few more layers for each eight cards.
        d.Goes = new Node[Variants];
        for (var v = 0; v < Variants; v++)
        {
            var stack = tilt.AddChild("Thickness" + v);
            // Variant v gets v + 2 layers: two for the thinnest stack, five for the thickest.
            for (var layer = 0; layer <= v + 1; layer++)
            {
                var back = Ui.Rect("Back" + layer, CardOutline.Width, CardOutline.Height).With<CardBackSkin>(out var skin);
                skin.RaycastTarget = false;
                back.LocalScale = new Vector3(CardCommonUI.FaceScale);
                // Depth falls by 0.001 per layer and ends at 0.001, so no two backs of a stack
                // share a plane; variant 0 uses 0.002 and 0.001.
                back.LocalPosition = new Vector3(0.03f * layer, 0.05f * layer, 0.001f * (v + 2 - layer));
                stack.Add(back);
                d._meshs.Add(skin);
            }
            d.Goes[v] = stack;
        }
        d.Cover = Kit.Art("Cover", "art/battle/deck_empty", 150, 230);
        d.Cover.LocalScale = new Vector3(CardCommonUI.FaceScale);
        tilt.Add(d.Cover);
        d.FireGoes = new Node[3];
        d.FireDisGoes = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var fire = Kit.Art("Fire" + i, "art/battle/fatigue_fire", 50, 70);
            fire.LocalScale = new Vector3(BattleEffects.PlaneScale);
            fire.LocalPosition = new Vector3((i - 1) * 0.45f, 0.3f, -0.05f);
            tilt.Add(fire);
            d.FireGoes[i] = fire;
            var dis = BattleEffects.Spawn("Effect/Hand/EftCardDiscard", tilt);
            dis.LocalPosition = fire.LocalPosition;
            dis.SetActive(false);
            d.FireDisGoes[i] = dis;
            fire.SetActive(false);
        }
        d.Cover.SetActive(false);
        return root;
    });
}

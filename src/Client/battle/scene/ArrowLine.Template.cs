/*
 * Builds the aim arrow's nodes and fills the two fields the drawing code moves: the bead line and
 * the arrow head node. Both hang under one root, so switching it off hides them together.
 */
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class ArrowLine
{
    public const string TemplatePath = "Battle/ArrowLine";

    internal static Node Template() => Engine.Scenes.Template.Build<ArrowLine>(a =>
    {
        var root = new Node("ArrowLine");
        a._lineRenderder = root.AddChild("Line").AddComponent<ArrowBeads>();
        a._arrowTran = BattleEffects.Spawn("Effect/Common/EftTargetSelectArrow", root);
        a._arrowTran.AddChild("Head").AddComponent<ArrowHeadSkin>();
        return root;
    });
}

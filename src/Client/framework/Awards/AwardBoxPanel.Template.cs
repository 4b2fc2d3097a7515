/*
 * Builds the node tree of the reward box in code: a button with its chest picture under a filling
 * root, plus the clips that Show and the tap handler play.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

public sealed partial class AwardBoxPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<AwardBoxPanel>(box =>
    {
        // Beside the arena record's losses, where a finished run leaves room.
        var button = Ui.Rect("GetAwardBtn", 220, 220).At(0.5f, 0.5f, 330, -80).With<Group>(out _).With<ItemSlotSkin>(_ => { }).With(
            Kit.Art("Chest", "art/ui/pack", 160, 160));
        // OnCreate subscribes to this button's OnClick, so the field has to be set by then.
        box.GetAwardBtn = button.AddComponent<Button>();
        var root = Ui.Fill("AwardBoxPanel").With(button).With(out box.m_Anim);
        box.m_Anim.Add(new Clip(ClipIn).Keys("GetAwardBtn", ClipProperties.Scale, Ease.OutBack, (0, new System.Numerics.Vector3(0.5f)), (0.3f, System.Numerics.Vector3.One))
            .Keys("GetAwardBtn", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.2f, 1)));
        // Lasts 0.2 seconds, the same as the delay before DelaySendMessage hides the node; a
        // longer clip would be cut off unless that delay grows too.
        box.m_Anim.Add(new Clip(ClipOut).Keys("GetAwardBtn", ClipProperties.Scale, Ease.InQuad, (0, System.Numerics.Vector3.One), (0.2f, new System.Numerics.Vector3(1.2f)))
            .Keys("GetAwardBtn", ClipProperties.Alpha, Ease.Linear, (0, 1), (0.2f, 0)));
        return root;
    });
}

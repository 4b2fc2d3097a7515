/*
 * Builds two node trees: the reward icon with its picture, name and count, and the glow that marks
 * where an icon appears. Picture and texts sit under IconPanel, while the clip player and the
 * button sit on the root above it. ShowItem can therefore switch the panel off during the glow and
 * the clips can scale and fade it, without touching the node that plays them.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

public sealed partial class ItemIcon
{
    public const string TemplatePath = "PrefabUI/Common/GetAward/ItemIcon";

    internal static Node Template() => Engine.Scenes.Template.Build<ItemIcon>(icon =>
    {
        // Name and count start at the same spot at the bottom centre; LayCaption sets them side by
        // side once their texts, and so their widths, are known.
        var panel = Ui.Rect("IconPanel", 200, 250).With<Group>(out _).With(
            Ui.Rect("Slot", 176, 176).At(0.5f, 1, 0, -4).With<ItemSlotSkin>(_ => { }).With(
                Kit.Art("Icon", "art/ui/star", 128, 128, out icon.ItemImg)),
            Kit.Text("Name", "", out icon.ItemNameTxt, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, CaptionWidth, 48).At(0.5f, 0, 0, 0),
            Kit.Text("Count", "", out icon.ItemCountTxt, TypeScale.Small, FontRole.Number, Palette.BrassLight, TextAlignment.Center, 80, 48).At(0.5f, 0, 0, 0));
        // LayCaption may give the name less than its preferred width, as the count and the gap
        // come out of the same 200 units; the text then shrinks, down to 80 percent of the small
        // size.
        icon.ItemNameTxt.ShrinkToFit = true;
        icon.ItemNameTxt.MinFontSize = TypeScale.Small * 0.8f;
        icon.IconPanel = panel;
        var root = Ui.Rect("ItemIcon", 200, 250).With(panel).With(out icon.m_Anim);
        // The keys address the panel by its node name, so the two must match. It grows from 0.6 to
        // full size with a slight overshoot in 0.3 seconds, and is opaque after 0.2.
        icon.m_Anim.Add(new Clip(ClipIn).Keys("IconPanel", ClipProperties.Scale, Ease.OutBack, (0, new System.Numerics.Vector3(0.6f)), (0.3f, System.Numerics.Vector3.One))
            .Keys("IconPanel", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.2f, 1)));
        // Must end within the 0.5 seconds that GetAwardUtilPanel waits after PlayOut; it takes
        // 0.3.
        icon.m_Anim.Add(new Clip(ClipOut).Keys("IconPanel", ClipProperties.Alpha, Ease.InQuad, (0, 1), (0.3f, 0))
            .Keys("IconPanel", ClipProperties.Scale, Ease.InQuad, (0, System.Numerics.Vector3.One), (0.3f, new System.Numerics.Vector3(0.9f))));
        icon.ItemCardBtn = root.AddComponent<Button>();
        icon.ItemCardBtn.Transition = Transition.None;
        return root;
    });

    /// <summary>The light that bursts where an item is about to appear.</summary>
    internal static Node BornTemplate() => Ui.Rect("EftUIJJCWinRecordRewards", 176, 176).At(0.5f, 1, 0, -4)
        .With<CardGlowSkin>(s =>
        {
            s.Glow = Palette.Horizon;
            s.Burst = true;
            // Keeps the glow from catching taps meant for the icon's button.
            s.RaycastTarget = false;
        });
}

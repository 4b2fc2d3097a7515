/*
 * Builds the currency bar with its gold and diamond chips and buy button, and registers the clip
 * that ProcessMessage plays by the name ClipAttention.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class HeadPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<HeadPanel>(p =>
    {
        var root = Ui.Rect("HeadPanel", 680, 72).At(1, 1, -160, -48).With<Group>(out _).With(out p.anim);
        // The scale jumps to 1.06 and eases back to 1 at 0.4, so the bar ends at its normal size.
        p.anim.Add(new Clip(ClipAttention).Scale((0, 1.06f), (0.4f, 1), Ease.OutBack));
        // The diamond chip's offset of 296 is the gold chip's width of 280 plus 16.
        root.With(
            Kit.Chip("Gold", "art/ui/gold", out p.GoldCount, 280).At(0, 0.5f, 0, 0),
            Kit.Chip("Diamond", "art/ui/diamond", out p.DiamondCount, 280).At(0, 0.5f, 296, 0),
            Kit.Button("BuyDiamondBtn", ButtonKind.Main, "+", out p.BuyDiamondBtn, 72, 72).At(1, 0.5f, 0, 0),
            Ui.Rect("PersonInfoBtn", 1, 1).With<Button>(out p.PersonInfoBtn).Hidden());
        return root;
    });
}

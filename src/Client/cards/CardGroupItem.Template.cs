/*
 * Builds the 440 by 104 plate that stands for one deck in the list and fills the component's
 * fields with its parts. The name label and the name field overlap on the left, with the three
 * emblems on the right. The plate's clips carry the events that start the lift and the delete, so
 * animation timing here decides when those moves begin.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

public sealed partial class CardGroupItem
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "CardGroupItem";
    public const float Width = 440, Height = 104;
    private const float Emblem = 52;

    /// <summary>A raised plate: the name on the left, the three element emblems on the right, a lock when the deck cannot be used.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardGroupItem>(p =>
    {
        var root = Ui.Rect("CardGroupItem", Width, Height).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<Button>(out p.CardGroupBtn)
            .With(out p._anim);
        // The clips below scale this same node, so the button's own transition is switched off.
        p.CardGroupBtn.Transition = Transition.None;
        root.AddComponent<Group>();
        // Each event sits at its clip's end: 0.18 is the last key of the press clip, when the
        // scale is back at one. Changing a clip's length means moving its event too, or the move
        // starts early or late.
        p._anim.Add(new Clip(ClipMove).Keys("", ClipProperties.Scale, Ease.OutQuad, (0f, Vector3.One), (0.08f, new Vector3(1.04f)), (0.18f, Vector3.One)).At(0.18f, EventItemMove))
            .Add(Clips.PopIn(ClipBorn).At(Clips.PopSeconds, EventItemMove))
            .Add(new Clip(ClipDisappear).Scale((0, 1), (0.3f, 0.2f), Ease.InQuad).Alpha((0, 1), (0.3f, 0)).At(0.3f, EventItemDelete))
            .Add(Clips.RiseIn(ClipPlacement));
        var cost = Kit.Art("CostImage", "art/ui/ornament_divider", Width - 60, 18).At(0.5f, 0, 0, 6).With(out p._costAnim);
        p._costAnim.Add(new Clip(ClipCostBorn).Scale((0, 0), (0.25f, 1), Ease.OutBack))
            .Add(new Clip(ClipCostDisappear).Scale((0, 1), (0.2f, 0), Ease.InQuad));
        p.CostImage = cost;
        // Three emblems of 52 and two gaps of 8 make a width of 172.
        var emblems = Ui.Rect("Elements", 3 * Emblem + 2 * 8, Emblem).At(1, 0.5f, -18, 0).With<Row>(r => r.Spacing = 8);
        // Both arrays must exist before the loop, which writes straight into their elements
        // through out parameters.
        p.elementImgArr = new Image[3];
        p.elementAnimArr = new ClipPlayer[3];
        for (var i = 0; i < 3; i++)
        {
            emblems.With(Kit.Art("Element" + i, "", Emblem, Emblem, out p.elementImgArr[i]).With(out p.elementAnimArr[i]));
            p.elementAnimArr[i].Add(Clips.PopIn(ClipElement));
        }
        // 440 - 172 - 60 leaves 208 for the name label.
        var nameWidth = Width - (3 * Emblem + 16) - 60;
        // The field reaches to the emblems, and a long name takes a smaller size before it scrolls.
        var fieldWidth = Width - (3 * Emblem + 16) - 18 - 8 - 16;
        // The field is 226 wide and starts at 16, so it ends at 242, 8 short of the emblems, which
        // begin at 250.
        var field = Kit.Field("CardGroupNameInput", "", out p.CardGroupNameInput, fieldWidth, 64).At(0, 0.5f, 16, 0);
        var typed = p.CardGroupNameInput.TextLabel!;
        // Leaves 16 at either side and 8 above and below inside the field, giving a text area of
        // 194 by 48.
        typed.Node.EnsureRect().SizeDelta = new Vector2(fieldWidth - 2 * 16, 48);
        typed.ShrinkToFit = true;
        typed.MinFontSize = TypeScale.Small;
        root.With(
            Kit.Text("CardGroupName", "", out p.CardGroupNameTxt, TypeScale.Button, FontRole.Title, Palette.Text, TextAlignment.Left, nameWidth, 60)
                .At(0, 0.5f, 24, 0),
            field, emblems, cost,
            Kit.Art("CanUseSign", "art/ui/lock", 44, 44).At(1, 1, -10, -10).Out(out p.CanUseSignRawImg),
            Kit.Solid("ClickSign", new SkiaSharp.SKColor(232, 199, 122, 56), out var click).Out(out p.ClickSignImg));
        // The highlight lies over the plate and would otherwise catch the clicks meant for the
        // button.
        click.RaycastTarget = false;
        // Deck names are typed by players or come from pasted codes, so tags in them are shown as
        // plain characters.
        p.CardGroupNameTxt.Markup = false;
        p.CardGroupNameTxt.ShrinkToFit = true;
        p.CardGroupNameTxt.MinFontSize = TypeScale.Small;
        return root;
    });
}

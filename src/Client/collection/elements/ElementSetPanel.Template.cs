using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class ElementSetPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + TypeName;
    public const string TitleText = "86040", HintText = "86041", EmptyText = "86042", DoneText = "86043";
    private const float SlotWidth = 320, SlotHeight = 440;

    /// <summary>Three tall slots in a row over a dim, the element choice that drops below a tapped slot, and a done button.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ElementSetPanel>(p =>
    {
        var root = Ui.Fill(TypeName).With(Kit.Dim()).With(out p._anim);
        p._anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut).At(0.3f, EventClosed));
        var area = Ui.Rect("Slots", 1260, SlotHeight).At(0.5f, 0.5f, 0, 80);
        for (var i = 0; i < 3; i++)
        {
            var slot = Slot(i);
            area.With(slot);
            p._allElementGrid[i] = slot.GetComponent<ElementGrid>()!;
            slot.GetComponent<DragElementGrid>()!.areaRt = area;
        }
        var choice = Ui.Rect("SelectElementPanel", 4 * 120 + 60, 150).At(0.5f, 0.5f).With<TooltipSkin>(_ => { }).With<Row>(r => r.Spacing = 20);
        for (var e = 1; e <= 4; e++)
        {
            var node = Ui.Rect("Element" + e, 110, 110).With<Button>(out var button).With(Kit.Art("Icon", CardArt.Emblem(e), 96, 96));
            button.Transition = Transition.ColorTint;
            node.AddComponent(new SelectElementItem { iElement = e, SelectElementBtn = button });
            choice.With(node);
        }
        area.With(choice);
        p.SelectElementPanel = choice;
        root.With(
            Kit.Title("Title", CollectionTexts.Get(TitleText), out _, 1200).At(0.5f, 1, 0, -100),
            Kit.Text("Hint", CollectionTexts.Get(HintText), TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 1300, 56).At(0.5f, 1, 0, -170),
            area,
            Kit.Button("CloseBtn", ButtonKind.Main, CollectionTexts.Get(DoneText), out p.CloseBtn, 320, 96).At(0.5f, 0, 0, 40));
        return root;
    });

    private static Node Slot(int index)
    {
        var slot = Ui.Rect("ElementGrid" + index, SlotWidth, SlotHeight).With<DialogFrame>(_ => { }).With<Button>(out var button);
        button.Transition = Transition.None;
        var bg = Ui.Fill("AreaBg", 16).With<Image>(out var area);
        var icon = Kit.Art("ElementImg", "", 200, 200, out var image).At(0.5f, 0.5f, 0, 20);
        var check = Ui.Fill("CheckImg", -8).With<SelectRing>(_ => { });
        var lockNode = Kit.Art("Lock", "art/ui/lock", 72, 72).At(0.5f, 0, 0, 56).With<ClipPlayer>(out var lockAnim);
        lockAnim.Add(new Clip(ElementGrid.ClipLock).Keys("", ClipProperties.Scale, Ease.OutBack, (0f, Vector3.Zero), (0.3f, Vector3.One)));
        slot.With(bg, icon,
            Kit.Text("Empty", CollectionTexts.Get(EmptyText), out var empty, TypeScale.Heading, FontRole.Title, Palette.TextQuiet, TextAlignment.Center, SlotWidth - 40, 120).At(0.5f, 0.5f),
            lockNode, check);
        empty.Wrap = true;
        slot.AddComponent<DragElementGrid>();
        slot.AddComponent(new ElementGrid
        {
            AreaBgImg = area,
            CheckImg = check,
            ElementImg = image,
            GridBtn = button,
            Lock = lockNode,
            LockAnim = lockAnim,
            EmptyTxt = empty,
        });
        return slot;
    }
}

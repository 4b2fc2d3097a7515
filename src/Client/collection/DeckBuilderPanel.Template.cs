/*
 * Lays out the deck book as a node tree and wires its components straight into the panel's fields,
 * so the life-cycle methods find buttons, labels and tabs already set. Template makes the
 * backdrop, title bar and close button, then has Tabs, Book and Column each build one region. The
 * title, the element captions and the empty-page label start blank and are collected with their
 * text keys for OnAwake to fill. Clip names and drop zone names are constants that the running
 * code looks nodes and clips up by, so both sides must change together.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class DeckBuilderPanel
{
    public const string TemplatePath = "PrefabUI/Main/Card/" + TypeName;
    /// <summary>
    /// The card outline scaled twice, by the face scale and by the global card scale, so the grid
    /// in Book follows a change to either.
    /// </summary>
    public const float SlotWidth = CardOutline.Width * CardCommonFace * GloablDefine.CardScale, SlotHeight = CardOutline.Height * CardCommonFace * GloablDefine.CardScale;
    public const float SlotGap = 22;
    private const float CardCommonFace = ThreeTemples.Client.Cards.CardCommonUI.FaceScale;
    private const float TabSize = 132;
    /// <summary>
    /// Runs in step with the six entries of _elementTypeArr, because OnAwake gives tab i the
    /// element at index i. A change in one order needs the same change in the other.
    /// </summary>
    private static readonly string[] TabArt = ["art/ui/emblem_neutral", "art/ui/emblem_fire", "art/ui/emblem_earth", "art/ui/emblem_water", "art/ui/emblem_air", "art/ui/emblem_neutral"];

    /// <summary>The title on top, the element tabs down the left, the page of cards in the middle, the deck column on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<DeckBuilderPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(Kit.Art("Backdrop", "art/login/backdrop", 1920, 1080).At(0.5f, 0.5f), Kit.Dim("Shade"));
        var head = Ui.Rect("HeadBG", 720, 96).At(0.5f, 1, 0, -TypeScale.Edge / 2).With<ClipPlayer>(out p.HeadTitleAnim);
        head.With(Ui.Fill("Plate").With<PillSkin>(_ => { }).With<Image>(out p.HeadBGImg), Kit.Title("HeadTitle", "", out var title, 640).At(0.5f, 0.5f));
        // Alpha 0 keeps the image from painting anything; OnOpen uses it only to reach the plate's
        // node.
        p.HeadBGImg.Color = new SkiaSharp.SKColor(255, 255, 255, 0);
        // Unfolds the plate from zero height to full size in a quarter of a second. OnOpen sets
        // the same flat start before playing it, and OutBack overshoots full size a little before
        // settling.
        p.HeadTitleAnim.Add(new Clip(ClipHead).Keys("Plate", ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(1, 0, 1)), (0.25f, Vector3.One)));
        captions.Add((title, CollectionTexts.Title));
        var close = Kit.Button("CloseBtn", ButtonKind.Plain, "", out p.CloseBtn, 120, 88).At(0, 1, TypeScale.Edge, -TypeScale.Edge / 2)
            .With(Kit.Art("Arrow", "art/ui/back", 48, 48)).With<BackKeyTarget>(_ => { });
        root.With(head, close, Tabs(p, captions), Book(p, captions), Column(p));
        // Splits the pairs into two arrays that must keep the same order, since OnAwake reads
        // captionKeys[i] for captions[i]. There are six pairs: the title, four element names from
        // Tabs and the empty-page label from Book.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });

    private static Node Tabs(DeckBuilderPanel p, List<(Label, string)> captions)
    {
        // Four steps high, for the four visible tabs only. The group ties the toggles together so
        // that one tab is chosen at a time.
        var column = Ui.Rect("Tabs", TabSize, 4 * (TabSize + 56)).At(0, 0.5f, TypeScale.Edge, -20).With<ToggleGroup>(out var group);
        p.ToggleArr = new ElementToggle[TabArt.Length];
        for (var i = 0; i < TabArt.Length; i++)
        {
            // Each step is 132 + 56 = 188, which leaves room for the caption under a tab. Tab 1
            // sits at 0, tab 2 at -188 and tab 4 at -564; tabs 0 and 5 fall outside the column, at
            // 188 and -752, and are hidden.
            var tab = Kit.PickTile("ElementToggle" + i, TabSize, TabSize, 92, 92, out var toggle, out var picture)
                .At(0.5f, 1, 0, -(i - 1) * (TabSize + 56)).With<ClipPlayer>(out var anim);
            picture.Art = TabArt[i];
            toggle.Group = group;
            anim.Add(Clips.PopIn(ElementToggle.SelectClip));
            // ShowText is left null on purpose of the caption staying visible:
            // ElementToggle.OnCreate hides whatever label it finds there. The toggle must be set
            // before the component is attached, because OnCreate subscribes to it.
            var element = new ElementToggle { toggle = toggle, BGImg = picture };
            // Only the middle four have a name, and i - 1 maps tab 1 to ElementNames[0]. The
            // hidden end tabs still get a component, so ToggleArr has no null entries.
            if (i is >= 1 and <= 4)
            {
                tab.With(Kit.Text("ShowText", "", out var caption, TypeScale.Small, FontRole.Title, Palette.Text, TextAlignment.Center, TabSize + 40, 36).At(0.5f, 0, 0, -36));
                captions.Add((caption, CollectionTexts.ElementNames[i - 1]));
            }
            else tab.Hidden();
            tab.AddComponent(element);
            p.ToggleArr[i] = element;
            column.With(tab);
        }
        return column;
    }

    private static Node Book(DeckBuilderPanel p, List<(Label, string)> captions)
    {
        // Four columns and two rows make the eight slots of PERPAGECOUNT, with one gap fewer than
        // there are columns or rows. Changing the page size means changing these sums too.
        var width = 4 * SlotWidth + 3 * SlotGap;
        var height = 2 * SlotHeight + SlotGap;
        // The extra 180 leaves 90 on each side of the cards for the page buttons, which are 72
        // wide. The extra 150 with the grid raised by 20 leaves 95 below it, where the page number
        // goes.
        var book = Ui.Rect("Book", width + 180, height + 150).At(0, 0.5f, TypeScale.Edge + TabSize + 36, -30);
        book.With(Ui.Fill("Plate").With<DialogFrame>(_ => { }), Ui.Fill(DropZones.CardPanel).Out(out p.CardPanelCo),
            Ui.Rect("CardRoot", width, height).At(0.5f, 0.5f, 0, 20).Out(out p.CardRoot),
            Kit.Text("EmptyText", "", out p.EmptyText, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, width, 80).At(0.5f, 0.5f),
            Kit.Text("PageText", "", out p.PageText, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 320, 40).At(0.5f, 0, 0, 28),
            PageButton("PreBtn", out p.PreBtn, false).At(0, 0.5f, 8, 20),
            PageButton("NextBtn", out p.NextBtn, true).At(1, 0.5f, -8, 20));
        captions.Add((p.EmptyText, CollectionTexts.NoCards));
        return book;
    }

    /// <summary>
    /// Both buttons start hidden and stay so until code that knows the page count shows them.
    /// </summary>
    private static Node PageButton(string name, out Button button, bool forward)
    {
        var node = Kit.Button(name, ButtonKind.Plain, "", out button, 72, 160).Hidden();
        var arrow = Kit.Art("Arrow", "art/ui/back", 48, 48);
        // The art is the same back arrow for both directions; a negative X scale mirrors it for
        // the next page.
        if (forward) arrow.LocalScale = new Vector3(-1, 1, 1);
        return node.With(arrow);
    }

    /// <summary>The column while the book is the craft catalogue: what the catalogue is and how to craft from it.</summary>
    private static Node BuyPanel()
    {
        var panel = Kit.Dialog("BuyCardPanel", 460, 360, out var body).At(0.5f, 1, 0, -110).Hidden().With<Group>(out _).With<ClipPlayer>(out var anim);
        // RightPanelCtrl.PlayAnim plays these clips by name, so they are registered under its
        // constants.
        anim.Add(Clips.RiseIn(RightPanelCtrl.BuyIn)).Add(Clips.FadeOut(RightPanelCtrl.BuyOut));
        body.With(
            Kit.Art("Icon", "art/ui/piece", 72, 72).At(0.5f, 1, 0, -4),
            Kit.Text("Title", CollectionTexts.Get(CollectionTexts.CatalogueTitle), TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 380, 56).At(0.5f, 1, 0, -86),
            Kit.Text("Hint", CollectionTexts.Get(CollectionTexts.CatalogueHint), out var hint, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 380, 130).At(0.5f, 1, 0, -146));
        hint.Wrap = true;
        return panel;
    }

    // The deck list and the deck editor are made under the column; the buy toggle and the filter button head it.
    private static Node Column(DeckBuilderPanel p)
    {
        var column = Ui.Rect("RightColumn", 460, 900).At(1, 0.5f, -TypeScale.Edge, -30);
        var head = Ui.Rect("HeadBtns", 460, 88).At(0.5f, 1, 0, 0);
        // The toggle and the filter button take 222 each of the 460 wide head, which leaves 16
        // between them.
        var buy = Ui.Rect("BuyCardToggle", 222, 88).At(0, 0.5f).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain);
        var toggle = buy.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { }).Hidden();
        toggle.Mark = mark;
        buy.With(mark, Kit.Text("Caption", "", out var buyCaption, TypeScale.Button, FontRole.Body, Palette.Text, TextAlignment.Center, 200, 72));
        buyCaption.ShrinkToFit = true;
        buyCaption.Bold = true;
        var filter = Kit.Button("FilterBtn", ButtonKind.Main, "", out var filterBtn, out var filterCaption, 222, 88).At(1, 0.5f);
        head.With(buy, filter, Ui.Rect("FilterSign", 24, 24).At(1, 1, -8, -8).Out(out var sign).Hidden().With<SelectRing>(_ => { }));
        // These two captions are not in the captions list, so OnAwake does not fill them; the head
        // controller receives the labels instead.
        p.HeadBtns = head.AddComponent(new CardGroupHeadBtnCtrl
        {
            FilterBtn = filterBtn,
            BuyCardToggle = toggle,
            ToggleTxt = buyCaption,
            FilterSign = sign,
            FilterTxt = filterCaption,
        });
        var deckArea = Ui.Rect("CardGroupPanelRoot", 460, MyCardGroupPanel.Height).At(0.5f, 0).Out(out p.CardGroupPanelRoot)
            .With<Group>(out _).With<ClipPlayer>(out var deckAnim);
        deckAnim.Add(Clips.RiseIn(RightPanelCtrl.DeckIn)).Add(Clips.FadeOut(RightPanelCtrl.DeckOut));
        var buyPanel = BuyPanel();
        var search = Ui.Rect("SearchSlot", 460, MyCardGroupPanel.Height).At(0.5f, 0).Hidden();
        // The three nodes are assigned before the component is attached, so its event handlers
        // never meet an unset panel. They are also the identities PlayAnim compares against to
        // choose a clip.
        column.AddComponent(new RightPanelCtrl { CardGroupRoot = deckArea, BuyCardPanel = buyPanel, CardSearchFilterPanel = search });
        return column.With(deckArea, buyPanel, search, head);
    }
}

/*
 * Builds the arena screen's node tree in code and hands its parts to the panel's fields through
 * out parameters. Template makes the root, the shaking stage and the title, and calls Draft for
 * the card row and DeckStrip for the bottom bars, along with the ticket and record builders. The
 * pieces share one captions list, which pairs a label with its text key and is split into two
 * arrays at the end. Much of what is built starts hidden, and ShowPanel and the effects reveal it
 * later.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

public sealed partial class ArenaPanel
{
    public const string Folder = GloablDefine.MainUIPath + "Arena/";
    public const string TemplatePath = Folder + TypeName;
    public const float CardScale = 160, SlotGap = 36;
    /// <summary>
    /// A slot is as large as the card's outline once Draft has scaled the card by CardScale, so
    /// slots and cards change size together.
    /// </summary>
    public static readonly float SlotWidth = CardOutline.Width * CardCommonUI.FaceScale * CardScale, SlotHeight = CardOutline.Height * CardCommonUI.FaceScale * CardScale;

    /// <summary>The dusk arena: the title above, the way back top left, one of three views in the middle, the run's deck strip below.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<ArenaPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(ModeLook.Backdrop()).With(out p.m_shakeAnim);
        var stage = Ui.Fill("Stage");
        // The clips sit on the root but move just the "Stage" child, so the title and the back
        // button hold still during a shock. Strength 2 doubles the offsets: the first jolt goes
        // from (14, -9) to (28, -18).
        p.m_shakeAnim.Add(ArenaLookClips.Shock(ClipShock, "Stage")).Add(ArenaLookClips.Shock(ClipShock1, "Stage", 2));
        var head = Ui.Rect("HeadBG", 960, 104).At(0.5f, 1, 0, -TypeScale.Edge).With<ClipPlayer>(out p.HeadTitleAnim);
        head.With(Ui.Fill("Plate").With<PillSkin>(_ => { }).With<Image>(out p.HeadBGImg), Kit.Title("HeadTitle", "", out var title, 880).At(0.5f, 0.5f));
        // Alpha 0 makes the image itself invisible; SetAnimInit uses it to reach the Plate node,
        // whose height the title clip unfolds.
        p.HeadBGImg.Color = new SKColor(255, 255, 255, 0);
        p.HeadTitleAnim.Add(new Clip(ClipHead).Keys("Plate", ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(1, 0, 1)), (0.25f, Vector3.One)));
        captions.Add((title, ArenaTexts.Title));
        // The strip must be built before Draft, which reads p.SelectCardTxt to set where a card's
        // light trail ends.
        var strip = DeckStrip(p, captions);
        stage.With(ArenaTicketView.Build(p, captions), Draft(p, captions), ArenaRecordView.Build(p, captions), strip);
        root.With(stage, head, ModeLook.BackButton(out p.CloseBtn, out var back).Offset(TypeScale.Edge, -TypeScale.Edge));
        captions.Add((back, ModeTexts.Back));
        // Split after the last caption is added: a label and its key share an index in the two
        // arrays, and OnAwake fills in the texts by that index.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });

    // Six offered cards on one line, the hint above, the take-back button below.
    private static Node Draft(ArenaPanel p, List<(Label, string)> captions)
    {
        var view = Ui.Fill("SelectCardPanel").Out(out p.SelectCardPanel).With(out p.m_Anim);
        // Width of six slots and the five gaps between them. This 6 and 5, and the 2.5 below,
        // assume an OfferSize of six and must change along with it.
        var row = Ui.Rect("Offer", 6 * SlotWidth + 5 * SlotGap, SlotHeight).At(0.5f, 0.5f, 0, 40);
        p.m_Anim.Add(ArenaLookClips.SlideIn(ClipDraftIn, "Offer", 0.45f));
        var trails = Ui.Fill("Trails");
        p.cardItemArr = new ArenaCardItem[ArenaService.OfferSize];
        for (var k = 0; k < p.cardItemArr.Length; k++)
        {
            // Centres the row: index 0 lies 2.5 steps left of the middle and index 5 lies 2.5
            // steps right, a step being one slot plus one gap.
            var x = (k - 2.5f) * (SlotWidth + SlotGap);
            var slot = Ui.Rect("Slot" + k, SlotWidth, SlotHeight).At(0.5f, 0.5f, x, 0);
            var card = CardCommonUI.Build<ArenaCardItem>();
            card.LocalScale = new Vector3(CardScale);
            var item = card.GetComponent<ArenaCardItem>()!;
            card.FindChild("Face")!.Add(ArenaCardDetailObj.Template(item));
            item.slot = slot;
            // The rest position is taken from the slot, whose place in the row is fixed above.
            item.itemInitPos = new Vector2(slot.LocalPosition.X, slot.LocalPosition.Y);
            // Trails fly in a layer of their own, outside the slots, because they cross the screen
            // to the deck counter.
            item.trailRoot = trails;
            item.cardTailEndTran = p.SelectCardTxt.Node;
            // The effects belong to the slot and not to the card, so they do not take on the
            // card's scale of 160 and are sized in slot units instead.
            item.EftJJCCardBorn = ArenaLook.Halo("EftJJCCardBorn", SlotHeight * 1.2f, Palette.BrassLight).Hidden();
            item.EftJJCCardDisapear = ArenaLook.Halo("EftJJCCardDisappear", SlotHeight, Palette.TextQuiet).Hidden();
            item.EftJJCCardSelect = ArenaLook.Halo("EftJJCCardSelect", SlotHeight * 1.3f, Palette.Playable).Hidden();
            item.EftJJCCardSelectPut = Ui.Rect("EftJJCCardSelectPut", SlotWidth + 16, SlotHeight + 16).With<SelectRing>(_ => { }).Hidden();
            slot.With(item.EftJJCCardBorn, item.EftJJCCardSelectPut, card, item.EftJJCCardDisapear, item.EftJJCCardSelect);
            row.With(slot);
            p.cardItemArr[k] = item;
        }
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 1200, 60).At(0.5f, 0.5f, 0, SlotHeight / 2 + 120);
        captions.Add((hintLabel, ArenaTexts.DraftHint));
        var revoke = Kit.Button("RevokeBtn", ButtonKind.Plain, "", out p.RevokeBtn, out var revokeCaption, 300, 88).At(0.5f, 0.5f, 0, -SlotHeight / 2 - 110)
            .With(out p.m_revokeBtnAnim);
        // The empty path addresses the button's own node. FadeAway changes alpha alone, so a Shown
        // track is added that drops to 0 at 0.2 seconds, when the fade ends; GrowIn brings alpha
        // back to 1 the next time.
        p.m_revokeBtnAnim.Add(ArenaLookClips.GrowIn(ClipRevokeIn, "")).Add(ArenaLookClips.FadeAway(ClipRevokeOut, "").Keys("", ClipProperties.Shown, Ease.Linear, (0f, 1f), (0.2f, 0f)));
        captions.Add((revokeCaption, ArenaTexts.TakeBack));
        // Sits at the same height as the offer row, 40 above the middle, so the burst is centred
        // behind the cards' places.
        p.EftJJCCardCrash = ArenaLook.Halo("EftJJCCardCrash", 900, Palette.Horizon).At(0.5f, 0.5f, 0, 40).Hidden();
        return view.With(p.EftJJCCardCrash, hint, row, revoke, trails);
    }

    // The run's three element slots at the bottom left, the deck counter and the deck button at the bottom right.
    private static Node DeckStrip(ArenaPanel p, List<(Label, string)> captions)
    {
        // Three sockets of 96 and two gaps of 16 make 320; the extra 48 leaves 24 on either side
        // of the icons.
        var left = Ui.Rect("LeftBottomBar", 3 * 96 + 2 * 16 + 48, 128).At(0, 0, TypeScale.Edge, TypeScale.Edge).Out(out p.LeftBottomBar).Hidden()
            .With<PillSkin>(_ => { });
        var icons = Ui.Rect("Elements", 3 * 96 + 2 * 16, 96).At(0.5f, 0.5f).With<Row>(g => g.Spacing = 16);
        // Three icons, matching the three entries of m_bElementEffArr and m_ElementEffObj, which
        // ShowElement indexes by the same number.
        p.elementArr = new Image[3];
        for (var i = 0; i < p.elementArr.Length; i++)
        {
            var socket = Ui.Rect("Socket" + i, 96, 96).With<ItemSlotSkin>(_ => { });
            // The icon is hidden, not its socket, so an empty slot still shows its frame.
            socket.With(Kit.Art("Element", "", 80, 80, out p.elementArr[i]).At(0.5f, 0.5f).Hidden());
            icons.With(socket);
        }
        left.With(icons);
        var right = Ui.Rect("WatchCardPanel", 560, 128).At(1, 0, -TypeScale.Edge, TypeScale.Edge).Out(out p.WatchCardPanel).Hidden().With<PillSkin>(_ => { });
        // The counter is left out of captions because ShowSelectCardText writes its text from the
        // deck's count.
        var counter = Kit.Text("SelectCardTxt", "", out p.SelectCardTxt, TypeScale.Heading, FontRole.Number, Palette.Text, TextAlignment.Center, 200, 80).At(0, 0.5f, 40, 0);
        p.EftUIJJCDeckLight = ArenaLook.Halo("EftUIJJCDeckLight", 220, Palette.BrassLight).At(0, 0.5f, 30, 0).Hidden();
        var deckIcon = Kit.Art("SelectCardImg", "art/ui/card", 64, 64, out p.SelectCardImg).At(0, 0.5f, 250, 0);
        var deck = Kit.Button("SelectCardBtn", ButtonKind.Main, "", out p.SelectCardBtn, out var deckCaption, 220, 88).At(1, 0.5f, -20, 0);
        captions.Add((deckCaption, ArenaTexts.Deck));
        right.With(p.EftUIJJCDeckLight, counter, deckIcon, deck);
        return Ui.Fill("Bars").With(left, right);
    }
}

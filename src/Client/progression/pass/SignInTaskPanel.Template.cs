/*
 * Builds the sign-in dialog: seven day cards in a row, a title above them and one button below
 * that both claims and closes. Template sizes the dialog from the card constants, adds the clips
 * the panel plays by name and stores each card's component in ItemArr. DayCard builds a single
 * card with all its layers present, and SignInItem later decides which of them show.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class SignInTaskPanel
{
    public const string TemplatePath = TaskPanel.Folder + TypeName;
    /// <summary>
    /// Sets the number of cards, the size of ItemArr and the dialog's width together.
    /// </summary>
    public const int Days = 7;
    private const float CardWidth = 176, CardHeight = 250, CardGap = 18;

    /// <summary>A dialog with the cycle's day cards in a row, the day's title over them and the claim button under them.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<SignInTaskPanel>(p =>
    {
        var root = Ui.Fill(TypeName);
        // Seven cards of 176 and six gaps of 18 make 1340, and 120 for the margins gives 1460. The
        // row below gets 1380, so the cards fit with 40 to spare.
        var width = Days * CardWidth + (Days - 1) * CardGap + 120;
        var dialog = Kit.Dialog("Frame", width, 640, out var body).With(out p.signInTaskPanelAnim);
        p.signInTaskPanelAnim.Add(Clips.PopIn(ClipIn));
        var title = Kit.Title("Title", "", out p.signInTxt, width - 160).At(0.5f, 1, 0, -4).With(out p.textAnim);
        // The title rises in once and then pulses. The loop grows to 1.03 at 1.2 seconds and is
        // back at 1 by 2.4, so it restarts without a jump.
        p.textAnim.Add(Clips.RiseIn(ClipTextIn))
            .Add(new Clip(ClipTextLoop).Scale((0, 1), (1.2f, 1.03f), Ease.InOutSine).Scale((1.2f, 1.03f), (2.4f, 1), Ease.InOutSine).Loop());
        var crest = Kit.Art("TitleImage", "art/ui/chest", 96, 96, out p.TitleImage).At(0.5f, 1, 0, 56);
        var row = Ui.Rect("Days", width - 80, CardHeight).At(0.5f, 0.5f, 0, 10).With<Row>(r => r.Spacing = CardGap);
        p.ItemArr = new SignInItem[Days];
        for (var i = 0; i < Days; i++)
        {
            var card = DayCard();
            // Position in the array is the day's index, which InitSignInTaskPanel compares with
            // the current day.
            p.ItemArr[i] = card.GetComponent<SignInItem>()!;
            row.With(card);
        }
        var claim = Kit.Button("CloseBtn", ButtonKind.Main, "", out p.CloseBtn, out var claimCaption, 360, 96).At(0.5f, 0, 0, 0);
        body.With(title, row, claim);
        // The crest hangs on the dialog rather than its body, so it is placed from the frame's top
        // edge.
        dialog.With(crest);
        ProgressionLook.Texts((claimCaption, TaskTexts.Claim));
        return root.With(dialog);
    });

    private static Node DayCard() => Engine.Scenes.Template.Build<SignInItem>(s =>
    {
        var card = Ui.Rect("SignInItem", CardWidth, CardHeight).With<ItemSlotSkin>(_ => { });
        var glow = Ui.Fill("SelectImage", -10).With<SelectRing>(_ => { });
        var day = Kit.Text("Day", "", out s.DayTxt, TypeScale.Body, FontRole.Title, Palette.BrassLight, TextAlignment.Center, CardWidth - 16, 44)
            .At(0.5f, 1, 0, -12);
        // Day labels come from the text table and may be longer than the card is wide.
        s.DayTxt.ShrinkToFit = true;
        // The gold and piece pictures share one spot, so only one may be active at a time;
        // InitAward switches them as a pair.
        var award1 = Ui.Fill("Award1Panel").With(
            Kit.Art("Gold", "art/ui/gold", 104, 104).At(0.5f, 0.5f, 0, 6).Out(out s.goldImage),
            Kit.Art("Piece", "art/ui/piece", 104, 104).At(0.5f, 0.5f, 0, 6).Out(out s.pieceImage),
            Kit.Text("Count", "", out s.GoldCountTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, CardWidth - 16, 52)
                .At(0.5f, 0, 0, 14));
        var award2 = Ui.Fill("Award2Panel").With(
            Kit.Art("Card", "", 120, 168, out s.CardImage).At(0.5f, 0.5f, 0, -8),
            Kit.Art("Quality", "", 130, 178, out s.CardQualityImg).At(0.5f, 0.5f, 0, -8));
        // The shade is partly transparent, with alpha 150 of 255, so the reward stays visible
        // under the seal.
        var claimed = Ui.Fill("GetSignIn").With(Kit.Solid("Shade", new SkiaSharp.SKColor(8, 10, 22, 150), out _),
            Kit.Art("Seal", "art/progression/seal", 110, 110).At(0.5f, 0.5f, 0, 0));
        s.SelectImage = glow;
        s.Award1Panel = award1;
        s.Award2Panel = award2;
        s.GetSignIn = claimed;
        // The claimed layer is added last so that it covers the reward and the label.
        return card.With(glow, day, award1, award2, claimed);
    });
}

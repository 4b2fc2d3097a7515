/*
 * Builds the node tree of the arena's entry screen and wires it to a new EntranceTicketPanel. The
 * frame holds an emblem, a hint and two panels in the same spot: one for entering with a ticket,
 * one for buying a ticket with gold. Fixed captions are queued with their text keys in the
 * captions list, while counts and prices stay empty for the panel to fill. The panel is attached
 * last, when its fields are set.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The ticket entry's view: the arena's emblem, a line on what a run is, and the way in.</summary>
internal static class ArenaTicketView
{
    public static Node Build(ArenaPanel p, List<(Label, string)> captions)
    {
        var view = Ui.Rect("EntranceTicketPanel", 1000, 640).At(0.5f, 0.5f, 0, -20).Out(out p.EntranceTicketPanel).With<Group>(out _);
        var t = new EntranceTicketPanel();
        p.ticketView = t;
        t.m_Anim = view.AddComponent<ClipPlayer>();
        // Both clips find their target by the name "Frame", so the dialog below must keep that
        // name.
        t.m_Anim.Add(ArenaLookClips.SlideIn(EntranceTicketPanel.ClipIn, "Frame")).Add(ArenaLookClips.FadeAway(EntranceTicketPanel.ClipOut, "Frame"));
        var frame = Kit.Dialog("Frame", 1000, 640, out var body);
        var emblem = Kit.Art("Emblem", "art/modes/arena", 200, 200).At(0.5f, 1, 0, -20);
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 860, 110).At(0.5f, 1, 0, -240);
        // The hint may run over several lines inside its 860 by 110 box.
        hintLabel.Wrap = true;
        captions.Add((hintLabel, ArenaTexts.EntryHint));

        var enter = Ui.Rect("EnterPanel", 900, 150).At(0.5f, 0, 0, 40).Out(out t.EnterPanel);
        var tickets = Ui.Rect("Tickets", 300, 88).At(0.5f, 0.5f, -200, 0).With(
            Kit.Art("Icon", "art/modes/ticket", 72, 72).At(0, 0.5f, 0, 0),
            Kit.Text("CostTicketTxt", "", out t.CostTicketTxt, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 150, 60).At(0, 0.5f, 84, 14),
            Kit.Text("LeftTicketCountTxt", "", out t.LeftTicketCountTxt, TypeScale.Heading, FontRole.Number, Palette.BrassLight, TextAlignment.Left, 150, 60).At(0, 0.5f, 84, -22));
        // Despite its field name this label gets a fixed caption; the number belongs in
        // LeftTicketCountTxt, which stays empty here.
        captions.Add((t.CostTicketTxt, ArenaTexts.Tickets));
        var enterBtn = Kit.Button("EnterBtn", ButtonKind.Main, "", out t.EnterBtn, out var enterCaption, 360, 100).At(0.5f, 0.5f, 170, 0);
        captions.Add((enterCaption, ArenaTexts.Enter));
        enter.With(tickets, enterBtn);

        // Has the same size and position as EnterPanel and neither is hidden here, so whoever
        // shows one must hide the other.
        var buy = Ui.Rect("BuyTicketPanel", 900, 150).At(0.5f, 0, 0, 40).Out(out t.BuyTicketPanel);
        var gold = Kit.Button("CostGoldBtn", ButtonKind.Main, "", out t.CostGoldBtn, out var goldCaption, 440, 110).At(0.5f, 0.5f, 0, 0);
        // Moves the caption 40 to the left to make room for the coin and the price at the right
        // edge.
        goldCaption.Node.At(0.5f, 0.5f, -40, 0);
        gold.With(Kit.Art("Gold", "art/ui/gold", 48, 48).At(1, 0.5f, -120, 0),
            Kit.Text("CostGoldTxt", "", out t.CostGoldTxt, TypeScale.Button, FontRole.Number, Palette.Ink, TextAlignment.Left, 100, 60).At(1, 0.5f, -10, 0));
        captions.Add((goldCaption, ArenaTexts.BuyWithGold));
        // The stand-in charges the same gold for both buy requests, so one buy button is offered and the other kept aside.
        var money = Kit.Button("CostMoneyBtn", ButtonKind.Plain, "", out t.CostMoneyBtn, out var moneyCaption, 300, 90).Hidden();
        // The hidden button is still built in full, so the panel's CostMoneyBtn and CostMoneyTxt
        // are set and can be used without null checks.
        money.With(Kit.Text("CostMoneyTxt", "", out t.CostMoneyTxt, TypeScale.Small, FontRole.Number, Palette.Text, TextAlignment.Right, 90, 50).At(1, 0.5f, -10, 0));
        captions.Add((moneyCaption, ArenaTexts.BuyWithDiamonds));
        buy.With(gold, money);
        body.With(emblem, hint, enter, buy);
        view.With(frame).AddComponent(t);
        return view;
    }
}

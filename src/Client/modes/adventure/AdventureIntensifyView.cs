/*
 * Builds the hidden view of the intensify choice, which holds two alternative layouts: single
 * cards and card sets. Build creates both at once, and SelectIntensifyPanel later switches between
 * them, so no nodes are made when an offer arrives. Single and Set each create one item component,
 * fill its fields through out parameters and attach it after its children are in place. The button
 * labels are only collected in captions here, and the caller has to give them their text.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The intensify choice's tree: the hint, then three single cards or three card sets side by side.</summary>
internal static class AdventureIntensifyView
{
    public const float CardScale = 170, ItemGap = 120, SetWidth = 580, SetHeight = 560, SetRows = 4;

    public static Node Build(AdventurePanel p, Node deckTarget, Node trails, List<(Label, string)> captions)
    {
        var s = new SelectIntensifyPanel();
        var view = Ui.Fill("SelectIntensifyPanel").Out(out p.selectIntensifyPanel).Hidden();
        var tips = Kit.Text("TipsTxt", "", out s.tipsTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 1400, 64).At(0.5f, 1, 0, -170);
        // Two fields share a name: the adventure panel's selectIntensifyPanel is the whole view,
        // while the one on s is only the single-card layout inside it. Hiding the inner one leaves
        // the hint and the sets alone.
        var singles = Ui.Fill("SingleCards").Out(out s.selectIntensifyPanel);
        var sets = Ui.Fill("CardSets").Out(out s.selectIntensifyGroupPanel).Hidden();
        s.selectIntensifyItems = new SelectIntensifyItem[s.selectIntensifyCount];
        s.selectIntensifyGroupItems = new SelectIntensifyGroupItem[s.selectIntensifyGroupItemsCount];
        // Subtracting 1 from the index centres the line only for three items, at -1, 0 and 1
        // steps. A step is the arena's slot width rescaled from the arena's card scale to this
        // one, plus the gap.
        for (var i = 0; i < s.selectIntensifyItems.Length; i++)
            singles.With(Single(i, out s.selectIntensifyItems[i], deckTarget, trails, captions).At(0.5f, 0.5f, (i - 1) * (ArenaPanel.SlotWidth * CardScale / ArenaPanel.CardScale + ItemGap), -20));
        // Sets step by 580 + 28 = 608, so three stand at -608, 0 and 608 and span 3 * 580 + 2 * 28
        // = 1796 units. As above, another count would be off centre.
        for (var i = 0; i < s.selectIntensifyGroupItems.Length; i++)
            sets.With(Set(i, out s.selectIntensifyGroupItems[i], deckTarget, trails, captions).At(0.5f, 0.5f, (i - 1) * (SetWidth + 28), -30));
        view.With(tips, singles, sets).AddComponent(s);
        p.selectIntensifyPanelCtrl = s;
        return view;
    }

    private static Node Single(int index, out SelectIntensifyItem item, Node deckTarget, Node trails, List<(Label, string)> captions)
    {
        // The deck target and the trail root are set before the item is attached, so it has both
        // from the start.
        var it = new SelectIntensifyItem { cardTailEndTran = deckTarget, trailRoot = trails };
        var node = Ui.Rect("SelectIntensifyItem" + index, 400, 720);
        var card = AdventureBossView.CardSlot("Card", CardScale, CardScale * 1.1f, out it.intensifyCardItem).At(0.5f, 0.5f, 0, 70);
        var take = Kit.Button("SelectBtn", ButtonKind.Main, "", out it.selectBtn, out var takeCaption, 280, 96).At(0.5f, 0.5f, 0, -230);
        captions.Add((takeCaption, AdventureTexts.Confirm));
        it.eftUIElementBorn = ArenaLook.Halo("EftUIElementBorn", 560, Palette.BrassLight).At(0.5f, 0.5f, 0, 60).Hidden();
        it.eftUIElementDisappear = ArenaLook.Halo("EftUIElementDisappear", 520, Palette.Playable).At(0.5f, 0.5f, 0, 60).Hidden();
        node.With(it.eftUIElementBorn, card, take, it.eftUIElementDisappear).AddComponent(it);
        item = it;
        return node;
    }

    private static Node Set(int index, out SelectIntensifyGroupItem item, Node deckTarget, Node trails, List<(Label, string)> captions)
    {
        var it = new SelectIntensifyGroupItem { cardTailEndTran = deckTarget, trailRoot = trails };
        var node = Ui.Rect("SelectIntensifyGroupItem" + index, SetWidth, SetHeight);
        // The out body is the dialog's inner area: texts, rows and button go there, while groupBg
        // is the outer frame with its Group. The halos stay outside the frame, so hiding it does
        // not hide them.
        var face = Kit.Dialog("GroupBg", SetWidth, SetHeight, out var body).Out(out it.groupBg).With<Group>(out _);
        body.With(Kit.Text("GroupName", "", out it.groupNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, SetWidth - 80, 64).At(0.5f, 1, 0, 0));
        it.groupNameTxt.ShrinkToFit = true;
        var rows = Ui.Rect("Rows", SetWidth - 80, SetRows * (RunDeckRow.Height + 8)).At(0.5f, 1, 0, -80).With<Column>(c => c.Spacing = 8);
        // The rows are made once and kept in order in equipCardItems for the item to fill. There
        // are four, so a set with a fifth distinct card would have no row for it; raising SetRows
        // also needs a taller SetHeight.
        for (var j = 0; j < SetRows; j++)
        {
            var row = RunDeckRow.Template(SetWidth - 80);
            it.equipCardItems.Add(row.GetComponent<RunDeckRow>()!);
            rows.With(row);
        }
        var take = Kit.Button("SelectBtn", ButtonKind.Main, "", out it.selectBtn, out var takeCaption, 280, 96).At(0.5f, 0, 0, 0);
        captions.Add((takeCaption, AdventureTexts.Confirm));
        body.With(rows, take);
        it.eftUICardSetBorn = ArenaLook.Halo("EftUICardSetBorn", SetHeight + 40, Palette.BrassLight).At(0.5f, 0.5f).Hidden();
        it.eftUICardSetDisappear = ArenaLook.Halo("EftUICardSetDisappear", SetHeight, Palette.Playable).At(0.5f, 0.5f).Hidden();
        node.With(it.eftUICardSetBorn, face, it.eftUICardSetDisappear).AddComponent(it);
        item = it;
        return node;
    }
}

/*
 * Builds the hidden view of the starting-deck choice and hands its live pieces back through the
 * panel's fields. Build lays out the row and asks Tile for one tile per slot. Tile creates the
 * CardGroup component, lets the kit helpers fill its fields through out parameters, and attaches
 * it to the tile's node last. Names and pictures start empty, so the component must be given a
 * deck before the view is worth showing.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The starting-deck choice's tree: four hero tiles on one line.</summary>
internal static class AdventureChoiceView
{
    public const float TileWidth = 380, TileHeight = 560, Gap = 40;

    public static Node Build(AdventurePanel p, Node deckTarget, Node trails)
    {
        var panel = new SelectCardGroupPanel();
        var view = Ui.Fill("SelectCardGroupPanel").Out(out p.selectCardGroupPanel).Hidden();
        var row = Ui.Rect("Content", 4 * TileWidth + 3 * Gap, TileHeight).At(0.5f, 0.5f, 0, -10);
        // The tile count comes from the panel while the row's width is fixed for four, so the two
        // must change together. Tiles step by 380 + 40 = 420: tile 3 starts at 1260 and ends at
        // 1640, exactly the row's width.
        panel.cardGroups = new CardGroup[panel.cardGroupsCount];
        for (var i = 0; i < panel.cardGroups.Length; i++)
        {
            var tile = Tile(i, out panel.cardGroups[i], deckTarget, trails);
            row.With(tile.At(0, 0.5f, i * (TileWidth + Gap), 0));
        }
        view.With(row).AddComponent(panel);
        p.selectCardGroupPanelCtrl = panel;
        return view;
    }

    private static Node Tile(int index, out CardGroup tile, Node deckTarget, Node trails)
    {
        var t = new CardGroup { cardTailEndTran = deckTarget, trailRoot = trails };
        var node = Ui.Rect("CardGroup" + index, TileWidth, TileHeight);
        var face = Ui.Fill("CardGroupBg").Out(out t.cardGroupBg).With<Group>(out _).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<Button>(out t.SelectCardGroupBtn);
        t.SelectCardGroupBtn.Transition = Transition.None;
        var hero = Ui.Rect("Hero", 300, 300).At(0.5f, 1, 0, -28).With<ItemSlotSkin>(_ => { })
            .With(Kit.Art("HeadIconRawImg", "", 280, 280, out t.HeadIconRawImg).At(0.5f, 0.5f));
        var name = Kit.Text("Name", "", out t.cardGroupName, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 340, 64).At(0.5f, 0, 0, 130);
        t.cardGroupName.ShrinkToFit = true;
        var icons = Ui.Rect("Elements", 3 * 72 + 2 * 12, 72).At(0.5f, 0, 0, 40).With<Row>(g => g.Spacing = 12);
        t.cardGroupElement = new Image[3];
        // The icons begin hidden, so a slot without an element shows no empty picture.
        for (var k = 0; k < 3; k++) icons.With(Kit.Art("Element" + k, "", 72, 72, out t.cardGroupElement[k]).Hidden());
        face.With(hero, name, icons);
        t.eftUICharacterCardBorn = ArenaLook.Halo("EftUICharacterCardBorn", TileHeight * 1.1f, Palette.BrassLight).At(0.5f, 0.5f).Hidden();
        t.eftUICharacterCardDisappear = ArenaLook.Halo("EftUICharacterCardDisappear", TileHeight, Palette.TextQuiet).At(0.5f, 0.5f).Hidden();
        // Both halos are siblings of the face, not its children, so hiding cardGroupBg does not
        // hide them.
        node.With(t.eftUICharacterCardBorn, face, t.eftUICharacterCardDisappear).AddComponent(t);
        tile = t;
        return node;
    }
}

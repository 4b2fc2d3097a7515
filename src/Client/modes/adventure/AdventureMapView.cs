/*
 * Builds the hidden boss map: a framed grid of heads and, above it in the tree, one description
 * window that the heads share. Build makes the description first because each head keeps a
 * reference to it, then places the heads and attaches the BossMapPanel that owns them. Names and
 * pictures start empty for the components to fill, and the title's label is left in captions for
 * the caller.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The boss map's tree: eight heads in two rows, and the description of the head tapped.</summary>
internal static class AdventureMapView
{
    public const float Cell = 260;

    public static Node Build(AdventurePanel p, List<(Label, string)> captions)
    {
        var m = new BossMapPanel();
        var view = Ui.Fill("BossMapPanel").Out(out p.bossMapPanel).Hidden().With(Kit.Dim()).With(out m.anim);
        // The frame adds a margin to the grid: 4 * 260 + 160 = 1200 wide and 2 * 320 + 200 = 840
        // high.
        var frame = Kit.Dialog("Frame", 4 * Cell + 160, 2 * (Cell + 60) + 200, out var body).With<Group>(out _);
        body.With(Kit.Title("Title", "", out var title, 900).At(0.5f, 1, 0, -4));
        captions.Add((title, AdventureTexts.BossMapTitle));
        var info = Info(captions);
        var grid = Ui.Rect("Content", 4 * Cell, 2 * (Cell + 60)).At(0.5f, 0, 0, 0);
        m.bossMapItems = new BossMapItem[m.bossMapItemsCount];
        // The remainder by 4 gives the column and the quotient the row, with y going down: head 5
        // is in column 1, row 1, at 260, -320. The grid is sized for two rows, so more than eight
        // heads would run past its lower edge.
        for (var i = 0; i < m.bossMapItems.Length; i++)
            grid.With(Head(i, info, out m.bossMapItems[i], captions).At(0, 1, i % 4 * Cell, -(i / 4) * (Cell + 60)));
        body.With(grid);
        frame.With(Kit.CloseButton(out m.closeBtn));
        m.anim.Add(Clips.PopIn(BossMapPanel.ClipIn)).Add(Clips.PopOut(BossMapPanel.ClipOut));
        // The description is a sibling of the frame rather than a child, so it keeps its own
        // dimmer and is not bound to the frame's size.
        view.With(frame, info.Node).AddComponent(m);
        p.bossMapPanelCtrl = m;
        return view;
    }

    private static Node Head(int index, BossInfoPanel info, out BossMapItem item, List<(Label, string)> captions)
    {
        var it = new BossMapItem { bossInfoPanel = info };
        var node = Ui.Rect("BossMapItem" + index, Cell, Cell + 60);
        var head = Ui.Rect("Head", 200, 200).At(0.5f, 1, 0, -8).With<ItemSlotSkin>(_ => { }).With<Button>(out it.bossHeadBtn);
        it.bossHeadBtn.Transition = Transition.None;
        // A head starts as unknown: the question mark is visible and the mark sign hidden until
        // the item is given a status.
        head.With(Kit.Art("BossHeadRawImg", "", 180, 180, out it.bossHeadRawImg).At(0.5f, 0.5f),
            Kit.Text("Unknown", "?", TypeScale.Title, FontRole.Title, Palette.TextQuiet, TextAlignment.Center, 120, 100).At(0.5f, 0.5f).Out(out it.unknownMark),
            Kit.Art("GetSign", "art/modes/boss_mark", 64, 64).At(1, 0, -4, 4).Out(out it.getSign).Hidden());
        var name = Kit.Text("BossName", "", out it.bossNameTxt, TypeScale.Small, FontRole.Title, Palette.Text, TextAlignment.Center, Cell - 16, 56).At(0.5f, 0, 0, 10);
        it.bossNameTxt.ShrinkToFit = true;
        node.With(head, name).AddComponent(it);
        item = it;
        return node;
    }

    /// <summary>
    /// Returns the component, not the node. Build reads info.Node afterwards, so the component must
    /// be attached to its view before this returns.
    /// </summary>
    private static BossInfoPanel Info(List<(Label, string)> captions)
    {
        var info = new BossInfoPanel();
        var view = Ui.Fill("BossInfoPanel").Hidden().With(Kit.Dim());
        var frame = Kit.Dialog("Frame", 900, 560, out var body);
        body.With(Ui.Rect("Head", 240, 240).At(0, 1, 10, -10).With<ItemSlotSkin>(_ => { }).With(Kit.Art("BossHeadRawImg", "", 220, 220, out info.bossHeadRawImg).At(0.5f, 0.5f)),
            Kit.Text("BossName", "", out info.bossNameTxt, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 520, 64).At(0, 1, 280, -20),
            Kit.Text("BossInfo", "", out info.bossInfoTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 520, 300).At(0, 1, 280, -100));
        info.bossInfoTxt.Wrap = true;
        frame.With(Kit.CloseButton(out info.closeBtn));
        view.With(frame).AddComponent(info);
        return info;
    }
}

/*
 * Builds the node tree of the record view and wires it to a new ArenaRecordPanel. Build makes the
 * frame, the effects and the battle button, and calls Row once for wins and once for losses; Row
 * returns parallel arrays that the panel's routines index by win number. Labels are created empty
 * and added to the captions list with their text keys, leaving the caller to fill them. The panel
 * is attached to the view only after its fields are set, because its OnCreate uses them.
 */
using System.Globalization;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The record view's tree: a row of win sockets, a row of loss sockets and the battle button below.</summary>
internal static class ArenaRecordView
{
    // Tall enough that the battle button stands clear below the row of loss sockets.
    private const float Width = 1320, Height = 660;

    public static Node Build(ArenaPanel p, List<(Label, string)> captions)
    {
        var r = new ArenaRecordPanel();
        var view = Ui.Rect("ArenaRecordPanel", Width, Height).At(0.5f, 0.5f, 0, 10).Out(out p.ArenaRecordPanel).With(out r.m_Anim);
        r.m_Anim.Add(ArenaLookClips.SlideIn(ArenaRecordPanel.ClipIn, "Frame", 0.6f));
        // Borrows the arena panel's shake player, so p.m_shakeAnim must be assigned before Build
        // is called.
        r.m_shakeAnim = p.m_shakeAnim;
        var frame = Kit.Dialog("Frame", Width, Height, out var body);
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 1100, 50).At(0.5f, 1, 0, -24);
        captions.Add((hintLabel, ArenaTexts.RecordHint));
        var wins = Row("Wins", ArenaRecordPanel.WinMarkers, "art/modes/arena_win", 0, captions, ArenaTexts.Wins, out r.ArenaWinObjArr, out r.winMarkerAnims,
            out r.WinRecordOutEffArr, out r.WinRecordShakeEffArr, out r.winCells);
        // Losses have no hit, shake or put effects in the panel, so only the markers are kept and
        // the other arrays are discarded.
        var losses = Row("Losses", ArenaRecordPanel.DefeatMarkers, "art/modes/arena_loss", 1, captions, ArenaTexts.Losses, out r.ArenaDefeatObjArr, out _, out _, out _, out _);
        r.WinRecordPutEff = ArenaLook.Halo("WinRecordPutEff", 300, Palette.BrassLight).At(0.5f, 0.5f).Hidden();
        // Starts under the first win cell; PlayBornAnim moves it to the cell of the newest win.
        r.winCells[0].With(r.WinRecordPutEff);
        r.EftUIJJCWinRecordRewardsLight = ArenaLook.Halo("EftUIJJCWinRecordRewardsLight", 900, Palette.Horizon).At(0.5f, 0.5f).Hidden();
        // Alpha is 1 out of 255, so the mask fills the view while being practically invisible.
        r.mask = Ui.Fill("Mask").With<Image>(i => i.Color = new SkiaSharp.SKColor(0, 0, 0, 1)).Hidden();
        var begin = Kit.Button("BeginFightBtn", ButtonKind.Main, "", out r.BeginFightBtn, out var beginCaption, 420, 110).At(0.5f, 0, 0, ArenaRecordPanel.BeginRest).With(out r.beginBtnAnim);
        r.beginBtnAnim.Add(ArenaLookClips.GrowIn(ArenaRecordPanel.ClipBeginIn, ""));
        r.eftUIMatchPlayerButton = ModeLook.Halo("Glow", 560, 220).At(0.5f, 0.5f).Hidden();
        begin.With(r.eftUIMatchPlayerButton);
        // The glow was added last, so it is moved ahead of the button's other children to sit
        // behind the caption.
        r.eftUIMatchPlayerButton.SetAsFirstSibling();
        captions.Add((beginCaption, ArenaTexts.BeginFight));
        body.With(hint, wins, losses, begin);
        // The light and the mask follow the frame so that they lie over it.
        view.With(frame, r.EftUIJJCWinRecordRewardsLight, r.mask);
        view.AddComponent(r);
        p.recordView = r;
        return view;
    }

    /// <summary>
    /// The out arrays all have length count and share one index: entry k of each belongs to cell k.
    /// </summary>
    private static Node Row(string name, int count, string art, int line, List<(Label, string)> captions, string key, out Node[] markers,
        out ClipPlayer[] anims, out Node[] hits, out Node[] shakes, out Node[] cells)
    {
        var row = Ui.Rect(name, Width - 80, 170).At(0.5f, 1, 0, -80 - line * 180);
        var label = Kit.Text("Label", "", out var caption, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Left, 200, 60).At(0, 0.5f, 0, 0);
        captions.Add((caption, key));
        var strip = Ui.Rect("Markers", count * ArenaRecordPanel.MarkerStep, 170).At(0, 0.5f, 240, 0);
        (markers, anims, hits, shakes, cells) = (new Node[count], new ClipPlayer[count], new Node[count], new Node[count], new Node[count]);
        for (var k = 0; k < count; k++)
        {
            // Cells stand edge to edge: cell 0 at 0, cell 1 at 184, cell 4 at 736.
            var cell = Ui.Rect("Cell" + k, ArenaRecordPanel.MarkerStep, 170).At(0, 0.5f, ArenaRecordPanel.MarkerStep * k, 0);
            var socket = Ui.Rect("Socket" + k, 150, 150).At(0.5f, 0.5f).With<ItemSlotSkin>(_ => { });
            var marker = Ui.Rect("Marker" + k, 150, 150).At(0.5f, 0.5f).Hidden().With(out anims[k]);
            marker.With(Kit.Art("Medal", art, 132, 132).At(0.5f, 0.5f));
            // The drop clip's name carries k + 1, so marker 0 owns WinRecord_Down1; PlayBornAnim
            // formats the same name, and the two must stay in step.
            anims[k].Add(ArenaLookClips.DropIn(string.Format(CultureInfo.InvariantCulture, ArenaRecordPanel.ClipWinDown, k + 1), "Medal"))
                .Add(ArenaLookClips.Pulse(ArenaRecordPanel.ClipHit, "Medal")).Add(ArenaLookClips.Pulse(ArenaRecordPanel.ClipOver, "Medal", 1.4f, 0.8f));
            hits[k] = ArenaLook.Halo("Hit" + k, 220, Palette.Target).At(0.5f, 0.5f).Hidden();
            shakes[k] = ArenaLook.Halo("Shake" + k, 200, Palette.BrassLight).At(0.5f, 0.5f).Hidden();
            markers[k] = marker;
            // Child order matters: the shake halo lies between socket and marker, the hit halo
            // comes after the marker.
            cells[k] = cell.With(socket, shakes[k], marker, hits[k]);
            strip.With(cell);
        }
        return row.With(label, strip);
    }
}

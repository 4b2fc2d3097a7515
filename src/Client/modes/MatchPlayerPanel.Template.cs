/*
 * Builds the match dialog and connects its nodes, toggles and clip players to the panel's fields.
 * The deck slot stands on the left, with the mode tiles, the ladder block and the match button on
 * the right. Captions are left empty here and collected with their text keys, and OnAwake fills
 * them in. The clips are registered under the names that the flow code plays.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

public sealed partial class MatchPlayerPanel
{
    public const string TemplatePath = GloablDefine.PVPUIPath + TypeName;
    private const float DialogWidth = 1320, DialogHeight = 720;

    /// <summary>A dialog: the deck's slot on the left; relaxed and ladder, the standing and the match button on the right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<MatchPlayerPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(Kit.Solid("Dim", new SkiaSharp.SKColor(6, 8, 18, 170), out p.BgImage));
        var dialog = Kit.Dialog("Frame", DialogWidth, DialogHeight, out var body);
        // Centred on its place, so the deck copy (pivoted at its centre) lands exactly on it.
        const float slotX = -(DialogWidth - 80) / 2 + 40 + PVPCardGroupItem.Width * SlotScale / 2;
        // The slot's left edge lies at -620 + 40 = -580 from the body's centre, and half the
        // scaled width is added to reach its middle: a tile 200 wide would be 288 scaled, with its
        // centre at -436.
        var slot = Ui.Rect("CardGroupItemRoot", PVPCardGroupItem.Width * SlotScale, PVPCardGroupItem.Height * SlotScale).At(0.5f, 0.5f, slotX, 0);
        body.With(Ui.Rect("SlotPlate", PVPCardGroupItem.Width * SlotScale + 24, PVPCardGroupItem.Height * SlotScale + 24).At(0.5f, 0.5f, slotX, 0)
            .With<ItemSlotSkin>(_ => { }), slot.Out(out p.CardGroupItemRoot));
        var modes = Ui.Rect("ModePanel", 640, 260).At(1, 1, -16, -16).With<Group>(out _).With(out p.ModePanelAnim).With<ToggleGroup>(out var group);
        p.ModePanelAnim.Add(Clips.RiseIn(ClipModeIn)).Add(Clips.FadeOut(ClipModeOut));
        modes.With(ModeToggle("RelaxModeTog", "art/modes/relaxed", ModeTexts.Relaxed, out p.RelaxModeTog, out p.RelaxModeImage, captions).At(0, 1, 0, 0),
            ModeToggle("PvpModeTog", "art/modes/ladder", ModeTexts.Ladder, out p.PvpModeTog, out p.PvpModeImage, captions).At(1, 1, 0, 0));
        // One shared group lets only one mode be on, and the handlers rely on the other toggle
        // being turned off.
        p.RelaxModeTog.Group = group;
        p.PvpModeTog.Group = group;
        // The block starts faded out: its clips bring it in for a ladder match and take it out for a relaxed one.
        var ladder = Ui.Rect("LadderInfoPanel", 640, 180).At(1, 1, -16, -296).Out(out p.LadderInfoPanel).With<Group>(g => g.Alpha = 0)
            .With(out p.LadderInfoPanelAnim);
        // Each direction has two names for the same motion: the plain ones serve arriving and
        // closing, those ending in 1 serve a change of toggle.
        p.LadderInfoPanelAnim.Add(Clips.PopIn(ClipLadderIn)).Add(Clips.PopIn(ClipLadderIn1)).Add(Clips.FadeOut(ClipLadderOut))
            .Add(Clips.FadeOut(ClipLadderOut1));
        // The Modes prefix is needed because this class has a field called LadderInfoPanel, which
        // would hide the type's name here.
        var widget = Modes.LadderInfoPanel.Template().At(0.5f, 0.5f);
        p.LadderInfoCom = widget.GetComponent<LadderInfoPanel>()!;
        ladder.With(Ui.Fill("Plate").With<ButtonSkin>(b => b.Kind = ButtonKind.Plain), widget);
        // Starts hidden; ApplyMode shows it in place of the toggles and the standing.
        var friendly = Ui.Rect("FriendModePanel", 640, 300).At(1, 0.5f, -16, 60).Out(out p.FriendModePanel).Hidden().With(
            Kit.Art("Icon", "art/ui/friends", 160, 160).At(0.5f, 1, 0, 0),
            Kit.Text("Text", "", out var friendText, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 600, 80).At(0.5f, 0, 0, 20));
        captions.Add((friendText, ModeTexts.FriendlyMatch));
        var match = Kit.Button("MatchPlayerBtn", ButtonKind.Main, "", out p.MatchPlayerBtn, out var matchCaption, 420, 100).At(1, 0, -16, 16)
            .With<Group>(out _).With(out p.MatchBtnAnim);
        p.MatchBtnAnim.Add(Clips.PopIn(ClipOpen)).Add(Clips.PopOut(ClipClose));
        captions.Add((matchCaption, ModeTexts.FindMatch));
        body.With(modes, ladder, friendly, match);
        dialog.With(Kit.CloseButton(out p.CloseBtn));
        // These two arrays run in parallel: the key at an index belongs to the label at the same
        // index.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root.With(dialog);
    });

    /// <summary>
    /// Makes one mode tile and adds its caption to the list. The picture ends 16 + 170 = 186 below
    /// the top and the caption starts at 260 - 16 - 56 = 188, so a larger picture would run into
    /// the text.
    /// </summary>
    private static Node ModeToggle(string name, string art, string key, out Toggle toggle, out Image picture, List<(Label, string)> captions)
    {
        var node = Kit.PickTile(name, 304, 260, 170, 170, out toggle, out picture);
        picture.Node.At(0.5f, 1, 0, -16);
        picture.Art = art;
        node.With(Kit.Text("Caption", "", out var caption, TypeScale.Button, FontRole.Title, Palette.Text, TextAlignment.Center, 280, 56).At(0.5f, 0, 0, 16));
        caption.ShrinkToFit = true;
        captions.Add((caption, key));
        return node;
    }
}

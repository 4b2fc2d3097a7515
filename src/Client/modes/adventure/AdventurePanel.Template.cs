/*
 * Builds the adventure screen's node tree in code and fills the panel's fields along the way.
 * Template makes the stage, titles, buttons and trail layer, and takes the larger views from
 * Entrance, WatchStrip and the view builders. Labels start empty; their text keys gather in one
 * shared list, which ends up in captions and captionKeys for OnAwake to turn into text. The watch
 * strip has to be built before the views that aim at its card count.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

public sealed partial class AdventurePanel
{
    public const string Folder = GloablDefine.MainUIPath + "Adventure/";
    public const string TemplatePath = Folder + TypeName;

    /// <summary>The dusk road: the title above, the way back top left, the stage in the middle, the run deck strip at the bottom right.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<AdventurePanel>(p =>
    {
        var captions = new List<(Label, string)>();
        var root = Ui.Fill(TypeName).With(ModeLook.Backdrop()).With<ClipPlayer>(out var shake);
        var stage = Ui.Fill("Stage");
        // The shock clip plays on the root but targets the child named Stage, so the title,
        // heading, buttons and trails, which hang beside Stage, stay still. Renaming Stage means
        // changing this target too.
        shake.Add(ArenaLookClips.Shock(ArenaPanel.ClipShock, "Stage"));
        p.panelBg = Kit.Solid("PanelBg", new SKColor(8, 10, 22, 90), out _).Hidden();
        var head = Ui.Rect("HeadBG", 960, 104).At(0.5f, 1, 0, -TypeScale.Edge).With<ClipPlayer>(out p.headTitleAnim).Out(out p.headBG);
        head.With(Ui.Fill("Plate").With<PillSkin>(_ => { }), Kit.Title("HeadTitle", "", out var headTitle, 880).At(0.5f, 0.5f));
        // Scale y runs from 0 to 1 in 0.25 seconds while x stays at 1, so the plate unfolds from a
        // flat line; OutBack carries it a little past full height before it settles.
        p.headTitleAnim.Add(new Clip(ClipHead).Keys("Plate", ClipProperties.Scale, Ease.OutBack, (0f, new Vector3(1, 0, 1)), (0.25f, Vector3.One)));
        captions.Add((headTitle, Account.TextKeys.Adventure));
        var title = Ui.Rect("Title", 900, 90).At(0.5f, 1, 0, -TypeScale.Edge).With<ClipPlayer>(out p.titleAnim);
        title.With(Kit.Title("TitleText", "", out p.titletxt, 880).At(0.5f, 0.5f));
        p.titleAnim.Add(ArenaLookClips.SlideIn(ClipTitleIn, "TitleText"));
        // Built ahead of the other views because it assigns cardCountTxt, whose node is read on
        // the next line as the target handed to them.
        var strip = WatchStrip(p, captions);
        var deckTarget = p.cardCountTxt.Node;
        var trails = Ui.Fill("Trails");
        stage.With(p.panelBg, Entrance(p, captions), AdventureChoiceView.Build(p, deckTarget, trails), AdventureBossView.Build(p, shake, captions),
            AdventureIntensifyView.Build(p, deckTarget, trails, captions), strip);
        var mapButton = Kit.Button("ShowBossMapPanelBtn", ButtonKind.Plain, "", out p.showBossMapPanelBtn, out var mapCaption, 340, 96)
            .At(0, 0, TypeScale.Edge, TypeScale.Edge).With(Kit.Art("Icon", "art/modes/map", 64, 64).At(0, 0.5f, 20, 0));
        mapCaption.Node.At(0.5f, 0.5f, 30, 0);
        captions.Add((mapCaption, AdventureTexts.BossMap));
        root.With(stage, title, head, mapButton, trails, AdventureLinesView.Build(p, captions), AdventureMapView.Build(p, captions),
            ModeLook.BackButton(out p.closeBtn, out var back).Offset(TypeScale.Edge, -TypeScale.Edge));
        captions.Add((back, ModeTexts.Back));
        // Both arrays come from one list in one order, so captions[i] belongs to captionKeys[i]. A
        // label that is not in the list gets no text in OnAwake.
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });

    private static Node Entrance(AdventurePanel p, List<(Label, string)> captions)
    {
        // Created before the nodes so that the calls below can write the group and the button
        // straight into its fields.
        var entrance = new EntranceAdventurePanel();
        var view = Ui.Rect("EntranceAdventurePanel", 1000, 620).At(0.5f, 0.5f, 0, -20).Out(out p.entranceAdventurePanel).With<Group>(out _)
            .With(out entrance.m_Anim);
        var frame = Kit.Dialog("Frame", 1000, 620, out var body);
        var hint = Kit.Text("Hint", "", out var hintLabel, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 860, 140).At(0.5f, 1, 0, -240);
        hintLabel.Wrap = true;
        captions.Add((hintLabel, AdventureTexts.EntranceHint));
        var enter = Kit.Button("EnterBtn", ButtonKind.Main, "", out entrance.EnterBtn, out var enterCaption, 380, 104).At(0.5f, 0, 0, 40);
        captions.Add((enterCaption, AdventureTexts.Enter));
        body.With(Kit.Art("Emblem", "art/modes/map", 200, 200).At(0.5f, 1, 0, -20), hint, enter);
        // Attached after its fields are filled, so code that runs from then on finds them set.
        view.With(frame).AddComponent(entrance);
        p.entranceCtrl = entrance;
        return view;
    }

    private static Node WatchStrip(AdventurePanel p, List<(Label, string)> captions)
    {
        var strip = Ui.Rect("WatchCardPanel", 620, 128).At(1, 0, -TypeScale.Edge, TypeScale.Edge).Out(out p.watchCardPanel).Hidden().With<PillSkin>(_ => { });
        // Room for three 72-wide icons and the two gaps of 8 between them: 216 + 16 = 232.
        var icons = Ui.Rect("Elements", 3 * 72 + 2 * 8, 72).At(0, 0.5f, 28, 0).With<Row>(g => g.Spacing = 8);
        // The array has to exist before the loop, which writes an image into each slot and takes
        // its count from the length.
        p.elementArr = new Image[3];
        for (var i = 0; i < p.elementArr.Length; i++) icons.With(Kit.Art("Element" + i, "", 72, 72, out p.elementArr[i]).Hidden());
        var count = Kit.Text("CardCountTxt", "", out p.cardCountTxt, TypeScale.Heading, FontRole.Number, Palette.Text, TextAlignment.Center, 120, 80).At(0, 0.5f, 270, 0);
        // Shares the place and size of the card count, so a light put under this node lines up
        // with the number.
        p.deckLightParent = Ui.Rect("DeckLight", 120, 80).At(0, 0.5f, 270, 0);
        var deck = Kit.Button("SelectCardBtn", ButtonKind.Main, "", out p.selectCardBtn, out var deckCaption, 200, 88).At(1, 0.5f, -20, 0);
        captions.Add((deckCaption, AdventureTexts.Deck));
        return strip.With(icons, p.deckLightParent, count, deck);
    }
}

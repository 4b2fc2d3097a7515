/*
 * Builds the deck editor's node tree in code and hands its parts to the panel's fields, which
 * OnAwake and the redraw code then use without null checks. Template lays out the drop zone, the
 * recycling list, the counter and the two corner buttons; ImportMenu builds the empty-deck menu
 * and its component. The clips added here also carry the event that ends closing, so clip names
 * and that event must match the panel's constants.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class EquipCardPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + TypeName;
    public const string FinishText = "86021", ImportText = "86022", CodeText = "86023", RecommendText = "86024", EmptyDeckText = "86025", FullText = "86026";
    public const float Width = 460, Height = 680;
    private const float ListHeight = 540;

    /// <summary>The rows under the deck's title, the counter and Finish below them, the import menu over an empty deck.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<EquipCardPanel>(p =>
    {
        var root = Ui.Rect(TypeName, Width, Height).At(0.5f, 0).With<Group>(out _).With(out p.m_anim);
        // ClipDisappear fires EventMoveBack at 0.3, which OnAwake turns into OnPanelMoveBack.
        // Without that event the panel would fade but stay active, and the chosen save or delete
        // would not run.
        p.m_anim.Add(Clips.RiseIn(ClipBorn)).Add(Clips.FadeOut(ClipDisappear).At(0.3f, EventMoveBack))
            .Add(Clips.RiseIn(RightPanelCtrl.EditorIn)).Add(Clips.FadeOut(RightPanelCtrl.EditorOut));
        var zone = Ui.Fill(DropZones.EquipPanel).With<DialogFrame>(_ => { });
        var list = Ui.Rect("ScrollView", EquipCardItem.Width, ListHeight).At(0.5f, 1, 0, -16).With<Mask>(out _).With<ScrollView>(out p.scrollView);
        var content = new Node("Content") { Rect = new RectLayout() };
        list.With(content);
        p.scrollView.Content = content;
        p.scrollView.Horizontal = false;
        p.listView = list.AddComponent<RecyclingList>();
        p.listView.RowSize = EquipCardItem.Height;
        p.listView.Spacing = 4;
        var counter = Ui.Rect("Counter", 160, 80).At(0, 0, 24, 44);
        // The three parts share one box: ShowUI shows the text while the deck is short and the two
        // images once it is full.
        counter.With(
            Kit.Text("EquipCardCountText", "", out p.EquipCardCountText, TypeScale.Heading, FontRole.Number, Palette.Text, TextAlignment.Center, 160, 60),
            Ui.Fill("EquipCardFullImage").With<SelectRing>(_ => { }).Out(out p.EquipCardFullImage).Hidden(),
            Ui.Fill("EquipCardCountImg").Out(out p.EquipCardCountImg).Hidden().With<ClipPlayer>(out p.EquipCardCountImgAnim)
                .With(Kit.Text("Full", "", out var full, TypeScale.Button, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 160, 60)));
        p.EquipCardCountImgAnim.Add(Clips.PopIn(ClipCountFull));
        // CounterFormat carries colour tags, which need markup to be read as colours rather than
        // text.
        p.EquipCardCountText.Markup = true;
        full.Text = CollectionTexts.Get(FullText);
        var finish = Kit.Button("FinishBtn", ButtonKind.Main, CollectionTexts.Get(FinishText), out p.FinishBtn, 220, 88).At(1, 0, -24, 40);
        // Same corner as Finish, so it starts hidden; ApplyButtonState shows one of the two by
        // preview mode.
        var import = Kit.Button("ImportBtn", ButtonKind.Main, CollectionTexts.Get(ImportText), out p.ImportBtn, 220, 88).At(1, 0, -24, 40).Hidden();
        var light = Ui.Fill("CardGroupLightEff", -6).With<SelectRing>(_ => { }).Hidden();
        p.CardGroupLightEff = light;
        root.With(zone, list, counter, finish, import, ImportMenu(p), light);
        return root;
    });

    private static Node ImportMenu(EquipCardPanel p)
    {
        var menu = Ui.Rect("ImportBtnPanel", 380, 320).At(0.5f, 0.5f, 0, 30).With<Group>(out _).With<ClipPlayer>(out var anim);
        anim.Add(Clips.PopIn(ImportBtnPanel.ClipIn)).Add(Clips.PopOut(ImportBtnPanel.ClipOut));
        // The button offsets 16 and 116 lie 100 apart, which leaves a gap of 16 between buttons 84
        // high.
        menu.With(
            Kit.Text("Hint", CollectionTexts.Get(EmptyDeckText), out var hint, TypeScale.Body, FontRole.Body, Palette.TextQuiet, TextAlignment.Center, 380, 100).At(0.5f, 1, 0, 0),
            Kit.Button("ImportCodeBtn", ButtonKind.Plain, CollectionTexts.Get(CodeText), out var code, 320, 84).At(0.5f, 0, 0, 116),
            Kit.Button("RecommendBtn", ButtonKind.Plain, CollectionTexts.Get(RecommendText), out var recommend, 320, 84).At(0.5f, 0, 0, 16));
        hint.Wrap = true;
        // The buttons and the clip player are set before the component is attached, since its
        // OnAwake subscribes to their clicks.
        p.ImportBtnPanel = menu.AddComponent(new ImportBtnPanel { ImportCodeBtn = code, RecommendBtn = recommend, ImportBtnPanelAnim = anim });
        return menu;
    }
}

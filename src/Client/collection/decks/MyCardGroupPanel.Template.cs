using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class MyCardGroupPanel
{
    public const string TemplatePath = GloablDefine.CardGroupUIPath + TypeName;
    public const float Width = 460, Height = 800;
    // Seven rows (six starter decks and the new-deck button) fill the column exactly, so the button is never cut.
    private const float RowGap = 10, EdgePadding = 6;

    /// <summary>A scrolling column of deck titles, with the holder a lifted title rides in above it.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<MyCardGroupPanel>(p =>
    {
        var root = Ui.Rect(TypeName, Width, Height).At(0.5f, 0);
        var list = Ui.Fill("ScrollView").With<Mask>(out _).With<ScrollView>(out var scroll);
        var content = new Node("Content") { Rect = new RectLayout() };
        list.With(content);
        scroll.Content = content;
        scroll.Horizontal = false;
        p.listView = list.AddComponent<RecyclingList>();
        p.listView.RowSize = CardGroupItem.Height;
        p.listView.Spacing = RowGap;
        p.listView.EdgePadding = EdgePadding;
        p.listView.CreateRow = () => Ui.Rect("Row", CardGroupItem.Width, CardGroupItem.Height);
        p.scrollViewPanel = list;
        return root.With(list, Ui.Fill("ItemMoveAnimParent").Out(out p.itemMoveAnimParent));
    });

    /// <summary>The new-deck button: a brass plate with a plus and its caption.</summary>
    public static Node NewButton() => Engine.Scenes.Template.Build<NewCardGroupBtnItem>(b =>
    {
        var root = Ui.Rect("NewCardGroupBtn", CardGroupItem.Width, CardGroupItem.Height).With<Group>(out _).With(out b.m_anim);
        var plate = Kit.Button("Plate", ButtonKind.Main, "", out b.newCardGroupBtn, out b.cardGroupCountTxt, CardGroupItem.Width, CardGroupItem.Height);
        plate.GetComponent<ButtonSkin>()!.Kind = ButtonKind.Main;
        // The caption keeps to the room right of the icon, so it shrinks to fit there rather than running off the plate.
        const float captionLeft = 96, captionRight = 16;
        b.cardGroupCountTxt.Node.At(0.5f, 0.5f, (captionLeft - captionRight) / 2, 0);
        b.cardGroupCountTxt.Node.Size = new Vector2(CardGroupItem.Width - captionLeft - captionRight, CardGroupItem.Height - 16);
        plate.With(Kit.Art("Icon", "art/ui/card", 56, 56, out b.cardGroupImg).At(0, 0.5f, 60, 0));
        b.m_anim.Add(Clips.FadeOut(NewCardGroupBtnItem.ClipDisappear)).Add(Clips.PopIn(NewCardGroupBtnItem.ClipBorn));
        return root.With(plate);
    });
}

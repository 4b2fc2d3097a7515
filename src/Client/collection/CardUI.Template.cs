using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Collection;

public sealed partial class CardUI
{
    public const string TemplatePath = GloablDefine.CardUIPath + "CardItem/CardItem";

    /// <summary>The card face with a press ring, a lock, a lock flash and a new mark above it, in the face's own units.</summary>
    internal static Node Template() => Build<CardUI>((card, face) => face.With(
        Ui.Rect("CardLight", 158, 238).Out(out card.CardLight).Hidden().With<SelectRing>(_ => { }),
        Ui.Rect("CardLock", 56, 56).At(0.5f, 0.5f, 0, 10).Out(out card.CardLock).Hidden().With(Kit.Art("Icon", "art/ui/lock", 56, 56)),
        Ui.Rect("CardLockEff", 96, 96).At(0.5f, 0.5f, 0, 10).Out(out card.CardLockEff).Hidden().With<SelectRing>(_ => { }),
        Ui.Rect("CardNewEff", 52, 22).At(1, 1, -8, -6).Out(out card.CardNewEff).Hidden().With<PillSkin>(_ => { })
            .With(Kit.Text("New", "", out card.NewText, 11, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 52, 22))));
}

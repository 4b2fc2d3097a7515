namespace ThreeTemples.Client.Cards;

/// <summary>The UI events that the card model raises, by their ids on the UI event bus.</summary>
public static class CardUiEvent
{
    public const ushort DynamicDisplayCard = 13;
    public const ushort DeckBuilderShowUI = 24;
    public const ushort DeckBuilderUpdateShowCard = 32;
    public const ushort MyCardGroupInitScrollView = 39;
    public const ushort MyCardGroupPlayDeleteCardGroupAnim = 49;
    public const ushort EquipCardShowUI = 53;
    public const ushort EquipCardUpdateUI = 63;
    public const ushort EquipCardShowEffect = 64;
    public const ushort CardPackageShowAllCardPack = 83;
    public const ushort CardPackageUpdateCardPackShow = 84;
    public const ushort OpenCardPackageSetCardPackData = 92;
    public const ushort OpenCardPackageSetOneMoreTimeBtnState = 93;
    public const ushort CardSetNewCardEff = 154;
    public const ushort MainPanelShowCardPackRedDot = 197;
    public const ushort PVPSelectCardGroupShowCardGroup = 204;

    /// <summary>Where raised events go; the client points it at the UI event bus.</summary>
    public static Action<ushort, object?[]?> Sink = (_, _) => { };

    public static void Raise(ushort id, params object?[]? args) => Sink(id, args);
}

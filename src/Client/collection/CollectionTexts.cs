using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Collection;

/// <summary>Static-text keys of the collection book and the card detail.</summary>
public static class CollectionTexts
{
    public const string CloseWhileEditing = "30005";
    public const string NotEnoughPieces = "30100";
    public const string InvalidCardLines = "30011";

    public const string Title = "86001";
    public const string Fire = "86002";
    public const string Earth = "86003";
    public const string Water = "86004";
    public const string Air = "86005";
    public const string Craft = "86006";
    public const string Sell = "86007";
    public const string Undo = "86008";
    public const string Pieces = "86009";
    public const string BaseCard = "86010";
    public const string PageOf = "86011";
    public const string NoCards = "86013";
    public const string NewMark = "86014";
    public const string CatalogueTitle = "86015";
    public const string CatalogueHint = "86016";

    /// <summary>The tab captions of the four elements, in tab order.</summary>
    public static readonly string[] ElementNames = [Fire, Earth, Water, Air];

    /// <summary>The text of a key in the loaded language, or "" before the tables load.</summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";
}

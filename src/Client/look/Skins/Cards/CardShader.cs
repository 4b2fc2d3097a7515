namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>The material values the card renderers read, by the names card code sets them with.</summary>
public static class CardShader
{
    public const string MainTex = "_MainTex";
    public const string Banner = "_CardBanner01234";
    public const string Attribute = "_CardAttribute012";
    public const string MagicBanner = "_MagicCardBanner";
    public const string Rarity = "_CardRarity";
    public const string Information = "_Information";
    public const string SubTypeBanner = "_SubTypeBanner";
    public const string ElementWords = "_ElementWords";
    public const string Gray = "_CardGray";
    public const string Weight = "_Weight";
    public const string Saturation = "_Saturation";
    public const string MaskBlack = "_MaskBlack";
    public const string Color = "_Color";

    /// <summary>Which words the pathfinder banner shows (0 none) and the banner's width (0 hidden).</summary>
    public const string PathFinderWords = "_PathFinderWords", PathFinderBanner = "_PathFinderBanner";

    /// <summary>1 for a trap: spells and traps share the spell attribute, and the frame outline tells them apart.</summary>
    public const string TrapFrame = "_TrapFrame";
}

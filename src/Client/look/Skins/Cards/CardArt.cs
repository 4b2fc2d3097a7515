namespace ThreeTemples.Client.Look.Skins.Cards;

/// <summary>Where the card textures named by path live among the art files.</summary>
public static class CardArt
{
    public const string PicFolder = "Texture/Card/Pic/";
    public const string BackFolder = "Texture/Card/CardBackPic/";

    private static readonly (string Texture, string Art)[] Folders =
    [
        (PicFolder, "art/cards/"),
        ("Texture/CardRes/", "art/cards/"),
        (BackFolder, "art/cardbacks/"),
        ("Texture/Item/Gold", "art/ui/gold"),
        ("Texture/Item/Dust", "art/ui/piece"),
        ("Texture/Item/Card", "art/ui/card"),
        ("Texture/Item/Chest", "art/ui/chest"),
        ("Texture/Item/Diamond", "art/ui/diamond"),
        ("Texture/Card/CardPackage/RelicPack", "art/ui/pack_relic"),
        ("Texture/Card/CardPackage/", "art/ui/pack"),
    ];

    /// <summary>The art path of a card texture path, or the path under "art/" when it is not a card folder.</summary>
    public static string PathOf(string texture)
    {
        foreach (var (prefix, art) in Folders)
        {
            if (!texture.StartsWith(prefix, StringComparison.Ordinal)) continue;
            return art.EndsWith('/') && !prefix.EndsWith("CardPackage/", StringComparison.Ordinal) ? art + texture[prefix.Length..] : art;
        }
        return "art/" + texture;
    }

    /// <summary>The emblem of an element (0 neutral, 1 fire, 2 earth, 3 water, 4 air).</summary>
    public static string Emblem(int element) => element switch
    {
        1 => "art/ui/emblem_fire",
        2 => "art/ui/emblem_earth",
        3 => "art/ui/emblem_water",
        4 => "art/ui/emblem_air",
        _ => "art/ui/emblem_neutral",
    };
}

using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The board's picks: a ray from the battle camera through the pointer, 1000 long, against one named layer.</summary>
public static partial class BattlePick
{
    public const float Length = 1000;
    public const string LayerCard = "BattleCard";
    public const string LayerCardEx = "BattleCardEx";
    public const string LayerInHand = "InHand";
    public const string LayerHandSmall = "HandSmall";
    public const string LayerAreaChoice = "AreaChoice";
    public const string LayerAreaUpgrade = "AreaUpgrade";
    public const string TagHandCard = "HandCard";
    public const string TagTroopCard = "TroopCard";
    public const string TagTrapCard = "TrapCard";
    public const string TagArtifactCard = "ArtifactCard";
    public const string TagHeroCard = "HeroCard";

    public const string LayerBattleEx = "BattleEx";

    /// <summary>The battle log's detail view, drawn by its own camera only.</summary>
    public const string LayerLogShow = "LogShow";

    /// <summary>The battle's layers take the numbers from 8 up, the two card layers first as the hand's manager numbers them.</summary>
    public static readonly string[] LayerNames = [LayerCard, LayerCardEx, LayerInHand, LayerHandSmall, LayerAreaChoice, LayerAreaUpgrade, LayerBattleEx, LayerLogShow];

    public static int LayerOf(string name) => Array.IndexOf(LayerNames, name) is var i and >= 0 ? Board.HandCardMgr.BoardLayer + i : 0;

    /// <summary>Puts the node and everything under it on the named layer.</summary>
    public static void SetLayer(Engine.Scenes.Node node, string name)
    {
        var layer = LayerOf(name);
        node.Layer = layer;
        foreach (var child in node.Descendants())
            child.Layer = layer;
    }

    public static int MaskOf(string name) => 1 << LayerOf(name);

    /// <summary>The ray through the pointer, or none when the battle has no camera.</summary>
    public static Engine.Rendering.Ray? RayAt(Vector2 pointer) => BattleManager.GetInst()?.BattleCam?.ScreenPointToRay(pointer);

    /// <summary>The first hit on the layer (and tag, when given) under the pointer.</summary>
    public static RaycastHit? Hit(Vector2 pointer, string layer, string? tag = null) =>
        RayAt(pointer) is { } ray && Physics.Raycast(ray, MaskOf(layer), out var hit, Length, tag) ? hit : null;

    /// <summary>The card object under the pointer on the layer and tag.</summary>
    public static CardBase? Card(Vector2 pointer, string layer, string tag) => Hit(pointer, layer, tag)?.Collider.Node.GetComponentInParent<CardBase>();

    /// <summary>The area index that names the area collider under the pointer, or -1.</summary>
    public static int Area(Vector2 pointer, string layer = LayerAreaChoice) =>
        Hit(pointer, layer) is { } hit ? AreaIndexOf(hit.Node) : -1;

    /// <summary>The area index an area collider's name gives (0 to 5), or -1.</summary>
    public static int AreaIndexOf(Engine.Scenes.Node node) =>
        int.TryParse(node.Name, NumberStyles, CultureInfo, out var index) && index is >= 0 and <= 5 ? index : -1;

    /// <summary>The first hit on either card layer: ordinary cards first, then lifted ones.</summary>
    public static RaycastHit? CardHit(Vector2 pointer) => Hit(pointer, LayerCard) ?? Hit(pointer, LayerCardEx);

    private const System.Globalization.NumberStyles NumberStyles = System.Globalization.NumberStyles.Integer;
    private static readonly System.Globalization.CultureInfo CultureInfo = System.Globalization.CultureInfo.InvariantCulture;
}

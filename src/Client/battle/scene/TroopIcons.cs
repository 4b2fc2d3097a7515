/*
 * Makes the badge node for a troop's icon type and hangs it under the given parent;
 * TroopCard.SetIcon owns the result and destroys it before asking for the next.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The small badges under a troop for life drain, deathcry and trigger.</summary>
public static class TroopIcons
{
    public static Node? Create(TroopIconType type, Node parent, Vector3 at)
    {
        var art = type switch
        {
            TroopIconType.Lifedrain => "art/battle/icon_lifedrain",
            TroopIconType.Deathcry => "art/battle/icon_deathcry",
            TroopIconType.Trigger => "art/battle/icon_trigger",
            _ => null,
        };
        // A type without art, such as None, yields null and adds nothing to the parent, which is
        // how the caller clears its badge.
        if (art == null)
            return null;
        var node = Kit.Art("Icon" + type, art, 56, 56);
        // Brings the 56 pixel art down to board size with the same factor as the medallion.
        node.LocalScale = new Vector3(BattleEffects.PlaneScale);
        parent.Add(node);
        node.LocalPosition = at;
        return node;
    }
}

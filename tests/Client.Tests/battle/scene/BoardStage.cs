/*
 * Builds single board pieces for scene tests that have no battle managers running. Spawn makes a
 * template's node under the stage's board, and Troop and Hand add the card set-up on top. Call
 * SetUpPoints before placing pieces through PositionMgr.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>A battle stage with the scene objects placed as the board managers would: heroes, troops, traps, artifacts, hands, decks, cube and arrow.</summary>
internal static class BoardStage
{
    /// <summary>
    /// The position is local to the board. A path without a template, or a template without the
    /// asked component, is a mistake in the test and is not handled here.
    /// </summary>
    public static T Spawn<T>(BattleStage stage, string path, Vector3 at) where T : Component
    {
        var node = Game.Resources.Instantiate(path, stage.Board)!;
        node.LocalPosition = at;
        return node.GetComponent<T>()!;
    }

    public static void SetUpPoints(BattleStage stage)
    {
        var cam = stage.Camera.Node;
        // TransformNormal turns the unit axes without the camera's translation, and normalising
        // takes out any scale, leaving its up and right directions.
        PositionMgr.SetUp(cam.Position, cam.Forward, Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, cam.WorldMatrix)), Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, cam.WorldMatrix)));
    }

    public static TroopCard Troop(BattleStage stage, bool mine, int area, int slot, int count, string cardId, int uuid)
    {
        // The slot must be below count, since both go into the position. The indices are set
        // before Init runs.
        var troop = Spawn<TroopCard>(stage, TroopCard.TemplatePath, PositionMgr.TroopSlot(mine, area, slot, count));
        troop.AreaIndex = area;
        troop.CardIndex = slot;
        troop.Init(uuid, cardId, mine, -1, -1);
        return troop;
    }

    public static HandCard Hand(BattleStage stage, string cardId, int uuid, Vector3 at)
    {
        var card = Spawn<HandCard>(stage, HandCard.TemplatePath, at);
        // The type found from the id picks both config tables, so they cannot disagree with the
        // card. The 3 is the pathfinder value.
        var type = BattleUtil.GetCardTypeWithCardId(cardId);
        card.Init(BattleUtil.GetCardConfig(type), BattleUtil.GetCardConfigLan(type), type, uuid, cardId, -1, 3, true);
        return card;
    }
}

using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>
/// The boxes a dragged card, a spell or the upgrade cube is dropped on: one flat box over each of the six islands,
/// named by its area index, and one over each own upgrade marker.
/// </summary>
public static class AreaPickBoxes
{
    public const string RootName = "AreaPick";

    // An island's top as the camera sees it; thin, so the cards standing on it are met first.
    private static readonly Vector3 IslandBox = new(5, 0.3f, 3.4f);
    private static readonly Vector3 UpgradeBox = new(5, 0.3f, 3.4f);

    /// <summary>Adds the island boxes under the board's area node and boxes to the upgrade markers already there.</summary>
    public static void AddTo(Node area)
    {
        var root = area.AddChild(RootName);
        for (var i = 0; i < BoardIndex.AreaCount * 2; i++)
        {
            var own = i < BoardIndex.EnemyAreaOffset;
            var box = root.AddChild(i.ToString(CultureInfo.InvariantCulture));
            box.LocalPosition = PositionMgr.GetAreaPos(own, own ? i : i - BoardIndex.EnemyAreaOffset);
            box.AddComponent<BoxCollider>().Size = IslandBox;
            box.AddComponent<AreaChoice>();
            BattlePick.SetLayer(box, BattlePick.LayerAreaChoice);
        }
        if (area.FindChild("AreaUpgrade") is not { } upgrade)
            return;
        foreach (var marker in upgrade.Children)
        {
            marker.AddComponent<BoxCollider>().Size = UpgradeBox;
            BattlePick.SetLayer(marker, BattlePick.LayerAreaUpgrade);
        }
    }
}

using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The row of cards from which a choice is made.</summary>
public sealed partial class BattleHandChoosePanel : BattlePanel<BattleHandChoosePanel>
{
    // Filled by the card choice panels.
    public Vector3 GetCardPos(int uuid)
    {
        Unbuilt.Warn("BattleHandChoosePanel.GetCardPos");
        return Vector3.Zero;
    }

    public void OpenPanel(List<int> uuids, int chooseCount, bool bCancel) => Unbuilt.Warn("BattleHandChoosePanel.OpenPanel");

    public void ClosePanel() => Unbuilt.Warn("BattleHandChoosePanel.ClosePanel");

    public void SaveCardPos(int uuid, Vector3 pos) => Unbuilt.Warn("BattleHandChoosePanel.SaveCardPos");
}

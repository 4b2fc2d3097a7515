using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The full-screen battle mask that keeps the pointer off the board while the battle sets itself up or ends.</summary>
public sealed partial class BattleCommonMask : BattlePanel<BattleCommonMask>
{
    public void Show(bool bShow) => Node.SetActive(bShow);

    public void ShowToTop()
    {
        Node.SetActive(true);
        Node.SetAsLastSibling();
    }
}

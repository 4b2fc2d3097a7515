/*
 * Keeps one backdrop node reachable through GetInst, hidden from creation until a caller passes
 * true to ShowPanel.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>A black backdrop drawn behind the panels of the main scene's sub-main layer.</summary>
public sealed partial class BlackBgPanel : Component
{
    private Node _ownObject = null!;

    public static BlackBgPanel? GetInst() => SingleComponent<BlackBgPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<BlackBgPanel>.Created(this);
        _ownObject = Node;
        // First among its siblings means drawn behind them; ShowPanel changes only visibility, so
        // this order is set just once.
        _ownObject.SetAsFirstSibling();
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<BlackBgPanel>.Destroyed(this);
    }

    public void ShowPanel(bool bShow) => _ownObject.SetActive(bShow);
}

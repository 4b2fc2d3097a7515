/*
 * Keeps one background node reachable through GetInst, hidden from creation until ShowPanel is
 * called.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>A common background of the main scene; hidden until shown.</summary>
public sealed partial class CommonBgPanel : Component
{
    private Node _ownObject = null!;

    public static CommonBgPanel? GetInst() => SingleComponent<CommonBgPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<CommonBgPanel>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<CommonBgPanel>.Destroyed(this);
    }

    public void ShowPanel()
    {
        // Moves it in front of its current siblings on every show, unlike BlackBgPanel; panels
        // meant to cover it must be raised afterwards.
        _ownObject.SetAsLastSibling();
        _ownObject.SetActive(true);
    }

    public void HidePanel() => _ownObject.SetActive(false);
}

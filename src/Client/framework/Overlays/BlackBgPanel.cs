using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>A black backdrop drawn behind the panels of the main scene's sub-main layer.</summary>
public sealed partial class BlackBgPanel : Component
{
    private static BlackBgPanel? _inst;
    private Node _ownObject = null!;

    public static BlackBgPanel? GetInst() => _inst;

    protected override void OnCreate()
    {
        _inst = this;
        _ownObject = Node;
        _ownObject.SetAsFirstSibling();
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (_inst == this) _inst = null;
    }

    public void ShowPanel(bool bShow) => _ownObject.SetActive(bShow);
}

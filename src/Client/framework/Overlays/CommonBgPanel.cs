using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>A common background of the main scene; hidden until shown.</summary>
public sealed partial class CommonBgPanel : Component
{
    private static CommonBgPanel? _inst;
    private Node _ownObject = null!;

    public static CommonBgPanel? GetInst() => _inst;

    protected override void OnCreate()
    {
        _inst = this;
        _ownObject = Node;
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (_inst == this) _inst = null;
    }

    public void ShowPanel()
    {
        _ownObject.SetAsLastSibling();
        _ownObject.SetActive(true);
    }

    public void HidePanel() => _ownObject.SetActive(false);
}

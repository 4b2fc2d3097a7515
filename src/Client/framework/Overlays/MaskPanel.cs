using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>The input mask shown while a running battle is rejoined after a login.</summary>
public sealed partial class MaskPanel : Component
{
    private static MaskPanel? _inst;
    private Node _ownObject = null!;

    public static MaskPanel? GetInst() => _inst;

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

    public void ShowPanel(bool bShow) => _ownObject.SetActive(bShow);

    /// <summary>Whether the mask is up now.</summary>
    public bool IsShown => _ownObject.ActiveSelf;
}

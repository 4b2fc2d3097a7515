using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>The input mask shown while a running battle is rejoined after a login.</summary>
public sealed partial class MaskPanel : Component
{
    private Node _ownObject = null!;

    public static MaskPanel? GetInst() => SingleComponent<MaskPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<MaskPanel>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<MaskPanel>.Destroyed(this);
    }

    public void ShowPanel(bool bShow) => _ownObject.SetActive(bShow);

    /// <summary>Whether the mask is up now.</summary>
    public bool IsShown => _ownObject.ActiveSelf;
}

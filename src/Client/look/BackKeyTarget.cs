using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

/// <summary>
/// Marks a button that closes its panel (a dialog's cross, a menu's back, a box's cancel): the back key presses the
/// one shown last of those that can be pressed, so that it closes the topmost panel before anything else happens.
/// </summary>
public sealed class BackKeyTarget : Component
{
    private static readonly List<BackKeyTarget> Live = [];
    private static long _shownCount;
    private long _shownAt;

    protected override void OnCreate() => Live.Add(this);

    protected override void OnShown() => _shownAt = ++_shownCount;

    protected override void OnDestroyed() => Live.Remove(this);

    /// <summary>Presses the closing button shown last that can be pressed now; false when there is none.</summary>
    public static bool PressTopmost()
    {
        var top = Live.Where(t => t is { IsDestroyed: false, IsActive: true, Node.IsShownInWorld: true } && t.GetComponent<Button>() is { IsInteractable: true })
            .MaxBy(t => t._shownAt);
        if (top == null) return false;
        top.GetComponent<Button>()!.Press();
        return true;
    }
}

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>The pointer axis that scrolls a snapping view.</summary>
public enum ScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
}

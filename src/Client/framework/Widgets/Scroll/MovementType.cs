namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>What a snapping view does past its first and last item.</summary>
public enum MovementType
{
    Unrestricted = 0,
    Elastic = 1,
    Clamped = 2,
}

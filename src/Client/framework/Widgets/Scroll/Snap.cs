namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>Snapping to the nearest item once the scroll is slower than the threshold (items per second), over the duration.</summary>
public struct Snap
{
    public bool Enable;
    public float VelocityThreshold;
    public float Duration;
}

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>A running automatic movement of a snapping view: an eased scroll to an item, or the spring back from past an end.</summary>
public struct AutoScrollState
{
    public bool Enable;
    public bool Elastic;
    public float Duration;
    public float StartTime;
    public float EndScrollPosition;

    public void Reset() => this = default;
}

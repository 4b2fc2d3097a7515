namespace ThreeTemples.Client.Framework.Widgets.Scroll;

/// <summary>The empty context of a snapping view whose cells share nothing.</summary>
public sealed class CustomScrollViewNullContext;

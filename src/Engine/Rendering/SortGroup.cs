using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Marks a node whose renderers sort by this node's depth as one piece (a whole card), in tree order inside.</summary>
public sealed class SortGroup : Component;

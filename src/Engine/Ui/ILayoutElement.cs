using System.Numerics;

namespace ThreeTemples.Engine.Ui;

/// <summary>A component that knows the size its node would like (a label, a layout group).</summary>
public interface ILayoutElement
{
    /// <summary>The preferred width and height in local units, at the node's current width.</summary>
    Vector2 PreferredSize { get; }
}

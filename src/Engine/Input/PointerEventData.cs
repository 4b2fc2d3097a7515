using System.Numerics;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

/// <summary>The pointer's state handed to every handler: positions in reference pixels (origin bottom left) and the nodes involved.</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer's position now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the previous frame (or event).</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The node that took the current press (its down or click handler), or null.</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The node whose drag handler follows the current press, or null.</summary>
    public Node? PointerDrag { get; internal set; }

    /// <summary>The topmost node under the pointer, or null.</summary>
    public Node? PointerCurrent { get; internal set; }

    /// <summary>The camera through which the node under the pointer was hit; null for the interface.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The camera through which the pressed node was hit; null for the interface.</summary>
    public Camera? PressCamera { get; internal set; }

    /// <summary>The world point hit under the pointer (on the node's plane or collider).</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>The world point hit when the press began.</summary>
    public Vector3 PressWorldPosition { get; internal set; }

    /// <summary>Wheel steps of a scroll event (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>Whether the button is held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Whether the pointer went farther from the press than the click slop.</summary>
    public bool MovedFar { get; internal set; }
}

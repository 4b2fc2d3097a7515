using System.Numerics;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Input;

/// <summary>What the pointer is over: the node, the camera it was seen through (null for the interface), the world point and its distance.</summary>
public readonly record struct PointerHit(Node Node, Camera? Camera, Vector3 WorldPoint, float Distance);

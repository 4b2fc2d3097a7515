using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Ui;

/// <summary>Clips what the node's children draw, and where they can be hit, to the node's rectangle.</summary>
public sealed class Mask : Component, IClipsChildren;

namespace ThreeTemples.Engine.Rendering;

/// <summary>A component whose node clips what its children draw (and where they can be hit) to its rectangle.</summary>
public interface IClipsChildren
{
    /// <summary>Whether the component is shown (and so clips).</summary>
    bool IsActive { get; }
}

namespace ThreeTemples.Engine.Input;

/// <summary>A component that takes pointer events; a node carrying one can be hit even without a picture.</summary>
public interface IPointerTarget;

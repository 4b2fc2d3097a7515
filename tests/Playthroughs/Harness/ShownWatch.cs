using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>
/// Notes, frame by frame, whether a panel has been seen on the screen since the watch began, so that a walk can tell
/// a panel that came and went during other waits from one that has yet to come.
/// </summary>
internal sealed class ShownWatch : Component
{
    public Func<bool> Showing { get; init; } = () => false;

    /// <summary>Whether the panel has been seen since the watch began.</summary>
    public bool Seen { get; private set; }

    protected override void OnFrame() => Seen |= Showing();
}

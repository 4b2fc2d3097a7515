using System.Numerics;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>Backdrops drift slowly from side to side.</summary>
public sealed class Drift : Component
{
    public float Span = 2;
    // Slow enough that a bank of cloud moves a pixel only every twenty frames or so, each of which draws it again.
    public float Period = 240;
    private Vector3 _home;

    protected override void OnCreate() => _home = Node.LocalPosition;

    protected override void OnFrame() =>
        Node.LocalPosition = _home + new Vector3(Span * MathF.Sin((float)(Game.Clock.Time * 2 * Math.PI / Period)), 0, 0);
}

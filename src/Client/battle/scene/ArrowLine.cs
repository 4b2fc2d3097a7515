using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The battle's single aim arrow, for spell aims, attack aims and the opponent's relayed aim.</summary>
public sealed class ArrowLine : Component
{
    // Filled by the aim arrow.
    public void Hide(int syncType) => Unbuilt.Warn("ArrowLine.Hide");

    public void SetPosAndDirection(Vector3 from, Vector3 to) => Unbuilt.Warn("ArrowLine.SetPosAndDirection");
}

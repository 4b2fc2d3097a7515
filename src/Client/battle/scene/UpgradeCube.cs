using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The cube that the player drags onto an area to upgrade it; the opponent's mirrors the opponent's drag.</summary>
public sealed class UpgradeCube : Component
{
    public bool IsMine { get; set; }

    public Node m_Transform => Node;

    // Filled by the area upgrade cube.
    public void AddBoxCollider() => Unbuilt.Warn("UpgradeCube.AddBoxCollider");

    public void BackToPosForObserver() => Unbuilt.Warn("UpgradeCube.BackToPosForObserver");

    public void Born() => Unbuilt.Warn("UpgradeCube.Born");

    public void Hide() => Unbuilt.Warn("UpgradeCube.Hide");

    public void MoveTo(int areaIndex) => Unbuilt.Warn("UpgradeCube.MoveTo");

    public void Over(int areaIndex, int[] areaType) => Unbuilt.Warn("UpgradeCube.Over");

    public void SetElement(int areaIndex, Node mark, Node element, Node line) => Unbuilt.Warn("UpgradeCube.SetElement");

    public void SetOriPos(Vector3 pos) => Unbuilt.Warn("UpgradeCube.SetOriPos");
}

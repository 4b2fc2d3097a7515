using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The two area-upgrade cubes; only the own one can be picked and dragged.</summary>
public sealed partial class CubeMgr : Component
{
    private static readonly Vector3 _vecCubePosM = new(-1.9f, -0.17f, -4.45f);
    private static readonly Vector3 _vecCubePosE = new(1.8f, -0.17f, 4.87f);

    private BattleManager _battleMgr = null!;

    protected override void OnCreate()
    {
        _battleMgr = BattleManager.GetInst()!;
        MakeCubes();
    }

    private void MakeCubes() => NotBuilt.Warn("CubeMgr cubes");

    /// <summary>Shows a relayed cube drag on the own cube, then the own upgrade marks with it.</summary>
    public void MoveTo(bool bDrag, int areaIndex)
    {
        NotBuilt.Warn("CubeMgr.MoveTo");
        _battleMgr.m_AreaMgr.ShowUpgrade(bDrag);
    }
}

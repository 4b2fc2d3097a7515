/*
 * Builds both upgrade cubes from one template when the component is created, then places and hides
 * them. The own cube gets the collider, while the enemy's is only scaled down. SetElement and
 * MoveTo forward to the own cube and do nothing to it when it was not built.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The two area-upgrade cubes; only the own one can be picked and dragged.</summary>
public sealed class CubeMgr : Component
{
    private const string CubeTemplate = "Effect/Table/EftSceneMoHe";
    private static readonly Vector3 _vecCubePosM = new(-1.9f, -0.17f, -4.45f);
    private static readonly Vector3 _vecCubePosE = new(1.8f, -0.17f, 4.87f);

    private BattleManager _battleMgr = null!;

    public UpgradeCube? CubeM { get; private set; }

    public UpgradeCube? CubeE { get; private set; }

    protected override void OnCreate()
    {
        _battleMgr = BattleManager.GetInst()!;
        CubeM = MakeCube();
        CubeE = MakeCube();
        // Setup needs both cubes, so if either is missing, no position, sound or collider is set
        // for the other one.
        if (CubeM == null || CubeE == null)
        {
            return;
        }

        (CubeM.IsMine, CubeE.IsMine) = (true, false);
        AudioManager.GetInst()?.PlaySpecialEffect("EftSceneMoHe");
        CubeM.SetOriPos(_vecCubePosM);
        CubeE.SetOriPos(_vecCubePosE);
        CubeM.Hide();
        CubeE.Hide();
        CubeM.AddBoxCollider();
        CubeE.Node.LocalScale = new Vector3(0.88f);
    }

    private UpgradeCube? MakeCube()
    {
        // Without a parent node or the template this warns and returns null, which is why both
        // cube properties are nullable.
        var parent = _battleMgr.BattleFuncRootTran;
        if (parent == null || !ResourceLoader.HasTemplate(CubeTemplate))
        {
            NotBuilt.Warn($"board template {CubeTemplate}");
            return null;
        }

        return ResourceLoader.LoadAssetAndInstantiate(CubeTemplate, parent).GetComponent<UpgradeCube>();
    }

    public void SetElement(int areaIndex, Node mark, Node element, Node line) => CubeM?.SetElement(areaIndex, mark, element, line);

    /// <summary>Shows a relayed cube drag on the own cube, then the own upgrade marks with it.</summary>
    public void MoveTo(bool bDrag, int areaIndex)
    {
        if (bDrag)
        {
            CubeM?.MoveTo(areaIndex);
        }
        else
        {
            CubeM?.BackToPosForObserver();
        }

        // Runs for the drag and for the release, so the marks follow bDrag even when there is no
        // cube to move.
        _battleMgr.m_AreaMgr.ShowUpgrade(bDrag);
    }
}

using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// The board's geometry: fixed points, points taken from the battle camera when the scene
/// starts, the six area centres, the troop slots by the number of troops in an area and the
/// trap and artifact slots. The own side lies at negative z.
/// </summary>
public sealed partial class PositionMgr : Component
{
    /// <summary>
    /// The rotation of a card that faces the camera (the opened own hand, revealed, copied and stolen cards). A card
    /// stands upright in its own plane, so it faces a camera pitched down by some angle when tilted back by the same angle.
    /// </summary>
    public static Vector3 vecCamRot { get; private set; } = new(-20, 0, 0);
    public static readonly Vector3 vecHidePos = new(0, 0, 1000);
    public static readonly Vector3 vecDragCardShowPosM = new(-2.5f, 3, -4.5f);
    public static readonly Vector3 vecDragCardShowPosE = new(0, 3, 0.5f);
    public static readonly Vector3 vecRotY = new(0, 180, 0);
    public static readonly Vector3 vecHandRotZ = new(0, 0, -1.6f);
    public static readonly Vector3 vecTrapShowPosL = new(-2.72f, 14.64f, -5.93f);
    public static readonly Vector3 vecTrapShowPosM = new(0, 14.64f, -5.93f);
    public static readonly Vector3 vecHandCopyPos = new(0, 13.43f, -6.622f);
    public static readonly Vector3 vecCardDeckPosM = new(9, 0.4f, -2.43f);
    public static readonly Vector3 vecCardDeckPosE = new(9, 0.4f, 2.23f);
    public static readonly Vector3 vecNextCardPos = new(2.9f, 15.2f, -5.9f);
    public static readonly Vector3 vecDeckEffectPosM = new(9.03f, 2.66f, -2.4f);
    public static readonly Vector3 vecDeckEffectPosE = new(9.03f, 2.66f, 2.2f);
    public const float fDrawCardDis = 2.1f;
    public const float fAreaDis = 5.52f;
    private const float _fUpValue = 2;
    private const float OpeningDistance = 13;
    private const float FlyHeight = 0.36f;

    /// <summary>Enemy troops stand this far further along z than own troops, with the same x layout.</summary>
    private const float EnemyTroopShift = 2.62f;

    // Row routines overwrite x of these shared points with the card they place, so only y and z are fixed.
    public static Vector3 vecOpeningPos, vecDrawPosM, vecDrawPosE, vecFindPosSmallM, vecFindPosE;
    public static Vector3 vecEnemyShowPos, vecInHandPos, vecBigShowPos1, vecBigShowPos2, vecConstructPos;

    /// <summary>The middle of the choice row: in front of the camera and a little above the middle, clear of the hand and the done button below it.</summary>
    public static Vector3 vecHandChoosePos { get; private set; }

    private static Vector3 _vecRight = Vector3.UnitX;

    /// <summary>Card i of n in the choice row, 1.8 apart along the camera's right axis.</summary>
    public static Vector3 HandChooseSlot(int index, int count) => vecHandChoosePos + (index * 1.8f - (count - 1) * 0.9f) * _vecRight;

    public static readonly Vector3[] vecObserverCubePos = new Vector3[BoardIndex.AreaCount];

    private static readonly Vector3[] _vecAreaPosM = new Vector3[BoardIndex.AreaCount];
    private static readonly Vector3[] _vecAreaPosE = new Vector3[BoardIndex.AreaCount];
    private static readonly Vector3[][] _vecTroopPosM =
    [
        [new(0, 0.01f, -1.31f)],
        [new(-1, 0.01f, -1.31f), new(1, 0.01f, -1.31f)],
        [new(-1.72f, 0.01f, -1.31f), new(0, 0.01f, -1.31f), new(1.72f, 0.01f, -1.31f)],
    ];

    private static readonly Vector3[,] _vecArtiTrapPosM = new Vector3[BoardIndex.AreaCount, 2];
    private static readonly Vector3[,] _vecArtiTrapPosE = new Vector3[BoardIndex.AreaCount, 2];

    // The area and slot tables need no camera, so they stand before any battle scene does.
    static PositionMgr() => SetUp(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    protected override void OnCreate()
    {
        var cam = BattleManager.GetInst()?.BattleCam?.Node;
        if (cam == null)
        {
            SetUp(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
            return;
        }

        SetUp(cam.Position, cam.Forward, Axis(cam, Vector3.UnitY), Axis(cam, Vector3.UnitX));
        vecCamRot = new Vector3(cam.LocalEulerAngles.X, 0, 0);
        Scene.CardBase.CamRot = vecCamRot;
    }

    /// <summary>Computes the camera-relative points and the slot tables from the camera pose of this moment.</summary>
    public static void SetUp(Vector3 p, Vector3 f, Vector3 u, Vector3 r)
    {
        // Far enough that a row of three stands between the opponent's name and the own hero's portrait.
        vecOpeningPos = p + OpeningDistance * f;
        vecDrawPosM = p + 14 * f - 0.4f * u;
        vecDrawPosE = p + 14 * f + 0.8f * u;
        vecFindPosE = p + 17 * f + 2 * u;
        vecFindPosSmallM = p + 17 * f;
        vecEnemyShowPos = p + 11 * f + 0.1f * u - 2.45f * r;
        vecInHandPos = p + 14 * f - 2.77f * u;
        vecBigShowPos1 = p + 9 * f + 0.1f * u;
        vecBigShowPos2 = p + 9 * f + 0.25f * u;
        vecConstructPos = p + 11 * f;
        vecHandChoosePos = p + 10 * f + u;
        _vecRight = r;

        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            var c = (i - 1) * fAreaDis;
            _vecAreaPosM[i] = new Vector3(c, 0, -1.77f);
            _vecAreaPosE[i] = new Vector3(c, 0, 1.77f);
            _vecArtiTrapPosM[i, 0] = new Vector3(c - 0.94f, 0, -2.9f);
            _vecArtiTrapPosE[i, 0] = new Vector3(c + 0.94f, 0, 2.9f);
            _vecArtiTrapPosM[i, 1] = new Vector3(_vecArtiTrapPosE[i, 0].X, 0, -2.9f);
            _vecArtiTrapPosE[i, 1] = new Vector3(_vecArtiTrapPosM[i, 0].X, 0, 2.9f);
            vecObserverCubePos[i] = new Vector3((i - 1) * 4.7f, 2.5f, -4.5f);
        }
    }

    private static Vector3 Axis(Node node, Vector3 local) => Vector3.Normalize(Vector3.TransformNormal(local, node.WorldMatrix));

    /// <summary>The resting place of a troop slot, by the number of troops the side now has in that area.</summary>
    public static Vector3 GetTroopPos(bool bMine, int areaIndex, int cardIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        var count = BattleManager.GetInst()?.m_TroopCardMgr.GetTroopCountInArea(bMine, areaIndex) ?? 0;
        return TroopSlot(bMine, areaIndex, cardIndex, count);
    }

    /// <summary>The slot place for a given troop count; a slot past the count takes the layout that would hold it.</summary>
    public static Vector3 TroopSlot(bool bMine, int areaIndex, int cardIndex, int troopCount)
    {
        BoardIndex.CheckArea(areaIndex);
        if (cardIndex is < 0 or >= BoardIndex.TroopSlots)
        {
            throw new BattleRecordException($"troop slot {cardIndex} is off the board");
        }

        var row = _vecTroopPosM[Math.Clamp(Math.Max(troopCount, cardIndex + 1), 1, BoardIndex.TroopSlots) - 1];
        var pos = row[cardIndex] + Vector3.UnitX * ((areaIndex - 1) * fAreaDis);
        return bMine ? pos : pos + Vector3.UnitZ * EnemyTroopShift;
    }

    public static Vector3 GetTroopUpPos(bool bMine, int areaIndex, int cardIndex) => GetTroopPos(bMine, areaIndex, cardIndex) + Vector3.UnitY * _fUpValue;

    public static Vector3 GetTroopFlyPos(bool bMine, int areaIndex, int cardIndex) => GetTroopPos(bMine, areaIndex, cardIndex) + Vector3.UnitY * FlyHeight;

    /// <summary>The trap (3) or artifact (4) place of an area.</summary>
    public static Vector3 GetArtiTrapPos(bool bMine, int areaIndex, int cardIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        if (cardIndex is not (BoardIndex.TrapSlot or BoardIndex.ArtifactSlot))
        {
            throw new BattleRecordException($"place {cardIndex} is neither the trap nor the artifact place");
        }

        return (bMine ? _vecArtiTrapPosM : _vecArtiTrapPosE)[areaIndex, cardIndex - BoardIndex.TrapSlot];
    }

    public static Vector3 GetArtiTrapUpPos(bool bMine, int areaIndex, int cardIndex) => GetArtiTrapPos(bMine, areaIndex, cardIndex) + Vector3.UnitY * _fUpValue;

    public static Vector3 GetAreaPos(bool bMine, int areaIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        return (bMine ? _vecAreaPosM : _vecAreaPosE)[areaIndex];
    }

    public static Vector3 GetAreaUpPos(bool bMine, int areaIndex) => GetAreaPos(bMine, areaIndex) + Vector3.UnitY * _fUpValue;
}

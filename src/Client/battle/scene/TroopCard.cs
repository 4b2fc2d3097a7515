/*
 * Carries the core of a troop on the board: its part references, its lookup by UUID, its creation
 * and its resting place. Parts fills the node and clip references, either through the template or
 * from OnCreate, and the status setters and clips then work on them. The position is not
 * remembered but asked of PositionMgr from side, area and index, with a separate spot for a flying
 * troop. Marking a troop as a target lifts it, and clearing the mark sends it back through
 * BackToPosTween.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A troop standing in an area: a portrait medallion with large attack and health, its status looks, fights and picks.</summary>
public sealed partial class TroopCard : TableCard, IDescriptionTroop
{
    public static readonly BoardRegistry<TroopCard> Live = new();

    /// <summary>
    /// The three players sit on nested nodes, Float around Hit around Shock, so the flight bob, the
    /// hit and the landing shake each move their own node and add up instead of overwriting one
    /// another.
    /// </summary>
    public ClipPlayer? SubAnim1, SubAnim2, SubAnim3;
    public Label ATKText = null!, HPText = null!, DamageText = null!;
    public Node DamageGo = null!, Lz = null!, Backlight = null!, UnderAttack = null!;
    public MedallionSkin PicMesh = null!;

    /// <summary>x the turn, y the lunge, z the return, in seconds.</summary>
    public Vector3 AttackTime { get; set; } = new(0.2f, 0.25f, 0.3f);

    public int OriATK { get; private set; }
    public int OriHP { get; private set; }
    public string CannotAtkMsg { get; set; } = "";
    public string SubType { get; set; } = "";
    public string SummonAniName { get; private set; } = "";
    public string SummonEftName { get; private set; } = "";
    public string BornAniName { get; private set; } = "";
    public string BornEftName { get; private set; } = "";
    public float SummonAniSec { get; set; }
    public float BornAniSec { get; set; }
    public int OnlyAttack { get; set; }
    public bool IsDying { get; set; }

    private Node _subAnimTran = null!;
    private ClipPlayer? _damageAnim;
    private string _sPausingAnim = "";
    private int _iATK = -1, _iHp = -1;
    private bool _bUnderAttack;
    private Vector2 _vecMousePosBegin;
    private bool _bDragging, _bRefusalShown;

    public static TroopCard? Lookup(int uuid) => Live[uuid];

    protected override void OnCreate()
    {
        // A card from the template already has its medallion; a bare one builds its parts now.
        // This has to come first, because SubAnim3 and DamageGo are read just below.
        if (PicMesh == null)
            Parts(this, Node);
        CardType = CardType.Troop;
        IsChain = false;
        IsDying = false;
        // Effects hang on the innermost animated node, so they follow the bob, the hit and the
        // shake together with the portrait.
        _subAnimTran = SubAnim3?.Node ?? m_AnimTran;
        _damageAnim = DamageGo.GetComponent<ClipPlayer>();
        CanBeAttack = true;
        CanBeAttackByOppoArea = true;
    }

    protected override void OnDestroyed() => Live.Remove(UUID, this);

    /// <summary>
    /// Reading works the slot out afresh on each call, so it follows a change of area or index at
    /// once. An assigned value is passed to the base and does not affect what is read here.
    /// </summary>
    public override Vector3 OriPos
    {
        get => Board.PositionMgr.GetTroopPos(IsMine, AreaIndex, CardIndex);
        set => base.OriPos = value;
    }

    public override void ToMove() => _ToMove(1);

    private static readonly BattleState[] LiftStates =
        [BattleState.WarcryChooseUnit, BattleState.WarcryChooseUncertain, BattleState.WarcryMove, BattleState.ServerChoose, BattleState.ServerMove];

    public override bool IsUnderAttack
    {
        get => _bUnderAttack;
        set
        {
            // Does nothing for an unchanged value, nor for the troop now selected to be replaced,
            // which keeps the look it has.
            if (value == _bUnderAttack || Flow.BattleManager.GetInst()?.SelectedCardToReplace == this)
                return;
            _bUnderAttack = value;
            SetTargetLayer(value, UnderAttack, LiftStates);
            // A troop whose mark is cleared glides back to its slot, unless it is itself in the
            // to-move state, where it must stay lifted.
            if (!value && !IsToMove)
            {
                KillTweens();
                BackToPosTween(LiftSeconds);
            }
        }
    }

    private bool _bSelectForMuti;

    public override bool IsSelectForMuti
    {
        get => _bSelectForMuti;
        set
        {
            _bSelectForMuti = value;
            MoveMark?.SetActive(value);
        }
    }

    public override void Hide(float delay)
    {
        base.Hide(delay);
        SubAnim2?.Stop();
    }

    /// <summary>
    /// Cancels a pending hide before moving, then picks the flying spot or the ground slot by
    /// IsFlight. BackToPosImmediately makes the same choice without the glide.
    /// </summary>
    public void BackToPosTween(float sec)
    {
        CancelHide();
        SetPosTween(IsFlight ? Board.PositionMgr.GetTroopFlyPos(IsMine, AreaIndex, CardIndex) : OriPos, sec, 0, null);
    }

    public void BackToPosImmediately()
    {
        CancelHide();
        Node.LocalPosition = IsFlight ? Board.PositionMgr.GetTroopFlyPos(IsMine, AreaIndex, CardIndex) : OriPos;
    }
}

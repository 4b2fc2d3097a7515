using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A face-up card of the battle: the own hand, revealed cards, choice candidates, the hand copy, and the backing card of a board card.</summary>
public sealed partial class HandCard : HandBase, IDescriptionHandCard
{
    public const int NoPathfinder = 3;

    /// <summary>The card's face, drawn as outside the battle.</summary>
    public CardCommonUI Face = null!;
    public Node Backlight = null!, OutShadow = null!, StunEffect = null!, DescriptionGo = null!, PathfinderBanner = null!;
    public Label StunText = null!, PathfinderText = null!;
    public ClipPlayer? SelfAnim;

    /// <summary>The face's own player: the pathfinder banner unfolds on it.</summary>
    public ClipPlayer? CoreAnim;
    public BoxCollider _boxCollider = null!;

    public bool IsInHand { get; set; }
    public bool IsDragging { get; set; }
    // A newer tween on the position (a layout, a draw) ends the way back without its callback, which ends the move too.
    private bool _isMoving;
    private Engine.Animation.Tween? _moveBack;

    /// <summary>The card is on its way back to its place and is not picked meanwhile.</summary>
    public bool IsMoving
    {
        get => _isMoving && _moveBack is not { IsDone: true };
        set => _isMoving = value;
    }
    public BattleEnum.HandCurState CurState { get; set; }
    public Vector3 _oriRot;
    public bool CanPlay { get; set; }
    public string CannotPlayText { get; set; } = "";
    public string CardID { get; set; } = "0";
    public string CardName { get; private set; } = "";
    public int Quality { get; private set; }
    public string[] Runes { get; private set; } = [];
    public List<string> Keywords { get; } = [];
    public List<string> SkillGenius { get; private set; } = [];
    public SubSkill? SubSkillWithTarget { get; private set; }
    public bool Need3Temples { get; private set; }
    public List<string> ChangeValueList { get; } = [];
    public int DisableDescription { get; set; }
    public bool? IsOutput { get; set; }
    public List<DescriptionUnit> _descriptionArray = [];
    public int _iAtk = -1, _iHp = -1, _iCost = -1;
    public int _iPathfinderValue = NoPathfinder;
    public int OriCost { get; set; }
    public int OriAtk { get; set; }
    public int OriHP { get; set; }
    public bool _bBigShow;
    public static readonly Vector3 _vecBack = new(0, 0, 0.2f);
    public static readonly Vector3 _discardMPosOffset = new(-1, 3.5f, 1.5f);
    public static readonly Vector3 _discardEPosOffset = new(1.5f, 3.3f, -3.5f);
    public Vector3 _lastPos;
    private Node? _chainGlow, _matchEffect, _godMark, _guideGlow;

    public IReadOnlyList<DescriptionUnit> DescriptionArray => _descriptionArray;

    public int PathfinderValue
    {
        get => _iPathfinderValue;
        set => SetPathfinderValue(value);
    }

    private static readonly Dictionary<int, HandCard> Live = [];

    /// <summary>The live hand card of a uuid (own, revealed or backing), or none.</summary>
    public static HandCard? Lookup(int uuid) => Live.TryGetValue(uuid, out var card) && !card.IsDestroyed ? card : null;

    protected override void OnCreate()
    {
        if (Face == null)
            Parts(this, Node);
        CardType = BattleEnum.CardType.None;
        Face!.CostText.Text = Face.ATKText.Text = Face.HPText.Text = "";
    }

    protected override void OnDestroyed()
    {
        if (Live.TryGetValue(UUID, out var card) && card == this)
            Live.Remove(UUID);
    }

    private void Register()
    {
        if (UUID > 0)
            Live[UUID] = this;
    }
}

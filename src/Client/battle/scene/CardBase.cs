using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What every card object of the battle scene shares: its uuid and side, its target flags, its tweens, clips and hiding.</summary>
public abstract partial class CardBase : Component
{
    /// <summary>Where a card waits, out of sight, between its uses.</summary>
    public static readonly Vector3 HidePos = new(0, 0, 1000);

    private bool _isUnderAttack;
    private bool _isSelectForMuti;

    public int UUID { get; set; }

    public bool IsMine { get; set; }

    public BattleEnum.CardType CardType { get; set; } = BattleEnum.CardType.None;

    /// <summary>True shows the card's target light, the highlight of a valid target.</summary>
    public virtual bool IsUnderAttack
    {
        get => _isUnderAttack;
        set => _isUnderAttack = value;
    }

    /// <summary>Picked in a multi-target choice.</summary>
    public virtual bool IsSelectForMuti
    {
        get => _isSelectForMuti;
        set => _isSelectForMuti = value;
    }

    /// <summary>The card's main clip player, on its animated part.</summary>
    public ClipPlayer? Anim { get; set; }

    /// <summary>The animated part of the card (a child that carries Anim); the card's root when it has none.</summary>
    public Node? Model { get; set; }

    /// <summary>The glow that board cards and heroes switch on as their highlight.</summary>
    public Node? WhiteGlow { get; set; }

    public Node m_Go => Node;

    public Node m_Transform => Node;

    public Node m_AnimTran => Model ?? Node;

    /// <summary>The last local target given through a position operation taking x, y, z.</summary>
    public Vector3 _vecPos;

    /// <summary>The last local rotation given through the x, y, z rotation tween.</summary>
    public Vector3 _vecRot;

    private Action? _animCb;
}

using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>
/// What a trap and an artifact share: the one place of their kind in an area, a picture and a target glow, the idle
/// and break clips, the lift while a pick wants them, and the picks a release on them makes.
/// </summary>
public abstract class ArtiTrapCard<T> : TableCard where T : ArtiTrapCard<T>
{
    public static readonly BoardRegistry<T> Live = new();
    private static readonly BattleState[] LiftStates = [BattleState.WarcryChooseUnit, BattleState.WarcryMove, BattleState.ServerChoose, BattleState.ServerMove];

    public CardArtImage PicMesh = null!;
    public Node RedGlow = null!;
    public float BornAniSec { get; set; }
    private readonly CardType _kind;
    private readonly string _idleClip, _breakClip;
    private bool _bUnderAttack;
    protected BoardCardPress _press;

    protected ArtiTrapCard(CardType kind, string idleClip, string breakClip) => (_kind, _idleClip, _breakClip) = (kind, idleClip, breakClip);

    protected override void OnCreate()
    {
        if (PicMesh == null)
            BuildParts();
        CardType = _kind;
        IsChain = false;
    }

    /// <summary>Builds the kind's parts onto a bare object made without its template.</summary>
    protected abstract void BuildParts();

    public static T? Lookup(int uuid) => Live[uuid];

    /// <summary>
    /// Builds what both kinds stand on: the tagged root's collider, the model with its clips and the component that
    /// hears their events; returns the tilted mount the kind's plate goes on.
    /// </summary>
    protected static Node Mount<TCb>(T card, Node root, string tag, string hitClip, string? bornClip) where TCb : ArtiTrapCardCb<T>, new()
    {
        root.Tag = tag;
        root.AddComponent<BoxCollider>().Size = new Vector3(1.1f, 0.8f, 1.1f);
        var model = root.AddChild("Model").With<SortGroup>(out _);
        card.Model = model;
        card.Anim = model.AddComponent<ClipPlayer>();
        ArtifactClips.AddTo(card.Anim, card._idleClip, hitClip, card._breakClip, bornClip);
        var cb = model.AddComponent<TCb>();
        cb.card = card;
        card.Anim.EventFired += cb.OnClipEvent;
        var tilt = model.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
        return tilt;
    }

    protected override void OnDestroyed() => Live.Remove(UUID, (T)this);

    public void Init(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex)
    {
        (IsMine, UUID, CardID, AreaIndex, CardIndex) = (bMine, uuid, cardId, areaIndex, cardIndex);
        Live.Add(uuid, (T)this);
        InitFace(bMine);
    }

    /// <summary>Puts the face that <see cref="Init"/> leaves to each kind: its picture, cover, marks and glows.</summary>
    protected abstract void InitFace(bool bMine);

    public abstract void Born();

    public abstract void BornEffect();

    public void PlayIdle() => Anim?.Play(_idleClip);

    public float PlayBreak()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Dead, CardID);
        return PlayClip(_breakClip);
    }

    /// <summary>Plays one of the card's clips and gives its length.</summary>
    protected float PlayClip(string name)
    {
        Anim?.Play(name);
        return Anim?.Length(name) ?? 0;
    }

    public override Vector3 OriPos
    {
        get => Board.PositionMgr.GetArtiTrapPos(IsMine, AreaIndex, CardIndex);
        set => base.OriPos = value;
    }

    public override void ToMove() => _ToMove(2);

    public override bool IsUnderAttack
    {
        get => _bUnderAttack;
        set
        {
            _bUnderAttack = value;
            SetTargetLayer(value, RedGlow, LiftStates);
            if (!value && !IsToMove)
            {
                KillTweens();
                Node.LocalPosition = OriPos;
            }
        }
    }

    /// <summary>
    /// The picks a release makes on this card while it is lit as a target; in the replace state of its kind an own
    /// card of the area the held hand card goes to is laid over by it.
    /// </summary>
    protected void PickOnRelease(BattleManager bm, BattleState replaceState, Action<HandCard> layOver)
    {
        if (!IsUnderAttack)
            return;
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseUnit:
                BattlePicks.AnswerWarcry(bm, UUID);
                break;
            case BattleState.ServerChoose:
                BattlePicks.AnswerServer(bm, UUID);
                break;
            case BattleState.ServerMove:
                ToMove();
                break;
            case var state when state == replaceState && IsMine && AreaIndex == bm.ToPutAreaIndex:
                bm.HideUnderAttackLight();
                if (HandCard.Lookup(bm.ToPlayHandUUID) is { } held)
                    layOver(held);
                break;
        }
    }
}

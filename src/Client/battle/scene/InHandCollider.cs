using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The pick box over the opened own hand: a press picks and enlarges, leaving the hand drags the card out, the release plays or cancels.</summary>
public sealed partial class InHandCollider : Component, IPointerDownHandler, IDragHandler, IPointerEnterHandler, IPointerUpHandler
{
    /// <summary>The pick has left the hand.</summary>
    public static readonly Vector3 Left = new(0, 0, -1);

    public HandCard? _curHandCard;
    public int _iHandCardIndex = -1;
    public bool _bDragging;
    public Vector3 _beginPos;

    public static InHandCollider? GetInst() => SingleComponent<InHandCollider>.Current is { IsDestroyed: false } c ? c : null;

    /// <summary>Whether the own hand is laid out open (its pick box shows).</summary>
    public static bool IsOpen => GetInst() is { } c && c.Node.ActiveSelf;

    protected override void OnCreate()
    {
        SingleComponent<InHandCollider>.Created(this);
        BattlePick.SetLayer(Node, BattlePick.LayerInHand);
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<InHandCollider>.Destroyed(this);
    }

    public void Show(bool bShow) => Node.SetActive(bShow);

    /// <summary>Drops any pick, telling the opponent that a dragged card came back.</summary>
    public void Reset()
    {
        SyncDragCardBack();
        _bDragging = false;
        _iHandCardIndex = -1;
    }

    public void SyncDragCardBack()
    {
        if (_iHandCardIndex < 0 || _curHandCard is not { IsInHand: true, IsDragging: true } card)
            return;
        BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, (byte)4, false, (int)card.CardType, card.UUID);
        card.IsDragging = false;
    }

    public static bool IsInWarcryChoice() => BattleManager.GetInst()?.BattleState is BattleState.WarcryChooseUnit or BattleState.WarcryMove;

    public static bool IsInSpellChoice() => BattleManager.GetInst()?.BattleState == BattleState.SpellMove;

    public static bool CanOperate() => !IsInWarcryChoice() && !IsInSpellChoice() && BattleManager.GetInst()?.BattleState != BattleState.SummonReplace;

    public static bool CanDrag() => BattleManager.GetInst() is { BattleTurn: BattleTurn.MineTurn, CanOperate: true } && CanOperate();

    public void OnPointerDown(PointerEventData e)
    {
        if (IsInWarcryChoice())
            return;
        _beginPos = new Vector3(e.Position, 0);
        ClickCard(e.Position);
    }

    public void ClickCard(Vector2 pointer)
    {
        if (BattlePick.Hit(pointer, BattlePick.LayerCard, BattlePick.TagHandCard)?.Node.GetComponentInParent<HandCard>() is not { } card)
            return;
        if (card.IsMoving || card.HandIndex == _iHandCardIndex)
            return;
        DragCardBack();
        if (NewbieMgr.isGuiding && NewbieMgr.CheckGuideType(EGuideType.ClickShowCardDetail) && NewbieMgr.CheckGuideCondition(EGuideType.ClickShowCardDetail, card.CardID, ""))
            NewbieMgr.GuideCallBack(false);
        _beginPos = new Vector3(pointer.X, Math.Max(0, pointer.Y), 0);
        _curHandCard = card;
        _iHandCardIndex = card.HandIndex;
        card.BigShow(true);
        BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_CLICK_HAND, card.UUID);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!CanOperate())
            return;
        _bDragging = true;
        if (BattlePick.Hit(e.Position, BattlePick.LayerInHand) != null)
        {
            var d = e.Position - new Vector2(_beginPos.X, _beginPos.Y);
            var angle = MathF.Atan2(MathF.Abs(d.Y), d.X) * 180 / MathF.PI;
            // A press that found its card still on its way back picked nothing: the card is picked as soon as it
            // stands under the pointer, so the press is not lost to the move.
            if (_iHandCardIndex < 0 || _beginPos == Left || angle > 170 || angle < 10 || e.Position.Y < _beginPos.Y)
                ClickCard(e.Position);
            return;
        }
        if (_iHandCardIndex < 0 || _curHandCard == null)
            return;
        if (_beginPos != Left)
            _curHandCard.BigShow(false);
        if (CanDrag() && _curHandCard.DragCard())
        {
            if (_beginPos != Left && NewbieMgr.isGuiding && NewbieMgr.CheckGuideType(EGuideType.DragPlaceCard))
                NewbieMgr.GuideCallBack(false);
            _beginPos = Left;
            return;
        }
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
        _curHandCard.BackToOriRotImmediately();
        _iHandCardIndex = -1;
    }

    public void OnPointerEnter(PointerEventData e)
    {
        if (_bDragging && CanOperate())
            DragCardBack();
    }

    public void DragCardBack()
    {
        if (_iHandCardIndex < 0 || _curHandCard == null)
            return;
        SyncDragCardBack();
        _curHandCard.Recover(0);
        if (_beginPos == Left)
            BattleManager.GetInst()?.ToNormalState();
        _iHandCardIndex = -1;
        NewbieMgr.RestoreInterrupStep(EGuideType.DragPlaceCard);
    }

    /// <summary>A release anywhere ends the pick: the card is played or goes back, so input is never left waiting.</summary>
    public void OnPointerUp(PointerEventData e)
    {
        _bDragging = false;
        if (!CanOperate() || _iHandCardIndex < 0 || _curHandCard == null)
            return;
        if (BattleManager.GetInst()?.BattleTurn == BattleTurn.MineTurn)
            _curHandCard.ReleaseCard();
        else
            _curHandCard.CancelPlay(false);
        _iHandCardIndex = -1;
    }
}

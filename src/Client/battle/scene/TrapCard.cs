using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A trap in an area's trap slot: its picture for the owner, a sealed cover for the opponent until it is revealed.</summary>
public sealed partial class TrapCard : TableCard, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string Hidden = "0";
    public static readonly BoardRegistry<TrapCard> Live = new();
    private static readonly BattleState[] LiftStates = [BattleState.WarcryChooseUnit, BattleState.WarcryMove, BattleState.ServerChoose, BattleState.ServerMove];

    public CardArtImage PicMesh = null!;
    public Node PicE = null!, RedGlow = null!, TriggleEffectGo = null!;
    public float BornAniSec { get; set; }
    public readonly string[] _trapTooltips = [""];
    private bool _bUnderAttack;
    private BoardCardPress _press;

    protected override void OnCreate()
    {
        if (PicMesh == null)
            Parts(this, Node);
        CardType = CardType.Trap;
        IsChain = false;
        _trapTooltips[0] = ConfigData.GetStaticText("20008") ?? "";
    }

    protected override void OnDestroyed() => Live.Remove(UUID, this);

    public void Init(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex)
    {
        (IsMine, UUID, CardID, AreaIndex, CardIndex) = (bMine, uuid, cardId, areaIndex, cardIndex);
        Live.Add(uuid, this);
        if (bMine)
            SetPic();
        PicE.SetActive(!bMine);
        PicMesh.Node.SetActive(bMine);
        WhiteGlow?.SetActive(false);
        TriggleEffectGo.SetActive(false);
    }

    public void SetPic() => PicMesh.Art = CardArt.PathOf(CardArt.PicFolder + CardID);

    public void Show(string cardId)
    {
        CardID = cardId;
        SetPic();
        PicE.SetActive(false);
        PicMesh.Node.SetActive(true);
    }

    public void Unshow()
    {
        HideDetail();
        CardID = Hidden;
        PicE.SetActive(true);
        PicMesh.Node.SetActive(false);
    }

    public void HideDetail()
    {
        WhiteGlow?.SetActive(false);
        if (CardID == Hidden)
            BattleTooltipsPanel.Current?.Show(false, 0);
        else
            BoardCardPress.Show(this, false);
    }

    public void Born() => BornAniSec = PlayClip(CardClipNames.TrapBorn);

    public void PlayIdle() => Anim?.Play(CardClipNames.TrapIdle);

    public float PlayBreak()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Dead, CardID);
        return PlayClip(CardClipNames.TrapBreak);
    }

    public float TriggerEffect()
    {
        AudioManager.GetInst()?.PlayBattleCommon("trap001");
        PlayAnim(CardClipNames.TrapHit, () =>
        {
            TriggleEffectGo.SetActive(true);
            AudioManager.GetInst()?.PlaySpecialEffect("EftTrapOpen");
        }, null);
        return Anim?.Length(CardClipNames.TrapHit) ?? 0;
    }

    public void BornEffect()
    {
        BattleEffects.Spawn("Effect/Born/EftTrapCreateMagic", Node, 5);
        AudioManager.GetInst()?.PlaySpecialEffect("EftTrapCreateMagic");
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

    public void OnPointerDown(PointerEventData e)
    {
        WhiteGlow?.SetActive(true);
        if (CardID == Hidden)
        {
            if (BattleTooltipsPanel.GetInst() is { } panel)
            {
                panel.SetText(_trapTooltips, 550);
                panel.SetPos(Node.Position, -100, 130);
                panel.Show(true, 0);
            }
            return;
        }
        _press.Press(this, e.Position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsMine && BattleManager.GetInst()?.BattleTurn == BattleTurn.MineTurn)
            _press.Drag(this, e.Position);
    }

    /// <summary>Trap picks act on release and, as the server expects, in either side's turn.</summary>
    public void OnPointerUp(PointerEventData e)
    {
        HideDetail();
        var bm = BattleManager.GetInst();
        if (bm == null || !IsUnderAttack)
            return;
        switch (bm.BattleState)
        {
            case BattleState.WarcryChooseUnit:
                bm.HideUnderAttackLight();
                BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, BattlePicks.Of(UUID));
                break;
            case BattleState.ServerChoose:
                bm.HideUnderAttackLight();
                BattleCommands.Send(BattleCommands.List.C2S_BATTLE_SERVER_CHOOSE, BattlePicks.Of(UUID));
                break;
            case BattleState.ServerMove:
                ToMove();
                break;
            case BattleState.ReplaceTrap when IsMine && AreaIndex == bm.ToPutAreaIndex:
                bm.HideUnderAttackLight();
                HandCard.Lookup(bm.ToPlayHandUUID)?.PlayTrap(AreaIndex, true);
                break;
        }
    }

    private float PlayClip(string name)
    {
        Anim?.Play(name);
        return Anim?.Length(name) ?? 0;
    }
}

using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>An artifact in an area's artifact slot, face up for both sides, with its trigger mark, spell block and aureole.</summary>
public sealed partial class ArtifactCard : TableCard, IDescriptionBoardCard, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public static readonly BoardRegistry<ArtifactCard> Live = new();
    private static readonly BattleState[] LiftStates = [BattleState.WarcryChooseUnit, BattleState.WarcryMove, BattleState.ServerChoose, BattleState.ServerMove];
    private static readonly Vector3 _iconPos = new(0, 0.08f, -0.3f);

    public CardArtImage PicMesh = null!;
    public Node RedGlow = null!;
    public string BornAniName { get; set; } = "";
    public string BornEftName { get; set; } = "";
    public float BornAniSec { get; set; }
    private bool _bUnderAttack, _bTrigger, _bSpellBlock, _bAureole;
    private Node? _spellBlockEffect, _aureoleEffect, _triggerIcon;
    private BoardCardPress _press;

    public static ArtifactCard? Lookup(int uuid) => Live[uuid];

    protected override void OnCreate()
    {
        if (PicMesh == null)
            Parts(this, Node);
        CardType = CardType.Artifact;
        IsChain = false;
    }

    protected override void OnDestroyed() => Live.Remove(UUID, this);

    public void Init(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex)
    {
        (IsMine, UUID, CardID, AreaIndex, CardIndex) = (bMine, uuid, cardId, areaIndex, cardIndex);
        Live.Add(uuid, this);
        IsTrigger = CardRows.Info(cardId)?.GetValue("IsTrigger") == "1";
        PicMesh.Art = CardArt.PathOf(CardArt.PicFolder + cardId);
        BornAniName = SkillEffectMgr.GetBornAni(cardId, CardType.Artifact);
        BornEftName = SkillEffectMgr.GetBornEffect(cardId, CardType.Artifact);
        WhiteGlow?.SetActive(false);
        RedGlow.SetActive(false);
    }

    /// <summary>One trigger mark at most, which leaves when the flag clears.</summary>
    public bool IsTrigger
    {
        get => _bTrigger;
        set
        {
            if (value == _bTrigger)
                return;
            _bTrigger = value;
            Node.DestroyNow(_triggerIcon);
            _triggerIcon = value ? TroopIcons.Create(TroopIconType.Trigger, m_AnimTran, _iconPos) : null;
        }
    }

    public bool IsSpellBlock
    {
        get => _bSpellBlock;
        set => SimpleBoolValue(value, ref _bSpellBlock, ref _spellBlockEffect, "Effect/Troop/EftShieldBlue", null);
    }

    public bool IsAureole
    {
        get => _bAureole;
        set => SimpleBoolValue(value, ref _bAureole, ref _aureoleEffect, "Effect/EftSkillAureole", null);
    }

    public void Born()
    {
        var clip = ArtifactClips.Born(BornAniName.Length > 0 ? BornAniName : CardClipNames.ArtifactBornCommon);
        if (Anim == null)
            return;
        Anim.Add(clip);
        Anim.Play(clip.Name);
        BornAniSec = clip.Length;
    }

    public void PlayIdle() => Anim?.Play(CardClipNames.ArtifactIdle);

    public float PlayBreak()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Dead, CardID);
        Anim?.Play(CardClipNames.ArtifactBreak);
        return Anim?.Length(CardClipNames.ArtifactBreak) ?? 0;
    }

    public void TriggerEffect()
    {
        AudioManager.GetInst()?.PlayBattleCommon("trap001");
        PlayAnim(CardClipNames.ArtifactHit, () =>
        {
            BattleEffects.Spawn("Effect/Artifact/EftArtifactOpen", Node, 1.6f);
            AudioManager.GetInst()?.PlaySpecialEffect("EftArtifactOpen");
        }, null);
    }

    public void BornEffect()
    {
        var name = BornEftName.Length > 0 ? BornEftName : "EftArtifactCreateMagicArtifact";
        AudioManager.GetInst()?.PlaySpecialEffect(name);
        BattleEffects.Spawn("Effect/Born/" + name, Node, 5);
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

    public void OnPointerDown(PointerEventData e) => _press.Press(this, e.Position);

    public void OnDrag(PointerEventData e) => _press.Drag(this, e.Position);

    public void OnPointerUp(PointerEventData e)
    {
        BoardCardPress.Show(this, false);
        var bm = BattleManager.GetInst();
        if (bm == null || bm.BattleTurn != BattleTurn.MineTurn || !IsUnderAttack)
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
            case BattleState.ReplaceArtifact when IsMine && AreaIndex == bm.ToPutAreaIndex:
                bm.HideUnderAttackLight();
                HandCard.Lookup(bm.ToPlayHandUUID)?.PlayArtifact(AreaIndex, true);
                break;
        }
    }
}

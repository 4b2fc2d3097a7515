/*
 * Runs an artifact on the board, from setting up its face to its birth, trigger and pointer input.
 * The base's Init stores the card's identity and then calls InitFace, which looks up the picture,
 * trigger mark and born names by CardID; Born and BornEffect use those names later, so Init must
 * come first. Clip events come back through ArtifactCardCb, which starts the born effect and the
 * return to idle. A press shows the card large, and a release hides it and may answer a pending
 * pick.
 */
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
public sealed partial class ArtifactCard : ArtiTrapCard<ArtifactCard>, IDescriptionBoardCard, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private static readonly Vector3 _iconPos = new(0, 0.08f, -0.3f);

    public string BornAniName { get; set; } = "";
    public string BornEftName { get; set; } = "";
    private bool _bTrigger, _bSpellBlock, _bAureole;
    private Node? _spellBlockEffect, _aureoleEffect, _triggerIcon;

    public ArtifactCard()
        : base(CardType.Artifact, CardClipNames.ArtifactIdle, CardClipNames.ArtifactBreak)
    {
    }

    protected override void BuildParts() => Parts(this, Node);

    protected override void InitFace(bool bMine)
    {
        // A card without a data row gives null here, which counts as no trigger.
        IsTrigger = CardRows.Info(CardID)?.GetValue("IsTrigger") == "1";
        PicMesh.Art = CardArt.PathOf(CardArt.PicFolder + CardID);
        BornAniName = SkillEffectMgr.GetBornAni(CardID, CardType.Artifact);
        BornEftName = SkillEffectMgr.GetBornEffect(CardID, CardType.Artifact);
        WhiteGlow?.SetActive(false);
        RedGlow.SetActive(false);
    }

    /// <summary>One trigger mark at most, which leaves when the flag clears.</summary>
    public bool IsTrigger
    {
        get => _bTrigger;
        set
        {
            // Setting the same value again must not rebuild the icon.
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

    public override void Born()
    {
        // An empty name falls back to the common clip. The clip is added only now because its name
        // depends on the card; Mount was given no born clip.
        var clip = ArtifactClips.Born(BornAniName.Length > 0 ? BornAniName : CardClipNames.ArtifactBornCommon);
        if (Anim == null)
            return;
        Anim.Add(clip);
        Anim.Play(clip.Name);
        BornAniSec = clip.Length;
    }

    public void TriggerEffect()
    {
        AudioManager.GetInst()?.PlayBattleCommon("trap001");
        // The open effect waits for the end of the hit clip. Another PlayAnim before then cancels
        // it, and it never comes if the clip is missing.
        PlayAnim(CardClipNames.ArtifactHit, () =>
        {
            BattleEffects.Spawn("Effect/Artifact/EftArtifactOpen", Node, 1.6f);
            AudioManager.GetInst()?.PlaySpecialEffect("EftArtifactOpen");
        }, null);
    }

    public override void BornEffect()
    {
        var name = BornEftName.Length > 0 ? BornEftName : "EftArtifactCreateMagicArtifact";
        AudioManager.GetInst()?.PlaySpecialEffect(name);
        BattleEffects.Spawn("Effect/Born/" + name, Node, 5);
    }

    public void OnPointerDown(PointerEventData e) => _press.Press(this, e.Position);

    public void OnDrag(PointerEventData e) => _press.Drag(this, e.Position);

    public void OnPointerUp(PointerEventData e)
    {
        // The large card is hidden whoever's turn it is; only the pick below needs the own turn.
        BoardCardPress.Show(this, false);
        var bm = BattleManager.GetInst();
        // The callback runs only in the ReplaceArtifact state, for an own artifact in the area the
        // held card goes to.
        if (bm != null && bm.BattleTurn == BattleTurn.MineTurn)
            PickOnRelease(bm, BattleState.ReplaceArtifact, held => held.PlayArtifact(AreaIndex, true));
    }
}

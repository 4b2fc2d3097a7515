/*
 * Runs a trap in its slot: which of its two faces is up, what a press opens, and the clips and
 * sounds of its birth and triggering. CardID also carries the visibility state: while it equals
 * Hidden a press gives a general tooltip, and any other id leads to the card's own press handling.
 * Pointer down opens one of the two and pointer up closes it through HideDetail, which reads the
 * same id.
 */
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
public sealed partial class TrapCard : ArtiTrapCard<TrapCard>, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string Hidden = "0";

    public Node PicE = null!, TriggleEffectGo = null!;
    public readonly string[] _trapTooltips = [""];

    public TrapCard()
        : base(CardType.Trap, CardClipNames.TrapIdle, CardClipNames.TrapBreak)
    {
    }

    protected override void BuildParts() => Parts(this, Node);

    /// <summary>
    /// Fills the single tooltip line once; a missing text becomes "", so the array never holds
    /// null.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _trapTooltips[0] = ConfigData.GetStaticText("20008") ?? "";
    }

    /// <summary>
    /// SetPic builds its path from CardID, so an own trap needs its id before this runs. The
    /// opponent's trap gets only the cover.
    /// </summary>
    protected override void InitFace(bool bMine)
    {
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

    /// <summary>
    /// HideDetail has to come first: it picks what to close by CardID, and with Hidden already
    /// stored it would close the tooltip and leave an open card detail standing.
    /// </summary>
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

    public override void Born() => BornAniSec = PlayClip(CardClipNames.TrapBorn);

    /// <summary>
    /// Returns the length of the hit clip in seconds, or 0 without an animator. The burst and its
    /// sound are handed to PlayAnim as a callback.
    /// </summary>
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

    public override void BornEffect()
    {
        BattleEffects.Spawn("Effect/Born/EftTrapCreateMagic", Node, 5);
        AudioManager.GetInst()?.PlaySpecialEffect("EftTrapCreateMagic");
    }

    /// <summary>
    /// A covered trap returns before _press is reached, so it shows the tooltip and starts no card
    /// press.
    /// </summary>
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
        if (BattleManager.GetInst() is { } bm)
            PickOnRelease(bm, BattleState.ReplaceTrap, held => held.PlayTrap(AreaIndex, true));
    }
}

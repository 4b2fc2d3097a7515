/*
 * Drives one card of the opponent's hand, of which the client knows the uuid but no type. Init has
 * to run first to set the identity and the back texture; after that the animation methods move the
 * root between deck, hand, find row and board. Those that take the card out of play end in Hide,
 * either from the tween's callback or after a fixed delay.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A face-down card of the opponent's hand: only its back shows, and it moves as the opponent draws, plays and returns cards.</summary>
public sealed partial class EnemyCard : HandBase
{
    public CardBackSkin CoreMesh = null!;

    protected override void OnCreate()
    {
        // A card made from the template already has its mesh; otherwise the parts are built here,
        // because Init writes to CoreMesh without a check.
        if (CoreMesh == null)
            Parts(this, Node);
    }

    public void Init(int uuid)
    {
        UUID = uuid;
        IsMine = false;
        CardType = BattleEnum.CardType.None;
        var back = BattleManager.GetInst()?.CardBackTexE;
        // Falls back to the first card back when the battle names none for the enemy.
        CoreMesh.SetValue(CardShader.MainTex, string.IsNullOrEmpty(back) ? CardArt.BackFolder + "cardback_1" : back);
    }

    public void BackToOriPosTween(float seconds) => SetPosTweenCurve(_oriPos, Curves.NormalMove, seconds, 0, null);

    public void RootAnimPlay(string clip) => Anim?.Play(clip);

    /// <summary>
    /// Cards 0, 1 and 2 go to x -1.2, 0 and 1.2, each starting 0.2 s after the one before.
    /// </summary>
    public void DrawBeginCardAnim(int index) =>
        Node.TweenLocalPosition(new Vector3((index - 1) * 1.2f, 5, 0), 1).SetEase(Ease.OutCubic).Delay(index * 0.2f);

    public void ToDeckAnim()
    {
        AudioManager.GetInst()?.PlayBattleCommon("draw002");
        Anim?.Stop();
        SetPosTweenCurve(PositionMgr.vecCardDeckPosE, Curves.NormalMove, 1, 0, () => Hide(0));
    }

    public void DiscardAnim() => SetPosTween(Node.LocalPosition + new Vector3(0, 1, -2), 1, 0, () => Hide(0));

    public void TearUp(float delay) => Hide(delay);

    public void FindCardAnim(int index, int count)
    {
        // Centres the row on x = 0: three cards stand at -1, 0 and 1 times the spacing, four at
        // -1.5 to 1.5.
        Node.Position = PositionMgr.vecFindPosE with { X = (index - (count - 1) / 2f) * PositionMgr.fDrawCardDis };
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutCubic);
    }

    public void DeckCheckAnim(int index, int count)
    {
        Node.LocalPosition = PositionMgr.vecCardDeckPosE;
        Node.TweenPosition(PositionMgr.vecFindPosE with { X = (index - (count - 1) / 2f) * PositionMgr.fDrawCardDis }, 0.5f);
    }

    /// <summary>The opponent's played card lifts off towards its slot and is gone 0.75 s later.</summary>
    public void ReleaseAnim(int areaIndex, int cardIndex)
    {
        Anim?.Stop();
        // Indexes below 3 are troop slots, the rest the artifact and trap slots.
        var slot = cardIndex < 3 ? PositionMgr.GetTroopPos(false, areaIndex, cardIndex) : PositionMgr.GetArtiTrapPos(false, areaIndex, cardIndex);
        SetPosTweenCurve(slot + Vector3.UnitY * 4, Curves.NormalMove, 0.6f, 0, null);
        // Longer than the 0.6 s move, so the card arrives before it vanishes.
        Hide(0.75f);
    }
}

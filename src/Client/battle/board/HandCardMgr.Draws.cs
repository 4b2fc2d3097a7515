using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    /// <summary>A full hand holds this many cards; one more is torn up instead.</summary>
    public const int HandLimit = 10;

    private const string InsertSound = "handcard004";

    /// <summary>Summon sources the hand animates apart: a summoning door, or out of an area with the card hidden on its way.</summary>
    private const int FromDoor = 0, FromArea = 1;

    private const float FromAreaSeconds = 0.45f, SummonLayoutSeconds = 0.8f, PlainSummonLayoutSeconds = 0.5f, DrawLayoutSeconds = 0.2f;

    /// <summary>
    /// An own draw from a deck. A kept card joins the hand list at once, before its show ends; at the end the card
    /// itself tears up or settles into the hand. Returns the seconds until its show ends.
    /// </summary>
    public float DrawCardMine(bool bFromSelfDeck, int iTearUp, HandCardData data, int index, int count)
    {
        var card = CreateHandCard(data, true, true);
        card.SetPosImmediately(bFromSelfDeck ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE);
        if (iTearUp == 0)
        {
            AddToHand(card);
        }
        else
        {
            RemoveFromLists(card.UUID);
        }

        return card.DrawCardAnim(index, count, iTearUp, true, 0, true);
    }

    /// <summary>A drawn card of either side shown face up from the deck it left and torn up on arrival; never a hand card.</summary>
    public float DrawCardBurn(bool bFromSelfDeck, HandCardData data, int index, int count, bool bMine)
    {
        var card = CreateHandCard(data, bMine, true);
        RemoveFromLists(card.UUID);
        card.SetPosImmediately(bMine == bFromSelfDeck ? PositionMgr.vecCardDeckPosM : PositionMgr.vecCardDeckPosE);
        return card.DrawCardAnim(index, count, 1, false, 0, true);
    }

    /// <summary>
    /// A card summoned into the own hand, or a summoned card of either side shown and burned. The routine lasts until
    /// the card has shown (torn up) or has left its source (kept); a kept card settles into the hand after that.
    /// </summary>
    public IEnumerator<Wait?> SummonHandCard(bool bMine, BattleEnum.CardType sourceType, Vector3 from, HandCardData data, int index, int count, int iTearUp)
    {
        var fromType = (int)sourceType;
        var card = CreateHandCard(data, bMine, iTearUp != 0);
        card.SetPosImmediately(from);
        var wait = 0f;
        if (iTearUp != 0)
        {
            RemoveFromLists(card.UUID);
            if (fromType == FromDoor)
            {
                wait = card.SummonCardAnim();
            }

            wait = card.DrawCardAnim(0, count, iTearUp, false, wait, false);
        }
        else
        {
            AddToHand(card);
            switch (fromType)
            {
                case FromArea:
                    wait = FromAreaSeconds;
                    card.Node.SetActive(false);
                    StartRoutine(_DrawCardEnd(card, 0, false, wait, SummonLayoutSeconds));
                    break;
                case FromDoor:
                    wait = card.SummonCardAnim();
                    StartRoutine(_DrawCardEnd(card, 0, false, wait, SummonLayoutSeconds));
                    break;
                default:
                    DrawCardEnd(card, 0, false, PlainSummonLayoutSeconds);
                    break;
            }

            if (index == 0)
            {
                Call(PlayInsertCardSound, wait);
            }
        }

        yield return Wait.Seconds(wait);
    }

    /// <summary>Ends a draw now: the card is shown, then torn up or laid into the own hand over the given seconds.</summary>
    public void DrawCardEnd(HandCard card, int iTearUp, bool bShowMsg, float during)
    {
        card.Node.SetActive(true);
        if (iTearUp != 0)
        {
            card.TearUp(iTearUp, bShowMsg);
            return;
        }

        AudioManager.GetInst()?.PlayBattleCommon(InsertSound);
        ResetHandCardsPosMine(during);
    }

    public IEnumerator<Wait?> _DrawCardEnd(HandCard card, int iTearUp, bool bShowMsg, float delay, float during)
    {
        yield return Wait.Seconds(delay);
        DrawCardEnd(card, iTearUp, bShowMsg, during);
    }

    public void PlayInsertCardSound() => AudioManager.GetInst()?.PlayBattleCommon(InsertSound);
}

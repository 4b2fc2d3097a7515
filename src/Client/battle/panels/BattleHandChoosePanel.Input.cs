/*
 * Handles the pointer on the card row, hiding and showing the row, and sending the picks. A press
 * stores the starting points, a drag moves the row from them, and a release either taps the card
 * under the pointer or just ends the scroll. `Tap` changes the picks and refreshes the done
 * button; `OK` sends them with the command that fits the battle state.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;

namespace ThreeTemples.Client.Battle.Panels;

// The row scrolls under the pointer when it holds five cards or more; a press released in place picks.
public sealed partial class BattleHandChoosePanel : IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData e)
    {
        // Pointer and row positions are both kept, so each drag step is computed from the start
        // and no error adds up.
        _mouseBeginPos = e.Position;
        _handBeginPos = Row?.Position ?? Vector3.Zero;
    }

    public void OnDrag(PointerEventData e)
    {
        if (_count < 5 || Row == null)
            return;
        // The row's own x axis in world space, normalised so that scaling does not alter the
        // speed; 200 pixels of drag move the row one unit.
        var right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, Row.WorldMatrix));
        Row.Position = _handBeginPos + right * ((e.Position.X - _mouseBeginPos.X) / ScrollPixelsPerUnit);
    }

    public void OnPointerUp(PointerEventData e)
    {
        // Only horizontal travel counts: under 8 pixels the release is a tap.
        if (MathF.Abs(e.Position.X - _mouseBeginPos.X) < TapPixels && BattlePick.Card(e.Position, BattlePick.LayerCardEx, BattlePick.TagHandCard) is HandCard card)
            Tap(card);
        SnapBack();
    }

    /// <summary>Whether the card is one of those on offer while the panel is open.</summary>
    public bool Offers(HandCard card) => Node.ActiveInHierarchy && _lstUUID?.Contains(card.UUID) == true;

    /// <summary>A tap on an offered card picks it (or takes the pick back) and frees the done button once enough are picked.</summary>
    public void Tap(HandCard card)
    {
        AudioManager.GetInst()?.PlayBattleCommon("handlist001");
        // Order numbers are shown only when more than one card may be picked.
        OnChooseCard(card, _chooseCount > 1);
        AudioManager.GetInst()?.PlaySpecialEffect("EftCardRecordGlow");
        CheckCanDone();
    }

    private void SnapBack()
    {
        if (Row == null)
            return;
        // Beyond `_offset` on either side the row glides back to the limit. Seven cards give (7 -
        // 5) * 0.9 + 0.5 = 2.3, so a row left at 3 returns to 2.3.
        var x = Row.Position.X;
        if (x > _offset)
            Row.TweenPosition(new Vector3(_offset, _tmpPos.Y, _tmpPos.Z), 0.3f);
        else if (x < -_offset)
            Row.TweenPosition(new Vector3(-_offset, _tmpPos.Y, _tmpPos.Z), 0.3f);
    }

    public void HideCard()
    {
        if (Row != null)
        {
            // Saved before the row is zeroed, as `ShowCard` restores the scroll from it. The picks
            // are left untouched.
            _lastPos = Row.Position;
            Row.Position = Vector3.Zero;
        }
        foreach (var card in ListedCards())
            card.Node.SetActive(false);
        ShowOrHide(false);
    }

    public void ShowCard()
    {
        if (Row != null)
            Row.Position = _lastPos;
        var cards = ListedCards();
        for (var i = 0; i < cards.Count; i++)
        {
            // Lays the cards out afresh by their place in the list, shifted by the saved scroll.
            cards[i].Node.Position = PositionMgr.HandChooseSlot(i, cards.Count) + new Vector3(_lastPos.X, 0, 0);
            cards[i].Node.SetActive(true);
        }
        ShowOrHide(true);
    }

    public void OK()
    {
        AudioManager.GetInst()?.PlayBattleCommon("handlist002");
        var bm = BattleManager.GetInst();
        bm?.EnableSaturation(false);
        var picks = Picks();
        var list = BattleCommands.List;
        // The state decides the command. A targeted play also sends the hand card and its place on
        // the board, with both indices cast to a byte; any other state, or no battle manager,
        // takes the default.
        switch (bm?.BattleState)
        {
            case BattleEnum.BattleState.ServerChooseDeck:
                BattleCommands.Send(list.C2S_BATTLE_SERVER_CHOOSE_DECK, picks);
                break;
            case BattleEnum.BattleState.WarcryChooseUnit:
                BattleCommands.Send(list.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, picks);
                break;
            default:
                BattleCommands.Send(list.C2S_BATTLE_SERVER_CHOOSE, picks);
                break;
        }
    }

    private void ShowOrHide(bool bShow)
    {
        ShowBtn.Node.SetActive(!bShow);
        HideBtn.Node.SetActive(bShow);
        BattleManager.GetInst()?.EnableSaturation(bShow);
    }

    /// <summary>
    /// Sorted by the offered order, because `ShowCard` uses the position in this list as the slot
    /// number. Empty when nothing is on offer or the row is missing.
    /// </summary>
    private List<HandCard> ListedCards() =>
        _lstUUID == null || Row == null ? [] : [.. Row.GetComponentsInChildren<HandCard>().Where(c => _lstUUID.Contains(c.UUID)).OrderBy(c => _lstUUID.IndexOf(c.UUID))];
}

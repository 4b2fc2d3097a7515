/*
 * Shows one side's deck pile and answers presses on it. SetCardDeckState picks the stack, the
 * fires and the cover from the card count, while SetTiredEffect replays a single fatigue step. A
 * press fills the tooltip with counts and, on the own pile in the enemy's turn, also asks the
 * server for the next card. _bCheckingNext spans that request: ShowNextHandCard places the card
 * only while the press lasts, and the release hides it again.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A player's deck pile: thickness by cards left, fatigue fires once empty, counts on a press, and a peek at the next card.</summary>
public sealed partial class CardDeck : Component, IPointerDownHandler, IPointerUpHandler
{
    public const int CardsPerVariant = 8;

    public bool IsMine { get; set; }
    public Node[] Goes = [];
    public Node[] FireGoes = [];
    public Node[] FireDisGoes = [];
    public Node Cover = null!;
    public List<CardBackSkin> _meshs = [];
    public bool _bCheckingNext;

    public void SetCardDeckPic()
    {
        var bm = BattleManager.GetInst();
        var texture = IsMine ? bm?.CardDeckTexM : bm?.CardDeckTexE;
        // With no texture named for this side, the backs keep the one they have.
        if (string.IsNullOrEmpty(texture))
            return;
        foreach (var mesh in _meshs)
            mesh.SetValue(CardShader.MainTex, texture);
    }

    public void SetCardDeckState(int cardCount)
    {
        // All stacks go off first, since the count may have moved to another variant in either
        // direction.
        foreach (var go in Goes)
            go.SetActive(false);
        if (cardCount >= 1)
        {
            // Counts 1 to 8 give stack 0, 9 to 16 stack 1, 17 to 24 stack 2; from 25 on the index
            // is capped at the last stack.
            Goes[Math.Min((cardCount - 1) / CardsPerVariant, Goes.Length - 1)].SetActive(true);
            foreach (var fire in FireGoes)
                fire.SetActive(false);
        }
        else
        {
            var tired = BattleManager.GetInst()?.m_DeckMgr.GetTiredTimes(IsMine) ?? 0;
            // Fires go out from the left: after one fatigue draw fire 0 is dark and fires 1 and 2
            // burn, and from three on none is left.
            for (var i = 0; i < FireGoes.Length; i++)
                FireGoes[i].SetActive(i >= tired);
        }
        Cover.SetActive(cardCount <= 0);
    }

    /// <summary>Puts out one fire per fatigue draw; counts outside 1 to 3 never index past the three fires.</summary>
    public void SetTiredEffect(int times)
    {
        for (var i = 0; i < FireGoes.Length; i++)
        {
            FireGoes[i].SetActive(i >= times);
            // Clearing each effect first leaves just the one for this draw running.
            FireDisGoes[i].SetActive(false);
        }
        if (times is >= 1 and <= 3)
            FireDisGoes[times - 1].SetActive(true);
    }

    public void OpenTiredEffect()
    {
        foreach (var fire in FireGoes)
            fire.SetActive(true);
        foreach (var dis in FireDisGoes)
            dis.SetActive(false);
    }

    public void ShowNextHandCard()
    {
        // Needs both a press still held and a card already stored, so a call after the release
        // changes nothing.
        if (!_bCheckingNext || BattleManager.GetInst()?.m_HandCardMgr.m_NextHandCard is not { } next)
            return;
        next.Node.LocalPosition = PositionMgr.vecNextCardPos;
        next.FaceToCam();
        BattleMainPanel.Current?.ShowNextText(true);
    }

    public void OnPointerDown(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        var deck = bm.m_DeckMgr;
        var lines = new List<string>
        {
            BattleText.Format(IsMine ? BattleTextKeys.OwnDeckCount : BattleTextKeys.EnemyDeckCount, deck.GetCount(IsMine)),
            BattleText.Format(IsMine ? BattleTextKeys.OwnHandCount : BattleTextKeys.EnemyHandCount, bm.m_HandCardMgr.GetHandCount(IsMine)),
        };
        // The fatigue line counts the pile's own side, on both piles.
        if (deck.GetTiredTimes(IsMine) >= 1)
            lines.Add(BattleText.Format(BattleTextKeys.Fatigue, deck.GetCount(IsMine)));
        if (IsMine && bm.BattleTurn == BattleTurn.EnemyTurn)
        {
            // Set before the request goes out, so the flag already stands when the card arrives.
            _bCheckingNext = true;
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_NEXT_HAND);
        }
        if (BattleTooltipsPanel.GetInst() is not { } panel)
            return;
        panel.SetText([.. lines], 400);
        if (IsMine)
            panel.SetPos(470, -202);
        else
            panel.SetPos(470, 362);
        panel._Show();
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (_bCheckingNext)
        {
            _bCheckingNext = false;
            var hands = BattleManager.GetInst()?.m_HandCardMgr;
            if (hands?.m_NextHandCard is { } next)
            {
                next.Hide(0);
                // Dropping the reference keeps a later press from showing this hidden card again
                // before a new one is stored.
                hands.m_NextHandCard = null;
                BattleMainPanel.Current?.ShowNextText(false);
            }
        }
        BattleTooltipsPanel.Current?.Show(false, 0);
    }
}

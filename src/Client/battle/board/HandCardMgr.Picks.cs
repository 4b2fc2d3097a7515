using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const int ConstructSlots = 3;
    private const float ConstructHideSeconds = 0.3f;

    private readonly List<HandCard> _findCardM = [], _deckCheckM = [];
    private readonly List<EnemyCard> _findCardE = [], _deckCheckE = [];
    private readonly HandCard?[] _constructTrapM = new HandCard?[ConstructSlots];
    private readonly EnemyCard?[] _constructTrapE = new EnemyCard?[ConstructSlots];
    private readonly List<int> _lstHandChoose = [];

    /// <summary>Cards being picked from lie in a row; x follows the card's place in it.</summary>
    private static Vector3 Row(Vector3 at, int index, int count) => at with { X = (index - (count - 1) * 0.5f) * PositionMgr.fDrawCardDis };

    public void FindCardM(HandCardData data, int count, int index)
    {
        AudioManager.GetInst()?.PlayBattleCommon(FindSound);
        var card = CreateHandCard(data, true, true);
        RemoveFromLists(card.UUID);
        SetLayer(card.Node, RaisedLayer);
        // A tap answers with the card's place in the row, and only while it is on offer.
        card.CurState = BattleEnum.HandCurState.Find;
        card.HandIndex = index;
        card.SetPosTween(Row(count < 4 ? PositionMgr.vecOpeningPos : PositionMgr.vecFindPosSmallM, index, count), 0.3f, 0, null);
        card.FindCardAnim(index, count);
        _findCardM.Add(card);
        BattleHidePanel.GetInst()?.ShowPanel(false);
    }

    public void FindCardE(int uuid, int count, int index)
    {
        var card = CreateEnemyCard(uuid);
        card.SetPosTween(Row(PositionMgr.vecFindPosE, index, count), 0.3f, 0, null);
        card.FindCardAnim(index, count);
        _findCardE.Add(card);
    }

    /// <summary>
    /// The chosen found card joins the hand (or is torn up) and leaves the row. While more picks follow, the rest stay
    /// on offer, numbered afresh by their new places; after the last pick the rest disappear and are forgotten.
    /// </summary>
    public void FindCardReturnM(int index, bool bTearUp, bool bEnd)
    {
        FindCardSetActive(true);
        if (index < 0 || index >= _findCardM.Count)
        {
            Engine.Hosting.Log.Warning($"found card {index} is not among the {_findCardM.Count} on offer");
        }
        else
        {
            var card = _findCardM[index];
            _findCardM.RemoveAt(index);
            card.CurState = BattleEnum.HandCurState.Normal;
            SetLayer(card.Node, BoardLayer);
            // The found card left the hand's list when it was offered; taken, it joins the hand before the hand is laid out.
            if (bTearUp)
            {
                card.TearUp(1, true);
            }
            else
            {
                card.Node.LocalScale = Vector3.One;
                AddToHand(card);
            }
        }

        if (bEnd)
        {
            for (var i = _findCardM.Count - 1; i >= 0; i--)
            {
                var card = _findCardM[i];
                _findCardM.RemoveAt(i);
                // A uuid that reached the hand meanwhile keeps its card.
                if (_lstHandCardsM.Contains(card))
                {
                    continue;
                }

                m_dicHandCard.Remove(card.UUID);
                card.SelfAnim?.Play(CardClipNames.Disappear);
                card.DestoryGo(card.SelfAnim?.Length(CardClipNames.Disappear) ?? 0);
            }

            // The offer is over: its Hide toggle and the greyed board go with it.
            BattleHidePanel.GetInst()?.ShowPanel(false);
        }
        else
        {
            _battleMgr.BattleState = BattleEnum.BattleState.Find;
            Renumber(_findCardM);
        }

        ResetHandCardsPosMine(true, 0.2f, -1, false);
    }

    public void FindCardReturnE(int index, bool bTearUp, bool bEnd)
    {
        if (index < 0 || index >= _findCardE.Count)
        {
            Engine.Hosting.Log.Warning($"the opponent's found card {index} is not among the {_findCardE.Count} on offer");
        }
        else
        {
            var card = _findCardE[index];
            _findCardE.RemoveAt(index);
            if (bTearUp)
            {
                card.Hide(0);
            }
            else
            {
                card.Node.LocalScale = Vector3.One;
                AddToHandEnemy(card);
            }
        }

        if (bEnd)
        {
            for (var i = _findCardE.Count - 1; i >= 0; i--)
            {
                var card = _findCardE[i];
                _findCardE.RemoveAt(i);
                if (!_lstHandCardsE.Contains(card))
                {
                    m_dicEnemyCard.Remove(card.UUID);
                    card.DestroyGo();
                }
            }
        }
        else
        {
            Renumber(_findCardE);
        }

        ResetHandCardsPosEnemy(0.3f);
    }

    private static void Renumber<T>(List<T> cards)
        where T : HandBase
    {
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].HandIndex = i;
        }
    }

    public void FindCardSetActive(bool active) => SetActive(_findCardM, active);

    public void DeckCheckSetActive(bool active) => SetActive(_deckCheckM, active);

    public void ConstructTrapSetActive(bool active) => SetActive(_constructTrapM.OfType<HandCard>(), active);

    private static void SetActive(IEnumerable<HandCard> cards, bool active)
    {
        foreach (var card in cards)
        {
            card.Node.SetActive(active);
        }
    }

    /// <summary>An own deck-check candidate is dealt face up into the opening row.</summary>
    public void DeckCheckM(HandCardData data, int count, int index)
    {
        AudioManager.GetInst()?.PlayBattleCommon(DeckCheckSound);
        var card = CreateHandCard(data, true, false);
        RemoveFromLists(card.UUID);
        SetLayer(card.Node, RaisedLayer);
        card.CurState = BattleEnum.HandCurState.DeckCheck;
        card.SetPosImmediately(PositionMgr.vecCardDeckPosM);
        card.DrawOpeningHandAnim(index);
        card.HandIndex = index;
        _deckCheckM.Add(card);
        _ = count;
    }

    private const string DeckCheckSound = "find002", FindSound = "find002";

    public void DeckCheckE(int uuid, int count, int index)
    {
        var card = CreateEnemyCard(uuid);
        card.SetPosImmediately(PositionMgr.vecCardDeckPosE);
        card.DeckCheckAnim(index, count);
        _deckCheckE.Add(card);
    }

    /// <summary>Every candidate of a deck check goes back into the deck, the chosen one last; a card taken from it comes as a draw.</summary>
    public void DeckCheckReturnM(int index)
    {
        for (var i = _deckCheckM.Count - 1; i >= 0; i--)
        {
            var card = _deckCheckM[i];
            SetLayer(card.Node, BoardLayer);
            card.ToDeckAnim(i == index ? DeckCheckChosenDelay : 0);
            _deckCheckM.RemoveAt(i);
        }

        BattleHidePanel.GetInst()?.ShowPanel(false);
    }

    public void DeckCheckReturnE(int index)
    {
        for (var i = _deckCheckE.Count - 1; i >= 0; i--)
        {
            var card = _deckCheckE[i];
            card.SetPosTweenCurve(PositionMgr.vecCardDeckPosE, BattleCurve.Current.NormalMove, DeckCheckBackSeconds, i == index ? DeckCheckChosenDelay : 0, () => card.Hide(0));
            _deckCheckE.RemoveAt(i);
        }
    }

    private const float DeckCheckChosenDelay = 0.3f, DeckCheckBackSeconds = 0.5f;

    /// <summary>
    /// Clears an earlier construct's candidates of a side; returns the seconds the own ones take to disappear. The
    /// opponent's go at once.
    /// </summary>
    public float HideConstructTrap(bool bMine)
    {
        var any = false;
        for (var i = 0; i < ConstructSlots; i++)
        {
            // Each slot is emptied once hidden: the object may be reused by its uuid as a hand or backing card later.
            if (bMine && _constructTrapM[i] is { } own && !own.IsInHand)
            {
                own.IsOutput = null;
                // Parked once it has shrunk away, at its full size again for a later use of its uuid.
                own.PlayAnim(CardClipNames.Disappear, () =>
                {
                    own.CancelHide();
                    own.Hide(0);
                }, own.SelfAnim);
                any = true;
            }
            else if (!bMine && _constructTrapE[i] is { } enemy)
            {
                enemy.Hide(0);
            }

            if (bMine)
            {
                _constructTrapM[i] = null;
            }
            else
            {
                _constructTrapE[i] = null;
            }
        }

        return any ? ConstructHideSeconds : 0;
    }

    public void ConstructTrapM(int uuid, string cardId, int cost, bool output, int count, int index)
    {
        if (index is < 0 or >= ConstructSlots)
        {
            throw new BattleRecordException($"construct candidate {index} has no slot");
        }

        var card = CreateHandCard(BattleEnum.CardType.Trap, uuid, cardId, cost, 3, true);
        RemoveFromLists(uuid);
        card.IsOutput = output;
        SetLayer(card.Node, RaisedLayer);
        card.SetPosTween(Row(PositionMgr.vecConstructPos, index, count), 0.3f, 0, null);
        _constructTrapM[index] = card;
        BattleHidePanel.GetInst()?.ShowPanel(false);
    }

    public void ConstructTrapE(int uuid, bool output, int count, int index)
    {
        if (index is < 0 or >= ConstructSlots)
        {
            throw new BattleRecordException($"construct candidate {index} has no slot");
        }

        var card = CreateEnemyCard(uuid);
        card.SetPosTween(Row(PositionMgr.vecFindPosE, index, count), 0.3f, 0, null);
        _constructTrapE[index] = card;
        _ = output;
    }

    /// <summary>The build effect over the chosen trap; the caller removes it.</summary>
    public Node? ConstructTrapEnd(bool bMine)
    {
        HideConstructTrap(bMine);
        var audio = AudioManager.GetInst();
        audio?.PlayBattleCommon(ConstructSound);
        audio?.PlaySpecialEffect(ConstructEffectSound);
        if (bMine)
            BattleHidePanel.GetInst()?.ShowPanel(false);
        if (_battleMgr.BattleFuncRootTran is not { } root)
        {
            return null;
        }

        var effect = BattleEffects.Spawn(ConstructEffect, root);
        effect.LocalPosition = PositionMgr.vecConstructPos;
        return effect;
    }

    public const string ConstructEffect = "Effect/Hand/EftCombine";
    private const string ConstructSound = "trap002", ConstructEffectSound = "EftCombine", ConstructedSound = "assemble003";

    /// <summary>
    /// The built trap appears where the candidates fused: put on the table it goes (its summon places it), else it
    /// joins the own hand, or is torn up when the hand is full.
    /// </summary>
    public void CreateConstructTrapM(bool put, int uuid, string cardId, int cost, int pathfinder, bool burn)
    {
        AudioManager.GetInst()?.PlayBattleCommon(ConstructedSound);
        _ = (cost, pathfinder);
        var card = CreateHandCard(BattleEnum.CardType.Trap, uuid, cardId, -1, HandCard.NoPathfinder, true);
        // The object was a candidate that has just shrunk away: it is shown whole again.
        card.CancelHide();
        card.CurState = BattleEnum.HandCurState.Normal;
        card.SetPosImmediately(PositionMgr.vecConstructPos);
        if (put)
        {
            RemoveFromLists(uuid);
            card.Hide(0);
            return;
        }

        if (!burn)
        {
            AddToHand(card);
        }

        StartRoutine(_DrawCardEnd(card, burn ? 1 : 0, true, 0, 0.2f));
    }

    public void CreateConstructTrapEBurn(bool put, BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder, int atk, int hp)
    {
        var card = CreateHandCard(new HandCardData(type, uuid, cardId, cost, pathfinder, atk, hp), false, true);
        RemoveFromLists(uuid);
        card.SetPosImmediately(PositionMgr.vecFindPosE);
        card.TearUp(1, false);
        _ = put;
    }

    /// <summary>The opponent's built trap, face down where its candidates fused; kept, it joins the opponent's hand.</summary>
    public EnemyCard? CreateConstructTrapEUnburn(bool put, int uuid)
    {
        AudioManager.GetInst()?.PlayBattleCommon(ConstructedSound);
        var card = CreateEnemyCard(uuid);
        card.SetPosImmediately(PositionMgr.vecFindPosE);
        if (put)
        {
            card.Hide(0.3f);
            return null;
        }

        // Kept, it joins the opponent's hand, which the caller lays out.
        AddToHandEnemy(card);
        return card;
    }

    public void LookAtTop(HandCardData data)
    {
        var card = CreateHandCard(data, true, true);
        RemoveFromLists(card.UUID);
        SetLayer(card.Node, RaisedLayer);
        card.SetPosImmediately(PositionMgr.vecCardDeckPosM);
        card.SetPosTween(PositionMgr.vecBigShowPos1, 0.4f, 0, null);
        card.FaceToCam();
    }

    public void LookAtTopReturn(int uuid)
    {
        _battleMgr.BattleState = BattleEnum.BattleState.Normal;
        if (m_dicHandCard.GetValueOrDefault(uuid) is { } card)
        {
            SetLayer(card.Node, BoardLayer);
            card.ToDeckAnim(0);
        }
    }

    private const string HandChooseSound = "handlist003";

    /// <summary>
    /// The listed cards rise out of the hand into the choice row and join it on arrival, lifted above the greyed
    /// board. They leave the hand's layout meanwhile, so that no relayout pulls an offered card back under a tap.
    /// </summary>
    public void HandChoose(List<int> uuids, int chooseCount)
    {
        InHandCollider.GetInst()?.Reset();
        _battleMgr.EnableSaturation(uuids.Count > 0);
        _lstHandChoose.Clear();
        _lstHandChoose.AddRange(uuids);
        BattleHandChoosePanel.GetInst()?.OpenPanel(uuids, chooseCount, false);
        var row = _battleMgr.m_HandChooseTran;
        for (var i = 0; i < uuids.Count; i++)
        {
            AudioManager.GetInst()?.PlayBattleCommon(HandChooseSound);
            if (m_dicHandCard.GetValueOrDefault(uuids[i]) is not { } card)
            {
                continue;
            }

            var uuid = card.UUID;
            card.IsInHand = false;
            card.HideAllBacklight();
            card.CancelHide();
            card.Recover(0);
            card.FaceToCam();
            card.SetPosTween(PositionMgr.HandChooseSlot(i, uuids.Count), 0.3f, 0, () =>
            {
                // A choice that ended while the card was on its way keeps it out of the row.
                if (row != null && _lstHandChoose.Contains(uuid))
                {
                    card.Node.SetParent(row, keepWorld: true);
                }
            });
            SetLayer(card.Node, RaisedLayer);
            card.ShowDescription(true, BattleEnum.CardType.None);
        }
    }

    /// <summary>A choice of one among the own hand, then the own troops, then the own traps and artifacts, each table card through its backing card.</summary>
    public void HandAndBattleChoose() => HandChoose(
        [
            .. _lstHandCardsM.Select(c => c.UUID),
            .. _battleMgr.m_TroopCardMgr.GetAllTroopUUID(true),
            .. _battleMgr.m_ArtiTrapMgr.GetAllArtiTrapUUID(true),
        ], 1);

    /// <summary>The row's cards go back under the hand board where they stand; own hand cards rejoin the hand, the others are put away.</summary>
    public void HandChooseEnd(bool bCancel)
    {
        if (_lstHandChoose.Count == 0)
        {
            return;
        }

        BattleHandChoosePanel.Current?.ClosePanel();
        for (var i = _lstHandChoose.Count - 1; i >= 0; i--)
        {
            if (m_dicHandCard.GetValueOrDefault(_lstHandChoose[i]) is not { } card)
            {
                continue;
            }

            if (card.Node.Parent == _battleMgr.m_HandChooseTran)
            {
                card.Node.SetParent(Board, keepWorld: true);
            }

            BattleHandChoosePanel.Current?.SaveCardPos(card.UUID, card.Node.Position);
            SetLayer(card.Node, BoardLayer);
            if (_lstHandCardsM.Contains(card))
            {
                card.IsInHand = true;
                card.ShowDescription(false, BattleEnum.CardType.None);
            }
            else
            {
                card.Hide(0);
            }
        }

        _lstHandChoose.Clear();
        ResetHandCardsPosMine(0.2f);
        _ = bCancel;
    }
}

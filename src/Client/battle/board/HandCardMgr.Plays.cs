using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    /// <summary>The server confirmed an own troop: it stands on the board at once; returns its born seconds.</summary>
    public float PlayTroopReturnMine(string cardId, int uuid, int areaIndex, int cardIndex, int curAtk, int curHp, bool bFalled, bool bChain)
    {
        // A held copy that was played stops being the copy; the board takes input again.
        ClearHandCopy(false);
        ShowGuideAfterOwnPlay();
        var troops = _battleMgr.m_TroopCardMgr;
        if (troops.GetCard(uuid) is { } placed && troops.Troops(true).Contains(placed))
        {
            // Placed already before the answer came: only its layer and chain mark change.
            SetLayer(placed.Node, BoardLayer);
            placed.IsChain = bChain;
            return 0;
        }

        var hand = m_dicHandCard.GetValueOrDefault(uuid);
        if (hand != null)
        {
            RemoveHandCardMine(hand);
            hand.ReleaseAnim(areaIndex, cardIndex);
        }

        CreateHandCardAndHide(BattleEnum.CardType.Troop, uuid, cardId, hand?.Cost ?? -1, 3);
        var troop = troops.CreateTroopCard(true, uuid, cardId, areaIndex, cardIndex, curAtk, curHp, BattleEnum.CardBornType.Put, false);
        troop.IsChain = bChain;
        _ = bFalled;
        return troop.BornAniSec;
    }

    /// <summary>The own play stands: the tutorial no longer needs the drag step it interrupted and shows its current step.</summary>
    private static void ShowGuideAfterOwnPlay()
    {
        Tutorial.NewbieMgr.ClearPreStep();
        Tutorial.NewbieMgr.ShowGuide();
    }

    public float PlayTroopReturnEnemy(string cardId, int uuid, int areaIndex, int cardIndex, int curAtk, int curHp, bool bChain)
    {
        if (GetEnemyCard(uuid) is { } enemy)
        {
            RemoveHandCardEnemy(enemy);
            enemy.ReleaseAnim(areaIndex, cardIndex);
        }

        CreateSummonHandCard(false, uuid, cardId, BattleEnum.CardType.Troop);
        var troop = _battleMgr.m_TroopCardMgr.CreateTroopCard(false, uuid, cardId, areaIndex, cardIndex, curAtk, curHp, BattleEnum.CardBornType.Put, false);
        troop.IsChain = bChain;
        return troop.BornAniSec;
    }

    public float PlayTrapArtiReturnMine(string cardId, int uuid, int areaIndex, int cardIndex, bool bFalled)
    {
        ClearHandCopy(false);
        ShowGuideAfterOwnPlay();
        var type = cardIndex == BoardIndex.ArtifactSlot ? BattleEnum.CardType.Artifact : BattleEnum.CardType.Trap;
        var hand = m_dicHandCard.GetValueOrDefault(uuid);
        if (hand != null)
        {
            RemoveHandCardMine(hand);
            hand.ReleaseAnim(areaIndex, cardIndex);
        }

        _ = bFalled;
        CreateHandCardAndHide(type, uuid, cardId, hand?.Cost ?? -1, 3);
        return Place(true, type, cardId, uuid, areaIndex, cardIndex);
    }

    /// <summary>The opponent's trap or artifact lands; a trap shows its face only when its id is sent.</summary>
    public float PlayTrapArtiReturnEnemy(string cardId, int uuid, int areaIndex, int cardIndex, BattleEnum.CardType type, bool bFake)
    {
        if (bFake)
        {
            return 0;
        }

        if (GetEnemyCard(uuid) is { } enemy)
        {
            RemoveHandCardEnemy(enemy);
            enemy.ReleaseAnim(areaIndex, cardIndex);
        }

        if (cardId != HiddenCardId)
        {
            CreateSummonHandCard(false, uuid, cardId, type);
        }

        var seconds = Place(false, type, cardId, uuid, areaIndex, cardIndex);
        if (type == BattleEnum.CardType.Trap && cardId != HiddenCardId)
        {
            _battleMgr.m_ArtiTrapMgr.GetTrap(uuid)?.Show(cardId);
        }

        return seconds;
    }

    /// <summary>The card id of an opponent's face-down trap.</summary>
    public const string HiddenCardId = "0";

    private float Place(bool bMine, BattleEnum.CardType type, string cardId, int uuid, int areaIndex, int cardIndex) => type == BattleEnum.CardType.Artifact
        ? _battleMgr.m_ArtiTrapMgr.CreateArtifact(bMine, uuid, cardId, areaIndex, BoardIndex.ArtifactSlot, BattleEnum.CardBornType.Put).BornAniSec
        : _battleMgr.m_ArtiTrapMgr.CreateTrap(bMine, uuid, cardId, areaIndex, BoardIndex.TrapSlot, BattleEnum.CardBornType.Put).BornAniSec;

    /// <summary>A played spell leaves the hand; the opponent's shows its face on the way.</summary>
    public void PlaySpellReturn(bool bMine, string cardId, int uuid)
    {
        if (bMine)
        {
            ClearHandCopy(false);
            // The cast card leaves the hand's picture too, also when a layout between its release and this reply laid it back.
            if (m_dicHandCard.GetValueOrDefault(uuid) is { } card)
            {
                card.Hide(0);
                RemoveHandCardMine(card);
            }

            return;
        }

        if (GetEnemyCard(uuid) is { } enemy)
        {
            RemoveHandCardEnemy(enemy);
            enemy.Hide(0);
        }

        var shown = CreateHandCard(BattleEnum.CardType.Spell, uuid, cardId, -1, 3, false);
        RemoveFromLists(uuid);
        ShowSpellFace(shown, false);
    }

    /// <summary>
    /// A played spell's face shows for a moment and goes: the opponent's where its cards are shown, above the board,
    /// so that no face is left standing on the board once the spell is over.
    /// </summary>
    private void ShowSpellFace(HandCard card, bool bMine)
    {
        if (!bMine)
        {
            SetLayer(card.Node, RaisedLayer);
            card.FaceToCam();
            card.SetPosImmediately(PositionMgr.vecEnemyShowPos);
        }

        card.PlaySpellShow();
        card.Hide(SpellFaceSeconds);
        _shownFaces.Add(card);
    }

    /// <summary>
    /// Faces shown face up for a moment go at once: a new turn opens on a clear board, without a card of the turn
    /// before still standing over its banner.
    /// </summary>
    public void PutAwayShownFaces()
    {
        foreach (var card in _shownFaces)
        {
            card.HideNowIfPending();
        }

        _shownFaces.Clear();
    }

    private const float SpellFaceSeconds = 1.5f;

    /// <summary>A hand card put straight onto the board by an effect.</summary>
    public float HandCardToTable(BattleEnum.CardType type, string cardId, int uuid, int areaIndex, int cardIndex, int atk, int hp) =>
        type == BattleEnum.CardType.Troop
            ? PlayTroopReturnMine(cardId, uuid, areaIndex, cardIndex, atk, hp, false, false)
            : PlayTrapArtiReturnMine(cardId, uuid, areaIndex, cardIndex, false);

    public float EnemyCardToTable(BattleEnum.CardType type, string cardId, int uuid, int areaIndex, int cardIndex, int atk, int hp) =>
        type == BattleEnum.CardType.Troop
            ? PlayTroopReturnEnemy(cardId, uuid, areaIndex, cardIndex, atk, hp, false)
            : PlayTrapArtiReturnEnemy(cardId, uuid, areaIndex, cardIndex, type, false);

    /// <summary>
    /// Places an own troop before the server answers. A troop in that slot dies and is remembered to be restored on
    /// refusal; the new troop then stands at the end of the area, where the slot the dying troop leaves has moved.
    /// </summary>
    public TroopCard PlayTroopReturnMineFake(string cardId, HandCard hc, int areaIndex, int cardIndex)
    {
        var troops = _battleMgr.m_TroopCardMgr;
        if (troops.GetCard(true, areaIndex, cardIndex) is { } replaced)
        {
            _battleMgr.SelectedCardToReplace = replaced;
            cardIndex = troops.GetTroopCountInArea(true, areaIndex) - 1;
            troops.TroopDead(replaced.UUID);
        }

        var troop = troops.CreateTroopCard(true, hc.UUID, cardId, areaIndex, cardIndex, hc.ATK, hc.HP, BattleEnum.CardBornType.Put, true);
        RaisePlacing(troop.Node, hc, areaIndex, cardIndex);
        return troop;
    }

    /// <summary>Places an own artifact before the server answers; an artifact in that place breaks and is remembered to be restored on refusal.</summary>
    public ArtifactCard PlayArtifactReturnMineFake(string cardId, HandCard hc, int areaIndex, int cardIndex)
    {
        var cards = _battleMgr.m_ArtiTrapMgr;
        if (cards.GetCell(true, areaIndex, BoardIndex.ArtifactSlot) is ArtifactCard replaced)
        {
            _battleMgr.SelectedCardToReplace = replaced;
            cards.ArtifactDead(replaced.UUID);
        }

        var artifact = cards.CreateArtifact(true, hc.UUID, cardId, areaIndex, BoardIndex.ArtifactSlot, BattleEnum.CardBornType.Put);
        RaisePlacing(artifact.Node, hc, areaIndex, cardIndex);
        return artifact;
    }

    /// <summary>The placed card and its hand card stand above the board while the player may still pick a target or cancel.</summary>
    private void RaisePlacing(Node placed, HandCard hc, int areaIndex, int cardIndex)
    {
        SetLayer(placed, RaisedLayer);
        SetLayer(hc.Node, RaisedLayer);
        hc.ReleaseAnim(areaIndex, cardIndex);
        _battleMgr.ShowCancelCollider(true);
    }
}

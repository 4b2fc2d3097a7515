using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// Both hands: every face-up and face-down card object by uuid, made once and reused, the
/// ordered lists of the own and the opponent's hand, and the holders of special moments.
/// </summary>
public sealed partial class HandCardMgr : Component
{
    public const string BoardLayerName = "BattleCard", RaisedLayerName = "BattleCardEx";
    public const int BoardLayer = 8, RaisedLayer = 9;
    private const string HandCardTemplate = "Battle/Card/HandCard", EnemyCardTemplate = "Battle/Card/EnemyCard";

    public readonly Dictionary<int, HandCard> m_dicHandCard = [];
    public readonly Dictionary<int, EnemyCard> m_dicEnemyCard = [];
    private readonly Dictionary<int, HandCard> _dicClone = [];
    private readonly HashSet<HandCard> _shownFaces = [];
    public HandCard? m_NextHandCard;
    public HandCard? m_HandCopy;
    private readonly List<HandCard> _lstHandCardsM = [];
    private readonly List<EnemyCard> _lstHandCardsE = [];
    private BattleManager _battleMgr = null!;
    private bool _bInHand;
    private int _curDragUUID;

    protected override void OnCreate() => _battleMgr = BattleManager.GetInst()!;

    /// <summary>The own hand is laid out open in front of the camera.</summary>
    public bool IsHandOpen => _bInHand;

    public IReadOnlyList<HandCard> GetHandCardListM() => _lstHandCardsM;

    public IReadOnlyList<EnemyCard> GetHandCardListE() => _lstHandCardsE;

    /// <summary>Puts a node and all its children on a pick layer.</summary>
    public static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }

    private Node Board => _battleMgr.m_HandCardBoard ?? _battleMgr.Node;

    /// <summary>Reuses or makes the face-up object of a uuid and initialises it.</summary>
    public HandCard CreateHandCard(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder, bool bMine)
    {
        if (m_dicHandCard.TryGetValue(uuid, out var card))
        {
            SetLayer(card.Node, BoardLayer);
        }
        else
        {
            card = BoardObjects.Create<HandCard>(ResourceMgr.GetInst().GetBattleHandCard(true) ?? HandCardTemplate, Board);
            m_dicHandCard[uuid] = card;
        }

        var config = BattleUtil.GetCardConfig(type);
        if (cost < 0 && int.TryParse(config?.GetValue(cardId, "Cost"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var printed))
        {
            cost = printed;
        }

        card.Init(config, BattleUtil.GetCardConfigLan(type), type, uuid, cardId, cost, pathfinder, bMine);
        card.Cost = Math.Max(cost, 0);
        return card;
    }

    public HandCard CreateHandCard(HandCardData data, bool bMine, bool bValueImmediately)
    {
        var card = CreateHandCard(data.CardType, data.UUID, data.CardID, data.Cost, data.Pathfinder, bMine);
        // A card in the short form carries no attack or health (-1): it keeps its printed ones.
        if (data.CardType == BattleEnum.CardType.Troop && bValueImmediately)
        {
            if (data.Atk >= 0) card.ATK = data.Atk;
            if (data.Hp >= 0) card.HP = data.Hp;
        }

        return card;
    }

    public EnemyCard CreateEnemyCard(int uuid)
    {
        if (!m_dicEnemyCard.TryGetValue(uuid, out var card))
        {
            card = BoardObjects.Create<EnemyCard>(ResourceMgr.GetInst().GetBattleHandCard(false) ?? EnemyCardTemplate, Board);
            m_dicEnemyCard[uuid] = card;
        }

        card.Init(uuid);
        return card;
    }

    /// <summary>The hidden face-up backing card of a card on the table.</summary>
    public HandCard CreateHandCardAndHide(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder)
    {
        var card = CreateHandCard(type, uuid, cardId, cost, pathfinder, true);
        // Out of the own hand, should it stand there; an opponent's card of that uuid stays in the opponent's hand,
        // as it does while it is only offered to be taken.
        foreach (var own in _lstHandCardsM.Where(c => c.UUID == uuid).ToList())
        {
            own.IsInHand = false;
            _lstHandCardsM.Remove(own);
        }

        card.Hide(0);
        card.PlayPathfinder(true);
        return card;
    }

    public void CreateSummonHandCard(bool bMine, int uuid, string cardId, BattleEnum.CardType type)
    {
        CreateHandCardAndHide(type, uuid, cardId, -1, 3);
        if (!bMine)
        {
            CreateEnemyCard(uuid).Hide(0);
        }
    }

    /// <summary>
    /// A display copy of a registered card under a uuid of its own, or null. Copies are no hand cards, but they are
    /// kept by their uuid, so that a second copy of one uuid reuses the first and none outlives its release.
    /// </summary>
    public HandCard? CloneHandCard(int fromUUID, int newUUID)
    {
        if (!m_dicHandCard.TryGetValue(fromUUID, out var from))
        {
            return null;
        }

        if (!_dicClone.TryGetValue(newUUID, out var clone) || clone.Node.IsDestroyed)
        {
            clone = BoardObjects.Create<HandCard>(ResourceMgr.GetInst().GetBattleHandCard(true) ?? HandCardTemplate, Board);
            _dicClone[newUUID] = clone;
        }

        var type = from.CardType;
        clone.Init(BattleUtil.GetCardConfig(type), BattleUtil.GetCardConfigLan(type), type, newUUID, from.CardID, from.Cost, from._iPathfinderValue, from.IsMine);
        return clone;
    }

    /// <summary>The display copies alive now, by uuid.</summary>
    public IReadOnlyDictionary<int, HandCard> Clones => _dicClone;

    /// <summary>Destroys the display copy of that uuid, if there is one.</summary>
    public void ReleaseClone(int uuid)
    {
        if (_dicClone.Remove(uuid, out var clone))
        {
            clone.DestroyGo();
        }
    }

    /// <summary>Destroys every display copy: a playback cut short leaves none behind.</summary>
    public void ReleaseClones()
    {
        foreach (var uuid in _dicClone.Keys.ToList())
        {
            ReleaseClone(uuid);
        }
    }

    public void ChangeCardId(int uuid, string cardId, int pathfinder)
    {
        var card = Require(uuid);
        SetLayer(card.Node, BoardLayer);
        card.ChangeCardId(cardId, pathfinder);
    }

    public void CreateNextHandCard(HandCardData data)
    {
        m_NextHandCard = CreateHandCard(data, true, true);
        m_NextHandCard.Hide(0);
        _battleMgr.m_DeckMgr.ShowNextHandCard();
    }

    public HandCard Require(int uuid) => m_dicHandCard.GetValueOrDefault(uuid) ?? throw new BattleRecordException($"no hand card {uuid}");

    public EnemyCard? GetEnemyCard(int uuid) => _lstHandCardsE.FirstOrDefault(c => c.UUID == uuid);

    /// <summary>A uuid stands in one hand at most: it leaves both lists before it goes anywhere.</summary>
    public void RemoveFromLists(int uuid)
    {
        foreach (var card in _lstHandCardsM.Where(c => c.UUID == uuid).ToList())
        {
            card.IsInHand = false;
            _lstHandCardsM.Remove(card);
        }

        _lstHandCardsE.RemoveAll(c => c.UUID == uuid);
    }

    public void AddToHand(HandCard card)
    {
        _battleMgr.Evict(card.UUID);
        _lstHandCardsM.Add(card);
        card.IsInHand = true;
    }

    public void AddToHandEnemy(EnemyCard card)
    {
        _battleMgr.Evict(card.UUID);
        _lstHandCardsE.Add(card);
    }

    public void RemoveHandCardMine(HandCard card)
    {
        card.IsInHand = false;
        if (_lstHandCardsM.Remove(card))
        {
            ResetHandCardsPosMine(0.2f);
        }
    }

    public void RemoveHandCardEnemy(EnemyCard card)
    {
        card.KillTweens();
        _lstHandCardsE.Remove(card);
        ResetHandCardsPosEnemy(0.3f);
    }

    public int GetHandCount(bool bMine) => bMine ? _lstHandCardsM.Count : _lstHandCardsE.Count;

    public int GetHandCountSpell() => _lstHandCardsM.Count(c => c.CardType is BattleEnum.CardType.Spell or BattleEnum.CardType.Trap);

    public bool HasCanPlayHandCard() => _lstHandCardsM.Any(c => c.CanPlay);

    public void ResetBacklight()
    {
        if (_battleMgr.BattleTurn != BattleEnum.BattleTurn.MineTurn)
        {
            return;
        }

        foreach (var card in _lstHandCardsM)
        {
            card.SetBacklight(_battleMgr.m_CostMgr.CurResourceM);
        }
    }

    public void HideBacklight()
    {
        foreach (var card in _lstHandCardsM)
        {
            card.HideAllBacklight();
        }
    }

    public void SyncCost(int uuid, int cost) => Require(uuid).SyncCost(cost);

    public void SyncAtk(int uuid, int atk, int hp)
    {
        var card = Require(uuid);
        card.ATK = atk;
        card.HP = hp;
    }

    public void DisableDescription(int uuid, int subId) => Require(uuid).DisableDescription = subId;
}

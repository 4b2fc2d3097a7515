using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>
/// The troops of both sides: every troop object ever made, by uuid and reused, and for each side
/// three lists, one an area, whose order is the slot order. At most three troops stand in an area.
/// </summary>
public sealed partial class TroopCardMgr : Component
{
    private const float LayoutSeconds = 0.3f;
    private const float DeathHideSeconds = 2.5f;

    private readonly Dictionary<int, TroopCard> _dicTroops = [];
    private readonly List<TroopCard>[] _arrTroopM = [[], [], []];
    private readonly List<TroopCard>[] _arrTroopE = [[], [], []];
    private BattleManager _battleMgr = null!;

    protected override void OnCreate() => _battleMgr = BattleManager.GetInst()!;

    private List<TroopCard> Area(bool bMine, int areaIndex)
    {
        BoardIndex.CheckArea(areaIndex);
        return (bMine ? _arrTroopM : _arrTroopE)[areaIndex];
    }

    /// <summary>Every troop object of the battle, on the board or not.</summary>
    public IReadOnlyCollection<TroopCard> AllTroops => _dicTroops.Values;

    public TroopCard? GetCard(int uuid) => _dicTroops.GetValueOrDefault(uuid);

    /// <summary>The troop of a uuid, or a record fault naming it.</summary>
    public TroopCard Require(int uuid) => GetCard(uuid) ?? throw new BattleRecordException($"no troop {uuid} on the board");

    public TroopCard? GetCard(bool bMine, int areaIndex, int cardIndex)
    {
        var list = Area(bMine, areaIndex);
        return cardIndex >= 0 && cardIndex < list.Count ? list[cardIndex] : null;
    }

    /// <summary>Creates or reuses the troop of a uuid, initialises it and slots it into its area.</summary>
    public TroopCard CreateTroopCard(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex, int curAtk, int curHp, BattleEnum.CardBornType bornType, bool bFake)
    {
        var list = Area(bMine, areaIndex);

        // A uuid stands in one place only: whatever held it before lets it go.
        _battleMgr.Evict(uuid);
        var replaces = cardIndex >= 0 && cardIndex < list.Count;
        if (bornType == BattleEnum.CardBornType.Transfrom && !replaces)
        {
            throw new BattleRecordException($"troop {uuid} transforms a slot {cardIndex} that holds nothing");
        }

        if (!replaces && list.Count >= BoardIndex.TroopSlots)
        {
            throw new BattleRecordException($"area {areaIndex} already holds {BoardIndex.TroopSlots} troops");
        }

        if (!_dicTroops.TryGetValue(uuid, out var troop))
        {
            troop = BoardObjects.Create<TroopCard>(BoardObjects.TroopTemplate, _battleMgr.m_BattleBoardTran ?? _battleMgr.Node);
            _dicTroops[uuid] = troop;
        }
        else
        {
            // The reused object would otherwise keep the states of its last stay: a troop played again asleep
            // would still show that it may attack.
            troop.ClearStates();
        }

        troop.Init(uuid, cardId, bMine, curAtk, curHp);
        troop.AreaIndex = areaIndex;
        troop.CardIndex = cardIndex;
        if (cardIndex >= 0 && cardIndex < list.Count)
        {
            list[cardIndex] = troop;
        }
        else
        {
            list.Add(troop);
        }

        switch (bornType)
        {
            case BattleEnum.CardBornType.Put or BattleEnum.CardBornType.Fill:
                troop.Born();
                break;
            case BattleEnum.CardBornType.Summon:
                troop.Summon();
                break;
        }

        _ = bFake;
        ResetTroopIndex(bMine, areaIndex);
        ResetTroopPos(bMine, areaIndex, LayoutSeconds, cardIndex);
        return troop;
    }

    /// <summary>Renumbers one area: slot = position, and no troop in it is dying.</summary>
    public void ResetTroopIndex(bool bMine, int areaIndex)
    {
        var list = Area(bMine, areaIndex);
        for (var i = 0; i < list.Count; i++)
        {
            (list[i].CardIndex, list[i].AreaIndex, list[i].IsMine, list[i].IsDying) = (i, areaIndex, bMine, false);
        }
    }

    /// <summary>Lays one area out: the troop at notTweenIndex snaps to its slot, the others tween.</summary>
    public void ResetTroopPos(bool bMine, int areaIndex, float sec, int notTweenIndex)
    {
        var list = Area(bMine, areaIndex);
        for (var i = 0; i < list.Count; i++)
        {
            if (i == notTweenIndex)
            {
                list[i].BackToPosImmediately();
            }
            else
            {
                list[i].BackToPosTween(sec);
            }
        }
    }

    public void ResetAreaTroop(int uuid)
    {
        var troop = Require(uuid);
        ResetTroopIndex(troop.IsMine, troop.AreaIndex);
        ResetTroopPos(troop.IsMine, troop.AreaIndex, LayoutSeconds, -1);
    }

    /// <summary>Every area renumbered and laid out again; dying marks stay.</summary>
    public void ResetTroopIndexAndPos()
    {
        for (var a = 0; a < BoardIndex.AreaCount; a++)
        {
            foreach (var list in new[] { _arrTroopM[a], _arrTroopE[a] })
            {
                for (var i = 0; i < list.Count; i++)
                {
                    list[i].CardIndex = i;
                    list[i].BackToPosTween(LayoutSeconds);
                }
            }
        }
    }

    /// <summary>Takes a troop out of its area list when it still holds its recorded slot.</summary>
    public TroopCard _RemoveTroop(int uuid)
    {
        var troop = Require(uuid);
        HandCardMgr.SetLayer(troop.Node, HandCardMgr.BoardLayer);
        var list = Area(troop.IsMine, troop.AreaIndex);
        if (troop.CardIndex >= 0 && troop.CardIndex < list.Count && list[troop.CardIndex].UUID == uuid)
        {
            list.RemoveAt(troop.CardIndex);
            ResetTroopIndex(troop.IsMine, troop.AreaIndex);
        }

        return troop;
    }

    public void RemoveTroop(int uuid, float hideDelay) => _RemoveTroop(uuid).Hide(hideDelay);

    public void TroopDead(int uuid)
    {
        var troop = Require(uuid);
        troop.IsDying = true;
        troop.PlayDead();
        RemoveTroop(uuid, DeathHideSeconds);
    }

    /// <summary>Takes the troop of a uuid out of whichever list holds it, so the uuid can stand elsewhere.</summary>
    public void Evict(int uuid)
    {
        if (GetCard(uuid) is not { } troop)
        {
            return;
        }

        foreach (var lists in new[] { _arrTroopM, _arrTroopE })
        {
            for (var a = 0; a < lists.Length; a++)
            {
                if (lists[a].Remove(troop))
                {
                    ResetTroopIndex(lists == _arrTroopM, a);
                }
            }
        }
    }

    /// <summary>Empties every area without hiding anything else; a reconnect rebuild then places the snapshot's troops.</summary>
    public void ClearBoard()
    {
        foreach (var troop in _dicTroops.Values)
        {
            troop.Hide(0);
        }

        foreach (var list in _arrTroopM.Concat(_arrTroopE))
        {
            list.Clear();
        }
    }

    /// <summary>The side's troops in area order, each area in slot order.</summary>
    public IEnumerable<TroopCard> Troops(bool bMine) => (bMine ? _arrTroopM : _arrTroopE).SelectMany(l => l);

    public List<int> GetAllTroopUUID(bool bMine) => [.. Troops(bMine).Select(t => t.UUID)];

    public int GetTroopCount(bool bMine) => Troops(bMine).Count();

    public int GetTroopCountInArea(bool bMine, int area) => BoardIndex.IsArea(area) ? Area(bMine, area).Count : 0;

    public int GetTroopCountInAreaUnawake(bool bMine, int area) => Area(bMine, area).Count(t => !t.IsAwake);

    public int GetTroopCountInAreaWithCost(bool bMine, int area, int cost) => Area(bMine, area).Count(t => BackingCost(t) == cost);

    public int GetTroopCountInAreaBelowCost(bool bMine, int area, int cost) => Area(bMine, area).Count(t => BackingCost(t) <= cost);

    private int BackingCost(TroopCard troop) => _battleMgr.m_HandCardMgr.m_dicHandCard.GetValueOrDefault(troop.UUID)?.Cost ?? 0;
}

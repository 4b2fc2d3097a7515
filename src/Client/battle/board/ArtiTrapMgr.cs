using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The trap and artifact places of the six areas: one trap and one artifact an area, objects reused by uuid.</summary>
public sealed partial class ArtiTrapMgr : Component
{
    private const float ArtifactTriggerSeconds = 1.6f;
    private const string MoveLeft = "MoveLeft", MoveRight = "MoveRight";

    private readonly Dictionary<int, TrapCard> _dicTrap = [];
    private readonly Dictionary<int, ArtifactCard> _dicArti = [];

    // Per side, per area: cell 0 the trap, cell 1 the artifact.
    private readonly TableCard?[,] _gridM = new TableCard?[BoardIndex.AreaCount, 2];
    private readonly TableCard?[,] _gridE = new TableCard?[BoardIndex.AreaCount, 2];
    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;

    private TableCard?[,] Grid(bool bMine) => bMine ? _gridM : _gridE;

    private static int Cell(int cardIndex) => cardIndex switch
    {
        BoardIndex.TrapSlot => 0,
        BoardIndex.ArtifactSlot => 1,
        _ => throw new BattleRecordException($"place {cardIndex} is neither the trap nor the artifact place"),
    };

    public TrapCard? GetTrap(int uuid) => _dicTrap.GetValueOrDefault(uuid);

    public ArtifactCard? GetArtifact(int uuid) => _dicArti.GetValueOrDefault(uuid);

    /// <summary>Every trap and artifact object of the battle, on the board or not.</summary>
    public IEnumerable<TableCard> AllCards => _dicTrap.Values.Cast<TableCard>().Concat(_dicArti.Values);

    /// <summary>The cards standing in the cells of a side.</summary>
    public IEnumerable<TableCard> OnBoard(bool bMine)
    {
        var grid = Grid(bMine);
        for (var a = 0; a < BoardIndex.AreaCount; a++)
        {
            for (var c = 0; c < 2; c++)
            {
                if (grid[a, c] is { } card)
                {
                    yield return card;
                }
            }
        }
    }

    /// <summary>The uuids of the side's occupied places, area by area, each trap before its artifact.</summary>
    public List<int> GetAllArtiTrapUUID(bool bMine) => [.. OnBoard(bMine).Select(c => c.UUID)];

    public TrapCard CreateTrap(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex, BattleEnum.CardBornType bornType) =>
        Create(_dicTrap, BoardObjects.TrapTemplate, bMine, uuid, cardId, areaIndex, cardIndex, bornType);

    public ArtifactCard CreateArtifact(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex, BattleEnum.CardBornType bornType) =>
        Create(_dicArti, BoardObjects.ArtifactTemplate, bMine, uuid, cardId, areaIndex, cardIndex, bornType);

    /// <summary>Reuses the object kept for the uuid or makes one, puts it on its place at once, and plays its born clip or its idle.</summary>
    private T Create<T>(Dictionary<int, T> kept, string template, bool bMine, int uuid, string cardId, int areaIndex, int cardIndex,
        BattleEnum.CardBornType bornType) where T : ArtiTrapCard<T>, new()
    {
        BoardIndex.CheckArea(areaIndex);
        var cell = Cell(cardIndex);
        if (!kept.TryGetValue(uuid, out var card))
        {
            card = BoardObjects.Create<T>(template, _bm.m_BattleBoardTran ?? _bm.Node);
            kept[uuid] = card;
        }

        card.Init(bMine, uuid, cardId, areaIndex, cardIndex);
        Place(bMine, areaIndex, cell, card);
        card.SetPosImmediately(PositionMgr.GetArtiTrapPos(bMine, areaIndex, cardIndex));
        if (bornType == BattleEnum.CardBornType.None)
        {
            card.PlayIdle();
        }
        else
        {
            card.Born();
        }

        return card;
    }

    /// <summary>A card stands in one cell only: placing it clears wherever it stood before.</summary>
    private void Place(bool bMine, int areaIndex, int cell, TableCard card)
    {
        _bm.Evict(card.UUID);
        if (Grid(bMine)[areaIndex, cell] is { } before && before != card)
        {
            // The server put another card on this place: the one standing there leaves it.
            before.Hide(0);
        }

        Grid(bMine)[areaIndex, cell] = card;
        card.IsMine = bMine;
        card.AreaIndex = areaIndex;
        card.CardIndex = cell + BoardIndex.TrapSlot;
    }

    private void Clear(TableCard card)
    {
        foreach (var grid in new[] { _gridM, _gridE })
        {
            for (var a = 0; a < BoardIndex.AreaCount; a++)
            {
                for (var c = 0; c < 2; c++)
                {
                    if (grid[a, c] == card)
                    {
                        grid[a, c] = null;
                    }
                }
            }
        }
    }

    /// <summary>Takes a card off its cell when it still holds it.</summary>
    public void RemoveCard(TableCard card) => Clear(card);

    /// <summary>Frees whatever cell holds a card of that uuid, so the uuid can stand elsewhere.</summary>
    public void Evict(int uuid)
    {
        foreach (var card in OnBoard(true).Concat(OnBoard(false)).Where(c => c.UUID == uuid).ToList())
        {
            Clear(card);
        }
    }

    /// <summary>Empties every cell and hides every trap and artifact; a reconnect rebuild then places the snapshot's.</summary>
    public void ClearBoard()
    {
        foreach (var card in AllCards)
        {
            card.Hide(0);
        }

        Array.Clear(_gridM);
        Array.Clear(_gridE);
    }

    public int GetTrapCount(bool bMine) => OnBoard(bMine).Count(c => c is TrapCard);

    public int GetArtiCount(bool bMine) => OnBoard(bMine).Count(c => c is ArtifactCard);

    public int GetTrapCountInArea(bool bMine, int area) => OnBoard(bMine).Count(c => c is TrapCard && c.AreaIndex == area);

    public int GetArtiCountInArea(bool bMine, int area) => OnBoard(bMine).Count(c => c is ArtifactCard && c.AreaIndex == area);

    public bool IsEmptyTrap(int areaIndex) => BoardIndex.IsArea(areaIndex) && _gridM[areaIndex, 0] == null;

    public bool IsEmptyArtifact(int areaIndex) => BoardIndex.IsArea(areaIndex) && _gridM[areaIndex, 1] == null;

    public TableCard? GetCell(bool bMine, int areaIndex, int cardIndex) => BoardIndex.IsArea(areaIndex) ? Grid(bMine)[areaIndex, Cell(cardIndex)] : null;
}

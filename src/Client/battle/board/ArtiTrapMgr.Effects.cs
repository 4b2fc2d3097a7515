using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class ArtiTrapMgr
{
    private TrapCard RequireTrap(int uuid) => GetTrap(uuid) ?? throw new BattleRecordException($"no trap {uuid} on the board");

    private ArtifactCard RequireArtifact(int uuid) => GetArtifact(uuid) ?? throw new BattleRecordException($"no artifact {uuid} on the board");

    /// <summary>Moves a trap to another cell as troops move; returns the seconds the move takes.</summary>
    public float MoveTrap(int uuid, int toArea, int toIndex) => Move(RequireTrap(uuid), toArea, toIndex);

    public float MoveArtifact(int uuid, int toArea, int toIndex) => Move(RequireArtifact(uuid), toArea, toIndex);

    private float Move(TableCard card, int toArea, int toIndex)
    {
        BoardIndex.CheckArea(toArea);
        var cell = Cell(toIndex);
        if (Grid(card.IsMine)[toArea, cell] is { } taken && taken != card)
        {
            throw new BattleRecordException($"cell {toIndex} of area {toArea} is taken");
        }

        var clip = card.AreaIndex < toArea ? MoveLeft : MoveRight;
        var speed = Math.Abs(toArea - card.AreaIndex) < 2 ? 1f : 0.8f;
        card.Anim?.Play(clip, speed);
        var duration = (card.Anim?.Length(clip) ?? 0) / speed;
        Place(card.IsMine, toArea, cell, card);
        card.SetPosTween(PositionMgr.GetArtiTrapPos(card.IsMine, toArea, toIndex), duration, 0, null);
        return duration;
    }

    /// <summary>The revealed enemy trap gets its backing card, then shows its face.</summary>
    public void ShowEnemyTrap(int uuid, string cardId)
    {
        var trap = RequireTrap(uuid);
        _bm.m_HandCardMgr.CreateHandCardAndHide(BattleEnum.CardType.Trap, uuid, cardId, 0, 3);
        trap.Show(cardId);
    }

    public void UnShowAllEnemyTrap()
    {
        foreach (var trap in OnBoard(false).OfType<TrapCard>())
        {
            trap.Unshow();
        }
    }

    public void SyncSleepBlockArti(int uuid, bool v) => RequireArtifact(uuid).IsSpellBlock = v;

    public void SyncAureole(int uuid, bool v) => RequireArtifact(uuid).IsAureole = v;

    public void TrapDead(int uuid) => HideAfter(RequireTrap(uuid), RequireTrap(uuid).PlayBreak());

    /// <summary>A sprung trap stays face up long enough to be read, however short its clip; the playback goes on meanwhile.</summary>
    public const float TrapReadSeconds = 1.6f;

    public void TrapActive(int uuid)
    {
        var trap = RequireTrap(uuid);
        HideAfter(trap, Math.Max(trap.TriggerEffect(), TrapReadSeconds));
    }

    public void ArtifactDead(int uuid) => HideAfter(RequireArtifact(uuid), RequireArtifact(uuid).PlayBreak());

    /// <summary>The cell is free at once; the card shows its clip and hides when it ends.</summary>
    private void HideAfter(TableCard card, float seconds)
    {
        RemoveCard(card);
        card.Hide(seconds);
    }

    public float ArtiTriggerEffect(int uuid)
    {
        RequireArtifact(uuid).TriggerEffect();
        return ArtifactTriggerSeconds;
    }

    public void HideUnderAttack()
    {
        foreach (var card in OnBoard(true).Concat(OnBoard(false)))
        {
            card.IsUnderAttack = false;
        }
    }

    private void Light(bool bMine, Func<TableCard, bool> match)
    {
        foreach (var card in OnBoard(bMine).Where(match))
        {
            card.IsUnderAttack = true;
        }
    }

    private int Cost(TableCard card) => _bm.m_HandCardMgr.m_dicHandCard.GetValueOrDefault(card.UUID)?.Cost ?? 0;

    public void SetArtiUnderAttack(bool bMine) => Light(bMine, c => c is ArtifactCard);

    public void SetArtiUnderAttack(bool bMine, int areaIndex) => Light(bMine, c => c is ArtifactCard && c.AreaIndex == areaIndex);

    public void SetArtiUnderAttackBelowCost(bool bMine, int cost) => Light(bMine, c => c is ArtifactCard && Cost(c) <= cost);

    public void SetTrapUnderAttack(bool bMine) => Light(bMine, c => c is TrapCard);

    public void SetTrapUnderAttack(bool bMine, int areaIndex) => Light(bMine, c => c is TrapCard && c.AreaIndex == areaIndex);

    /// <summary>A trap's cost is hidden from the opponent, so any cost of 1 or more lights every trap.</summary>
    public void SetTrapUnderAttackBelowCost(bool bMine, int cost) => Light(bMine, c => c is TrapCard && cost >= 1);
}

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A trap on the board: face up for its owner, face down for the opponent.</summary>
public sealed class TrapCard : TableCard
{
    public float BornAniSec { get; set; }

    // Filled by the trap card: its faces, birth, trigger and break.
    public void Born() => Unbuilt.Warn("TrapCard.Born");

    public void PlayIdle() => Unbuilt.Warn("TrapCard.PlayIdle");

    public void Init(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex)
    {
        (IsMine, UUID, CardID, AreaIndex, CardIndex) = (bMine, uuid, cardId, areaIndex, cardIndex);
        Unbuilt.Warn("TrapCard.Init");
    }

    public float PlayBreak()
    {
        Unbuilt.Warn("TrapCard.PlayBreak");
        return 0;
    }

    public void Show(string cardId)
    {
        CardID = cardId;
        Unbuilt.Warn("TrapCard.Show");
    }

    public void Unshow()
    {
        CardID = "0";
        Unbuilt.Warn("TrapCard.Unshow");
    }

    public float TriggerEffect()
    {
        Unbuilt.Warn("TrapCard.TriggerEffect");
        return 0;
    }
}

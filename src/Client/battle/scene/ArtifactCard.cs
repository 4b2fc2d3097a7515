namespace ThreeTemples.Client.Battle.Scene;

/// <summary>An artifact on the board, with its trigger mark, spell block and aureole.</summary>
public sealed class ArtifactCard : TableCard
{
    private bool _isSpellBlock;
    private bool _isAureole;

    public float BornAniSec { get; set; }

    public bool IsTrigger { get; private set; }

    // Filled by the artifact card: its picture, birth, trigger, break and the two effects.
    public bool IsSpellBlock
    {
        get => _isSpellBlock;
        set
        {
            _isSpellBlock = value;
            Unbuilt.Warn("ArtifactCard.IsSpellBlock");
        }
    }

    public bool IsAureole
    {
        get => _isAureole;
        set
        {
            _isAureole = value;
            Unbuilt.Warn("ArtifactCard.IsAureole");
        }
    }

    public void Born() => Unbuilt.Warn("ArtifactCard.Born");

    public void PlayIdle() => Unbuilt.Warn("ArtifactCard.PlayIdle");

    public void Init(bool bMine, int uuid, string cardId, int areaIndex, int cardIndex)
    {
        (IsMine, UUID, CardID, AreaIndex, CardIndex) = (bMine, uuid, cardId, areaIndex, cardIndex);
        Unbuilt.Warn("ArtifactCard.Init");
    }

    public float PlayBreak()
    {
        Unbuilt.Warn("ArtifactCard.PlayBreak");
        return 0;
    }

    public void TriggerEffect() => Unbuilt.Warn("ArtifactCard.TriggerEffect");
}

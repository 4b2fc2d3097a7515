namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What the own hand cards and the opponent's face-down cards share.</summary>
public abstract class HandBase : CardBase
{
    // Filled by the hand card motions: the hand-back effect and the summon door.
    public void BackToHandEffect() => Unbuilt.Warn("HandBase.BackToHandEffect");

    public float SummonCardAnim()
    {
        Unbuilt.Warn("HandBase.SummonCardAnim");
        return 0.5f;
    }
}

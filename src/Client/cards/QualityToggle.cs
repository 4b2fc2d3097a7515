namespace ThreeTemples.Client.Cards;

/// <summary>A rarity toggle of the filter panel.</summary>
public sealed class QualityToggle : ConditionToggle
{
    public int Quality { get; set; }

    protected override void Apply(bool on) => ConditionManager.GetInstance().AddAndRemoveCondition(EConditionType.CardQuality, on, Quality);
}

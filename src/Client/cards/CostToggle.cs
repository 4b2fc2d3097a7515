namespace ThreeTemples.Client.Cards;

/// <summary>A cost toggle of the filter panel; the last one stands for every cost of 7 or more.</summary>
public sealed class CostToggle : ConditionToggle
{
    public int m_cost;

    public int Cost
    {
        get => m_cost;
        set => m_cost = value;
    }

    protected override void Apply(bool on) => ConditionManager.GetInstance().AddAndRemoveCondition(EConditionType.CardCost, on, m_cost);
}

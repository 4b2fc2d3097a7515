/*
 * Turns a toggle change into adding or removing its rune count among the CardRuneCount values held
 * by the shared ConditionManager.
 */
namespace ThreeTemples.Client.Cards;

/// <summary>A rune-count toggle of the filter panel.</summary>
public sealed class RuneToggle : ConditionToggle
{
    public int m_rune_count;

    public int RuneCount
    {
        get => m_rune_count;
        set => m_rune_count = value;
    }

    protected override void Apply(bool on) => ConditionManager.GetInstance().AddAndRemoveCondition(EConditionType.CardRuneCount, on, m_rune_count);
}

using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Cards;

/// <summary>A card-type toggle of the filter panel.</summary>
public sealed class CardTypeToggle : ConditionToggle
{
    public BattleEnum.CardType m_cardType = BattleEnum.CardType.None;

    public BattleEnum.CardType CardType
    {
        get => m_cardType;
        set => m_cardType = value;
    }

    /// <summary>The type of a toggle by its place in the row: artifacts, spells, troops.</summary>
    public static BattleEnum.CardType AtPosition(int position) => position switch
    {
        0 => BattleEnum.CardType.Artifact,
        1 => BattleEnum.CardType.Spell,
        2 => BattleEnum.CardType.Troop,
        _ => BattleEnum.CardType.None,
    };

    protected override void Apply(bool on) => ConditionManager.GetInstance().AddAndRemoveCondition(EConditionType.CardType, on, m_cardType);
}

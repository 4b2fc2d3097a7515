namespace ThreeTemples.Client.Cards;

/// <summary>The states of a board troop that its rules text greys by.</summary>
public interface IDescriptionTroop : IDescriptionBoardCard
{
    int Stun { get; }
    bool IsEnchant { get; }
    bool IsBreach { get; }
    bool IsFlight { get; }
    bool IsInvincible { get; }
    int Amplify { get; }
    bool IsSpeed { get; }
    bool IsLifedrain { get; }
    bool IsTaunt { get; }
    bool IsShield { get; }
    bool IsChain { get; }
}

namespace ThreeTemples.Client.Tutorial;

/// <summary>What the guide's steps do to and read from a running battle; the battle fills it in, and without a battle nothing happens.</summary>
public interface IGuideBattle
{
    /// <summary>Whether a battle is running.</summary>
    bool Exists { get; }

    /// <summary>The own hand laid out again as the battle's own reset does it.</summary>
    void ResetHandPos();

    /// <summary>The own hand laid out raised or lowered over the given seconds.</summary>
    void LayOutHand(bool raised, float seconds);

    void MarkHandCards(string cardId, bool on);

    void MarkHandCardAt(int index, bool on);

    /// <summary>Removes the guide mark of every own hand card.</summary>
    void ClearHandMarks();

    /// <summary>The first own hand card with that id, as a handle for <see cref="ShowBig"/>; null when the hand has none.</summary>
    object? FindHandCard(string cardId);

    /// <summary>Turns the card to the camera and shows it enlarged, or turns the enlarged view off.</summary>
    void ShowBig(object handCard, bool show);

    void CloseTurnBanner();

    void HideEnemyHeroIcon();

    void EndTurnLightOff();

    /// <summary>The hero shows a guide portrait, or gets its own one back.</summary>
    void ShowGuideIcon(bool bMine, string iconName);

    void RestoreHeroIcon(bool bMine);

    /// <summary>The own upgrade cube comes in: permissions recomputed, the hero's cover opened, the cube born at home.</summary>
    void ShowUpgradeCube();

    void EnableSaturation(bool on);

    void DestroySettingsMenu();

    bool IsMineTurn { get; }

    /// <summary>An own troop or a spell has attacked this turn.</summary>
    bool AttackedThisTurn { get; }

    /// <summary>An own troop with attack above 0 that can attack now.</summary>
    bool HasReadyTroop { get; }

    /// <summary>An own hand spell that reduces something and costs no more than the own resource.</summary>
    bool HasAffordableReduceSpell { get; }

    int OwnHandCount { get; }

    /// <summary>The own side may upgrade an area and has not this turn.</summary>
    bool CanStillUpgrade { get; }
}

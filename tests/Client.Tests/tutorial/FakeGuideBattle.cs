/*
 * Stands in for the battle in tests of the tutorial steps. A test sets the properties to describe
 * the situation, runs a step, and then compares Done with the actions it expects.
 */
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Tests.Tutorial;

/// <summary>A battle the steps can ask about and act on, recording what they did.</summary>
internal sealed class FakeGuideBattle : IGuideBattle
{
    /// <summary>
    /// Entries stay in call order, so a test can check the sequence as well as the actions.
    /// </summary>
    public readonly List<string> Done = [];

    /// <summary>
    /// By default a battle exists and it is the player's turn, while the other answers are false or
    /// zero.
    /// </summary>
    public bool Exists { get; set; } = true;
    public bool IsMineTurn { get; set; } = true;
    public bool AttackedThisTurn { get; set; }
    public bool HasReadyTroop { get; set; }
    public bool HasAffordableReduceSpell { get; set; }
    public int OwnHandCount { get; set; }
    public bool CanStillUpgrade { get; set; }

    public void ResetHandPos() => Done.Add("reset hand");
    /// <summary>
    /// The duration is not recorded, so tests cannot check it here.
    /// </summary>
    public void LayOutHand(bool raised, float seconds) => Done.Add(raised ? "raise hand" : "lower hand");
    public void MarkHandCards(string cardId, bool on) => Done.Add($"{(on ? "mark" : "unmark")} {cardId}");
    public void MarkHandCardAt(int index, bool on) => Done.Add($"{(on ? "mark" : "unmark")} #{index}");
    public void ClearHandMarks() => Done.Add("clear marks");
    /// <summary>
    /// Only "10002" is in the hand. The id itself serves as the card, so ShowBig records "enlarge
    /// 10002".
    /// </summary>
    public object? FindHandCard(string cardId) => cardId == "10002" ? cardId : null;
    public void ShowBig(object handCard, bool show) => Done.Add($"{(show ? "enlarge" : "shrink")} {handCard}");
    public void CloseTurnBanner() => Done.Add("close banner");
    public void HideEnemyHeroIcon() => Done.Add("hide enemy head");
    public void EndTurnLightOff() => Done.Add("glow off");
    public void ShowGuideIcon(bool bMine, string iconName) => Done.Add($"icon {(bMine ? "own" : "enemy")} {iconName}");
    public void RestoreHeroIcon(bool bMine) => Done.Add($"restore {(bMine ? "own" : "enemy")}");
    public void ShowUpgradeCube() => Done.Add("cube");
    public void EnableSaturation(bool on) => Done.Add($"saturation {on}");
    public void DestroySettingsMenu() => Done.Add("settings gone");
}

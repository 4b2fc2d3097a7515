using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The opening-hand change: mark cards to exchange and confirm, with the countdown and the opponent's readiness.</summary>
public sealed partial class BattleChangeCardPanel : BattlePanel<BattleChangeCardPanel>
{
    // Filled by the opening-hand change.
    public void Close() => Unbuilt.Warn("BattleChangeCardPanel.Close");

    public void Countdown() => Unbuilt.Warn("BattleChangeCardPanel.Countdown");

    public void OneSideReady(bool bMine) => Unbuilt.Warn("BattleChangeCardPanel.OneSideReady");

    public void ResetState() => Unbuilt.Warn("BattleChangeCardPanel.ResetState");

    public void SetChangeEffect(int index, HandCard card) => Unbuilt.Warn("BattleChangeCardPanel.SetChangeEffect");

    public void ShowPanel(bool bFirst) => Unbuilt.Warn("BattleChangeCardPanel.ShowPanel");
}

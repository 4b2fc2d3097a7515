using ThreeTemples.LocalServer.Battle.Events;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// The rules of one battle. Every command is checked first and refused with a <see cref="BattleRefusal"/> before
/// anything changes; an allowed one changes the state and returns what happened as plain events.
/// </summary>
internal sealed partial class BattleRules(BattleState state, CardLibrary cards, Action<string> warn)
{
    public const int UpgradeCost = 1;
    public const int OpeningHandSize = 3;

    private List<BattleEvent> _events = [];
    private readonly HashSet<string> _warned = [];

    public BattleState State => state;

    public CardLibrary Cards => cards;

    private List<BattleEvent> Run(Action command)
    {
        _events = [];
        _watched.Clear();
        command();
        CloseLogs();
        RefreshStatics();
        return _events;
    }

    internal void Emit(BattleEvent e)
    {
        _events.Add(e);
        switch (e)
        {
            case CardPlayed { Card: { Type: CardType.Troop } c }:
                ShowPrintedKeywords(c);
                break;
            // A troop that comes onto the board other than by a play shows its keywords and its sleep as a played one does.
            case Summoned { Card: var c }:
                ShowPrintedKeywords(c);
                ShowSleep(c);
                break;
            case Transformed { Card: { Asleep: true } c }:
                ShowSleep(c);
                break;
            case HandToTable { Card: var c }:
                ShowPrintedKeywords(c);
                ShowSleep(c);
                break;
            case StatusSynced status when state.Find(status.Uuid) is { } card:
                card.Shown[status.Message] = status.Value;
                // A client takes the speed mark off a troop that may no longer attack.
                if (status is { Message: Output.BattleMessageIds.StackSyncCanAttack, Value: false })
                {
                    card.Shown[Output.BattleMessageIds.StackSyncSpeed] = false;
                }
                break;
        }
    }

    private void ShowSleep(BattleCard troop)
    {
        if (troop.Asleep)
        {
            Emit(new StatusSynced(Output.BattleMessageIds.StackSyncSleep, troop.Uuid, true));
        }
    }

    private static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new BattleRefusal(reason);
        }
    }

    private void RequireTurn(int side)
    {
        Require(state.Phase == BattlePhase.Playing, "the battle is not being played");
        Require(state.Current == side, "not this side's turn");
        Require(state.PendingFind is null && state.Pending is null, "a pick is pending");
    }

    /// <summary>A skill kind the rules do not act on yet is said once per battle, never dropped in silence.</summary>
    private void WarnOnce(string what)
    {
        if (_warned.Add(what))
        {
            warn(what);
        }
    }
}

/*
 * Binds the battle command numbers to calls on RunningBattle. Register fills the handler table
 * while the server is being built, and from then on each incoming message runs a delegate made by
 * On. That delegate looks up the battle and side afresh through BattleHall, so nothing about a
 * battle is kept here between messages. The lambdas only read payload fields by position and pass
 * them on with the side.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// The players' module-102 commands. Each goes to the battle the session's role is seated in, as that role's
/// side; the rules check everything else. A command without a battle is refused and logged.
/// </summary>
internal sealed class BattleRequestHandlers(BattleHall hall, ServerLog log)
{
    /// <summary>
    /// These numbers are what the client sends within ModuleIds.Battle, so changing one routes its
    /// requests to another command. They are not listed in numeric order; look through the whole
    /// list before taking a new one.
    /// </summary>
    private const byte PlayerReady = 2;
    private const byte EndTurn = 3;
    private const byte PlayTableCard = 4;
    private const byte Attack = 5;
    private const byte AreaUpgrade = 6;
    private const byte PlaySpell = 7;
    private const byte ShowEnemySpeak = 8;
    private const byte ChangeBeginCard = 9;
    private const byte Surrender = 13;
    private const byte ClickHand = 16;
    private const byte GreetRival = 19;
    private const byte OperateSync = 25;
    private const byte GuideDraw = 23;
    private const byte GuideRequest = 24;
    private const byte FindCard = 11;
    private const byte LookTop = 12;
    private const byte ConstructTrap = 14;
    private const byte ServerChoose = 17;
    private const byte DeckCheck = 21;
    private const byte ServerChooseDeck = 22;
    private const byte SummonReplace = 15;
    private const byte DrawButton = 18;
    private const byte NextHand = 26;

    /// <summary>Requests of choices and buttons no card or screen of this battle server asks for.</summary>
    private static readonly byte[] Unasked = [23, 24];

    public void Register(HandlerTable table)
    {
        // The index and the accessor together fix the payload layout: PlayTableCard, for example,
        // reads an int, two bytes and a string at positions 0 to 3. ShowEnemySpeak is the one flag
        // turned round, since the client sends whether to show and Mute takes whether to silence:
        // true arrives as Mute(side, false).
        table
            .Add(ModuleIds.Battle, PlayerReady, On((b, side, _) => b.Ready(side)))
            .Add(ModuleIds.Battle, GuideDraw, On((b, side, f) => b.GuideDraw(side, f.Byte(0))))
            .Add(ModuleIds.Battle, GuideRequest, On((b, side, f) => b.GuideRequest(side, f.Byte(0))))
            .Add(ModuleIds.Battle, EndTurn, On((b, side, _) => b.EndTurn(side)))
            .Add(ModuleIds.Battle, PlayTableCard, On((b, side, f) => b.PlayTableCard(side, f.Int(0), f.Byte(1), f.Byte(2), f.Str(3))))
            .Add(ModuleIds.Battle, Attack, On((b, side, f) => b.Attack(side, f.Int(0), f.Int(1))))
            .Add(ModuleIds.Battle, AreaUpgrade, On((b, side, f) => b.Upgrade(side, f.Byte(0))))
            .Add(ModuleIds.Battle, PlaySpell, On((b, side, f) => b.PlaySpell(side, f.Int(0), f.Str(1))))
            .Add(ModuleIds.Battle, ShowEnemySpeak, On((b, side, f) => b.Mute(side, !f.Bool(0))))
            .Add(ModuleIds.Battle, ChangeBeginCard, On((b, side, f) => b.Exchange(side, [f.Bool(0), f.Bool(1), f.Bool(2)])))
            .Add(ModuleIds.Battle, Surrender, On((b, side, _) => b.Surrender(side)))
            .Add(ModuleIds.Battle, ClickHand, On((b, side, f) => b.ClickHand(side, f.Int(0))))
            .Add(ModuleIds.Battle, GreetRival, On((b, side, f) => b.Greet(side, f.Int(0))))
            .Add(ModuleIds.Battle, FindCard, On((b, side, f) => b.ChooseFound(side, f.Byte(0))))
            .Add(ModuleIds.Battle, LookTop, On((b, side, f) => b.LookTop(side, f.Bool(0))))
            .Add(ModuleIds.Battle, ConstructTrap, On((b, side, f) => b.Construct(side, f.Bool(0), f.Int(1))))
            .Add(ModuleIds.Battle, ServerChoose, On((b, side, f) => b.Choose(side, f.Str(0))))
            .Add(ModuleIds.Battle, DeckCheck, On((b, side, f) => b.DeckCheck(side, f.Byte(0))))
            .Add(ModuleIds.Battle, ServerChooseDeck, On((b, side, f) => b.ChooseFromDeck(side, f.Str(0))))
            .Add(ModuleIds.Battle, SummonReplace, On((b, side, f) => b.SummonReplace(side, f.Int(0))))
            .Add(ModuleIds.Battle, DrawButton, On((b, side, _) => b.PressDrawButton(side)))
            .Add(ModuleIds.Battle, NextHand, On((b, side, _) => b.PeekNext(side)))
            .Add(ModuleIds.Battle, OperateSync, On((b, side, f) => b.OperateSync(side, f.Byte(0), f.Bool(1), f.Int(2), f.Int(3))));
        // A guide battle's steps ask for draws and a staged board; the battle itself refuses them anywhere else.
        foreach (var pick in Unasked.Except([GuideDraw, GuideRequest]))
        {
            table.Add(ModuleIds.Battle, pick, (session, _) =>
            {
                log.Repeated(LogKinds.BattleCommandRefused, $"battle #{session.Id}: request 102/{pick} refused, nothing asked for it");
                return Task.CompletedTask;
            });
        }
    }

    /// <summary>
    /// Wraps a battle command as a table handler. The side comes from the session's logged-in role
    /// and not from the payload, so a message cannot name the side it acts for.
    /// </summary>
    private RequestHandler On(Action<RunningBattle, int, Fields> command) => (session, fields) =>
    {
        // Find gives null for a role without a seat, for one that only watches and for a battle no
        // longer in the hall, so a watcher's commands end in the refusal below too.
        var battle = session.RoleId is { } role ? hall.Find(role) : null;
        // A battle is found only for a non-null role, which makes the null-forgiving operator
        // valid here. A negative side means the role plays neither side, and -1 also covers the
        // missing battle.
        var side = battle?.SideOf(session.RoleId!) ?? -1;
        if (battle is null || side < 0)
        {
            // A refusal only writes to the log: this handler sends the client nothing and leaves
            // the session open.
            log.Repeated(LogKinds.BattleCommandRefused, $"battle #{session.Id}: a battle command refused, the role is in no battle");
            return Task.CompletedTask;
        }
        // The command runs synchronously, so an exception from it or from reading a field is
        // thrown straight to the caller, not carried in the returned task.
        command(battle, side, fields);
        return Task.CompletedTask;
    };
}

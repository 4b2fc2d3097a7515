using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Playthroughs.Battle;
using ThreeTemples.Playthroughs.Harness;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Playthroughs.Tutorial;

/// <summary>
/// The road of a new account into the tutorial, and a guide battle played as a player plays it: whatever the
/// overlay points at is pressed, dragged or aimed at, a note is tapped away, and where no step shows the player
/// finishes the battle with what is on the board. A picture is kept of each kind of step once per battle.
/// </summary>
public abstract class GuideWalk : RobotBattleWalk
{
    /// <summary>The walks' options without the one that starts new roles past the tutorial.</summary>
    public override IReadOnlyList<string> StandInOptions => [.. StandInProcess.Options.Where(o => o != "--tutorial-done")];

    // The seconds a board may sit still with no step shown before the player acts on their own.
    private static readonly TimeSpan Unguided = TimeSpan.FromSeconds(2.5);

    /// <summary>The film, the login form, the notice, the naming form with a homeland and the intro story to the curtain.</summary>
    protected void NewAccountToCurtain(string account, string password, string nickname, bool pictures)
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitLoginScreen();
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", account);
        TypeInto("Password", password);
        Click("LoginBtn");
        ConfirmNotice();
        Naming(nickname, pictures);
        Story(pictures);
    }

    private void Naming(string nickname, bool pictures)
    {
        WaitShown(nameof(PlayerInitPanel), 20);
        Idle(0.5f);
        if (pictures) Shot("tutorial-naming");
        TypeInto("NameIF", nickname);
        Click("NationDP");
        Idle(0.3f);
        if (pictures) Shot("tutorial-homelands");
        // Each row is named by its index and label; the list opens below the field with its first rows in view.
        var options = PlayerInitPanel.GetInst()!.NationDP.Options;
        const int pick = 3;
        Click($"{pick}: {options[pick]}");
        if (PlayerInitPanel.GetInst()!.OptionIndex != pick + 1) throw new PlaythroughFailure("the chosen homeland did not take");
        Click("ConfirmBtn");
        WaitShown("MessageBox");
        // The box comes with the naming's answer; the wait cover stays over it until the answer's end mark follows.
        WaitCoverDown();
        Idle(0.4f);
        if (pictures) Shot("tutorial-welcome");
        Click(FindShown("MessageBox")!.FindDeep("OK")!);
        WaitUntil(() => RoleData.Nickname == nickname && RoleData.Nationality == PlayerInitPanel.GetInst()!.OptionIndex, "the name and homeland being stored");
    }

    private void Story(bool pictures)
    {
        var intro = PreGuidePanel.Current ?? throw new PlaythroughFailure("the intro panel is gone");
        WaitUntil(() => intro.ShownStep == 1, "the first story page");
        WaitShown("NextBtn", 5);
        Idle(1);
        if (pictures) Shot("tutorial-story");
        while (intro.ShownStep < PreGuidePanel.WakeUpPage)
        {
            var page = intro.ShownStep;
            WaitShown("NextBtn", 10);
            Click("NextBtn");
            WaitUntil(() => intro.ShownStep == page + 1, $"story page {page + 1}", 3);
        }
        Idle(3.5f);
        if (pictures) Shot("tutorial-wake-up");
        Click("SkipBtn");
        Idle(0.8f);
        if (pictures) Shot("tutorial-curtain");
    }

    /// <summary>Presses the button once the cover is down and waits for what it opens.</summary>
    protected void PressAndWaitShown(string button, string opens)
    {
        WaitCoverDown();
        Click(button);
        WaitShown(opens);
    }

    /// <summary>Waits for the guide battle of that id to open under its title, and returns it.</summary>
    protected BattleManager WaitGuideBattle(int id, string? titleShot)
    {
        WaitUntilReal(() => BattleManager.GetInst() != null && NewbieMgr.IsInGuide && NewbieMgr.currGuideId == id, $"guide battle {id}", 60);
        var bm = BattleManager.GetInst()!;
        WaitShown(nameof(GuideTitlePanel), 20);
        Idle(2.3f);
        if (titleShot != null) Shot(titleShot);
        return bm;
    }

    /// <summary>
    /// Plays the guide battle that runs until its scene goes, following every step, with a picture of each kind of
    /// step named by <paramref name="label"/> (none without one); stops early, returning true, when a shown step
    /// satisfies <paramref name="stopAt"/>.
    /// </summary>
    protected bool PlayGuideBattle(BattleManager bm, int id, string? label, Func<string, bool>? stopAt = null)
    {
        var kinds = new HashSet<string>(StringComparer.Ordinal);
        var idle = new Stopwatch();
        var acted = "";
        while (BattleManager.GetInst() == bm)
        {
            var step = NewbieMgr.currGuideStep;
            var panel = GuidePanel.Existing();
            var showing = panel is { IsShowing: true } && step.Length > 0 && GuideCI.GetGuideInfo(step) != null;
            if (showing && step != acted)
            {
                idle.Reset();
                var row = GuideCI.GetGuideInfo(step)!;
                // The step's visuals come after its own delay.
                Idle(row.Number("DelayShowGuide") + 0.4f);
                if (NewbieMgr.currGuideStep != step || !panel!.IsShowing) continue;
                if (stopAt?.Invoke(step) == true) return true;
                try
                {
                    Act(bm, id, label, step, row, panel, kinds);
                }
                catch (PlaythroughFailure)
                {
                    Host.SavePicture(Path.Combine(RepositoryPaths.Screens(Language), $"stuck-{step}.png"));
                    Console.Error.WriteLine($"at step {step}: input {bm.CanOperate}, state {bm.BattleState}, own hand {string.Join(' ', bm.m_HandCardMgr.GetHandCardListM().Select(c => c.CardID))}; {string.Join("; ", BoardPicture.Of(bm))}");
                    throw;
                }
                acted = step;
                continue;
            }
            // A drag step shown again after a cancelled play is acted on again.
            if (!showing) acted = "";
            if (!showing && OwnTurnReady(bm))
            {
                if (!idle.IsRunning) idle.Start();
                if (idle.Elapsed > Unguided)
                {
                    idle.Reset();
                    PlayUnguided(bm, id, label, kinds);
                    continue;
                }
            }
            else idle.Reset();
            Host.Step();
            Thread.Yield();
        }
        return false;
    }

    private void Act(BattleManager bm, int id, string? label, string step, ConfigRow row, GuidePanel panel, HashSet<string> kinds)
    {
        string T(string column) => row.GetValue(column) ?? "";
        var type = T("GuideType");
        var forced = T("IsForce") == "1";
        // The board takes a play only once what came before it has played out.
        if (type is "1" or "3" or "4" or "5")
        {
            WaitUntilReal(() => OwnTurnReady(bm), $"the board taking input for step {step}", 30);
            WaitCoverDown();
        }
        else if (bm.BattleTurn == BattleTurn.ChangeCard)
            WaitCoverDown();
        if (T("NoteImg").Length > 0)
        {
            // The result picture: a tap on it closes it and finishes the step.
            var close = WaitShown("FightResultPanel/CloseBtn", 5);
            Idle(1);
            Once(kinds, label, "result");
            Click(close);
            type = "result";
        }
        switch (type)
        {
            case "result":
                break;
            case "1":
                Once(kinds, label, "cube");
                DragCube(bm, T("Condition"));
                break;
            case "3":
                DragPlace(bm, label, step, row, kinds);
                break;
            case "4":
                Once(kinds, label, "attack");
                AttackAsPointed(bm, step, T("Condition"), T("Condition2"));
                break;
            case "5":
                Once(kinds, label, "end-turn");
                EndTurn(bm);
                break;
            case "9":
                Once(kinds, label, "change");
                ChangeCardAt(bm, int.Parse(T("Condition"), CultureInfo.InvariantCulture));
                break;
            case "14":
                Once(kinds, label, "draw");
                break;
            case "" or "0" or "16" or "17" or "18" or "19" when !forced:
                WaitUntil(() => panel.m_bCanTouch || NewbieMgr.currGuideStep != step, $"step {step} taking a tap", 5);
                if (NewbieMgr.currGuideStep != step) return;
                Once(kinds, label, type switch { "16" => "refill", "17" => "lower", "18" => "wake", "19" => "cube-in", _ => "note" });
                Tap(panel);
                break;
            case "" or "0" when bm.BattleTurn == BattleTurn.ChangeCard && FindShown("OKBtn") != null:
                // The arrow points at the opening hand's button, which takes presses again once an exchange is in.
                Once(kinds, label, "change-confirm");
                WaitUntil(() => Client.Battle.Panels.BattleChangeCardPanel.Current is not { OKBtn.Interactable: false }, "the opening hand's button taking presses again", 5);
                Click("OKBtn");
                break;
            case "" or "0" or "10" or "11" or "12" or "13":
                // Such a step finishes when shown or by its own timer.
                if (T("NoteType") == "5") Once(kinds, label, "objective");
                break;
            default:
                throw new PlaythroughFailure($"step {step} of guide battle {id} is of a kind no player can act on ({type})");
        }
        WaitUntilReal(() => NewbieMgr.currGuideStep != step || BattleManager.GetInst() != bm || GuidePanel.Existing() is not { IsShowing: true },
            $"guide step {step} of battle {id} to move on", 60);
    }

    /// <summary>A tap on the overlay once the cover of a play still on its way has lifted.</summary>
    protected void Tap(GuidePanel panel)
    {
        WaitCoverDown();
        if (panel.IsShowing) Click(panel.CloseBtn.Node);
    }

    private void Once(HashSet<string> kinds, string? label, string kind)
    {
        if (label != null && kinds.Add(kind)) Shot($"tutorial-{label}-{kind}");
    }

    /// <summary>The card the step names, dragged out of the raised hand: a troop, trap or artifact onto its island, a spell on to the target its aim step names.</summary>
    private void DragPlace(BattleManager bm, string? label, string step, ConfigRow row, HashSet<string> kinds)
    {
        var cardId = row.GetValue("Condition") ?? "";
        var card = bm.m_HandCardMgr.GetHandCardListM().FirstOrDefault(c => c.CardID == cardId)
            ?? throw new PlaythroughFailure($"step {step} points at card {cardId}, which is not in the hand");
        // A player reaches for the card once it may be played: the effects of the moves before it may still be showing.
        WaitUntilReal(() => card.CanPlay && bm.CanOperate && bm.BattleState == BattleEnum.BattleState.Normal, $"card {cardId} of step {step} to be playable", 20);
        // The pointer rests on the card before the press, as a hand reaching for it does, so the hand has settled.
        Host.PointerMove(At(bm, card.Node.Position));
        Idle(0.5f);
        var from = At(bm, card.Node.Position);
        if (card.CardType != CardType.Spell)
        {
            var areas = (row.GetValue("Condition3") ?? "").Where(char.IsAsciiDigit).ToList();
            if (areas.Count == 0) throw new PlaythroughFailure($"step {step} names no island for card {cardId}");
            var area = areas[0] - '0';
            Drag(from, At(bm, PositionMgr.GetAreaPos(true, area)), KindShot(kinds, label, card.CardType switch
            {
                CardType.Trap => "drag-trap",
                CardType.Artifact => "drag-artifact",
                _ => "drag",
            }));
            return;
        }
        // The spell leaves the hand, the drag step gives way to its aim step, and the arrow is taken to the target.
        Host.PointerMove(from);
        Host.PointerDown(from);
        Host.Step();
        var lifted = from + new Vector2(0, 260);
        for (var i = 1; i <= 10; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, lifted, i / 10f));
            Host.Step();
        }
        WaitUntil(() => NewbieMgr.currGuideStep != step, $"the drag step {step} giving way to its aim", 5);
        var aim = GuideCI.GetGuideInfo(NewbieMgr.currGuideStep) ?? throw new PlaythroughFailure($"the spell of step {step} leads to no aim step");
        Idle(aim.Number("DelayShowGuide") + 0.5f);
        var to = TargetOf(bm, aim.GetValue("Condition2") ?? "");
        for (var i = 1; i <= 16; i++)
        {
            Host.PointerMove(Vector2.Lerp(lifted, to, i / 16f));
            Host.Step();
        }
        Idle(0.3f);
        if (KindShot(kinds, label, "aim") is { } shot) Shot(shot);
        Host.PointerUp(to);
        Host.Step();
    }

    private static string? KindShot(HashSet<string> kinds, string? label, string kind) => label != null && kinds.Add(kind) ? $"tutorial-{label}-{kind}" : null;

    /// <summary>
    /// A troop the step names goes at its target once it may attack (a swift troop just played hears so a moment
    /// later): the one the board's attack rule lets reach the target, so that no blocker keeps it, dragged once.
    /// </summary>
    private void AttackAsPointed(BattleManager bm, string step, string attacker, string target)
    {
        if (NewbieMgr.currGuideStep != step || BattleManager.GetInst() != bm)
            return;
        IEnumerable<TroopCard> Ready() => OwnTroops(bm).Where(t => (attacker.Length == 0 || t.CardID == attacker) && t.CanAttack);
        WaitUntilReal(() => Ready().Any() && OwnTurnReady(bm) && !ClientHooks.CoverIsUp(), $"a troop {attacker} ready for step {step}", 30);
        TroopCard? troop = null;
        WaitUntilReal(() => OwnTurnReady(bm) && !ClientHooks.CoverIsUp() && (troop = Ready().FirstOrDefault(t => Reaches(bm, t, target))) != null,
            $"a troop {attacker} that may reach {target} for step {step}", 10);
        var chosen = troop!;
        AttackWith(bm, chosen, TargetOf(bm, target), null);
        WaitUntilReal(() => NewbieMgr.currGuideStep != step || BattleManager.GetInst() != bm,
            $"troop {chosen.CardID} ({chosen.UUID}) attacking {target} to end step {step}", 20);
    }

    /// <summary>
    /// Whether the troop may attack the target, by the lights the board shows when the troop is lifted; they are
    /// put out again at once, as a release puts them out.
    /// </summary>
    private bool Reaches(BattleManager bm, TroopCard troop, string target)
    {
        bm.SetUnderAttackLight(troop);
        var reaches = target is "hero" or ""
            ? bm.m_HeroMgr.GetHeroCard(false) is { IsUnderAttack: true }
            : bm.m_TroopCardMgr.Troops(false).Any(t => t.CardID == target && t.IsUnderAttack);
        bm.HideUnderAttackLight();
        return reaches;
    }

    private Vector2 TargetOf(BattleManager bm, string target)
    {
        if (target is "hero" or "")
            return At(bm, (bm.m_HeroMgr.GetHeroCard(false) ?? throw new PlaythroughFailure("the battle has no enemy hero")).Node.Position);
        var troop = bm.m_TroopCardMgr.GetAllTroopUUID(false).Select(u => bm.m_TroopCardMgr.GetCard(u)).OfType<TroopCard>().FirstOrDefault(t => t.CardID == target)
            ?? throw new PlaythroughFailure($"the guide aims at enemy troop {target}, which is not on the board");
        return At(bm, troop.Node.Position);
    }

    private static IEnumerable<TroopCard> OwnTroops(BattleManager bm) =>
        bm.m_TroopCardMgr.GetAllTroopUUID(true).Select(u => bm.m_TroopCardMgr.GetCard(u)).OfType<TroopCard>();

    private void DragCube(BattleManager bm, string area)
    {
        var cube = bm.m_CubeMgr.CubeM ?? throw new PlaythroughFailure("the battle has no upgrade cube");
        WaitUntil(() => cube.Node.ActiveInHierarchy, "the upgrade cube coming in", 5);
        Drag(At(bm, cube.Node.Position), At(bm, PositionMgr.GetAreaPos(true, int.Parse(area, CultureInfo.InvariantCulture))), null);
    }

    private void ChangeCardAt(BattleManager bm, int index)
    {
        var card = bm.m_HandCardMgr.m_dicHandCard.Values.FirstOrDefault(c => c.HandIndex == index)
            ?? throw new PlaythroughFailure($"the opening hand has no card at {index}");
        Click(At(bm, card.Node.Position));
    }

    /// <summary>No step shows on the own turn: a troop that can attack and reach the enemy hero goes at it, else the turn ends.</summary>
    private void PlayUnguided(BattleManager bm, int id, string? label, HashSet<string> kinds)
    {
        if (OwnTroops(bm).FirstOrDefault(t => t.CanAttack && t.ATK > 0 && Reaches(bm, t, "hero")) is { } troop)
        {
            var hero = bm.m_HeroMgr.GetHeroCard(false)!;
            var before = hero.HP;
            AttackWith(bm, troop, At(bm, hero.Node.Position), KindShot(kinds, label, "own-attack"));
            WaitUntilReal(() => hero.HP < before || BattleManager.GetInst() != bm, $"the unguided attack in battle {id}", 20);
            return;
        }
        EndTurn(bm);
    }
}

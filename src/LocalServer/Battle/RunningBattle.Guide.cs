using ThreeTemples.LocalServer.Battle.Guide;
using ThreeTemples.LocalServer.Battle.Output;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>
/// A guide battle: no clocks, the opponent plays its script on the ordinary rules, the own upgrade cube stays away
/// until a step brings it, and the steps may ask for draws and for a staged board.
/// </summary>
internal sealed partial class RunningBattle
{
    /// <summary>What a guide step may ask the board for (102/24).</summary>
    public const int RefillResource = 1, LowerAreas = 2, WakeTroops = 3, EnableCube = 4;

    private bool _cubeBlocked = true;
    private bool _exchangedInGuide;
    private int _readiesInGuide;
    private int _scriptedTurns;

    /// <summary>The script of a guide battle; null for every other battle.</summary>
    public GuideBattle? Guide { get; init; }

    /// <summary>The lesson the battle was asked for, or 0 on the chain of guide battles.</summary>
    public int LessonId { get; init; }

    /// <summary>A guide step asks for <paramref name="count"/> more cards for the player.</summary>
    public void GuideDraw(int side, int count) => Guarded("a guide draw", () =>
    {
        Require(Guide is not null, "draws are asked for only in a guide battle");
        Publish(_rules.DrawRequested(side, count));
        FinishIfOver();
    });

    /// <summary>A guide step stages the board for the player (102/24).</summary>
    public void GuideRequest(int side, int request) => Guarded("a guide request", () =>
    {
        Require(Guide is not null, "the board is staged only in a guide battle");
        var events = request switch
        {
            RefillResource => _rules.RefillResource(side),
            LowerAreas => _rules.LowerOwnAreas(side),
            WakeTroops => _rules.WakeOwnTroops(side),
            EnableCube => _rules.ReopenUpgrade(side),
            _ => throw new BattleRefusal($"no guide request {request}"),
        };
        if (request == EnableCube)
        {
            _cubeBlocked = false;
        }
        Publish(events);
    });

    // The start of a guide battle: no versus screen to count down, and the cube kept away; the first turn waits for
    // the ready the client sends once its title has played. The staged areas open only then, so that their banners
    // do not cross the opening hand and the title while these come in.
    private void StartGuide()
    {
        _rules.DealOpeningHands();
        SendToBoth(viewer => BattleWriter.BeginFrame(State, viewer));
        SendToBoth(viewer => BattleWriter.OpeningHandFrame(State, viewer));
        foreach (var side in State.Sides)
        {
            if (side.Seat.IsRobot)
            {
                MarkReady(side.Index);
            }
            else
            {
                SendTo(side.Index, BattleWriter.GuideAreaBlockFrame());
            }
        }
    }

    /// <summary>The client lays out every battle with only the middle areas open; a guide battle staged otherwise says so.</summary>
    private void SendStagedAreas()
    {
        for (var viewer = 0; Guide is not null && viewer < 2; viewer++)
        {
            if (!HasAudience(viewer))
            {
                continue;
            }
            SendTo(viewer, BattleWriter.ForceBeginFrame(false));
            foreach (var side in State.Sides)
            {
                foreach (var area in side.Areas.Where(a => a.Level != (a.Index == 1 ? BattleArea.Open : BattleArea.Closed)))
                {
                    SendTo(viewer, BattleWriter.StagedAreaFrame(side.Index == viewer, area.Index, area.Level));
                }
            }
            SendTo(viewer, BattleWriter.ForceEndFrame(false));
        }
    }

    /// <summary>
    /// In a battle that teaches the opening exchange the title's ready does not end the opening: it ends at the first
    /// ready after an exchange, or at the second ready.
    /// </summary>
    private bool HoldsGuideOpening(int side)
    {
        if (Guide is not { OpeningChange: true } || State.Side(side).Seat.IsRobot)
        {
            return false;
        }
        _readiesInGuide++;
        return !_exchangedInGuide && _readiesInGuide < 2;
    }

    /// <summary>A card sent back from a guide battle's opening hand goes under the deck, so that the draws stay as scripted.</summary>
    private void SinkExchanged(int side, IReadOnlyList<(int OldUuid, BattleCard Card)> pairs)
    {
        var deck = State.Side(side).Deck;
        foreach (var (old, _) in pairs)
        {
            if (deck.Find(c => c.Uuid == old) is { } card)
            {
                deck.Remove(card);
                deck.Add(card);
            }
        }
        _exchangedInGuide |= pairs.Count > 0;
    }

    private void RequireCube(int side)
    {
        if (Guide is not null && _cubeBlocked && !State.Side(side).Seat.IsRobot)
        {
            throw new BattleRefusal("the upgrade cube has not been brought in yet");
        }
    }

    /// <summary>A player back in a running guide battle is told again that the cube is still away.</summary>
    private IEnumerable<byte[]> ResumeGuideFrames() => Guide is not null && _cubeBlocked ? [BattleWriter.GuideAreaBlockFrame()] : [];

    // A guide battle's turn has no clock: the player reads the steps at their own pace.
    private void BeginGuideTurn(int side)
    {
        var serial = ++_turnSerial;
        SendToBoth(viewer => BattleWriter.RoundStartBeginFrame(viewer == side));
        Publish(_rules.StartTurn(side));
        SendToBoth(_ => BattleWriter.RoundStartEndFrame());
        if (FinishIfOver())
        {
            return;
        }
        if (State.Side(side).Seat.IsRobot)
        {
            _ = PlayScriptedTurnAsync(side, serial, ++_scriptedTurns);
        }
    }

    /// <summary>The opponent's turn as its script has it: one move per pause, a refused move logged and passed over.</summary>
    private async Task PlayScriptedTurnAsync(int side, int serial, int turn)
    {
        await Task.Yield();
        var moves = Guide!.MovesOf(turn);
        var next = 0;
        var waiting = false;
        while (true)
        {
            try
            {
                await Task.Delay(waiting ? ChoiceWait : _timing.RobotPause, _timing.Clock, _stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            var done = false;
            Guarded("a scripted move", () =>
            {
                waiting = false;
                if (serial != _turnSerial || State.Phase != BattlePhase.Playing)
                {
                    done = true;
                    return;
                }
                if (State.Pending?.Side == 1 - side || State.PendingFind?.Side == 1 - side)
                {
                    waiting = true;
                    return;
                }
                if (next >= moves.Count)
                {
                    done = true;
                    FinishTurn(side, automatic: false);
                    return;
                }
                var move = moves[next++];
                try
                {
                    Publish(ApplyScripted(side, move));
                }
                catch (BattleRefusal refusal)
                {
                    _log.Line($"battle {Id}: scripted {move.Kind} of {move.CardId} in turn {turn} refused, {refusal.Message}; passed over");
                }
                done = FinishIfOver();
            });
            if (done)
            {
                return;
            }
        }
    }

    private List<Events.BattleEvent> ApplyScripted(int index, GuideMove move)
    {
        var side = State.Side(index);
        var enemy = State.Opponent(index);
        BattleCard FromHand() => side.Hand.Find(c => c.CardId == move.CardId) ?? throw new BattleRefusal("the card is not in the hand");
        string TargetText() => move.Target switch
        {
            "" => "",
            GuideMove.Hero => enemy.HeroUuid.ToString(System.Globalization.CultureInfo.InvariantCulture),
            var id => (enemy.BoardCards.FirstOrDefault(c => c.CardId == id) ?? throw new BattleRefusal($"no {id} on the other side"))
                .Uuid.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        switch (move.Kind)
        {
            case GuideMoveKind.Play:
                var card = FromHand();
                var area = side.Areas[move.Area];
                var slot = card.Type switch
                {
                    CardType.Trap => BattleArea.TrapSlot,
                    CardType.Artifact => BattleArea.ArtifactSlot,
                    // A troop joins the end of the area's row; the script never replaces one, so a full area refuses it.
                    _ => area.HasRoom ? area.NextSlot : -1,
                };
                return _rules.PlayTableCard(index, card.Uuid, move.Area, slot, TargetText());
            case GuideMoveKind.Cast:
                return _rules.PlaySpell(index, FromHand().Uuid, TargetText());
            case GuideMoveKind.Attack:
                var attacker = side.Troops.FirstOrDefault(t => t.CardId == move.CardId && t.CanAttack)
                    ?? throw new BattleRefusal("no such troop ready to attack");
                var target = move.Target == GuideMove.Hero ? enemy.HeroUuid
                    : enemy.Troops.FirstOrDefault(t => t.CardId == move.Target)?.Uuid ?? throw new BattleRefusal($"no troop {move.Target} to attack");
                return _rules.Attack(index, attacker.Uuid, target);
            default:
                return _rules.Upgrade(index, move.Area);
        }
    }
}

/*
 * Checks over a real connection that a waiting choice is shown, survives a wrong answer and is
 * settled by the right one. A scripted player fights the robot until its own turn, then a card is
 * slipped straight into the server's battle state and played by command.
 */
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class ChoiceLoopbackTests
{
    [Fact]
    public async Task A_choice_is_asked_answered_and_refused_over_the_wire_as_offered()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 2);
        await using var player = await ScriptedPlayer.LogInAsync(server, "sage");
        await player.RequestRobotBattleAsync("3");
        await player.EnterAsync();
        await player.PlayToEndAsync(until: p => p.MyTurn && p.Round >= 2);

        // Stops the scripted player from answering by itself, which would settle the choice before
        // the test can.
        player.AnswersChoices = false;
        // The seer is dealt into the hand while the robot waits for the player's turn to pass.
        var state = server.StandIn.Hall.Find(player.RoleId)!.State;
        var side = state.Sides.Single(s => s.Seat.RoleId == player.RoleId);
        var seer = new BattleCard(state.NewUuid(), side.Index, server.StandIn.Hall.Cards.Find("13011")!) { Place = CardPlace.Hand };
        side.Hand.Add(seer);
        side.Resource = 5;
        var open = side.Areas.First(a => a.Level >= BattleArea.Open && a.HasRoom);
        var slot = open.NextSlot;
        var top = side.Deck[0].Uuid;

        var asked = await player.CommandAsync(102, 4, seer.Uuid, (byte)open.Index, (byte)slot, "");
        Assert.Equal(top, (int)((List<object>)asked.Single(m => m.Id == 129).Fields[0])[1]);
        // A different kind of answer brings back no messages, and the proper answer after it still
        // works, so the choice was kept.
        var refused = await player.CommandAsync(102, 21, (byte)0);
        Assert.Empty(refused);
        var returned = await player.CommandAsync(102, 12, true);
        Assert.Equal(top, (int)returned.Single(m => m.Id == 13).Fields[0]);
        Assert.Equal(top, side.Deck[^1].Uuid);
    }
}

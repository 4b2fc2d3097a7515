using System.Globalization;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Battle;

public class BattleFuzzTests
{
    private const int Frames = 100_000;

    [Fact]
    public async Task Random_truncated_and_out_of_turn_frames_break_no_battle_and_the_next_client_is_served()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick, seed: 5);
        await using var target = await ScriptedPlayer.LogInAsync(server, "thorn");
        await using var bystander = await ScriptedPlayer.LogInAsync(server, "fern");
        await bystander.RequestRobotBattleAsync("4");
        await bystander.EnterAsync();
        var bystanderGame = bystander.PlayToEndAsync();

        // The frames come in as the target role on its battle session, straight into the battle server's decoder;
        // whenever the fuzz has ended its battle, the role is seated in a new one.
        var session = new Session(Stream.Null, "fuzz") { RoleId = target.RoleId };
        var random = new Random(99);
        var battles = 0;
        for (var i = 0; i < Frames; i++)
        {
            if (server.StandIn.Hall.Find(target.RoleId) is null && server.StandIn.Assignments.Find(target.RoleId) is null)
            {
                var seating = await server.StandIn.Hall.SeatAgainstRobot(target.RoleId, await target.FirstDeckAsync(), "3", LocalServer.Battle.BattleKind.Robot);
                server.StandIn.Hall.Attach(session, seating.Seats[0]);
                battles++;
            }
            try
            {
                await server.StandIn.Battle.ProcessAsync(session, Frame(random));
            }
            catch (WireException)
            {
                // A frame shorter than its layout closes a real connection; here the next frame simply follows.
            }
        }

        await bystanderGame.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.NotNull(bystander.Settlement);
        // Every battle the fuzz ended was settled; only the last may still be running.
        Assert.InRange(server.Log.Count(l => l.Contains("settled", StringComparison.Ordinal)) - 1, battles - 1, battles);
        Assert.DoesNotContain(server.Log, line => line.Contains(" failed, ", StringComparison.Ordinal));
        await using var next = await ScriptedPlayer.LogInAsync(server, "rue");
        await next.RequestRobotBattleAsync("1");
        await next.EnterAsync();
        Assert.Contains(next.Received, m => m.Id == 1);
    }

    /// <summary>A battle command: random bytes, or its own layout filled with values near real uuids, areas and slots, sometimes cut short.</summary>
    private static byte[] Frame(Random random)
    {
        var message = (byte)(random.Next(10) == 0 ? random.Next(256) : random.Next(1, 27));
        var body = new List<byte> { 102, message };
        if (random.Next(3) == 0 || CommandCatalogue.Find(102, message) is not { } command)
        {
            body.AddRange(Enumerable.Range(0, random.Next(24)).Select(_ => (byte)random.Next(256)));
            return [.. body];
        }
        foreach (var code in command.Layout)
        {
            switch (code)
            {
                case 'I':
                    var value = random.Next(4) switch { 0 => random.Next(1, 3), 1 => random.Next(1001, 1100), 2 => random.Next(), _ => -random.Next() };
                    body.AddRange([(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value]);
                    break;
                case 'c':
                    body.Add((byte)(random.Next(2) == 0 ? random.Next(7) : random.Next(256)));
                    break;
                case 'b':
                    body.Add((byte)random.Next(3));
                    break;
                case 's':
                    var text = random.Next(3) switch { 0 => "", 1 => random.Next(1, 1100).ToString(CultureInfo.InvariantCulture), _ => "1001|" + random.Next(6) };
                    body.AddRange([0, (byte)text.Length]);
                    body.AddRange(text.Select(c => (byte)c));
                    break;
            }
        }
        if (random.Next(5) == 0 && body.Count > 3)
        {
            var cut = random.Next(1, body.Count - 2);
            body.RemoveRange(body.Count - cut, cut);
        }
        return [.. body];
    }
}

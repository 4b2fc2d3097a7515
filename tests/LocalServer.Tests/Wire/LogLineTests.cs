/*
 * Checks that text sent by a client cannot break the server log into false lines or flood it. The
 * first test drives a running server through a scripted player and reads the log it leaves; the
 * others call ServerLog.Quote directly for its escaping and its cut.
 */
using ThreeTemples.LocalServer.Tests.Battle;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class LogLineTests
{
    [Fact]
    public async Task Client_text_can_neither_forge_a_line_nor_fill_the_log_and_refusals_are_summed_up()
    {
        await using var server = StandInFixture.Start(timing: RobotBattleTests.Quick);
        await using var player = await ScriptedPlayer.LogInAsync(server, "quill");
        var deck = await player.FirstDeckAsync();
        // Lines logged by the start and the login are skipped later, so only those caused by the
        // requests below are judged.
        var before = server.Log.Count;
        // A line feed, a carriage return and sheer length are tried as robot ids.
        string[] forged = ["1\nbattle 1: settled, FORGED won", "1\rbattle 1: settled, FORGED won", new('x', 60_000)];
        foreach (var robotId in forged.Concat(Enumerable.Repeat("404", 100)))
        {
            await player.Main.SendAsync(1, 6, deck, robotId);
            // Waiting for each reply keeps the requests in order, so the id with the line feed is
            // the refusal written out.
            await player.Main.ReceiveReplyAsync();
        }
        await player.Main.SendAsync(11, 2, "bundle", "temples.diamonds.60", "order\nbattle 2: settled, FORGED won", "{}", "sign");
        await player.Main.ReceiveReplyAsync();
        // Repeats are held back as a count; flushing writes that count now, before the log is
        // read.
        server.StandIn.Game.Log.FlushRepeats();

        var lines = server.Log.Skip(before).ToList();
        Assert.DoesNotContain(lines, l => l.Contains('\n') || l.Contains('\r'));
        Assert.All(lines, l => Assert.True(l.Length <= ServerLog.MaxLineLength + 32, $"a line of {l.Length} characters"));
        // The first refusal of the window is written with its id quoted short; the other hundred are one count.
        var refusals = lines.Where(l => l.Contains("robot battle refused, ", StringComparison.Ordinal)).ToList();
        Assert.Single(refusals);
        // The doubled backslash means the log holds a backslash and an n, not a line break.
        Assert.Contains("\\nbattle 1: settled, FORGED won", refusals[0], StringComparison.Ordinal);
        // Three forged ids and 100 plain ones make 103 refusals. One is written out, which leaves
        // 102, or 3 + 99.
        Assert.Contains(lines, l => l.StartsWith($"{forged.Length + 99} more lines of the kind '{LogKinds.RobotRefused}'", StringComparison.Ordinal));
    }

    /// <summary>
    /// A control character without a short escape, such as the bell, becomes a backslash, a u and
    /// four hex digits.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("two\nlines", "two\\nlines")]
    [InlineData("bell\u0007tab\t", "bell\\u0007tab\\t")]
    public void Quoted_text_keeps_to_one_line(string text, string quoted)
    {
        Assert.Equal(quoted, ServerLog.Quote(text));
    }

    [Fact]
    public void Quoted_text_is_cut_short_and_says_how_much_was_left_out()
    {
        var quoted = ServerLog.Quote(new string('y', 1000));
        // The note comes after the kept characters, so the quoted text is longer than MaxQuoted by
        // the length of the note.
        Assert.Equal(new string('y', ServerLog.MaxQuoted) + $"...({1000 - ServerLog.MaxQuoted} more)", quoted);
    }
}

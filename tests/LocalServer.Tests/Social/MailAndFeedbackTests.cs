using ThreeTemples.LocalServer.Social;
using ThreeTemples.LocalServer.Tests.Lobby;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Social;

public class MailAndFeedbackTests
{
    [Fact]
    public async Task A_mail_pays_once_and_a_text_mail_goes_without_a_drop()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        Assert.Equal(2, (await client.ReplyAsync(9, 3)).Single().Byte());
        var list = (await client.ReplyAsync(9, 1)).Single();
        var mails = Enumerable.Range(0, list.Byte()).Select(_ =>
        {
            var (id, type) = (list.Int(), list.Int());
            list.Utf();
            list.Utf();
            list.Utf();
            list.Int();
            list.Utf();
            list.Int();
            list.Utf();
            Assert.True(list.Long() > 0);
            return (id, type);
        }).ToList();
        Assert.Equal([MailRecord.Attachment, MailRecord.Text], mails.Select(m => m.type));
        var gold = (await server.StandIn.Store.FindRoleAsync(reply.RoleId))!.Gold;

        // Asked for twice at once, by the player's session and by another claim of the same mail beside it, the
        // gift pays once: whichever comes second finds it claimed.
        using var start = new Barrier(2);
        var wire = Task.Run(async () =>
        {
            start.SignalAndWait();
            return await client.ReplyAsync(9, 2, mails[0].id);
        });
        var beside = Task.Run(async () =>
        {
            start.SignalAndWait();
            return await server.StandIn.Social.ClaimMailAsync(reply.RoleId, mails[0].id);
        });
        var (claimed, other) = (await wire, await beside);
        if (other is null)
        {
            Assert.Equal([(2, 2), (9, 2)], claimed.Select(m => m.Id));
            Assert.Equal(gold + StarterMails.GiftGold, claimed[0].Int());
            Assert.Equal((1, mails[0].id), (claimed[1].Int(), claimed[1].Int()));
        }
        else
        {
            LoginFlowTests.AssertMessageBox(claimed[0], SocialTextKeys.MailAlreadyClaimed);
        }
        Assert.Equal(gold + StarterMails.GiftGold, (await server.StandIn.Store.FindRoleAsync(reply.RoleId))!.Gold);

        // Asked for again later, it is claimed already.
        await client.SendAsync(9, 2, mails[0].id);
        var again = await client.ReceiveReplyAsync();
        LoginFlowTests.AssertMessageBox(again[0], SocialTextKeys.MailAlreadyClaimed);
        Assert.Equal(gold + StarterMails.GiftGold, (await server.StandIn.Store.FindRoleAsync(reply.RoleId))!.Gold);

        var deleted = (await client.ReplyAsync(9, 2, mails[1].id)).Single();
        Assert.Equal((0, mails[1].id), (deleted.Int(), deleted.Int()));
        Assert.Equal(0, (await client.ReplyAsync(9, 1)).Single().Byte());
        await client.DisposeAsync();
    }

    [Fact]
    public async Task Feedback_is_stored_within_its_limits_and_never_logged()
    {
        await using var server = StandInFixture.Start();
        var (client, reply) = await Requests.LogInAsync(server, "solo", "pw", "device-solo");
        const string text = "The fire temple music is lovely, secret-words-417";
        Assert.Equal((13, 1), (await client.ReplyAsync(13, 1, text)).Single().Id);
        LoginFlowTests.AssertMessageBox((await client.ReplyAsync(13, 1, "short")).Single(), SocialTextKeys.FeedbackRefused);

        Assert.Equal([text], await server.StandIn.Social.FeedbackOfAsync(reply.RoleId));
        Assert.DoesNotContain(server.Log, l => l.Contains("secret-words", StringComparison.Ordinal));

        // A flood of texts stops at the day's bound, and the player is told so.
        var answers = new List<ServerMessage>();
        for (var i = 0; i < SocialLimits.FeedbackPerDay + 5; i++)
        {
            answers.Add((await client.ReplyAsync(13, 1, $"{text} {i}")).Single());
        }
        Assert.Equal(SocialLimits.FeedbackPerDay, (await server.StandIn.Social.FeedbackOfAsync(reply.RoleId)).Count);
        Assert.Equal(SocialLimits.FeedbackPerDay - 1, answers.Count(m => m.Id == (13, 1)));
        Assert.All(answers.Skip(SocialLimits.FeedbackPerDay - 1), m => LoginFlowTests.AssertMessageBox(m, SocialTextKeys.FeedbackDailyLimit));
        await client.DisposeAsync();
    }
}

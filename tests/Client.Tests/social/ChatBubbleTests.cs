/*
 * Checks the timing of chat bubbles and the layout of chat rows by stepping the engine's clock.
 * Bubble lines travel as UI events from Line to the panel that Panel has shown, so Panel must run
 * before Line. The row test skips events and fills a ChatItem directly. xUnit builds a new
 * instance for each case, so each gets its own engine and tables.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Social;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Framework;

namespace ThreeTemples.Client.Tests.Social;

[Collection("client engine")]
public sealed class ChatBubbleTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly CardTables _tables = new CardTables().Tables(("Lan_StaticText_Client", "ID\tText\n1\tx"));

    public void Dispose()
    {
        _tables.Dispose();
        _engine.Dispose();
    }

    private ChatPaoPaoPanel Panel()
    {
        // The bubble template is registered under its path before the panel is shown, so it is in
        // place when the first line needs a bubble.
        Engine.Game.Resources.RegisterTemplate(ChatPaoPaoPanel.ChatPaoPaoItemPath, ChatPaoPaoPanel.Item);
        var node = ChatPaoPaoPanel.Template();
        _engine.Scene.Add(node);
        var panel = node.GetComponent<ChatPaoPaoPanel>()!;
        panel.ShowPanel();
        return panel;
    }

    private static void Line(string sender, string text) =>
        GameEventMgr.GetInstance().DispatchUIEvent(UIChatPaoPao.SetChatItem, new ChatInfo { senderId = sender, senderName = sender, senderMsg = text });

    [Fact]
    public void Lines_show_one_every_step_at_most_six_and_each_hides_five_seconds_after_it_showed()
    {
        var panel = Panel();
        for (var i = 0; i < 7; i++) Line("a", "line " + i);
        _engine.Host.StepSeconds(0.05f);
        Assert.Single(panel._lstShowChatPaoPaoItem);
        _engine.Host.StepSeconds(6 * ChatPaoPaoPanel.StepSeconds + 0.4f);
        Assert.Equal(ChatPaoPaoPanel.MaxShown, panel._lstShowChatPaoPaoItem.Count);
        Assert.Equal("line 6", panel._lstShowChatPaoPaoItem[^1].m_chatInfo!.senderMsg);
        Assert.Equal("line 1", panel._lstShowChatPaoPaoItem[0].m_chatInfo!.senderMsg);
        _engine.Host.StepSeconds(ChatPaoPaoItem.AutoHideSeconds + 0.1f);
        Assert.Empty(panel._lstShowChatPaoPaoItem);
    }

    [Fact]
    public void A_close_in_the_middle_of_a_line_does_not_stop_the_lines_that_come_later()
    {
        var panel = Panel();
        Line("a", "first");
        Line("a", "second");
        _engine.Host.StepSeconds(0.05f);
        // After 0.05 seconds only one line can have appeared, so the close falls while "second"
        // has yet to show.
        panel.Close();
        panel.ShowPanel();
        Line("b", "later");
        _engine.Host.StepSeconds(3 * ChatPaoPaoPanel.StepSeconds + 0.2f);
        Assert.Contains(panel._lstShowChatPaoPaoItem, b => b.m_chatInfo!.senderMsg == "later");

        Assert.Empty(panel.waitChatInfoList);
    }

    [Theory]
    [InlineData("own", true, ChatMsgTypeEnum.Dialog)]
    [InlineData("notice", true, ChatMsgTypeEnum.System)]
    [InlineData("received", false, ChatMsgTypeEnum.Dialog)]
    public void A_short_line_stands_inside_its_bubble_on_the_speakers_side(string kind, bool mine, ChatMsgTypeEnum type)
    {
        // The notice is also the player's own, so two of the three cases expect TopRight.
        var node = kind switch { "own" => ChatItem.Own(), "notice" => ChatItem.Notice(), _ => ChatItem.Received() };
        _engine.Scene.Add(node);
        var row = node.GetComponent<ChatItem>()!;
        row.SetItemData(new ChatInfo { bIsMine = mine, msgType = type, senderMsg = "Hi" }, 0);
        _engine.Host.StepSeconds(0.05f);

        // The bubble hugs the line; the line is drawn at the edge of its text box that the bubble keeps.
        var bubble = row.imgRt.Size.X;
        Assert.True(bubble < ChatItem.BubbleWidth, $"the bubble is {bubble} wide for a short line");
        Assert.Equal(mine ? Engine.Text.TextAlignment.TopRight : Engine.Text.TextAlignment.TopLeft, row.mMsgText.Alignment);
    }
}

/*
 * Checks the emote menu and the mute dialog by calling their click handlers and reading both the
 * shown texts and stage.Sent. Sending an emote and showing its bubble are separate steps: OnGreet
 * sends the index, ShowGreet puts up the bubble, and the player's own bubble blocks further
 * sending while it lasts.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tests.Data;

namespace ThreeTemples.Client.Tests.BattlePanels;

[Collection(ConfigCollection.Name)]
public sealed class EmoteTests
{
    [Fact]
    public void AnEmoteGoesOutByItsMenuIndexAndItsBubbleBlocksTheNextForThreeSeconds()
    {
        using var stage = new BattleStage();
        var greet = BattleGreetPanel.GetInst()!;
        Assert.False(greet.IsOpetionActive());
        greet.SetOptionActive(true);
        Assert.True(greet.IsOpetionActive());
        Assert.Equal("Thanks", greet.greetTxts[2].Text);

        greet.OnGreet(2);
        Assert.Equal(2, stage.Sent.Single().Values[0]);
        stage.Run(0.5f);
        Assert.False(greet.IsOpetionActive());

        greet.ShowGreet(true, 2);
        Assert.Equal("Thank you.", greet.greetMTxt.Text);
        // The own bubble is up, so this emote is dropped and the sent list still holds one entry.
        greet.OnGreet(1);
        Assert.Single(stage.Sent);
        stage.Run(2.9f);
        Assert.True(greet.greetMObj.ActiveSelf);
        // 3.5 seconds have now passed since the bubble opened, beyond its three.
        stage.Run(0.6f);
        Assert.False(greet.greetMObj.ActiveSelf);
        Assert.False(greet.m_IsGreetingM);

        // The opponent's bubble must not set the flag that blocks the player's own emotes.
        greet.ShowGreet(false, 0);
        Assert.Equal("Greetings, traveller of the temples!", greet.greetETxt.Text);
        Assert.False(greet.m_IsGreetingM);
    }

    [Fact]
    public void TheMuteDialogAsksByTheServersStateAndSendsItsOpposite()
    {
        using var stage = new BattleStage();
        var mute = BattleSpeakCtrlPanel.GetInst()!;
        mute.Show();
        Assert.Equal("Mute the opponent's emotes?", mute.Txt.Text);
        mute.OnBtnClient();
        // Set by hand in place of the server's state; the dialog words its question from it, and
        // the click sends its opposite, false.
        mute.CurBeIgnore = true;
        mute.Show();
        Assert.Equal("Show the opponent's emotes again?", mute.Txt.Text);
        mute.OnBtnClient();
        Assert.Equal(new object?[] { true, false }, stage.Sent.Select(s => s.Values[0]).ToArray());
    }
}

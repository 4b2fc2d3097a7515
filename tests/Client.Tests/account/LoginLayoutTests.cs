/*
 * Checks in both languages that the caption of the switch-account button is drawn at the full
 * button size and not shrunk to fit. The panel comes from its real template, and one host step
 * must pass before UsedFontSize is read.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Account;

[Collection(ConfigCollection.Name)]
public sealed class LoginLayoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchAccountCaptionKeepsTheButtonsFullSize(bool english)
    {
        using var stage = new FaceStage(english);
        var panel = Game.Resources.Instantiate(LoginPanel.TemplatePath, stage.Canvas)!.GetComponent<LoginPanel>()!;
        panel.changeBtnText.Text = TextKeys.Get(TextKeys.SwitchAccount);
        stage.Host.Step();
        // A failed lookup would leave the key itself as the caption, and its size would say
        // nothing about the real text.
        Assert.NotEqual(TextKeys.SwitchAccount, panel.changeBtnText.Text);
        Assert.Equal(TypeScale.Button, panel.changeBtnText.UsedFontSize);
    }
}

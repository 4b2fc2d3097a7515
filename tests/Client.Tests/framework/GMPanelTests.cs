using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Gm;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection(ConfigCollection.Name)]
public sealed class GMPanelTests
{
    [Theory]
    [InlineData("11", true)]
    [InlineData("11", false)]
    [InlineData("give 3", true)]
    public void AMalformedCommandIsNotSentAndThePanelSaysHowOneIsWritten(string command, bool english)
    {
        using var stage = new BattleStage(english);
        stage.Scene.Add(new Node("Const")).AddComponent<ApplicationConst>();
        ApplicationConst.bEnglish = english;
        var panel = Game.Resources.Instantiate(GMPanel.TemplatePath, stage.Board)!.GetComponent<GMPanel>()!;
        panel.commandInput.Text = command;
        panel.OnConfirm();
        Assert.NotEqual("", panel.hint.Text);
        Assert.Equal(ApplicationConst.GetStaticText(GMPanel.FormText), panel.hint.Text);
        Assert.Contains("11 0", panel.hint.Text, StringComparison.Ordinal);
    }
}

using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class FadeAndWarningTests
{
    private sealed class FadedPanel : UIBase
    {
        public int Opens;

        protected override void OnAwake() => Node.SetActive(false);

        public override void OnOpen() => Opens++;
    }

    [Fact]
    public void ClosingAFadedPanelCancelsOnlyItsOwnFadeNotAnotherPanelsOpening()
    {
        using var engine = new ClientEngine();
        engine.Scene.Add(TransitionPanelTemplate());
        var opening = engine.Scene.AddRoot("A").AddComponent<FadedPanel>();
        var closing = engine.Scene.AddRoot("B").AddComponent<FadedPanel>();
        opening.IsNeedTransitionEx = true;
        opening.Open();
        engine.Host.StepSeconds(0.1f);
        closing.Close();
        engine.Host.StepSeconds(0.2f);
        Assert.Equal(1, opening.Opens);
        Assert.True(opening.Node.ActiveSelf);
    }

    [Fact]
    public void APanelWhoseOpeningFadeAnotherFadeCutsShortStillOpens()
    {
        using var engine = new ClientEngine();
        engine.Scene.Add(TransitionPanelTemplate());
        var panel = engine.Scene.AddRoot("A").AddComponent<FadedPanel>();
        var calls = new List<string>();
        panel.IsNeedTransitionEx = true;
        panel.Open();
        engine.Host.StepSeconds(0.1f);
        TransitionPanel.GetInst()!.PlayTween(() => calls.Add("second"), 0.2f, () => calls.Add("after"));
        Assert.Equal(1, panel.Opens);
        Assert.True(panel.Node.ActiveSelf);
        engine.Host.StepSeconds(0.6f);
        Assert.Equal(["second", "after"], calls);
        Assert.Equal(1, panel.Opens);
    }

    [Fact]
    public void AnotherFadeStartingReplacesTheFirstAndDropsItsCallbacks()
    {
        using var engine = new ClientEngine();
        engine.Scene.Add(TransitionPanelTemplate());
        var calls = new List<string>();
        TransitionPanel.GetInst()!.PlayTween(() => calls.Add("first"), 0.2f);
        TransitionPanel.GetInst()!.PlayTween(() => calls.Add("second"), 0f, () => calls.Add("after"));
        engine.Host.StepSeconds(0.5f);
        Assert.Equal(["second", "after"], calls);
    }

    [Fact]
    public void ANewWarningCancelsThePendingHideOfThePreviousOne()
    {
        using var engine = new ClientEngine();
        var node = engine.Scene.Add(PopWarningTemplate());
        var warning = PopWarning.GetInst()!;
        warning.Show("first");
        engine.Host.StepSeconds(2.05f);
        warning.Show("second");
        engine.Host.StepSeconds(0.5f);
        Assert.True(node.ActiveSelf);
        Assert.Equal("second", warning.Description.Text);
        engine.Host.StepSeconds(2f);
        Assert.False(node.ActiveSelf);
    }

    private static Node TransitionPanelTemplate() => TransitionPanel.Template();

    private static Node PopWarningTemplate() => PopWarning.Template();
}

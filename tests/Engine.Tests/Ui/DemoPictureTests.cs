using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class DemoPictureTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void DemoPanelDrawsWithoutErrors(string language)
    {
        using var engine = new EngineFixture();
        var errors = new List<string>();
        void Listen(Engine.Hosting.LogEntry e)
        {
            if (e.Kind is Engine.Hosting.LogKind.Error or Engine.Hosting.LogKind.Exception) errors.Add(e.Message);
        }
        Engine.Hosting.Log.AddListener(Listen);
        try
        {
            var canvas = engine.Canvas();
            var panel = DemoPanel.Build(canvas, language == "zh");
            engine.Host.PointerMove(Engine.Hosting.HeadlessHost.ScreenCentre(panel.Children.First(c => c.GetComponent<Button>() != null && c.SiblingIndex > 0 && c.Name is "Hover" or "悬停")));
            engine.Host.Step();
            var pressed = panel.Children.First(c => c.Name is "Pressed" or "按下");
            engine.Host.Step();
            engine.Host.SavePicture(Path.Combine(Artifacts(), $"ui-demo-{language}.png"));
            _ = pressed;
            Assert.Empty(errors);
        }
        finally
        {
            Engine.Hosting.Log.RemoveListener(Listen);
        }
    }

    private static string Artifacts()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? Path.GetTempPath(), "artifacts", "ui");
    }
}

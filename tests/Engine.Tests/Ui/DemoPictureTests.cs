/*
 * Renders the whole demo panel in each language, once with a text field being edited and once with
 * the dropdown open, and saves both pictures for viewing. The test itself compares no pixels: it
 * fails on logged warnings, errors or exceptions and on art that could not be found.
 */
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class DemoPictureTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void DemoPanelDrawsWithoutErrorsOrMissingArt(string language)
    {
        using var engine = new EngineFixture();
        // Comes before Build so the frame file exists when the images first ask for it.
        DemoPanel.WriteArt(engine.Host.ContentFolder);
        var errors = new List<string>();
        void Listen(LogEntry e)
        {
            if (e.Kind is LogKind.Error or LogKind.Exception or LogKind.Warning) errors.Add(e.Message);
        }
        Log.AddListener(Listen);
        try
        {
            var panel = DemoPanel.Build(engine.Canvas(), language == "zh");
            engine.Host.Step();
            var name = panel.Find("Name")!.GetComponent<TextField>()!;
            engine.Host.Click(name.Node);
            // Two presses with Shift extend the selection by two steps from where the click left
            // the caret; the composition text posted next imitates an input method in mid-word.
            engine.Host.Press(Key.Left, KeyModifiers.Shift);
            engine.Host.Press(Key.Left, KeyModifiers.Shift);
            Game.Input.Post(new InputEvent(InputEventKind.TextComposition, Text: language == "zh" ? "shen" : "ing"));
            panel.Find("List")!.GetComponent<RecyclingList>()!.ScrollTo(3);
            engine.Host.Step();
            engine.Host.SavePicture(Path.Combine(Artifacts(), $"ui-demo-{language}.png"));
            // Opened only after the first picture, because the list would cover widgets beneath
            // it.
            panel.Find("Dropdown")!.GetComponent<Dropdown>()!.Open();
            engine.Host.Step();
            engine.Host.SavePicture(Path.Combine(Artifacts(), $"ui-demo-{language}-open.png"), 1280, 720);
            Assert.True(errors.Count == 0, string.Join("\n", errors));
            Assert.DoesNotContain(Game.Resources.Missing, m => m.StartsWith("art:", StringComparison.Ordinal));
        }
        finally
        {
            // Log is shared by the whole process, so a listener left behind would go on collecting
            // messages from later tests.
            Log.RemoveListener(Listen);
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding the solution file. If the root is passed
    /// without finding it, dir is null and the pictures go under the temp folder.
    /// </summary>
    private static string Artifacts()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? Path.GetTempPath(), "artifacts", "ui");
    }
}

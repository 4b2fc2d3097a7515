using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests;

/// <summary>A fresh engine on a headless host with one loaded scene; tests using it never run in parallel.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture(string? contentFolder = null)
    {
        Log.EchoToConsole = false;
        Host = new HeadlessHost(contentFolder ?? Path.GetTempPath());
        Game.Start(Host);
        Game.Scenes.Register("Test", _ => { });
        Scene = Game.Scenes.Load("Test");
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    /// <summary>The content folder of the test fixtures (films, art).</summary>
    public static string FixtureContent => Path.Combine(AppContext.BaseDirectory, "Fixtures", "content");

    public void Dispose() => Host.Dispose();
}

[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;

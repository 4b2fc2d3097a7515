using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Tests;

/// <summary>A fresh engine on a headless host with one loaded scene; tests using it never run in parallel.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        Log.EchoToConsole = false;
        Host = new HeadlessHost(Path.GetTempPath());
        Game.Start(Host);
        Scene = Game.Scenes.Load("Test");
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    public void Dispose() => Host.Dispose();
}

[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;

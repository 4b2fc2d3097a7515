/*
 * Gives a test its own engine, scene and content folder, and removes the folder on disposal. Game
 * is static, so one engine must be disposed before another starts.
 */
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>A fresh engine on a headless host over a temporary content folder, with one loaded scene.</summary>
public sealed class ClientEngine : IDisposable
{
    private readonly string _content;

    public ClientEngine(Action<string>? writeContent = null)
    {
        Log.EchoToConsole = false;
        _content = Directory.CreateTempSubdirectory("tt-content-").FullName;
        // Files are written before the host is made, so they are in place when the engine starts.
        writeContent?.Invoke(_content);
        Host = new HeadlessHost(_content);
        Game.Start(Host);
        Scene = Game.Scenes.Load("Test");
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    public static void WriteText(string content, string relative, string text)
    {
        var path = Path.Combine(content, relative);
        // Creates the folders in between, so a nested relative path needs no preparation.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        // The host goes first, so it no longer uses the folder when that is deleted.
        Host.Dispose();
        Directory.Delete(_content, recursive: true);
    }
}

/// <summary>
/// Parallel runs are off because these tests share the static engine state.
/// </summary>
[CollectionDefinition("client engine", DisableParallelization = true)]
public sealed class ClientEngineCollection;

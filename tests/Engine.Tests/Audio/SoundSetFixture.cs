/*
 * Finds the repository root, loads the recipes under content/sound, renders them all and then
 * writes the WAV files in parallel. It all happens in the constructor, so tests that receive the
 * fixture find both the clips and the files ready.
 */
using System.Diagnostics;
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Engine.Tests.Audio;

/// <summary>Renders the whole shipped sound set once for every test that inspects it, and writes each item to artifacts/sound.</summary>
public sealed class SoundSetFixture
{
    public SoundSetFixture()
    {
        Root = FindRepositoryRoot();
        Bank = SoundBank.Load(Path.Combine(Root, "content", "sound"));
        // Started after the load, so that the figure covers rendering alone.
        var clock = Stopwatch.StartNew();
        Bank.RenderAll();
        RenderMilliseconds = clock.ElapsedMilliseconds;
        var folder = Path.Combine(Root, "artifacts", "sound");
        Parallel.ForEach(Bank.Items, item => WavWriter.Write(Path.Combine(folder, item.Name + ".wav"), item.Clip));
    }

    public string Root { get; }

    public SoundBank Bank { get; }

    public long RenderMilliseconds { get; }

    /// <summary>
    /// Climbs from the test binaries' folder to the first parent that holds the solution file, so
    /// the result doesn't depend on the working directory.
    /// </summary>
    internal static string FindRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "ThreeTemples.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("no ThreeTemples.sln above the test's folder");
    }
}

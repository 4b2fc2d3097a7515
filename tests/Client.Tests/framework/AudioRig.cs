/*
 * Gives the audio tests one object that owns the engine, the tables, the manager and a record of
 * warnings. The constructor brings up the engine without tables, so a test can try requests made
 * too early; Content then loads the tables and sets up the sounds. Nothing is mixed until a test
 * calls Play. Log, Game and AudioData are static, so a rig must be disposed before the next one is
 * made.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>A headless engine over the shipped content with the sound controller and the audio manager, as the entry makes them.</summary>
internal sealed class AudioRig : IDisposable
{
    public readonly List<string> Warnings = [];
    public readonly CardTables Tables = new();
    private readonly HeadlessHost _host;

    public AudioRig(Action<IPreferences>? preferences = null)
    {
        Log.EchoToConsole = false;
        // Listening starts before the engine does, so warnings from the start-up are caught as
        // well.
        Log.AddListener(OnLog);
        _host = new HeadlessHost(ContentFolder);
        Game.Start(_host);
        Game.Scenes.Load("Entry");
        AudioData.Reset();
        // Preferences exist once the host does and must be written before the manager is added
        // below, or it would start with the defaults.
        preferences?.Invoke(_host.Preferences);
        Game.Resources.RegisterTemplate(SoundTemplates.AudioControllerPath, SoundTemplates.AudioController);
        Game.Resources.Instantiate(SoundTemplates.AudioControllerPath, null);
        Manager = new Node("ApplicationEntry").AddComponent<AudioManager>();
    }

    public static string ContentFolder => Path.GetDirectoryName(CardTables.ContentDir)!;

    public AudioManager Manager { get; }

    public static IEnumerable<string> MissingSounds => Game.Resources.Missing.Where(m => m.StartsWith("sound:", StringComparison.Ordinal));

    /// <summary>
    /// Set by instantiating the controller template in the constructor, which is why it is taken as
    /// not null here.
    /// </summary>
    public AudioPlayer Player => AudioController.Player!;

    /// <summary>Mixes the given seconds of sound through the headless host's silent device and gives the loudest sample.</summary>
    public float Play(double seconds)
    {
        float peak = 0;
        // Pulling samples is what moves playback on: 0.5 seconds asks for half of SampleRate, and
        // the next call continues from there.
        foreach (var s in ((SilentSoundDevice)_host.Sound).Pull((int)(seconds * SoundFormat.SampleRate)))
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public AudioRig Content()
    {
        // The tables come first because InitAudio reads its sound rows from them.
        Tables.Content();
        AudioInitializer.InitAudio();
        return this;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Warning)
            Warnings.Add(entry.Message);
    }

    public void Dispose()
    {
        Log.RemoveListener(OnLog);
        AudioData.Reset();
        Tables.Dispose();
        _host.Dispose();
    }
}

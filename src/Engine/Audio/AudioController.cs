using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Audio;

/// <summary>
/// The sound playback library as a component: made once at start-up, it reads the sound recipes of the content's
/// "sound" folder, plays through the host's sound device and reports each missing sound once (a log line and the
/// host's list of missing resources). Without recipes or a device it stays silent and never fails. Each sound is
/// rendered when first played and let go after a minute unused.
/// </summary>
public sealed class AudioController : Component
{
    /// <summary>The folder of the recipe files inside the content folder.</summary>
    public const string SoundFolder = "sound";

    /// <summary>How long an effect's clip is kept after it was last played.</summary>
    public static readonly TimeSpan KeptUnused = TimeSpan.FromSeconds(60);

    private const long SweepEveryMilliseconds = 5000;

    private static readonly Dictionary<string, SoundBank> Banks = new(StringComparer.Ordinal);
    private static AudioPlayer? _player;
    private AudioPlayer? _own;
    private long _swept = Environment.TickCount64;

    static AudioController() => Game.OnStart += Close;

    /// <summary>The playing library, or null before the controller is made (sounds asked for then play nothing).</summary>
    public static AudioPlayer? Player => _player;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        Close();
        var bank = LoadBank(Path.Combine(Game.Host.ContentFolder, SoundFolder));
        _player = _own = new AudioPlayer(Game.Host.Sound, bank?.Items ?? [], ReportMissing);
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var now = Environment.TickCount64;
        if (now - _swept < SweepEveryMilliseconds || _own is null)
            return;
        _swept = now;
        _own.ReleaseUnused(KeptUnused);
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_own is not null && _player == _own)
            Close();
    }

    private static void Close()
    {
        _player?.Dispose();
        _player = null;
    }

    // The bank is kept for the process, so a second start of the engine (tests, a return to the start scene) reads no recipe again.
    private static SoundBank? LoadBank(string folder)
    {
        lock (Banks)
        {
            if (Banks.TryGetValue(folder, out var known))
                return known;
            if (!Directory.Exists(folder))
            {
                Log.Warning($"no sound recipes in {folder}; playing silence");
                return null;
            }
            try
            {
                var bank = SoundBank.Load(folder);
                Banks[folder] = bank;
                return bank;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or System.Text.Json.JsonException)
            {
                Log.Exception(e, "reading the sound recipes");
                return null;
            }
        }
    }

    private static void ReportMissing(string name)
    {
        Log.Warning($"missing sound {name}");
        Game.Resources.ReportMissing($"sound:{name}");
    }
}

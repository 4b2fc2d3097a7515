using System.Text;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Plays a film file over its node's rectangle (kept whole, bars where the shapes differ), on unscaled time. Its events are raised in its frame hook, on the main thread.</summary>
public sealed partial class FilmPlayer : Renderer
{
    private Film? _film;
    private string? _pendingError;
    private int _caption;
    private bool _finished;

    /// <summary>The film's path under the content folder, e.g. "film/intro.film.json".</summary>
    public string Path { get; set; } = "";

    /// <summary>The sound volume 0..1 the film plays at (kept for films that carry sound).</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether the film is running.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played so far.</summary>
    public float Time { get; private set; }

    /// <summary>The film's length in seconds (0 until a film is loaded).</summary>
    public float Length => _film?.Length ?? 0;

    /// <summary>Raised once when the film reaches its end.</summary>
    public event Action? Finished;

    /// <summary>Raised on the frame after Play when the film is missing or damaged, with the reason.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the caption number of each shot as it begins; 0 when the shown shot has none.</summary>
    public event Action<int>? CaptionChanged;

    /// <summary>Loads the film at Path and plays it from its start; never throws: failures come through Failed.</summary>
    public void Play()
    {
        Time = 0;
        _finished = false;
        _caption = 0;
        _film = null;
        _pendingError = null;
        IsPlaying = true;
        var bytes = Game.Resources.ReadBytes(Path);
        if (bytes == null)
        {
            _pendingError = $"film not found: {Path}";
            return;
        }
        try
        {
            _film = FilmReader.Parse(Encoding.UTF8.GetString(bytes));
        }
        catch (FormatException e)
        {
            _pendingError = $"film damaged: {Path}: {e.Message}";
        }
    }

    /// <summary>Stops the film where it is; no event is raised.</summary>
    public void Stop() => IsPlaying = false;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (_pendingError is { } error)
        {
            _pendingError = null;
            IsPlaying = false;
            Log.Warning(error);
            Raise(() => Failed?.Invoke(error));
            return;
        }
        if (!IsPlaying || _film == null) return;
        Time = Math.Min(_film.Length, Time + Game.Clock.UnscaledDeltaTime);
        var caption = ShotAt(_film, Time)?.Caption ?? 0;
        if (caption != _caption)
        {
            _caption = caption;
            Raise(() => CaptionChanged?.Invoke(caption));
        }
        if (Time >= _film.Length && !_finished)
        {
            _finished = true;
            IsPlaying = false;
            Raise(() => Finished?.Invoke());
        }
    }

    private void Raise(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"film event handler on {Node.Path}");
        }
    }

    private static FilmShot? ShotAt(Film film, float time)
    {
        FilmShot? found = null;
        foreach (var shot in film.Shots)
            if (time >= shot.Start && time < shot.End) found = shot;
        return found;
    }
}

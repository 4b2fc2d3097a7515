using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine.Animation;

/// <summary>Advances every playing tween once a frame; a newer tween on the same owner and key kills the older one.</summary>
public sealed class TweenRunner(Clock clock)
{
    private readonly List<Tween> _tweens = [];

    /// <summary>How many tweens are playing.</summary>
    public int Count => _tweens.Count;

    /// <summary>Starts playing a tween from the next tween step and returns it.</summary>
    public T Play<T>(T tween) where T : Tween
    {
        if (tween.Key != null && tween.Owner != null)
            foreach (var t in _tweens)
                if (t.Owner == tween.Owner && t.Key == tween.Key) t.Kill();
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween of the node without completing them; with a key, only those of that property.</summary>
    public void KillAll(Node owner, string? key = null, bool complete = false)
    {
        foreach (var t in _tweens.ToArray())
            if (t.Owner == owner && (key == null || t.Key == key)) t.Kill(complete);
    }

    /// <summary>Whether a tween of the node (and key, when given) is playing.</summary>
    public bool IsPlaying(Node owner, string? key = null) =>
        _tweens.Any(t => !t.IsDone && t.Owner == owner && (key == null || t.Key == key));

    internal void Detach(Tween tween) => _tweens.Remove(tween);

    internal void Run()
    {
        if (_tweens.Count == 0) return;
        foreach (var t in _tweens.ToArray())
            t.Advance(t.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
        _tweens.RemoveAll(t => t.IsDone);
    }

    internal void Release(Node node) => _tweens.RemoveAll(t => t.Owner == node && Abandon(t));

    private static bool Abandon(Tween t)
    {
        t.Abandon();
        return true;
    }
}

using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Time;

/// <summary>A running routine: a body of steps separated by waits, owned by a component.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator<Wait?>> Bodies = new();
    internal Func<bool>? Ready;
    internal bool AtEndOfFrame;
    internal long ResumeFrame;

    internal Routine(Component? owner, IEnumerator<Wait?> body)
    {
        Owner = owner;
        Bodies.Push(body);
    }

    /// <summary>The component that owns the routine, or null for a free routine.</summary>
    public Component? Owner { get; }

    /// <summary>True once the routine finished, was stopped or its owner was hidden.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Stops the routine; it will not resume. Stopping twice is harmless.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        foreach (var body in Bodies) body.Dispose();
        Bodies.Clear();
    }
}

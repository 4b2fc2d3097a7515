namespace ThreeTemples.Engine.Time;

/// <summary>What a routine waits on before it goes on. Every wait, even of zero, lasts at least to the next frame.</summary>
public abstract class Wait
{
    /// <summary>Waits one frame.</summary>
    public static readonly Wait NextFrame = new Frames(1);

    /// <summary>Waits the given scaled seconds.</summary>
    public static Wait Seconds(float seconds) => new ScaledSeconds(seconds);

    /// <summary>Waits the given unscaled seconds.</summary>
    public static Wait RealSeconds(float seconds) => new UnscaledSeconds(seconds);

    /// <summary>Waits the given number of frames (at least one).</summary>
    public static Wait FrameCount(int frames) => new Frames(Math.Max(1, frames));

    /// <summary>Waits until the condition holds, testing it once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Waits while the condition holds, testing it once a frame.</summary>
    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Waits until another routine has ended.</summary>
    public static Wait For(Routine routine) => new Condition(() => routine.IsDone);

    /// <summary>Waits until a task has completed (in any way).</summary>
    public static Wait For(Task task) => new Condition(() => task.IsCompleted);

    /// <summary>Runs a nested routine body inside this routine and waits for its end.</summary>
    public static Wait Run(IEnumerator<Wait?> body) => new Nested(body);

    /// <summary>Waits to the end-of-frame step of this frame, after layout and before drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    internal sealed class ScaledSeconds(float seconds) : Wait
    {
        public readonly float Duration = seconds;
    }

    internal sealed class UnscaledSeconds(float seconds) : Wait
    {
        public readonly float Duration = seconds;
    }

    internal sealed class Frames(int count) : Wait
    {
        public readonly int Count = count;
    }

    internal sealed class Condition(Func<bool> ready) : Wait
    {
        public readonly Func<bool> Ready = ready;
    }

    internal sealed class Nested(IEnumerator<Wait?> body) : Wait
    {
        public readonly IEnumerator<Wait?> Body = body;
    }

    internal sealed class EndOfFrameWait : Wait;
}

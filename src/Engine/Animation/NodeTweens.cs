using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Animation;

/// <summary>Tweens of a node's transform and rectangle, started at once.</summary>
public static class NodeTweens
{
    /// <summary>Plays a tween of any value between its current value and a target, with the node as owner.</summary>
    public static Tween TweenValue<T>(this Node node, string key, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var from = default(T)!;
        var started = false;
        var tween = new Tween(node, key, duration, k =>
        {
            if (!started)
            {
                from = get();
                started = true;
            }
            set(lerp(from, to, k));
        });
        return Game.Tweens.Play(tween);
    }

    /// <summary>Moves the local position to a target.</summary>
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        node.TweenValue("localPosition", () => node.LocalPosition, v => node.LocalPosition = v, to, duration, Vector3.Lerp);

    /// <summary>Moves the world position to a target.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        node.TweenValue("localPosition", () => node.Position, v => node.Position = v, to, duration, Vector3.Lerp);

    /// <summary>Scales the node to a target.</summary>
    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        node.TweenValue("localScale", () => node.LocalScale, v => node.LocalScale = v, to, duration, Vector3.Lerp);

    /// <summary>Scales the node uniformly to a target.</summary>
    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns the local Euler angles to a target (no wrapping).</summary>
    public static Tween TweenEuler(this Node node, Vector3 to, float duration) =>
        node.TweenValue("localEuler", () => node.LocalEulerAngles, v => node.LocalEulerAngles = v, to, duration, Vector3.Lerp);

    /// <summary>Moves the rectangle's anchored position to a target.</summary>
    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float duration)
    {
        var rect = node.EnsureRect();
        return node.TweenValue("localPosition", () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration, Vector2.Lerp);
    }

    /// <summary>Kills every tween of the node without completing it.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Game.Tweens.KillAll(node, null, complete);

    /// <summary>A new sequence owned by the node, playing from the next tween step.</summary>
    public static Sequence NewSequence(this Node node) => Game.Tweens.Play(new Sequence(node));
}

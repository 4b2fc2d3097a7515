using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Data;

/// <summary>
/// Defaults for the hooks by which a lower layer reaches a feature above it. Until the composition
/// root points a hook at its owner, or while that owner is not built yet, the hook warns once,
/// naming who fills it, and answers a fixed value, so missing behaviour never passes for finished.
/// </summary>
public static class Unfilled
{
    public static Action Action(string hook, string owner)
    {
        var warn = Once(hook, owner);
        return () => warn();
    }

    public static Action<T> Action<T>(string hook, string owner)
    {
        var warn = Once(hook, owner);
        return _ => warn();
    }

    public static Func<T> Func<T>(string hook, string owner, T answer)
    {
        var warn = Once(hook, owner);
        return () =>
        {
            warn();
            return answer;
        };
    }

    private static Action Once(string hook, string owner)
    {
        var warned = false;
        return () =>
        {
            if (warned) return;
            warned = true;
            Log.Warning($"{hook} is not filled yet: {owner}");
        };
    }
}

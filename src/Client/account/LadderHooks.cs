using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>
/// The ladder standing that the head badge and the profile show. The game modes keep the standing and point
/// these at it when the client starts; until then the badge stays bare and the profile says so once.
/// </summary>
public static class LadderHooks
{
    private static bool _warned;

    /// <summary>The current level's name and icon, or null before the server has reported a standing.</summary>
    public static Func<(string Name, string Icon)?> Badge { get; set; } = () => null;

    /// <summary>Fills the profile's ladder block (placed under the given node) with the current standing.</summary>
    public static Action<Node> InitLadderInfo { get; set; } = _ =>
    {
        if (_warned) return;
        _warned = true;
        Log.Warning("the profile's ladder block has no owner yet: the game modes fill it");
    };
}

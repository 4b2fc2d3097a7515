using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Says once per member that a battle scene or panel operation is not built yet, so a gap is never silent.</summary>
public static class Unbuilt
{
    private static readonly HashSet<string> Said = [];

    public static void Warn(string member)
    {
        lock (Said)
        {
            if (!Said.Add(member))
                return;
        }
        Log.Warning($"battle: {member} is not built yet");
    }
}

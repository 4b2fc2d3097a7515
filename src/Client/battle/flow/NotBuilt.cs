using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Seams of the battle whose feature is not built yet: each warns once when first called.</summary>
public static class NotBuilt
{
    private static readonly HashSet<string> Warned = [];

    public static void Warn(string member)
    {
        lock (Warned)
        {
            if (!Warned.Add(member))
            {
                return;
            }
        }

        Log.Warning($"battle: {member} is not built yet");
    }
}

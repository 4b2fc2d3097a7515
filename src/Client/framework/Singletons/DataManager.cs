using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>The mode of the battle being entered or fought, and the reset of every per-login store.</summary>
public sealed class DataManager : SingletonClass<DataManager>
{
    public PVPModeEnum ePVPMode = PVPModeEnum.RelaxMode;

    /// <summary>
    /// The resets of the per-login stores, in the order a return to the login scene runs them. Most
    /// stores live in the feature areas above this layer, so the composition root lists them.
    /// </summary>
    public static IReadOnlyList<Action> PerLoginStores { get; set; } =
        [Unfilled.Action(nameof(PerLoginStores), "wired by the application entry")];

    /// <summary>Resets the match mode and every per-login store, in the fixed order.</summary>
    public static void ClearData()
    {
        Instance.ePVPMode = PVPModeEnum.RelaxMode;
        foreach (var clear in PerLoginStores) clear();
    }
}

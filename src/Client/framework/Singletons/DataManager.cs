namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>The mode of the battle being entered or fought, and the reset of every per-login store.</summary>
public sealed partial class DataManager : SingletonClass<DataManager>
{
    public PVPModeEnum ePVPMode = PVPModeEnum.RelaxMode;

    /// <summary>Resets the match mode and every per-login store, in the fixed order.</summary>
    public static void ClearData()
    {
        Instance.ePVPMode = PVPModeEnum.RelaxMode;
        ClearStores();
    }

    static partial void ClearStores();
}

namespace ThreeTemples.Client.Framework.Singletons;

public sealed partial class DataManager
{
    // Each per-login store adds its reset here, in the fixed order of the return to the login scene.
    static partial void ClearStores()
    {
        RoleData.ClearData();
    }
}

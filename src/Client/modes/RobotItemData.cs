using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes;

/// <summary>A listed robot: its configuration row and whether it is the selected one.</summary>
public sealed class RobotItemData
{
    public ConfigRow cfgData = null!;
    public bool mChecked;
}

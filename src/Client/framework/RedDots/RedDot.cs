using System.Globalization;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.RedDots;

/// <summary>The numbered badge on a button.</summary>
public sealed partial class RedDot : Component
{
    public Label CountTxt = null!;

    public void InitCountTxt(int count) => CountTxt.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Removes the badge's own object; harmless when the engine destroys it first.</summary>
    public void Remove()
    {
        if (!Node.IsDestroyed) Node.Destroy(Node);
    }
}

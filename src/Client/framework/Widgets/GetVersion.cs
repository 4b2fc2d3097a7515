using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Shows the application's version on the label of its own node.</summary>
public sealed class GetVersion : Component
{
    public const string Format = "V {0}";

    protected override void OnFirstFrame()
    {
        if (Node.GetComponent<Label>() is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, Format, ApplicationConst.BundleVersion ?? "");
    }
}

/*
 * Switches a subtree between a greyed and a normal look, using the widgets gathered at creation.
 * SetGrey remembers each label's text the first time it finds some and rebuilds the label from
 * that copy on later calls, so text set in between is overwritten.
 */
using System.Globalization;
using SkiaSharp;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>Greys the pictures and blackens the texts below its object, and restores them.</summary>
public sealed class GreyColoring : Component
{
    public const string GreyPattern = "<color=black>{0}</color>";

    public List<Image> imgs = [];
    public List<Label> txts = [];
    /// <summary>
    /// Runs parallel to txts: entry i holds the unwrapped text of label i.
    /// </summary>
    public string[] defaultStrs = [];

    protected override void OnCreate()
    {
        imgs = Node.GetComponentsInChildren<Image>();
        txts = Node.GetComponentsInChildren<Label>();
        defaultStrs = new string[txts.Count];
    }

    public void SetGrey(bool isGrey)
    {
        var colour = isGrey ? new SKColor(128, 128, 128, 255) : SKColors.White;
        // Pictures whose node has a box collider keep their colour; the others return to white,
        // not to an earlier tint.
        foreach (var img in imgs)
            if (img.Node.GetComponent<BoxCollider>() == null) img.Color = colour;
        var pattern = isGrey ? GreyPattern : "{0}";
        for (var i = 0; i < txts.Count; i++)
        {
            if (string.IsNullOrEmpty(defaultStrs[i])) defaultStrs[i] = txts[i].Text;
            txts[i].Text = string.Format(CultureInfo.InvariantCulture, pattern, defaultStrs[i]);
        }
    }
}

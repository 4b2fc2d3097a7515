using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A number that rises from a value and fades: "+2" in one colour, "-3" in another.</summary>
public static class ValuePopup
{
    public const string TemplatePath = "Battle/ValueChange";
    public const string RiseClip = "ValueChange_Rise";

    /// <summary>Spawns the popup under the parent at a local position; it removes itself after the seconds.</summary>
    public static Node Spawn(Node? parent, Vector3 at, int difference, SKColor color, float seconds)
    {
        var node = Template();
        parent?.Add(node);
        node.LocalPosition = at;
        var label = node.GetComponentInChildren<Label>()!;
        label.Text = difference > 0 ? "+" + difference.ToString(CultureInfo.InvariantCulture) : difference.ToString(CultureInfo.InvariantCulture);
        label.Color = color;
        node.GetComponent<ClipPlayer>()?.Play(RiseClip);
        node.AddComponent<SelfDestroy>().After(seconds);
        return node;
    }

    /// <summary>The popup's plane, in pixels like every card face.</summary>
    public static Node Template()
    {
        var node = Ui.Rect("ValueChange", 120, 70).With<ClipPlayer>(out var clips);
        node.LocalScale = new Vector3(BattleEffects.PlaneScale);
        node.With(Kit.Text("Text", "", out var label, 56, FontRole.Number, Palette.Text, TextAlignment.Center, 120, 70));
        label.Outline = new SKColor(14, 8, 20, 240);
        label.OutlineWidth = 0.14f;
        clips.Add(new Clip(RiseClip)
            .Keys("", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.004f)), (0.25f, new Vector3(0.012f)), (0.5f, new Vector3(0.01f)))
            .Keys("Text", ClipProperties.Anchored, Ease.OutQuad, (0, Vector3.Zero), (1.6f, new Vector3(0, 50, 0)))
            .Keys("Text", ClipProperties.Alpha, Ease.InQuad, (1.2f, 1), (1.8f, 0)));
        return node;
    }
}

/*
 * Lays a fixed row of dots between two world points. They are made once under this node, and each
 * late frame places them anew, so moving the line takes only setting From and To.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene.Skins;

/// <summary>The line from an area's upgrade mark to the cube: dots placed along it in the world.</summary>
public sealed class LinkLine : Component
{
    public const int Count = 12;
    private readonly List<Node> _dots = [];

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
        {
            var dot = Ui.Rect("Dot" + i, 24, 24).With<Engine.Ui.Image>(img => img.Color = Palette.BrassLight);
            dot.LocalScale = new Vector3(0.01f);
            dot.LocalEulerAngles = new Vector3(TroopCard.Tilt, 0, 0);
            Node.Add(dot);
            _dots.Add(dot);
        }
    }

    protected override void OnLateFrame()
    {
        // The half step keeps dots off both ends: of 12, the first sits at 0.5/12.
        for (var i = 0; i < _dots.Count; i++)
            _dots[i].Position = Vector3.Lerp(From, To, (i + 0.5f) / Count);
    }
}

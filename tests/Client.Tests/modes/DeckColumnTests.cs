/*
 * Builds a deck column on a 1920 by 1080 canvas, gives it a long name with every element rune
 * showing, and compares world rectangles to see that the name ends before the runes begin.
 */
using System.Numerics;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class DeckColumnTests
{
    [Fact]
    public void A_run_deck_s_name_keeps_to_its_own_part_of_the_header_beside_the_runes()
    {
        using var engine = new ClientEngine();
        var canvas = engine.Scene.AddRoot("UI");
        canvas.Rect = new RectLayout { SizeDelta = new(1920, 1080) };
        var column = DeckColumn.Build("Panel", out _, out var title, out var elements, out _, out _, out _, out _, out _, "Full", 500);
        canvas.Add(column);
        title.Text = "Ember Vanguard of the Long Road";
        foreach (var e in elements) e.Node.SetActive(true);
        engine.Host.Step();
        var (name, runes) = (WorldRect(title.Node), WorldRect(elements[0].Node.Parent!));
        Assert.True(name.Max.X <= runes.Min.X, $"the name reaches {name.Max.X}, the runes start at {runes.Min.X}");
        Assert.False(title.Layout.Overflowed);
    }

    /// <summary>
    /// Turns two opposite corners into world space and sorts them per axis, so Min stays below Max
    /// when a transform flips an axis: y values of 10 and -30 give -30 and 10. Two corners are
    /// enough only while the node is not rotated.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) WorldRect(Node node)
    {
        var (x, y, w, h) = node.LocalRect;
        var a = node.LocalToWorld(new Vector3(x, y, 0));
        var b = node.LocalToWorld(new Vector3(x + w, y + h, 0));
        return (new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
    }
}

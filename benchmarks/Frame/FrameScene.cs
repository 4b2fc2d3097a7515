/*
 * Builds the benchmark's scene in one call: a sky camera with its backdrop, a perspective camera
 * over a board of cards, and a canvas of labels. Layers split the work between the two cameras, so
 * the backdrop is left to the orthographic one. Positions and texts come from loop indices alone,
 * so each load gives the same scene and timings can be compared. The engine must have been started
 * first.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Benchmarks.Frame;

/// <summary>The measured scene: a full-screen backdrop, 40 cards in perspective and 30 labels.</summary>
public static class FrameScene
{
    private const int BackdropLayer = 1;

    /// <summary>Loads the scene into the running engine.</summary>
    public static void Load()
    {
        var scene = Game.Scenes.Load("Bench");
        Game.Scenes.SetActive(scene);

        var sky = scene.AddRoot("Sky Camera").AddComponent<Camera>();
        sky.Perspective = false;
        sky.OrthographicSize = 5.4f;
        sky.Depth = -1;
        // A mask has one bit per layer: 1 << 1 is 2, while the main camera's mask of 1 takes layer
        // 0 alone.
        sky.CullingMask = 1 << BackdropLayer;
        sky.Node.LocalPosition = new Vector3(0, 0, -10);
        var backdrop = scene.AddRoot("Backdrop");
        backdrop.Layer = BackdropLayer;
        // The height is twice the orthographic size of 5.4, and 19.2 to 10.8 is the 16:9 shape of
        // the measured window.
        backdrop.EnsureRect().SizeDelta = new Vector2(19.2f, 10.8f);
        backdrop.AddComponent<Backdrop>().SortLayer = SortLayers.Sky;

        var camera = scene.AddRoot("Main Camera").AddComponent<Camera>();
        camera.CullingMask = 1;
        camera.FieldOfView = 50;
        camera.Node.LocalPosition = new Vector3(0, 6, -11);
        camera.Node.LocalEulerAngles = new Vector3(28, 0, 0);
        var board = scene.AddRoot("Board");
        for (var i = 0; i < 40; i++)
        {
            // Eight columns by five rows: card 39 lands at column 7, row 4.
            var (col, row) = (i % 8, i / 8);
            var card = board.AddChild($"Card {i}");
            card.AddComponent<SortGroup>();
            card.EnsureRect().SizeDelta = new Vector2(150, 230);
            // Subtracting 3.5 centres the columns, so x runs from -6.65 to 6.65; z runs from -1 to
            // 7.8.
            card.LocalPosition = new Vector3((col - 3.5f) * 1.9f, 0, row * 2.2f - 1);
            card.LocalEulerAngles = new Vector3(70, (col - 3.5f) * 4, 0);
            // Brings 150 by 230 down to 1.5 by 2.3, narrower than the 1.9 between columns.
            card.LocalScale = new Vector3(0.01f);
            card.AddComponent<CardFace>().CardName = string.Create(CultureInfo.InvariantCulture, $"Ember Sprite {i + 1}");
        }

        var ui = scene.AddRoot("Canvas");
        ui.AddComponent<Canvas>();
        for (var i = 0; i < 30; i++)
        {
            var label = ui.AddChild($"Label {i}");
            var rect = label.EnsureRect();
            rect.SizeDelta = new Vector2(300, 40);
            rect.AnchoredPosition = new Vector2(-800 + (i % 6) * 320, 500 - (i / 6) * 44);
            var text = label.AddComponent<Label>();
            text.FontSize = 28;
            text.Color = new SKColor(0xF4, 0xEB, 0xD6);
            // One label in three is Chinese, so both scripts are drawn; label 4 reads "Gold 1,004
            // Gems 28".
            text.Text = i % 3 == 2 ? $"火之神殿 第{i}层" : string.Create(CultureInfo.InvariantCulture, $"Gold 1,{i:D3}  Gems {i * 7}");
        }
    }
}

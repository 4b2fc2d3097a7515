/*
 * Builds the film panel's node tree: a black root holding the film player, a caption, a large
 * centred title and a skip button. The out arguments fill the panel's fields, which the
 * component's event handlers then use without null checks.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Framework.Video;

public sealed partial class VideoPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<VideoPanel>(panel =>
    {
        var root = Kit.Solid("VideoPanel", SKColors.Black, out _);
        var film = Ui.Fill("Film").With<Engine.Rendering.FilmPlayer>(out panel.player);
        panel.player.Path = FilmPath;
        root.With(film,
            Kit.Text("Caption", "", out panel.Caption, TypeScale.Heading, FontRole.Title, Palette.Text,
                TextAlignment.Center, 1500, 80).At(0.5f, 0, 0, 120),
            Kit.Text("Title", "", out panel.Title, TypeScale.Title * 2, FontRole.Title, Palette.BrassLight,
                TextAlignment.Center, 1500, 160).At(0.5f, 0.5f, 0, 40),
            Kit.Button("Skip", ButtonKind.Plain, "", out panel.SkipBtn, out panel.SkipText, 220, 72)
                .At(1, 1, -TypeScale.Edge, -TypeScale.Edge));
        // Outlines come after root.With, because evaluating its arguments is what assigns Caption
        // and Title.
        panel.Caption.Outline = Palette.NightRim.WithAlpha(230);
        panel.Title.Outline = Palette.NightRim.WithAlpha(240);
        return root;
    });
}

/*
 * Builds the GM dialog over a dimmed full-screen root and fills the component's control fields
 * through out arguments. GMPanel.OnCreate subscribes to the buttons, so they must be assigned by
 * then.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Gm;

public sealed partial class GMPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<GMPanel>(p =>
    {
        var root = Ui.Fill("GMPanel").With(Kit.Dim());
        var dialog = Kit.Dialog("Frame", 1000, 420, out var body);
        // The sample command 101 60 sets the frame rate to 60 here, then also goes to the main
        // server because 101 is odd.
        body.With(
            Kit.Title("Title", "GM", out _, 600).At(0.5f, 1, 0, -8),
            Kit.Field("Command", "101 60", out p.commandInput, 640).At(0, 1, 24, -112),
            Kit.Button("OK", ButtonKind.Main, "OK", out p.okBtn, 240).At(1, 1, -24, -108),
            Kit.Text("Hint", "", out p.hint, TypeScale.Small, color: Palette.Damage, width: 900, height: 48).At(0.5f, 1, 0, -200),
            Kit.Button("Fps", ButtonKind.Plain, "FPS", out p.fpsBtn, 260).At(0, 0, 24, 16),
            Kit.Button("Logout", ButtonKind.Danger, "Logout", out p.logoutBtn, 260).At(0.5f, 0, 0, 16),
            Kit.Button("Video", ButtonKind.Plain, "Video", out p.videoBtn, 260).At(1, 0, -24, 16));
        dialog.With(Kit.CloseButton(out p.closeBtn));
        return root.With(dialog);
    });
}

/*
 * Builds the first scene of the client and hands its nodes to the object that runs the program.
 * Build makes two canvas roots of 1920 by 1080, fills the lower one with the logo screen, and adds
 * a Communicate root beside them. The ApplicationEntry comes last because its fields take the
 * nodes made before it.
 */
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.App;

/// <summary>The start scene: the two interface roots of the whole run, the logo, and the entry.</summary>
public static class StartScene
{
    /// <summary>
    /// The gap between the two orders leaves room for canvases that sort between the roots.
    /// </summary>
    public const int UiRootOrder = 100, ForefrontOrder = 200;

    private const string LogoArt = "art/logo/logo", StudioArt = "art/logo/studio";

    public static void Build(Scene scene)
    {
        // The logo's art is read while the first frames are drawn, and the login screen's while the logo is held.
        ArtCache.Prefetch([LogoArt, StudioArt, .. Account.LoginBackground.LayerArt]);
        var uiRoot = Ui.Rect("UIRoot", 1920, 1080).With<Canvas>(c => c.SortOrder = UiRootOrder);
        var forefront = Ui.Rect("UIRootForefront", 1920, 1080).With<Canvas>(c => c.SortOrder = ForefrontOrder);
        // The group is taken out here because the entry below needs a handle on the whole logo
        // screen.
        var logo = Ui.Fill("Logo").With<Group>(out var logoGroup).With(
            Kit.Solid("Night", Palette.Night, out _),
            Kit.Art("Emblem", LogoArt, 420, 420).At(0.5f, 0.5f, 0, 70),
            Kit.Text("Name", "Three Temples", TypeScale.Title * 1.5f, FontRole.Title, Palette.BrassLight,
                TextAlignment.Center, 1200, 110).At(0.5f, 0.5f, 0, -230),
            Kit.Art("Studio", StudioArt, 90, 90).At(0.5f, 0, 0, 70),
            Kit.Text("Version", "", TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Right, 400, 36)
                .At(1, 0, -48, 48).With<GetVersion>(_ => { }));
        uiRoot.With(logo);
        scene.Add(uiRoot);
        scene.Add(forefront);
        var communicate = scene.AddRoot("Communicate");
        // The fields are set inside the callback, so the entry holds its references before its
        // node is returned and added to the scene.
        var entry = Template.Build<ApplicationEntry>(e =>
        {
            e.uiRoot = uiRoot;
            e.uiRootForefront = forefront;
            e.logo = logoGroup;
            e.Communicate = communicate;
            return new Node("ApplicationEntry");
        });
        scene.Add(entry);
    }
}

/*
 * Builds the story intro's node tree and its animation clips, and stores the parts in the panel's
 * fields. Step switches on the wake-up parts and fills the caption page by page, and EndStory
 * shows the dissolve before the loading curtain. Clips find their targets by child name, and the
 * panel starts them by clip name, so renaming a node or clip means changing both sides.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class PreGuidePanel
{
    /// <summary>
    /// Bank is both a cloud bank's width and the shift that puts it just off screen. On a 1920-wide
    /// screen the closed banks cover 0 to 1200 and 720 to 1920, overlapping by 480; moved apart by
    /// BankAjar each, they still overlap by 180.
    /// </summary>
    private const float Bank = 1200, BankAjar = 150;

    internal static Node Template() => Engine.Scenes.Template.Build<PreGuidePanel>(p =>
    {
        var root = Ui.Fill("PreGuidePanel");
        // Later children stand over earlier ones, so this order keeps the caption above both
        // scenes, and the form, curtain and clouds above the story.
        root.With(Story(p), WakeUp(p), Caption(p), Buttons(p));
        var form = PlayerInitPanel.Template();
        p.NamePanel = form.GetComponent<PlayerInitPanel>()!;
        root.With(form, Loading(p), Clouds(p));
        return root;
    });

    // The story's backdrop and its page text, which fade in together on the first page.
    private static Node Story(PreGuidePanel p)
    {
        var story = Ui.Fill("Story").With<Group>(out _).With(out p.BeginAnim).Hidden();
        // The fade ends after 1.2 s while the sky goes on shrinking from 108% to full size until 6
        // s.
        p.BeginAnim.Add(new Clip(EnterClip).Alpha((0, 0), (1.2f, 1), Ease.OutQuad)
            .Keys("Sky", ClipProperties.Scale, Ease.OutCubic, (0, new Vector3(1.08f)), (6, Vector3.One)));
        return story.With(Kit.Art("Sky", "art/tutorial/intro_sky", 1920, 1080));
    }

    // The page text stands over the story and the wake-up scene alike, on a soft dark band.
    private static Node Caption(PreGuidePanel p)
    {
        var caption = Ui.Fill("Caption").Out(out p.captionRoot).Hidden();
        caption.With(
            Ui.Rect("Band", 1920, 360).At(0.5f, 0).With<Image>(i => (i.Art, i.PreserveAspect) = ("art/tutorial/caption_band", false)),
            Kit.Text("GuideTxt", "", out p.GuideTxt, 36, FontRole.Body, Palette.Text, TextAlignment.Center, 1400, 180).At(0.5f, 0, 0, 120));
        return caption;
    }

    // Page 6: the dark veil, the island and the sleeper who sits up; each limb is a part turned about its joint.
    private static Node WakeUp(PreGuidePanel p)
    {
        var scene = Ui.Fill("WakeUpRoot").Hidden();
        p.WakeUpRoot = scene;
        // The sleeper lies along the island; waking, the head lifts and turns upright and an arm stretches up.
        var figure = Ui.Rect("Figure", 420, 200).At(0.5f, 0, 40, 330).With(out p.WakeUpAnim);
        figure.With(
            Kit.Art("Body", "art/tutorial/wake_body", 420, 200).At(0, 0, 0, 0),
            Joint(Kit.Art("Arm", "art/tutorial/wake_arm", 200, 60), 150, 100, new Vector2(0.05f, 0.5f)),
            Joint(Kit.Art("Head", "art/tutorial/wake_head", 140, 150), 20, 40, new Vector2(0.5f, 0.1f)));
        // The head's first position keys, 20 and 40, repeat the place Joint gives it, so it does
        // not jump when the clip starts. It barely stirs until 1.2 s, rises to 104 by 3 s and
        // settles at 100, upright, at 3.8 s. In the Anchored curves, component 0 is x and 1 is y.
        p.WakeUpAnim.Add(new Clip(WakeUpName)
            .Keys("Head", ClipProperties.Euler, Ease.InOutQuad, (0, new Vector3(0, 0, 80)), (1.2f, new Vector3(0, 0, 74)), (3.0f, new Vector3(0, 0, 8)), (3.8f, Vector3.Zero))
            .Curve("Head", ClipProperties.Anchored, 1, new Curve().Key(0, 40).Key(1.2f, 44).Key(3.0f, 104, Ease.InOutQuad).Key(3.8f, 100))
            .Curve("Head", ClipProperties.Anchored, 0, new Curve().Key(0, 20).Key(1.2f, 20).Key(3.0f, 80, Ease.InOutQuad))
            .Keys("Arm", ClipProperties.Euler, Ease.InOutQuad, (0, new Vector3(0, 0, -8)), (1.6f, new Vector3(0, 0, -4)), (3.0f, new Vector3(0, 0, 64)), (3.8f, new Vector3(0, 0, 52))));
        var veil = Kit.Solid("MaskRoot", new SKColor(6, 8, 18, 235), out _).With<Group>(out _).With(out ClipPlayer veilClips).Hidden();
        veilClips.Add(new Clip("Lift").Alpha((0, 1), (3.5f, 0.35f), Ease.InOutQuad));
        // Step only switches the veil on and plays no clip for it, so ShownClip is given the
        // player and clip. The veil stops at 0.35 and keeps the scene dimmed.
        veil.With<ShownClip>(c => (c.player, c.clip) = (veilClips, "Lift"));
        p.MaskRoot = veil;
        // The first and last keys are equal, so the loop repeats every 2.8 s without a visible
        // jump.
        p.MaskLoopEffect = Effect("MaskLoopEffect", 700, new Clip("Pulse").Loop()
            .Keys("", ClipProperties.Alpha, Ease.InOutQuad, (0, 0.35f), (1.4f, 0.8f), (2.8f, 0.35f)));
        // The glow grows from 270 to 4050 units, well past the 1920-wide backdrop. It runs 1.4 s,
        // so it is still spreading when EndStory starts the curtain after 1 s.
        p.MaskDisEffect = Effect("MaskDisEffect", 900, new Clip("Dissolve")
            .Keys("", ClipProperties.Scale, Ease.OutCubic, (0, new Vector3(0.3f)), (1.4f, new Vector3(4.5f)))
            .Alpha((0, 0), (0.4f, 1), Ease.OutQuad));
        return scene.With(
            Kit.Art("Sky", "art/tutorial/intro_sky", 1920, 1080),
            Kit.Art("Island", "art/tutorial/wake_island", 1200, 420).At(0.5f, 0, 0, 60),
            p.MaskLoopEffect.At(0.5f, 0, -20, 560),
            figure,
            veil,
            p.MaskDisEffect.At(0.5f, 0.5f));
    }

    /// <summary>
    /// Sets the pivot after placing the part, so rotation turns about the joint and not the middle.
    /// For the 200 by 60 arm, a pivot of 0.05, 0.5 lies 10 units from its left end at half height.
    /// </summary>
    private static Node Joint(Node part, float x, float y, Vector2 pivot)
    {
        part.At(0, 0, x, y);
        part.EnsureRect().Pivot = pivot;
        return part;
    }

    /// <summary>
    /// Makes a hidden glow with its own player. A track with an empty target name acts on this node
    /// itself, and ShownClip takes the name from the clip, so the two cannot differ.
    /// </summary>
    private static Node Effect(string name, float size, Clip clip)
    {
        var node = Kit.Art(name, "art/tutorial/glow", size, size).With<Group>(out _).With(out ClipPlayer player).Hidden();
        player.Add(clip);
        return node.With<ShownClip>(c => (c.player, c.clip) = (player, clip.Name));
    }

    /// <summary>
    /// The next button's label goes to NextCaption, which sets its text on showing, while the skip
    /// button's label goes to the panel.
    /// </summary>
    private static Node Buttons(PreGuidePanel p) => Ui.Fill("Buttons").With(
        Kit.Button("NextBtn", ButtonKind.Main, "", out p.NextBtn, out var next, 260, 88).At(1, 0, -TypeScale.Edge, TypeScale.Edge),
        Kit.Button("SkipBtn", ButtonKind.Plain, "", out p.SkipBtn, out p.SkipText, 220, 80).At(1, 1, -TypeScale.Edge, -TypeScale.Edge))
        .With<NextCaption>(c => c.caption = next);

    // The loading curtain: two banks of cloud close over the screen with the temples' emblem, and draw a little apart.
    private static Node Loading(PreGuidePanel p)
    {
        var loading = Ui.Fill("Loading").With(out p.LoadingAnim).Hidden();
        var (left, right) = Banks(loading);
        loading.With(Kit.Art("Emblem", "art/tutorial/glow", 420, 420).With<Group>(out _));
        // The banks close in 0.9 s and the emblem is up by 1.2 s. EndStory starts the curtain 3 s
        // before the main scene loads, so a longer closing clip must still fit in that time.
        // LoadingOut begins at the values LoadingIn ends on, so it should follow it.
        p.LoadingAnim
            .Add(new Clip(LoadingIn)
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, -Bank).Key(0.9f, 0, Ease.OutCubic))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, Bank).Key(0.9f, 0, Ease.OutCubic))
                .Keys("Emblem", ClipProperties.Alpha, Ease.OutQuad, (0, 0), (0.6f, 0), (1.2f, 0.9f)))
            .Add(new Clip(LoadingOut)
                .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(1.2f, -BankAjar, Ease.InOutQuad))
                .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, 0).Key(1.2f, BankAjar, Ease.InOutQuad))
                .Keys("Emblem", ClipProperties.Alpha, Ease.InQuad, (0, 0.9f), (0.8f, 0)));
        // Matches the first keys of LoadingIn; left at 0, the banks would already cover the screen
        // before the clip moves them.
        left.EnsureRect().AnchoredPosition = new Vector2(-Bank, 0);
        right.EnsureRect().AnchoredPosition = new Vector2(Bank, 0);
        return loading;
    }

    // The clouds that uncover the first battle: the ajar banks drift off both sides.
    private static Node Clouds(PreGuidePanel p)
    {
        var clouds = Ui.Fill("Clouds").With(out p.CloudAnim).Hidden();
        var (left, right) = Banks(clouds);
        // Starts where LoadingOut leaves its banks, so the change from one pair to the other does
        // not show. Each bank ends at 1400, 200 beyond the point where it leaves the screen.
        p.CloudAnim.Add(new Clip(CloudClip)
            .Curve("Left", ClipProperties.Anchored, 0, new Curve().Key(0, -BankAjar).Key(1.4f, -Bank - 200, Ease.InCubic))
            .Curve("Right", ClipProperties.Anchored, 0, new Curve().Key(0, BankAjar).Key(1.4f, Bank + 200, Ease.InCubic)));
        left.EnsureRect().AnchoredPosition = new Vector2(-BankAjar, 0);
        right.EnsureRect().AnchoredPosition = new Vector2(BankAjar, 0);
        return clouds;
    }

    /// <summary>
    /// Anchors one bank to each side edge, so a shift of 0 means closed in both. The names Left and
    /// Right are the targets of the clips in Loading and Clouds.
    /// </summary>
    private static (Node Left, Node Right) Banks(Node parent)
    {
        var left = Ui.Rect("Left", Bank, 1080).At(0, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = true);
        var right = Ui.Rect("Right", Bank, 1080).At(1, 0.5f).With<Look.Skins.CloudBank>(c => c.FacesRight = false);
        parent.With(left, right);
        return (left, right);
    }
}

/*
 * Builds the guide overlay with all the parts a step can show, and hands them to the panel's
 * fields. Template makes the backdrop, the tap areas, the arrow, finger and ring, and calls a
 * helper for each of the larger parts. The handlers of the panel then only switch these parts on
 * and place them. Clips look for their nodes by name, so Frame and Picture must be called the same
 * in the tree and in the clips.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tutorial.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

public sealed partial class GuidePanel
{
    public const string ArrowArt = "art/guide/arrow", FingerArt = "art/guide/finger", AnatomyArt = "art/guide/card_anatomy";

    /// <summary>
    /// The fields set in here are the ones the show handlers use without a null check, so each of
    /// them has to be filled before the tree is returned.
    /// </summary>
    internal static Node Template() => Engine.Scenes.Template.Build<GuidePanel>(panel =>
    {
        var root = Ui.Fill("GuidePanel");
        var bg = Ui.Fill("Bg").With(out panel.Bg);
        // The backdrop only darkens the screen. Taps are left to the blocker and the close button,
        // which can be switched on and off separately.
        panel.Bg.RaycastTarget = false;
        panel.Bg.Color = SKColors.Transparent;
        // Clear but still hit by taps: it keeps them from the screen below for as long as
        // SetTouchMode leaves it enabled.
        var blocker = Ui.Fill("BoxCollider").With(out panel.boxCollider);
        panel.boxCollider.Color = SKColors.Transparent;
        var close = Ui.Fill("CloseBtn").With<Image>(i => i.Color = SKColors.Transparent).With(out panel.CloseBtn);
        panel.CloseBtn.Transition = Transition.None;
        panel.Arrow = Ui.Rect("Arrow", 0, 96).With<GuideArrowSkin>(_ => { });
        // With the pivot in the middle of the left end, the arrow turns around its starting point
        // and its width, zero until a step sets it, grows from there.
        panel.Arrow.EnsureRect().Pivot = new Vector2(0, 0.5f);
        // The finger passes over the things it points at, so it must not catch the tap meant for
        // them.
        panel.Finger = Kit.Art("Finger", FingerArt, 120, 150).With<Group>(g => g.BlocksPointer = false);
        // The finger's position refers to the point at 0.28 of the picture's width and 0.96 of its
        // height, not to its middle.
        panel.Finger.EnsureRect().Pivot = new Vector2(0.28f, 0.96f);
        panel.TouchLight = Ui.Rect("TouchLight", 240, 240).With<GuideRingSkin>(_ => { });
        panel.ShowCardDetailPanel = CardDetailPlate();
        var funcBox = FuncBox(out panel.FuncBoxPanel);
        var bubble = Bubble(out panel.PaoPaoBoxPanel);
        var result = FightResult(out panel.FightResultPanel);
        // Later children lie above earlier ones. The close button covers the blocker and gets the
        // tap when it is active, the finger stays above the notes, and the result picture covers
        // everything else.
        return root.With(bg, blocker, close, panel.TouchLight, panel.Arrow, panel.ShowCardDetailPanel, funcBox, bubble,
            panel.Finger, result);
    });

    private static Node FuncBox(out FuncBoxPanel box)
    {
        // A lambda can't use an out parameter, so the inner box is the component being built, and
        // the outer one is fetched from the finished node below.
        var built = Engine.Scenes.Template.Build<FuncBoxPanel>(box =>
        {
            var node = Ui.Rect("FuncBoxPanel", 634, 160);
            var frame = Ui.Rect("Frame", 634, 160).With(out GuideNoteFrame skin);
            var text = Kit.Text("Text", "", out var label, TypeScale.Body, FontRole.Body, Palette.Ink, TextAlignment.Left, 568, 120);
            label.Wrap = true;
            frame.With(text);
            box.NoteTxt = label;
            box.BG = skin;
            box.imgRt = frame;
            box.txtRt = text;
            box.imgArr = [GuideNoteFrame.Parchment, GuideNoteFrame.Dusk];
            // The player sits on the outer node and moves only Frame, so the pop doesn't disturb
            // the position a step gives the box.
            box.anim = PopIn(node);
            return node.With(frame);
        });
        box = built.GetComponent<FuncBoxPanel>()!;
        return built;
    }

    private static Node Bubble(out PaoPaoBoxPanel box)
    {
        // Built like the framed box, with the same inner and outer box, but with one fixed skin
        // and centred text.
        var built = Engine.Scenes.Template.Build<PaoPaoBoxPanel>(box =>
        {
            var node = Ui.Rect("PaoPaoBoxPanel", 520, 150);
            var frame = Ui.Rect("Frame", 520, 150).With(out GuideBubbleSkin bubbleSkin);
            var text = Kit.Text("Text", "", out var label, TypeScale.Body, FontRole.Body, Palette.Ink, TextAlignment.Center, 460, 100)
                .Offset(0, 9);
            label.Wrap = true;
            frame.With(text);
            box.NoteTxt = label;
            box.BG = bubbleSkin;
            box.imgRt = frame;
            box.txtRt = text;
            box.anim = PopIn(node);
            return node.With(frame);
        });
        box = built.GetComponent<PaoPaoBoxPanel>()!;
        return built;
    }

    // A note box pops up from nothing on its frame.
    private static ClipPlayer PopIn(Node node)
    {
        node.With<ClipPlayer>(out var anim);
        // Both note boxes share this clip name. OutBack carries the frame slightly past full size
        // before it settles at 0.25 s.
        anim.Add(new Clip(FuncBoxPanel.InClip).Keys("Frame", ClipProperties.Scale, Ease.OutBack, (0f, Vector3.Zero), (0.25f, Vector3.One)));
        return anim;
    }

    private static Node Mirrored(Node node)
    {
        // A negative x scale flips the picture, so one laurel drawing serves both sides.
        node.LocalScale = new Vector3(-1, 1, 1);
        return node;
    }

    private static Node CardDetailPlate()
    {
        // The plate only explains: a tap on it still reaches the overlay below.
        var plate = Ui.Rect("ShowCardDetailPanel", 760, 600).At(0.5f, 0.5f, 250, 60).With<Group>(g => g.BlocksPointer = false);
        var frame = Ui.Fill("Frame").With<GuideNoteFrame>(f => f.Frame = GuideNoteFrame.Dusk);
        var art = Kit.Art("Anatomy", AnatomyArt, 330, 500).At(0, 0.5f, 40, 0);
        var lines = new Node[4];
        // Keys and heights are paired by index, so a line added or moved in one array needs the
        // same change in the other and in the count of four.
        string[] keys = [GuideTexts.CardCost, GuideTexts.CardName, GuideTexts.CardAttack, GuideTexts.CardHealth];
        float[] ys = [204, 0, -150, -215];
        // The lines keep the art's margin from the plate's right edge, shrinking to fit inside it.
        for (var i = 0; i < 4; i++)
        {
            // The art starts at 40 and is 330 wide, so it ends at 370 and the lines begin 20
            // further on. They end at 390 + 330 = 720, which is 40 short of the plate's width of
            // 760.
            lines[i] = Kit.Text("Line" + i, GuideTexts.Get(keys[i]), out var label, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 330, 56)
                .At(0, 0.5f, 390, ys[i]);
            // The texts come from GuideTexts and can differ in length. A long one shrinks, but not
            // below the small type size.
            label.ShrinkToFit = true;
            label.MinFontSize = TypeScale.Small;
        }
        return plate.With(frame, art).With(lines);
    }

    private static Node FightResult(out FightResultPanel result)
    {
        // As in the note boxes, the inner result is the component being built, and the out
        // parameter is set from it afterwards.
        var built = Engine.Scenes.Template.Build<FightResultPanel>(result =>
        {
            var node = Ui.Fill("FightResultPanel");
            // An alpha of 240 out of 255 lets only about 6% of the battle show through.
            var shade = Kit.Solid("Shade", new SKColor(6, 8, 18, 240), out _);
            var win = Ui.Fill("WinPanel").With(
                Kit.Art("LaurelLeft", "art/guide/laurel", 260, 520).At(0.5f, 0.5f, -700, 0),
                Mirrored(Kit.Art("LaurelRight", "art/guide/laurel", 260, 520).At(0.5f, 0.5f, 700, 0)));
            var lose = Ui.Fill("LosePanel").With(
                Kit.Art("Embers", "art/guide/embers", 1500, 300).At(0.5f, 0, 0, 40));
            var picture = Ui.Rect("Picture", 1100, 620).At(0.5f, 0.5f, 0, 60).With(out result.guideImg);
            // Pictures of other proportions are fitted into the 1100 x 620 box without being
            // stretched.
            result.guideImg.PreserveAspect = true;
            var text = Kit.Text("Text", GuideTexts.Get(GuideTexts.TapToGoOn), out result.guideTxt, TypeScale.Heading, FontRole.Title, Palette.Text, TextAlignment.Center, 1200, 70)
                .At(0.5f, 0.5f, 0, -330);
            var close = Ui.Fill("CloseBtn").With<Image>(i => i.Color = SKColors.Transparent).With(out result.CloseBtn);
            result.CloseBtn.Transition = Transition.None;
            result.WinPanel = win;
            result.LosePanel = lose;
            // Picture and text have a player each, so the text can go on pulsing while the
            // picture's clip plays or has ended.
            node.With<ClipPlayer>(out result.imgAnim);
            text.With<ClipPlayer>(out result.textAnim);
            // ImageOut starts from the values ImageIn ends on, full size and opaque, so the
            // picture doesn't jump between the two.
            result.imgAnim
                .Add(new Clip(FightResultPanel.ImageIn)
                    .Keys("Picture", ClipProperties.Scale, Ease.OutBack, (0f, Vector3.Zero), (0.35f, Vector3.One))
                    .Keys("Picture", ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (0.25f, 1f)))
                .Add(new Clip(FightResultPanel.ImageOut)
                    .Keys("Picture", ClipProperties.Scale, Ease.InQuad, (0f, Vector3.One), (0.3f, Vector3.Zero))
                    .Keys("Picture", ClipProperties.Alpha, Ease.InQuad, (0f, 1f), (0.3f, 0f)));
            // The empty path means the node that holds the player, here the text itself. TextIn
            // ends at full alpha, and TextLoop begins and ends there with a dip to 0.45 at 0.9 s,
            // so neither the change of clips nor the repeat shows a jump.
            result.textAnim
                .Add(new Clip(FightResultPanel.TextIn).Keys("", ClipProperties.Alpha, Ease.OutQuad, (0f, 0f), (0.3f, 1f)))
                .Add(new Clip(FightResultPanel.TextLoop).Keys("", ClipProperties.Alpha, Ease.InOutSine, (0f, 1f), (0.9f, 0.45f), (1.8f, 1f)).Loop());
            // The close button comes last and fills the panel, so a tap anywhere on the result
            // lands on it.
            return node.With(shade, win, lose, picture, text, close);
        });
        result = built.GetComponent<FightResultPanel>()!;
        return built;
    }
}

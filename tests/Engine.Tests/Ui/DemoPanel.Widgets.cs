/*
 * Builds the interactive and pictorial sections of the demo panel: toggles, slider, dropdown, text
 * fields, a recycling list and image fill modes. Each method takes the panel node and places its
 * widgets at fixed offsets from the panel's centre, with y upwards, so moving one means checking
 * its neighbours by hand. Widgets are wired by creating child nodes first and then handing them to
 * the component that drives them. WriteArt supplies the picture that FrameArt names and has to run
 * before the panel is drawn.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

public static partial class DemoPanel
{
    private static void Choices(Node panel, bool zh)
    {
        for (var i = 0; i < 2; i++)
        {
            // The boxes stand 260 apart. The text is a child of the box, 160 wide and centred 120
            // to the right, so it covers 40 to 200 and ends before the next box begins at 236.
            var box = panel.Box($"Toggle{i}", 48, 48, -820 + i * 260, -80);
            box.AddComponent<Image>().Color = Raised;
            var toggle = box.AddComponent<Toggle>();
            var mark = box.Box("Mark", 28, 28);
            mark.AddComponent<Image>().Color = new SKColor(0xE0, 0xB0, 0x50);
            toggle.Mark = mark;
            // The first toggle starts on and the second off, so both looks appear; setting them
            // this way raises no change event.
            toggle.SetIsOnWithoutNotify(i == 0);
            var text = Text(box, "Text", zh ? (i == 0 ? "开启" : "关闭") : (i == 0 ? "On" : "Off"), 28, FontRole.Body, new Vector2(120, 0), new Vector2(160, 48));
            text.Alignment = TextAlignment.Left;
        }

        var slider = panel.Box("Slider", 400, 16, -100, -80);
        slider.AddComponent<Image>().Color = new SKColor(0x14, 0x16, 0x1E);
        var s = slider.AddComponent<Slider>();
        // The zero SizeDelta leaves the fill's size to its anchors, which the slider moves with
        // its value. A fixed size here would be added on top of the filled share.
        var fill = slider.Add(new Node("Fill") { Rect = new RectLayout { SizeDelta = Vector2.Zero } });
        fill.AddComponent<Image>().Color = new SKColor(0xE0, 0xB0, 0x50);
        var handle = slider.Add(new Node("Handle") { Rect = new RectLayout { SizeDelta = new Vector2(32, 16) } });
        // The tuple below assigns from left to right, so the fill and handle are attached before
        // the value 0.6 is set.
        handle.AddComponent<Image>().Color = Ink;
        (s.Fill, s.Handle, s.Value) = (fill, handle, 0.6f);

        var dropNode = panel.Box("Dropdown", 320, 64, -660, -200);
        var dropImage = dropNode.AddComponent<Image>();
        (dropImage.Art, dropImage.Type, dropImage.Border, dropImage.Color) = (FrameArt, ImageType.Sliced, Borders.All(24), Raised);
        var dropdown = dropNode.AddComponent<Dropdown>();
        var caption = dropNode.AddChild("Caption").AddComponent<Label>();
        caption.Node.Rect = new RectLayout().Fill(16);
        (caption.FontSize, caption.Color, caption.Alignment, caption.Wrap) = (28, Ink, TextAlignment.Left, false);
        dropdown.Caption = caption;
        // The panel's own language comes first in the list. The caption is attached before the
        // options are given.
        dropdown.SetOptions(zh ? ["简体中文", "English", "第三个选项"] : ["English", "简体中文", "A third option"]);
    }

    private static void Fields(Node panel, bool zh)
    {
        // Builds one field with its text and hint labels laid over the same inset area. It returns
        // the component so that a caller can adjust it further, as the masked field does.
        TextField Field(string name, float y, string text)
        {
            var node = panel.Box(name, 520, 72, -100, y);
            node.AddComponent<Image>().Color = new SKColor(0x14, 0x16, 0x1E);
            var field = node.AddComponent<TextField>();
            var label = node.AddChild("Text").AddComponent<Label>();
            label.Node.Rect = new RectLayout().Fill(14);
            (label.FontSize, label.Color, label.Alignment, label.Wrap) = (28, Ink, TextAlignment.Left, false);
            var hint = node.AddChild("Hint").AddComponent<Label>();
            hint.Node.Rect = new RectLayout().Fill(14);
            (hint.FontSize, hint.Color, hint.Alignment, hint.Text) = (28, Quiet, TextAlignment.Left, zh ? "请输入名字" : "Enter a name");
            field.TextLabel = label;
            field.Placeholder = hint;
            field.Text = text;
            return field;
        }
        Field("Name", -200, zh ? "玩家名字 Player" : "Player name 名字");
        Field("Password", -300, "hunter2").Masked = true;
        // The empty text gives the placeholder a case to show in; the other two fields have
        // content.
        Field("Empty", -400, "");
    }

    private static void List(Node panel, bool zh)
    {
        var node = panel.Box("List", 560, 560, 560, 120);
        node.AddComponent<Image>().Color = new SKColor(0x14, 0x16, 0x1E);
        // The mask cuts rows off at the 560 square. At 88 plus 8 spacing only about six rows fit,
        // while 200 rows need 200 × 88 + 199 × 8 + 2 × 8 = 19208.
        node.AddComponent<Mask>();
        var scroll = node.AddComponent<ScrollView>();
        scroll.Content = node.Add(new Node("Content") { Rect = new RectLayout() });
        var list = node.AddComponent<RecyclingList>();
        (list.RowSize, list.Spacing, list.EdgePadding) = (88, 8, 8);
        // Sets up only what is the same for every row. Anything that depends on the index belongs
        // in BindRow, or a row used for another index would keep its old content.
        list.CreateRow = () =>
        {
            var row = new Node("Row") { Rect = new RectLayout() };
            var image = row.AddComponent<Image>();
            (image.Art, image.Type, image.Border, image.Color) = (FrameArt, ImageType.Sliced, Borders.All(24), new SKColor(0x3A, 0x42, 0x5A));
            row.AddComponent<Button>();
            var label = row.AddChild("Text").AddComponent<Label>();
            label.Node.Rect = new RectLayout().Fill(20);
            (label.FontSize, label.Color, label.Alignment, label.Wrap, label.Ellipsis) = (28, Ink, TextAlignment.Left, false, true);
            return row;
        };
        // The index counts from zero and the shown number from one, so index 3 reads as row 4.
        list.BindRow = (row, i) => row.GetComponentInChildren<Label>()!.Text = zh ? $"第 {i + 1} 行：神殿与浮岛" : $"Row {i + 1}: temples and floating islands";
        // Set last, when the content node, row measures and both callbacks are already in place.
        list.Count = 200;
    }

    private static void Pictures(Node panel)
    {
        var frame = panel.Box("Frame", 300, 160, 680, -380);
        var image = frame.AddComponent<Image>();
        (image.Art, image.Type, image.Border, image.Color) = (FrameArt, ImageType.Sliced, Borders.All(24), new SKColor(0xE0, 0xB0, 0x50));

        // The radial fill shows 0.65 of the circle, and the bar below shows 0.4 of its 400 width,
        // that is 160.
        var radial = panel.Box("Radial", 120, 120, 330, -290);
        var r = radial.AddComponent<Image>();
        (r.Art, r.Type, r.FillMethod, r.FillAmount) = (FrameArt, ImageType.Filled, FillMethod.Radial, 0.65f);

        var bar = panel.Box("Bar", 400, 24, 560, -220);
        var b = bar.AddComponent<Image>();
        (b.Type, b.FillMethod, b.FillAmount, b.Color) = (ImageType.Filled, FillMethod.Horizontal, 0.4f, new SKColor(0x63, 0xE6, 0xA4));
        // Carries the same gold tint as the frame above, so the effect of greying can be compared
        // by eye.
        var grey = panel.Box("Grey", 120, 120, 330, -430);
        var g = grey.AddComponent<Image>();
        (g.Art, g.Grey, g.PreserveAspect, g.Color) = (FrameArt, true, true, new SKColor(0xE0, 0xB0, 0x50));
    }

    /// <summary>A rounded frame with a bright rim, written where the art cache finds it.</summary>
    public static void WriteArt(string contentFolder)
    {
        // The folder and file name must match FrameArt, which is this path below the content
        // folder without its extension. An existing file is overwritten, so repeated runs are
        // fine.
        var dir = Path.Combine(contentFolder, "tt-ui-demo");
        Directory.CreateDirectory(dir);
        // The rounded corners end at most 21 units in (10 + 11 for the inner line), inside the
        // 24-unit border used for slicing, so stretching the middle does not distort them. The
        // white fill lets each image's colour show as given.
        File.WriteAllText(Path.Combine(dir, "frame.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">
              <rect x="2" y="2" width="92" height="92" rx="18" fill="#FFFFFF" fill-opacity="0.85"/>
              <rect x="4" y="4" width="88" height="88" rx="16" fill="none" stroke="#FFFFFF" stroke-width="4"/>
              <rect x="10" y="10" width="76" height="76" rx="11" fill="none" stroke="#000000" stroke-opacity="0.25" stroke-width="2"/>
            </svg>
            """);
    }
}

/*
 * Builds the open list as a temporary tree under the canvas node: a transparent blocker fills the
 * canvas and holds the list, whose scrolled content has one row per option. Open creates the tree
 * and AddItem fills it with rows from CreateItem or PlainItem. The _blocker field ties it to the
 * rest of the class, since IsOpen tests it and Close destroys it. Rows copy the option texts at
 * opening, so later changes to the options appear only after reopening.
 */
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Engine.Ui;

public sealed partial class Dropdown
{
    /// <summary>Opens the list under (or, without room, above) the dropdown, over the rest of the canvas.</summary>
    public void Open()
    {
        // Opening twice would overwrite _blocker and leave the first one out of Close's reach.
        if (IsOpen || Canvas.Of(Node) is not { } canvas || _options.Count == 0) return;
        var root = canvas.Node;
        _blocker = root.AddChild("Dropdown Blocker");
        _blocker.Rect = new RectLayout().Fill();
        _blocker.AddComponent<Image>().Color = SKColors.Transparent;
        _blocker.AddComponent<Button>().OnClick += Close;

        var (x, y, w, h) = Node.LocalRect;
        var bottomLeft = InCanvas(root, Node, new Vector2(x, y));
        var topLeft = InCanvas(root, Node, new Vector2(x, y + h));
        var rows = Math.Min(_options.Count, Math.Max(1, MaxVisibleItems));
        var height = rows * ItemHeight;
        // Compares the list's lower end with the bottom of a screen centred on zero: at height
        // 1080, a dropdown bottom at -300 and 256 of rows reach -556, past -540, so the list goes
        // above.
        var below = bottomLeft.Y - height >= -Game.ScreenSize.Y / 2;

        var list = _blocker.Add(new Node("List")
        {
            Rect = new RectLayout
            {
                Pivot = below ? new Vector2(0, 1) : new Vector2(0, 0),
                SizeDelta = new Vector2(w, height),
                AnchoredPosition = below ? bottomLeft : topLeft,
            },
        });
        list.AddComponent<Image>().Color = ListColor;
        list.AddComponent<Mask>();
        var scroll = list.AddComponent<ScrollView>();
        var content = list.Add(new Node("Content") { Rect = new RectLayout { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, _options.Count * ItemHeight) } });
        scroll.Content = content;
        for (var i = 0; i < _options.Count; i++) AddItem(content, i);
        if (below == false) scroll.NormalizedPosition = new Vector2(0, 0);
    }

    private void AddItem(Node content, int index)
    {
        var item = CreateItem?.Invoke() ?? PlainItem();
        // A row is named by its index and text, so that a made row can tell which option it shows.
        item.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": " + _options[index];
        content.Add(item);
        // Replaces a made row's own placement: it spans the content's width and hangs from its
        // top, so with ItemHeight 64 row 2 sits at -128.
        var r = item.EnsureRect();
        (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        (r.SizeDelta, r.AnchoredPosition) = (new Vector2(0, ItemHeight), new Vector2(0, -index * ItemHeight));
        if (item.GetComponentInChildren<Label>() is { } label) label.Text = _options[index];
        if (index == _value && item.GetComponent<Image>() is { } image) image.Color = ChosenColor;
        var button = item.GetComponent<Button>() ?? item.AddComponent<Button>();
        // Closing first means OnValueChanged listeners find the list already closed. Picking the
        // current option just closes it, as Set ignores an unchanged index.
        button.OnClick += () =>
        {
            Close();
            Value = index;
        };
    }

    private Node PlainItem()
    {
        var item = new Node("Item") { Rect = new RectLayout() };
        item.AddComponent<Image>().Color = SKColors.Transparent;
        var label = item.AddChild("Text").AddComponent<Label>();
        label.Node.Rect = new RectLayout().Fill();
        label.Node.Rect.SizeDelta = new Vector2(-32, 0);
        label.Alignment = TextAlignment.Left;
        label.Wrap = false;
        label.Ellipsis = true;
        if (Caption != null)
        {
            label.FontSize = Caption.FontSize;
            label.Font = Caption.Font;
            label.Color = Caption.Color;
        }
        return item;
    }
}

using System.Numerics;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>A keyword row: its text over a background that grows with the text.</summary>
public sealed class KeywordItem : Component
{
    public Label keywordText = null!;
    public Image img = null!;
    public Node txtRt = null!;
    public Node imgRt = null!;

    public void Init(string keyword, string rune) => keywordText.Text = keyword;

    public void Resize() => imgRt.Size = new Vector2(imgRt.Size.X, keywordText.PreferredHeight + 20);
}

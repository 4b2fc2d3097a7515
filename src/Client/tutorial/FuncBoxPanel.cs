using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The framed note of a guide step, in one of two frames, sized to its text.</summary>
public sealed class FuncBoxPanel : Component
{
    public const string InClip = "FuncBoxPanel_In";

    public Label NoteTxt = null!;
    public Skins.GuideNoteFrame BG = null!;
    public Node imgRt = null!, txtRt = null!;

    /// <summary>The two frames.</summary>
    public string[] imgArr = [];

    public float initImgWidth, initTxtWidth;
    public ClipPlayer anim = null!;

    protected override void OnCreate()
    {
        initImgWidth = imgRt.EnsureRect().SizeDelta.X;
        initTxtWidth = txtRt.EnsureRect().SizeDelta.X;
    }

    /// <summary>Shows the note's text in the frame of its type, sized to the text, and plays it in.</summary>
    public void InitFuncBox(string note, string noteType)
    {
        var (frame, txtWidth, imgWidth) = noteType switch
        {
            "1" => (0, 568f, 634f),
            "3" => (1, 603f, 674.2f),
            _ => (-1, initTxtWidth, initImgWidth),
        };
        if (frame >= 0 && frame < imgArr.Length) BG.Frame = imgArr[frame];
        SetWidth(txtRt, txtWidth);
        SetWidth(imgRt, imgWidth);
        initTxtWidth = txtWidth;
        initImgWidth = imgWidth;
        NoteTxt.Text = GuideCI.GetNoteText(note);
        Resize(noteType);
        InitUI();
        InAnim();
    }

    /// <summary>A short text shrinks the frame to it; the height always follows the text.</summary>
    public void Resize(string noteType)
    {
        var first = noteType == "1";
        var textWidth = NoteTxt.Layout.Measure(0).X;
        var width = textWidth < initTxtWidth ? textWidth + (first ? 66 : 71) : initImgWidth;
        var height = NoteTxt.Layout.Measure(initTxtWidth).Y + (first ? 36.4f : 60.4f);
        imgRt.EnsureRect().SizeDelta = new Vector2(width, height);
        var txt = txtRt.EnsureRect();
        txt.SizeDelta = new Vector2(Math.Min(initTxtWidth, textWidth + 1), height);
    }

    public void InitUI() => imgRt.LocalScale = Vector3.Zero;

    public void InAnim() => anim.Play(InClip);

    private static void SetWidth(Node node, float width)
    {
        var rect = node.EnsureRect();
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
    }
}

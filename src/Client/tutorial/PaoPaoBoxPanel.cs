using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The speech bubble of a guide step, sized to its text and kept so while it shows.</summary>
public sealed class PaoPaoBoxPanel : Component
{
    public Label NoteTxt = null!;
    public Skins.GuideBubbleSkin BG = null!;
    public Node imgRt = null!, txtRt = null!;
    public ClipPlayer anim = null!;
    public float initImgWidth, initTxtWidth;

    protected override void OnCreate()
    {
        initImgWidth = imgRt.EnsureRect().SizeDelta.X;
        initTxtWidth = txtRt.EnsureRect().SizeDelta.X;
    }

    public void InitPaoPaoBox(string note)
    {
        NoteTxt.Text = GuideCI.GetNoteText(note);
        Resize();
        InitUI();
        InAnim();
    }

    /// <summary>A short text shrinks the bubble to it; the height always follows the text.</summary>
    public void Resize()
    {
        var textWidth = NoteTxt.Layout.Measure(0).X;
        var width = textWidth < initTxtWidth ? textWidth + 93 : initImgWidth;
        var height = NoteTxt.Layout.Measure(initTxtWidth).Y + 58;
        imgRt.EnsureRect().SizeDelta = new Vector2(width, height);
        txtRt.EnsureRect().SizeDelta = new Vector2(Math.Min(initTxtWidth, textWidth + 1), height);
    }

    public void InitUI() => imgRt.LocalScale = Vector3.Zero;

    public void InAnim() => anim.Play(FuncBoxPanel.InClip);

    protected override void OnFixedStep() => Resize();
}

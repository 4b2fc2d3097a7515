using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Popups;

/// <summary>The warning line: one short text over everything for a few seconds, then faded out.</summary>
public sealed partial class PopWarning : Component
{
    public const string ClipIn = "PopWarning_In", ClipOut = "PopWarning_Out";

    public Label Description = null!;
    private Node _ownObject = null!;
    public ClipPlayer anim = null!;

    public static PopWarning? GetInst() => SingleComponent<PopWarning>.Current;

    protected override void OnCreate()
    {
        SingleComponent<PopWarning>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<PopWarning>.Destroyed(this);
    }

    public void Show(string text, float sec = 2.0f)
    {
        text = CurrencyWord.Apply(text);
        CancelCall(Close);
        // A new line also cancels the fade-out of the previous one, so it is not hidden 0.3 s after it showed.
        CancelCall(DelayClosePanel);
        Description.Text = text;
        _ownObject.SetActive(true);
        anim.Play(ClipIn);
        Call(Close, sec);
    }

    public void Close()
    {
        anim.Play(ClipOut);
        Call(DelayClosePanel, 0.3f);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        _ownObject.SetActive(false);
    }
}

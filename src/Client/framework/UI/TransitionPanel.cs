using SkiaSharp;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.UI;

/// <summary>The full-screen black fade: darkens over a time, runs a callback at full black, clears over the same time, runs an after-callback.</summary>
public sealed partial class TransitionPanel : Component
{
    public const float PanelOpenSeconds = 0.2f;

    public Renderer transitionImage = null!;
    private Sequence? m_sq;
    private object? m_owner;

    // The opening of the panel that owns the running fade, until it has run.
    private Action? m_pendingOpen;

    public static TransitionPanel? GetInst() => SingleComponent<TransitionPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<TransitionPanel>.Created(this);
        transitionImage.Color = new SKColor(0, 0, 0, 0);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<TransitionPanel>.Destroyed(this);
    }

    /// <summary>Cancels a running fade, then plays a new one; the owner (a panel) may later cancel only its own fade.</summary>
    public void PlayTween(Action? callBack = null, float time = 0, Action? afterCallBack = null, object? owner = null)
    {
        // A panel's opening that another fade cuts short still opens, at once: the panel manager already counts it
        // as shown, and a panel counted as shown but never drawn is one that no later press can open.
        while (m_pendingOpen is { } cutShort)
        {
            DoKillSequence();
            cutShort();
        }
        DoKillSequence();
        var image = transitionImage;
        var holder = (callBack, afterCallBack);
        m_owner = owner;
        m_pendingOpen = owner is UIBase ? callBack : null;
        m_sq = Node.NewSequence()
            .Append(FadeTo(image, 255, time))
            .AppendCallback(() =>
            {
                m_pendingOpen = null;
                holder.callBack?.Invoke();
            })
            .Append(FadeTo(image, 0, time))
            .AppendCallback(() =>
            {
                m_owner = null;
                holder.afterCallBack?.Invoke();
            });
    }

    /// <summary>
    /// Cancels the running fade without its pending callbacks and clears the screen at once; with an owner, only a
    /// fade that owner started (a panel closing cancels its own opening).
    /// </summary>
    public void DoKillSequence(object? owner = null)
    {
        if (owner != null && m_owner != owner) return;
        m_sq?.Kill();
        m_sq = null;
        m_owner = null;
        m_pendingOpen = null;
        transitionImage.Color = transitionImage.Color.WithAlpha(0);
    }

    private Tween FadeTo(Renderer image, byte alpha, float time) =>
        Node.TweenValue("transitionAlpha", () => image.Color.Alpha, a => image.Color = new SKColor(0, 0, 0, a),
            alpha, time, (a, b, k) => (byte)Math.Round(a + (b - a) * k));
}

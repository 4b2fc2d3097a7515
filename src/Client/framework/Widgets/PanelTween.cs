/*
 * Plays the fade, move and scale tweens of one node together. They are looked up once, at
 * construction, so a tween added later is not driven. Type 0 plays forward and other values play
 * in reverse.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Drives whichever of the fade, move and scale components an object carries as one panel animation.</summary>
public sealed class PanelTween(Node obj)
{
    public readonly TweenAlpha? m_TweenAlpha = obj.GetComponent<TweenAlpha>();
    public readonly TweenPosition? m_TweenPosition = obj.GetComponent<TweenPosition>();
    public readonly TweenScale? m_TweenScale = obj.GetComponent<TweenScale>();

    public void PlayTween(int type = 0, Action? cb = null)
    {
        // Just one tween receives the callback, chosen in the order fade, move, scale, so cb is
        // not run once per tween. It therefore follows that tween's end, even if another lasts
        // longer. With none of the three, cb is never called.
        if (m_TweenAlpha != null) m_TweenAlpha.SetOnFinished(cb);
        else if (m_TweenPosition != null) m_TweenPosition.SetOnFinished(cb);
        else m_TweenScale?.SetOnFinished(cb);
        if (m_TweenAlpha != null)
        {
            m_TweenAlpha.Enabled = true;
            if (type == 0) m_TweenAlpha.PlayForward(); else m_TweenAlpha.PlayReverse();
        }
        if (m_TweenPosition != null)
        {
            m_TweenPosition.Enabled = true;
            if (type == 0) m_TweenPosition.PlayForward(); else m_TweenPosition.PlayReverse();
        }
        if (m_TweenScale != null)
        {
            m_TweenScale.Enabled = true;
            if (type == 0) m_TweenScale.PlayForward(); else m_TweenScale.PlayReverse();
        }
    }

    public void StopTween()
    {
        if (m_TweenAlpha != null) m_TweenAlpha.Enabled = false;
        if (m_TweenPosition != null) m_TweenPosition.Enabled = false;
        if (m_TweenScale != null) m_TweenScale.Enabled = false;
    }
}

/*
 * Fades the node's Group, found or added in OnCreate, between two alphas: both directions go
 * through Play, which jumps to the start alpha and then hands the new tween the stored callback.
 */
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Plays one fade of its object's group between two configured alphas.</summary>
public sealed class TweenAlpha : Component
{
    public float from;
    public float to = 1;
    public float time = 0.1f;
    public bool InitSetting;
    private Action? _callBack;
    private Group _canvasGroup = null!;

    protected override void OnCreate()
    {
        _canvasGroup = Node.GetComponent<Group>() ?? Node.AddComponent<Group>();
        if (InitSetting) Init();
    }

    public void Init() => _canvasGroup.Alpha = from;

    public void PlayForward() => Play(from, to);

    public void PlayReverse() => Play(to, from);

    public void Play(float fromValue, float toValue)
    {
        _canvasGroup.Alpha = fromValue;
        DoCallBack(_canvasGroup.FadeTo(toValue, time));
    }

    /// <summary>
    /// Replaces the earlier callback, or clears it on null, from the next play on; a tween already
    /// started keeps the one it got.
    /// </summary>
    public void SetOnFinished(Action? cb) => _callBack = cb;

    public void DoCallBack(Tween animation)
    {
        if (_callBack != null) animation.OnComplete(_callBack);
    }
}

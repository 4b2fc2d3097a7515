/*
 * Counts frames while shown and writes their average rate to the label. BeShow flips a static flag
 * and the node together, and GMPanel's FPS button reaches it through GetInst.
 */
using System.Globalization;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Gm;

/// <summary>The frame-rate overlay, refreshed at most every half second of real time.</summary>
public sealed partial class ConsolePanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/ConsolePanel";

    /// <summary>
    /// Static, so a panel created later starts in the state the last one was left in.
    /// </summary>
    private static bool _bShow;

    public Label Label = null!;
    private readonly float _fUpdateInterval = 0.5f;
    private double _fLastInterval;
    private int _iFrames;
    private float _fFps;

    public static ConsolePanel? GetInst() => SingleComponent<ConsolePanel>.Current;

    public static bool IsShown => _bShow;

    protected override void OnCreate()
    {
        SingleComponent<ConsolePanel>.Created(this);
        Node.SetActive(_bShow);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<ConsolePanel>.Destroyed(this);
    }

    protected override void OnFirstFrame()
    {
        _fLastInterval = Game.Clock.UnscaledTime;
        _iFrames = 0;
    }

    public void BeShow()
    {
        _bShow = !_bShow;
        Node.SetActive(_bShow);
    }

    protected override void OnFrame()
    {
        if (!_bShow) return;
        _iFrames++;
        // Unscaled time keeps the reading real when GameController sets the clock's scale to 0.
        var now = Game.Clock.UnscaledTime;
        if (now <= _fLastInterval + _fUpdateInterval) return;
        // Divides by the time really elapsed, not the nominal interval: 30 frames in 0.6 s give
        // 50.00.
        _fFps = (float)(_iFrames / (now - _fLastInterval));
        _iFrames = 0;
        _fLastInterval = now;
        Label.Text = string.Format(CultureInfo.InvariantCulture, "FPS:{0:0.00}", _fFps);
    }
}

namespace ThreeTemples.Client.Net;

/// <summary>
/// The network wait cover: it takes the input at once and shows its dimmer and spinner
/// only when the wait lasts a second. The connection hooks show and hide it.
/// </summary>
public sealed class Connecting
{
    public const string TemplatePath = "PrefabUI/Common/Connecting";
    public const float SpinnerDelaySeconds = 1;

    /// <summary>The spinner's turn each frame, in degrees about its own z axis.</summary>
    public const float rot = -3;

    private static Connecting? _inst;
    private readonly ITimedCalls _timers;

    public Connecting(ITimedCalls timers)
    {
        _timers = timers;
        _inst = this;
        SocketHandler.LongConnectExcuteFun = Show;
        SocketHandler.LongSendExcuteFun = Show;
        SocketHandler.LongConnectMsgEnd = ForceHide;
        SocketHandler.ConnectForceHide += ForceHide;
    }

    /// <summary>The cover is up and takes every touch meant for the screens below.</summary>
    public bool IsActive { get; private set; }

    public bool IsSpinnerShown { get; private set; }

    public float SpinnerAngle { get; private set; }

    public static Connecting? GetInst() => _inst;

    public void Show()
    {
        if (IsActive)
        {
            return;
        }

        _Hide();
        IsActive = true;
        _timers.Invoke(_Show, SpinnerDelaySeconds);
    }

    public void Hide() => ForceHide();

    public void ForceHide()
    {
        _timers.Cancel(_Show);
        IsActive = false;
    }

    /// <summary>Once a frame.</summary>
    public void Update()
    {
        if (IsActive && IsSpinnerShown)
        {
            SpinnerAngle += rot;
        }
    }

    public void Destroy()
    {
        SocketHandler.ConnectForceHide -= ForceHide;
        if (_inst == this)
        {
            _inst = null;
        }
    }

    private void _Show() => IsSpinnerShown = true;

    private void _Hide() => IsSpinnerShown = false;
}

using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class PlatformBridgeTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly RecordingEntry _entry;
    private readonly CommunicateWithJava _bridge;

    public PlatformBridgeTests()
    {
        _entry = _engine.Scene.AddRoot("ApplicationEntry").AddComponent<RecordingEntry>();
        _bridge = _engine.Scene.AddRoot("Communicate").AddComponent<CommunicateWithJava>();
        _engine.Scene.AddRoot("Net").AddComponent<SocketHandler>().Init(2);
    }

    public void Dispose()
    {
        (RoleData.Account, RoleData.Token, ApplicationEntryBase.isSwitchAccount) = (null, null, false);
        PlatformBase.sdkInterface = new SDKInterfaceBase();
        _engine.Dispose();
    }

    private sealed class RecordingEntry : ApplicationEntryBase
    {
        public int Exits, Returns;

        public override void OnConfigLoadEnd() { }

        protected override void Exit() => Exits++;

        protected override void LeaveToLoginScene() => Returns++;
    }

    private sealed class Activity(params (string Method, object Answer)[] answers) : IJavaObject
    {
        public readonly List<(string Method, object[] Args)> Calls = [];

        public void Call(string method, params object[] args) => Calls.Add((method, args));

        public T Call<T>(string method, params object[] args)
        {
            Call(method, args);
            return (T)answers.Single(a => a.Method == method).Answer;
        }
    }

    [Theory]
    [InlineData("OnChannelExit", 1, 0)]
    [InlineData("OnLogout", 1, 0)]
    [InlineData("OnLogoutSuccess", 0, 1)]
    [InlineData("OnInitSuccess", 0, 0)]
    [InlineData("OnPayFailed", 0, 0)]
    [InlineData("NoSuchAnswer", 0, 0)]
    public void Exit_and_logout_answers_leave_through_the_entry(string method, int exits, int returns)
    {
        _bridge.OnMessage(method, "");
        Assert.Equal((exits, returns), (_entry.Exits, _entry.Returns));
    }

    [Fact]
    public void A_login_answer_keeps_the_token_and_opens_the_main_connection()
    {
        var (connects, before) = (0, SocketHandler.LongConnectExcuteFun);
        SocketHandler.LongConnectExcuteFun = () => connects++;
        RoleData.Account = "typed";
        _bridge.OnMessage(nameof(CommunicateWithJava.OnLoginSuccess), "uid|sign|time");
        SocketHandler.LongConnectExcuteFun = before;
        Assert.Equal(("", "uid|sign|time", 1, "uid"), (RoleData.Account, RoleData.Token, connects, ApplicationConst.sSDK));
    }

    [Fact]
    public void A_switched_account_returns_to_the_login_marked_to_log_in_at_once()
    {
        _bridge.OnMessage(nameof(CommunicateWithJava.OnSwitchAccountSuccess), "new|token");
        Assert.Equal((true, "", "new|token", 1, "new"), (ApplicationEntryBase.isSwitchAccount, RoleData.Account, RoleData.Token, _entry.Returns, ApplicationConst.sSDK));
        _bridge.ExitOk(null, 0);
        Assert.Equal(1, _entry.Exits);
    }

    [Fact]
    public void The_desktop_answers_its_own_start_and_takes_nothing_over()
    {
        PlatformBase.Init();
        var desktop = Assert.IsType<SDKInterfaceDesktop>(PlatformBase.sdkInterface);
        desktop.OnInit();
        Assert.False(desktop.OnLogin("any") || desktop.OnExit() || desktop.OnSwitchAccount() || desktop.CloseApp());
    }

    [Fact]
    public void The_android_bridge_calls_the_activity_in_the_argument_order_it_expects()
    {
        var activity = new Activity(("GetIdfa", "ad-id|vendor-id"), ("onExit", true));
        _bridge.m_AJObj = activity;
        PlatformBase.Init();
        var android = Assert.IsType<SDKInterfaceAndroid>(PlatformBase.sdkInterface);

        var (idfa, idfv) = ("-1", "-1");
        android.SetIdfa(ref idfa, ref idfv);
        Assert.Equal(("ad-id", "vendor-id"), (idfa, idfv));
        Assert.True(android.OnExit());
        Assert.True(android.OnPay("7", "gems_60", "60 gems", 1, "acc", "100001", "Ayla", "", "Dawn"));
        android.OnBuyEvent("trade", (string trade, out string diamond, out int price) => (diamond, price) = (trade + "-60", 6));

        var pay = activity.Calls.Single(c => c.Method == "onPay").Args;
        Assert.Equal(new object[] { "gems_60", "60 gems", 1, "acc", "100001", "Ayla" }, pay[..6]);
        var order = ((string)pay[6]).Split('|');
        Assert.Equal((36, "", "7", "100001"), (order[0].Length, order[1], order[2], order[3]));
        Assert.Equal(new object[] { "trade-60", 6 }, activity.Calls.Single(c => c.Method == "onBuyEvent").Args);
    }

    [Fact]
    public void An_idfa_answer_without_two_parts_keeps_the_preset_values()
    {
        var android = new SDKInterfaceAndroid(new Activity(("GetIdfa", "only-one")));
        var (idfa, idfv) = ("-1", "-1");
        android.SetIdfa(ref idfa, ref idfv);
        Assert.Equal(("-1", "-1"), (idfa, idfv));
    }
}

using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>The road from the login screen to the main screen and back, clicked and typed as a player would.</summary>
public sealed class SignIn(Xdo xdo, string window, GameRun game)
{
    /// <summary>The password the benchmark account is made with.</summary>
    public const string Password = "bench-temple-1";

    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(40);
    private static readonly Vector2 LoginButton = new(960, 914), AccountField = new(960, 562), PasswordField = new(960, 670);
    private static readonly Vector2 NoticeOk = new(960, 748), GmLogout = new(960, 690);

    /// <summary>Waits for the login screen and for its panel to settle.</summary>
    public void WaitLoginScreen()
    {
        game.WaitForScene("LoginScene", SceneTimeout);
        Thread.Sleep(3000);
    }

    /// <summary>A new player: the account form, then the welcome notice.</summary>
    public void FirstLogin()
    {
        xdo.Click(window, LoginButton);
        Thread.Sleep(800);
        xdo.Click(window, AccountField);
        xdo.Type(StandInRun.Account);
        xdo.Click(window, PasswordField);
        xdo.Type(Password);
        xdo.Click(window, LoginButton);
        WaitMainScreen();
        xdo.Click(window, NoticeOk);
        Thread.Sleep(1500);
    }

    /// <summary>A returning player: the account is remembered and one press logs in.</summary>
    public void ReturningLogin()
    {
        xdo.Click(window, LoginButton);
        WaitMainScreen();
    }

    /// <summary>Back to the login screen through the GM panel's logout.</summary>
    public void Logout()
    {
        xdo.Key("ctrl+shift+g");
        Thread.Sleep(800);
        xdo.Click(window, GmLogout);
        WaitLoginScreen();
    }

    private void WaitMainScreen()
    {
        game.WaitForScene("MainScene", SceneTimeout);
        Thread.Sleep(3000);
    }
}

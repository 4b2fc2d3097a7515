using System.Numerics;

namespace ThreeTemples.Benchmarks.Window;

/// <summary>The road from the login screen to the main screen and back, clicked and typed as a player would.</summary>
public sealed class SignIn(Xdo xdo, string window, GameRun game)
{
    /// <summary>The password the benchmark account is made with.</summary>
    public const string Password = "bench-temple-1";

    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(40);
    private static readonly Vector2 LoginButton = new(960, 914), AccountField = new(960, 562), PasswordField = new(960, 670);
    private static readonly Vector2 NoticeOk = new(960, 748), GmLogout = new(960, 648);
    private static readonly Vector2 DayRewardClaim = new(960, 770), DayRewardClose = new(1548, 340);

    /// <summary>Waits for the login screen and for its panel to settle.</summary>
    public void WaitLoginScreen()
    {
        Expect(game.WaitForScene("LoginScene", SceneTimeout), "the login screen");
        Thread.Sleep(3000);
        xdo.Focus(window);
    }

    /// <summary>A new player: the account form, then the welcome notice.</summary>
    public void FirstLogin(string account = StandInRun.Account)
    {
        xdo.Click(window, LoginButton);
        Thread.Sleep(800);
        // A field takes typing from the frame after it was pressed, so each press is given a moment.
        xdo.Click(window, AccountField);
        Thread.Sleep(400);
        xdo.Type(account);
        xdo.Click(window, PasswordField);
        Thread.Sleep(400);
        xdo.Type(Password);
        xdo.Click(window, LoginButton);
        WaitMainScreen();
        xdo.Click(window, NoticeOk);
        Thread.Sleep(1500);
    }

    /// <summary>The day's sign-in reward, which greets a new account over the main screen: claimed, and its box closed.</summary>
    public void ClaimDayReward()
    {
        xdo.Focus(window);
        Thread.Sleep(2000);
        xdo.Click(window, DayRewardClaim);
        Thread.Sleep(2500);
        xdo.Click(window, DayRewardClose);
        Thread.Sleep(4000);
    }

    /// <summary>A returning player: the account is remembered and one press logs in.</summary>
    public void ReturningLogin()
    {
        // The login panel takes no press while it slides in, which a loaded machine can stretch past the settling
        // wait; a press that did not start the login is made again.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            xdo.Click(window, LoginButton);
            if (game.WaitForScene("MainScene", TimeSpan.FromSeconds(15))) break;
        }
        WaitMainScreen();
    }

    /// <summary>Back to the login screen through the GM panel's logout.</summary>
    public void Logout()
    {
        // A welcome notice that came late would sit over the panel, and the panel ignores the chord while a cover is
        // still closing, so the notice's button is pressed (an empty spot of the main screen otherwise) and the panel asked again.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            xdo.Click(window, NoticeOk);
            Thread.Sleep(600);
            xdo.Focus(window);
            xdo.Key("ctrl+shift+g");
            Thread.Sleep(1200);
            xdo.Click(window, GmLogout);
            if (game.WaitForScene("LoginScene", TimeSpan.FromSeconds(10))) break;
        }
        WaitLoginScreen();
    }

    private void WaitMainScreen()
    {
        Expect(game.WaitForScene("MainScene", SceneTimeout), "the main screen");
        Thread.Sleep(3000);
        xdo.Focus(window);
    }

    private static void Expect(bool shown, string what)
    {
        if (!shown) throw new TimeoutException($"the game never showed {what}");
    }
}

using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

/// <summary>The next start of the orders test: the order left in the file is resent when the main screen opens and confirmed once more, without a second credit.</summary>
public sealed class OrdersResendWalk : Playthrough
{
    public const string Name = "orders-resend", DiamondsVariable = "TT_ORDERS_DIAMONDS";

    protected override string? PersistentFolder => Environment.GetEnvironmentVariable(OrdersCrashWalk.FolderVariable);

    protected override void Run()
    {
        if (PayData.Instance.ReadOrderData() is not { Count: 1 }) throw new PlaythroughFailure("the next start does not find the order");
        // The intro film plays on the first start only.
        WaitUntil(() => FindShown("VideoPanel") != null || Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) != null, "the film or the login", 20);
        if (FindShown("VideoPanel") != null) Click("Skip");
        WaitUntil(() => Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        Idle(0.6f);
        Click("LoginBtn");
        WaitUntil(() => FindShown("AccountPanel") != null || FindShown("MainPanel") != null, "the account form or the main screen", 20);
        if (FindShown("AccountPanel") != null)
        {
            TypeInto("Account", StandInProcess.GmAccount);
            TypeInto("Password", StandInProcess.GmPassword);
            Click("LoginBtn");
        }
        WaitShown("MainPanel", 40);
        WaitUntil(() => PayData.Instance.ReadOrderData() is { Count: 0 }, "the resent order's confirmation", 20);
        var expected = int.Parse(Environment.GetEnvironmentVariable(DiamondsVariable) ?? "-1", System.Globalization.CultureInfo.InvariantCulture);
        if (RoleData.Diamond != expected) throw new PlaythroughFailure($"the resent order left {RoleData.Diamond} diamonds, not {expected}");
        // The day's notice and sign-in were seen on the first start; the main screen settles by itself.
        Idle(2);
        WaitCoverDown();
    }
}

using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Modes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// A friendly match through a lost network, which the client rejoins by itself without calling the match off, and a
// server restart, after which the battle cannot be joined again and ends on the client.
public sealed partial class KeepsFaithPlaythrough
{
    /// <summary>What the battle server answers a relogin it will not seat, and what the client then says.</summary>
    private const string CannotJoinKey = "15007", NotRejoinedKey = "15031", LostToRestartKey = "15203";

    private void LostConnections()
    {
        var standIn = OwnStandIn ?? throw new PlaythroughFailure("the walk needs a stand-in of its own");
        OpenFriendlyBox();
        var bm = StartFriendlyFromBox(3);
        Idle(0.6f);

        // Both connections go at once, as on a lost network; the stand-in keeps running.
        var panel = BattleMainPanel.GetInst();
        CutConnection(standIn.Addresses.GamePort);
        CutConnection(standIn.Addresses.BattlePort);
        WaitUntilReal(() => BattleMainPanel.GetInst() is { } now && now != panel || Box() != null, "the board rebuilt after both connections were cut", 60);
        if (Box() is { } refused)
            throw new PlaythroughFailure($"after a lost network the battle was not rejoined: \"{refused.UIContent.Text}\"");
        WaitCoverDown();
        if (BattleManager.GetInst() != bm) throw new PlaythroughFailure("the rejoin made a second battle instead of rebuilding this one");
        WaitOwnTurn(bm);
        Idle(1);
        Shot("faith-rejoined");

        // The stand-in stops and comes back on its data: the battle it held is gone and cannot be joined again.
        if (!standIn.StartAgain(TimeSpan.FromSeconds(20), out var why)) throw new PlaythroughFailure(why);
        WaitUntilReal(() => BattleManager.GetInst() == null && Box() != null, "the battle that cannot be rejoined to end on the client", 60);
        var box = Box()!;
        // The stand-in tells a player whose battle it lost to its restart so; a battle refused otherwise says that it
        // could not be rejoined.
        if (box.UIContent.Text != ConfigData.GetStaticText(NotRejoinedKey) && box.UIContent.Text != ConfigData.GetStaticText(LostToRestartKey))
            throw new PlaythroughFailure($"the battle that cannot be rejoined ended with \"{box.UIContent.Text}\" and not its reason");
        if (box.UIContent.Text == ConfigData.GetStaticText(CannotJoinKey))
            throw new PlaythroughFailure("the battle that cannot be rejoined left only the battle server's refusal");
        Idle(0.6f);
        Shot("faith-not-rejoined");
        WaitCoverDown();
        Click("MessageBox/Frame/Body/OK");
        WaitUntil(() => Box() == null, "the box closing");
        WaitShown("MainPanel", 10);
        WaitCoverDown();
        Idle(1);
        Shot("faith-main-after-restart");
        // The main screen works: its Play button opens the deck choice.
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName, 10);
        WaitCoverDown();
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
    }

    private static MsgBoxPanel? Box() => FindShown("MessageBox")?.GetComponent<MsgBoxPanel>();
}

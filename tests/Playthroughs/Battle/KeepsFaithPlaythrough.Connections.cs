using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Modes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// A robot battle lost to a server restart, which ends on the client with one word of why; and a friendly match
// through a lost network, which the client rejoins by itself without calling the match off.
public sealed partial class KeepsFaithPlaythrough
{
    /// <summary>The stand-in's word for a battle its restart called off, and the client's and the battle server's plainer ones.</summary>
    private const string LostToRestartKey = "15203", NotRejoinedKey = "15031", CannotJoinKey = "15007";

    private void LostToRestart()
    {
        var standIn = OwnStandIn ?? throw new PlaythroughFailure("the walk needs a stand-in of its own");
        var bm = StartRobotBattleFromMain();
        Click("OKBtn");
        WaitOwnTurn(bm);
        Idle(0.6f);

        // The stand-in stops under the battle and comes back on its data; the client reconnects by itself.
        if (!standIn.StartAgain(TimeSpan.FromSeconds(20), out var why)) throw new PlaythroughFailure(why);
        WaitUntilReal(() => BattleManager.GetInst() == null && Box() != null, "the battle lost to the restart to end on the client", 60);
        // Whatever else comes in from either connection shows by now.
        Idle(2);
        var boxes = Boxes();
        if (boxes.Count != 1)
            throw new PlaythroughFailure($"the battle lost to the restart was said in {boxes.Count} boxes: {string.Join(" | ", boxes.Select(b => $"\"{b.UIContent.Text}\""))}");
        var said = boxes[0].UIContent.Text;
        if (said != ConfigData.GetStaticText(LostToRestartKey))
        {
            var plainer = said == ConfigData.GetStaticText(NotRejoinedKey) || said == ConfigData.GetStaticText(CannotJoinKey) ? " (not why)" : "";
            throw new PlaythroughFailure($"the battle lost to the restart ended with \"{said}\"{plainer}");
        }
        WaitCoverDown();
        Shot("faith-lost-to-restart");
        Click("MessageBox/Frame/Body/OK");
        WaitUntil(() => Box() == null, "the box closing");
        // Nothing brings it back: not a later message, not a second login.
        Idle(3);
        if (Box() is { } again) throw new PlaythroughFailure($"after its OK a box came back: \"{again.UIContent.Text}\"");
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
        Idle(0.8f);
    }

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
    }

    private static MsgBoxPanel? Box() => FindShown("MessageBox")?.GetComponent<MsgBoxPanel>();

    /// <summary>Every message box open now, shown or stacked under another.</summary>
    private static List<MsgBoxPanel> Boxes() =>
    [
        .. Engine.Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.Descendants())
            .Where(n => !n.IsDestroyed && n.ActiveInHierarchy && n.Name == "MessageBox")
            .Select(n => n.GetComponent<MsgBoxPanel>()).OfType<MsgBoxPanel>(),
    ];
}

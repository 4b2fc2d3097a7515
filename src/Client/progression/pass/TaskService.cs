/*
 * Decodes the server's task and sign-in messages and turns them into UI events. ProcessMessage
 * takes the leading byte as the message kind, and the chosen handler reads the rest from the same
 * buffer. The buffer's position is shared by all these reads, so every field must be read in its
 * order, including those whose value is dropped. Task data goes to TaskPanel through UITask
 * events; sign-in results go to the sign-in panel and the award chain.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Module 6: the task list, one changed task, the sign-in notice and the sign-in claim.</summary>
public sealed class TaskService : IService
{
    public const int QUEST_INFO_SYNC = 1, QUEST_INFO_SINGLE_SYNC = 2, SIGNIN_INFO_SYNC = 3, RECEIVE_SIGNIN_RET = 4;
    public const int FirstWinIndex = 5;
    public const string SignInPanel = "SignInTaskPanel";

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        // A kind without a case is ignored and the rest of its bytes stay unread.
        switch (buff.readByte())
        {
            case QUEST_INFO_SYNC: TaskList(buff); break;
            // This message is read without a countdown, even for the first win, so taskLeftTime
            // stays 0.
            case QUEST_INFO_SINGLE_SYNC: GameEventMgr.GetInstance().DispatchUIEvent(UITask.UpdateSingleTask, ReadTask(buff, false)); break;
            case SIGNIN_INFO_SYNC: SignInNotice(buff); break;
            case RECEIVE_SIGNIN_RET: SignInClaimed(buff); break;
        }
    }

    private static void TaskList(ByteBuffer buff)
    {
        var tasks = new Dictionary<int, TaskInfo>();
        var n = buff.readByte();
        for (var i = 0; i < n; i++)
        {
            var task = ReadTask(buff, true);
            // If a slot comes twice, the later entry wins.
            tasks[task.taskIndex] = task;
            // The countdown goes out during the loop, before UpdateAllTask. The cast is unchecked:
            // a value beyond the int range wraps instead of throwing.
            if (task.taskIndex == FirstWinIndex)
                GameEventMgr.GetInstance().DispatchUIEvent(UITask.UpdateTaskLeftTime, unchecked((int)task.taskLeftTime));
        }
        GameEventMgr.GetInstance().DispatchUIEvent(UITask.UpdateAllTask, tasks);
    }

    private static TaskInfo ReadTask(ByteBuffer buff, bool withCountdown)
    {
        // The initialisers run in the order written, which is the order of the fields in the
        // buffer; rearranging them would misread the message.
        var task = new TaskInfo { taskIndex = buff.readByte(), taskId = buff.readInt(), processVal = buff.readInt(), taskState = buff.readByte() };
        if (withCountdown && task.taskIndex == FirstWinIndex) task.taskLeftTime = buff.readLong();
        return task;
    }

    private static void SignInNotice(ByteBuffer buff)
    {
        var show = buff.readBoolean();
        var day = buff.readInt();
        buff.readUTF();
        var events = GameEventMgr.GetInstance();
        // During the guide the box is not opened and no sign-in is sent.
        if (!NewbieMgr.IsInGuide)
        {
            if (show)
            {
                // The box belongs to the hub: an answer that comes after the player went on waits for the hub's return.
                MainPanel.WhenOnScreen(() =>
                {
                    UIMgr.GetInstance()?.Open(SignInPanel, 0, -1);
                    events.DispatchUIEvent(UISignInPanel.ShowPanel, day);
                });
            }
            else
            {
                // With no box to show, the battle pass is told of the sign-in straight away.
                SendBattlePassSign();
            }
        }
        // Stands outside the branches so that the cover goes away in every case, even while the
        // box still waits for the hub.
        events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private static void SignInClaimed(ByteBuffer buff)
    {
        // Skipped to reach the count of rewards that follows.
        buff.readInt();
        var drops = new List<DropItem>();
        var n = buff.readByte();
        for (var i = 0; i < n; i++)
            drops.Add(new DropItem { type = buff.readInt(), name = buff.readUTF(), count = buff.readInt(), convertGold = buff.readInt() });
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UICoverPanel.HideUI);
        // The rewards are handed to the award chain before the event below asks for the award
        // panel.
        AwardPanelMgr.GetInst().AnalysisDropList(drops, TaskTexts.SignInRewards);
        events.DispatchUIEvent(UISignInPanel.ShowAwardPanel);
    }

    /// <summary>Tells the battle pass that the player signed in today.</summary>
    public static void SendBattlePassSign() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BATTLEPASS_SIGN, [true]);
}

using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

/// <summary>
/// What brings a player back each day: the sign-in offered after the first login of the day and its reward, then
/// the tasks screen with its four rows, the first win and the arena task, and a task swapped by a refresh.
/// </summary>
public sealed class ProgressionPlaythrough : Playthrough
{
    protected override void Run()
    {
        SignIn();
        ClaimDailySignIn("sign-in");
        Tasks();
    }

    private void SignIn()
    {
        WaitShown("VideoPanel", 5);
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(Client.Framework.Scenes.SceneNames.Login) != null, "the login scene loading", 20);
        WaitShown("LoginBtn", 30);
        Idle(0.6f);
        Click("LoginBtn");
        WaitShown("AccountPanel");
        TypeInto("Account", "pilgrim");
        TypeInto("Password", "dawn-road");
        Click("LoginBtn");
        WaitShown("MainPanel", 40);
        WaitShown("NoticePanel", 10);
        Click("EnterBtn");
        WaitUntil(() => Find("NoticePanel") == null, "the notice going away");
    }

    private void Tasks()
    {
        Click("TaskBtn");
        WaitShown(TaskPanel.TypeName);
        WaitShown("DailyTaskPanel");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the tasks arriving");
        Idle(1);
        Shot("tasks");
        var row = Shown("TaskItem");
        var before = row.GetComponent<TaskItem>()!.TaskNameTxt.Text;
        var refreshes = RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount);
        Click("TaskItem/Body/RefreshBtn");
        WaitUntil(() => RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount) == refreshes - 1, "the refresh being spent");
        Idle(2.2f);
        if (row.GetComponent<TaskItem>()!.TaskNameTxt.Text == before)
            throw new PlaythroughFailure($"the refreshed row still shows {before}");
        Shot("tasks-refreshed");
        Click("BackBtn");
        WaitUntil(() => FindShown(TaskPanel.TypeName) == null, "the tasks screen closing");
        WaitShown("MainPanel");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the main screen taking over");
        Idle(0.5f);
    }
}

using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs;

/// <summary>The start of the game: logo, intro film, login backdrop, and the common boxes and lines over it.</summary>
public sealed class StartPlaythrough : Playthrough
{
    protected override void Run()
    {
        Idle(1.2f);
        Shot("logo");
        WaitShown("VideoPanel", 5);
        Idle(2.5f);
        Shot("film");
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(SceneNames.Login) != null, "the login scene loading");
        WaitShown("LoginBackground");
        Idle(0.5f);
        Shot("login-backdrop");

        // The common boxes, as features raise them: each layout, then closed by its own button.
        MsgBoxPanel.ShowMsgBox("", Say("The server list is up to date.", "服务器列表已是最新。"), UIBtnType.OnlyOK);
        Idle(0.4f);
        Shot("message-ok");
        Click("OK");
        WaitGone("MessageBox");
        MsgBoxPanel.ShowMsgBox(Say("Leave", "离开"), Say("Do you want to leave the game?", "确定要退出游戏吗？"), UIBtnType.AllBtn);
        Idle(0.4f);
        Shot("message-both");
        Click("Cancel");
        WaitGone("MessageBox");
        MsgBoxPanel.ShowMsgBox("", Say("This notice can only be dismissed.", "此通知只能关闭。"), UIBtnType.OnlyCancel);
        Idle(0.4f);
        Shot("message-cancel");
        Click("Cancel");
        WaitGone("MessageBox");
        PopWarning.GetInst()!.Show(Say("Not enough gold.", "金币不足。"));
        Idle(0.4f);
        Shot("warning");
        Idle(2.5f);

        // The flight into the islands leads to the main scene behind the loading bar.
        LoginBackground.GetInst()!.PlayAnim();
        WaitShown("Percent", 5);
        Idle(0.3f);
        Shot("loading");
    }

    private string Say(string english, string chinese) => Language == "en" ? english : chinese;
}

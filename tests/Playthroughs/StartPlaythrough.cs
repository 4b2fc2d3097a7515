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
        MsgBoxPanel.ShowMsgBox("", "A message with one button.", UIBtnType.OnlyOK);
        Idle(0.4f);
        Shot("message-ok");
        Click("OK");
        Idle(0.5f);
        MsgBoxPanel.ShowMsgBox("Leave", "A question with two answers.", UIBtnType.AllBtn);
        Idle(0.4f);
        Shot("message-both");
        Click("Cancel");
        Idle(0.5f);
        MsgBoxPanel.ShowMsgBox("", "A notice that can only be dismissed.", UIBtnType.OnlyCancel);
        Idle(0.4f);
        Shot("message-cancel");
        Click("Cancel");
        Idle(0.5f);
        PopWarning.GetInst()!.Show(Language == "en" ? "Not enough gold." : "金币不足。");
        Idle(0.4f);
        Shot("warning");
        Idle(2.5f);

        // The flight into the islands leads to the main scene behind the loading bar.
        LoginBackground.GetInst()!.PlayAnim();
        WaitShown("Percent", 5);
        Idle(0.3f);
        Shot("loading");
    }
}

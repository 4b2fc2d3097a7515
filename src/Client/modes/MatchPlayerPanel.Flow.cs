/*
 * Runs the match screen's motion and its buttons, between the moment ShowDeck places the deck copy
 * and the moment the panel closes. Arrive flies the copy in and then starts the entry clips;
 * OnCloseButton plays the exit clips, and FlyBack returns the copy and closes the panel. The
 * toggle handlers keep the chosen mode in m_ePVPMode and DataManager and send it to the server,
 * and OnMatch acts on that mode.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Modes;

// The deck's flight in and out, the two mode toggles and the match and close buttons.
public sealed partial class MatchPlayerPanel
{
    private static Client2ServerList Commands => Client2ServerList.GetInst();

    private void Arrive()
    {
        // ShowDeck must have set the copy and its start position before this runs.
        var copy = m_cardGroupObject!;
        copy.NewSequence()
            .Append(copy.TweenPosition(CardGroupItemRoot.Position, FlyInSeconds))
            .Join(copy.TweenScale(SlotScale, FlyInSeconds))
            .OnComplete(() =>
            {
                if (m_ePVPMode == PVPModeEnum.LadderMode) LadderInfoPanelAnim.Play(ClipLadderIn);
                ModePanelAnim.Play(ClipModeIn);
                MatchBtnAnim.Play(ClipOpen);
                // Closing becomes possible about 0.57 seconds after the start: 0.07 of flight and
                // 0.5 of delay.
                Call(EnableClose, CloseDelay);
            });
    }

    private void EnableClose()
    {
        CancelCall(EnableClose);
        CloseBtn.Interactable = true;
    }

    private void OnLadderToggle(bool on)
    {
        AudioManager.GetInst()?.PlayUI("ladder004");
        // The chosen toggle can't be clicked again; the call with false only frees it.
        PvpModeTog.Interactable = !on;
        if (!on) return;
        m_ePVPMode = DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode;
        // False while ShowDeck sets the first mode, when Arrive plays the entry clip instead.
        if (bInitPlayLadderAnim)
        {
            LadderInfoPanelAnim.Stop();
            LadderInfoPanelAnim.Play(ClipLadderIn1);
        }
        LadderInfoCom.InitLadderInfo();
        CommonCommand.ExecuteLongMain(Commands.C2S_SET_PVP_MODE, [(byte)PVPModeEnum.LadderMode]);
    }

    private void OnRelaxToggle(bool on)
    {
        AudioManager.GetInst()?.PlayUI("ladder004");
        RelaxModeTog.Interactable = !on;
        if (!on) return;
        m_ePVPMode = DataManager.Instance.ePVPMode = PVPModeEnum.RelaxMode;
        if (bInitPlayLadderAnim)
        {
            LadderInfoPanelAnim.Stop();
            LadderInfoPanelAnim.Play(ClipLadderOut1);
        }
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        // The send waits 0.3 seconds under the cover, so no other choice can be clicked before
        // SendRelaxMode lifts it.
        Call(SendRelaxMode, RelaxSendDelay);
    }

    private void SendRelaxMode()
    {
        CancelCall(SendRelaxMode);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        CommonCommand.ExecuteLongMain(Commands.C2S_SET_PVP_MODE, [(byte)m_ePVPMode]);
    }

    private void OnMatch()
    {
        AudioManager.GetInst()?.PlayUI("ladder002");
        switch (m_ePVPMode)
        {
            case PVPModeEnum.RelaxMode or PVPModeEnum.LadderMode:
                // Both buttons stay off until a SetMatchBtnEnabled event turns them on again.
                CloseBtn.Interactable = false;
                MatchPlayerBtn.Interactable = false;
                UIMgr.GetInstance()?.Open(SearchingPanel.TypeName);
                CommonCommand.ExecuteLongMain(Commands.C2S_LOGIN_PVP_REQUEST, [m_cardGroupId, (byte)m_ePVPMode]);
                break;
            case PVPModeEnum.FriendlyMode:
                CommonCommand.ExecuteLongMain(Commands.C2S_FRIEND_FIGHT_READY, [m_cardGroupId]);
                break;
        }
    }

    private void OnCloseButton()
    {
        AudioManager.GetInst()?.PlayUI("ladder007");
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        MatchBtnAnim.Play(ClipClose);
        ModePanelAnim.Play(ClipModeOut);
        // In the other modes the standing is not on view, so it has nothing to fade.
        if (m_ePVPMode == PVPModeEnum.LadderMode) LadderInfoPanelAnim.Play(ClipLadderOut);
        Call(FlyBack, CloseDelay);
    }

    private void FlyBack()
    {
        CancelCall(FlyBack);
        var copy = m_cardGroupObject!;
        copy.NewSequence()
            .Append(copy.TweenPosition(m_initPos, FlyOutSeconds))
            .Join(copy.TweenScale(1, FlyOutSeconds))
            .OnComplete(() =>
            {
                // Closing waits for the flight's end, and the cover is lifted only then.
                UIMgr.GetInstance()?.Close(TypeName);
                Events.DispatchUIEvent(UICoverPanel.HideUI);
            });
    }
}

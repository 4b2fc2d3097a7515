/*
 * Offers the reward of a won adventure battle as a chest that has to be claimed. GetInst returns
 * the single live box, loading it when there is none, and Show reveals it and schedules
 * OfferButton. A click goes to OnClaim, which plays the out clip under the cover, and Claimed then
 * hides the box and sends ReceiveAward. The box is hidden rather than destroyed, so it can be
 * shown again.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The glowing box a won adventure battle offers over its result; claiming it lets the adventure show the awards.</summary>
public sealed partial class AdventureAwardBoxPanel : Component
{
    public const string TemplatePath = GloablDefine.MainUIPath + "Adventure/AdventureAwardBoxPanel";
    public const string ClipIn = "GetAwardBtn_In", ClipOut = "GetAwardBtn_Out";

    public ClipPlayer m_Anim = null!;
    public Button GetAwardBtn = null!;
    public Node EftUIJJCWinRecordRewardsLight = null!;
    public Label caption = null!;
    private Node _ownObject = null!;

    public static AdventureAwardBoxPanel? GetInst()
    {
        // Relies on the new box registering itself in OnCreate during the load; the result is null
        // if none has registered by the return.
        if (SingleComponent<AdventureAwardBoxPanel>.Current == null) ResourceLoader.LoadAssetAndInstantiate(TemplatePath, SceneLoaderMain.GetInst()?.guideUIRoot);
        return SingleComponent<AdventureAwardBoxPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<AdventureAwardBoxPanel>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
        // Hides the holder of the claim button, so that Show brings up the chest and light alone
        // and the button waits for OfferButton.
        m_Anim.Node.SetActive(false);
        GetAwardBtn.OnClick += OnClaim;
    }

    protected override void OnDestroyed() => SingleComponent<AdventureAwardBoxPanel>.Destroyed(this);

    public void Show(bool visible)
    {
        // Passing false does nothing and does not hide a box on screen; hiding happens in Claimed.
        if (!visible) return;
        caption.Text = AdventureTexts.Get(AdventureTexts.ClaimAward);
        AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCWinRecordRewardsLight");
        EftUIJJCWinRecordRewardsLight.SetActive(true);
        _ownObject.SetActive(true);
        // The light has one second to itself before the button replaces it.
        Call(OfferButton, 1f);
    }

    private void OfferButton()
    {
        CancelCall(OfferButton);
        AudioManager.GetInst()?.PlayUI("jjms003");
        m_Anim.Node.SetActive(true);
        m_Anim.Play(ClipIn);
        EftUIJJCWinRecordRewardsLight.SetActive(false);
    }

    private void OnClaim()
    {
        // The cover stays up from the click until Claimed removes it, which spans the out clip.
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        m_Anim.Play(ClipOut);
        Call(Claimed, 0.2f);
    }

    private void Claimed()
    {
        CancelCall(Claimed);
        // Box and button holder both return to their hidden starting state before the awards are
        // asked for, so the next Show begins as the first did.
        _ownObject.SetActive(false);
        m_Anim.Node.SetActive(false);
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.ReceiveAward);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
    }
}

using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A single card on offer after a win; its button takes it into the run deck.</summary>
public sealed class SelectIntensifyItem : Component
{
    public Button selectBtn = null!;
    public int position;
    public IntensifyCardItem intensifyCardItem = null!;
    public Node eftUIElementBorn = null!, eftUIElementDisappear = null!, cardTailEndTran = null!, trailRoot = null!;

    protected override void OnCreate() => selectBtn.OnClick += OnPick;

    public void SetData(int index)
    {
        selectBtn.Node.SetActive(false);
        intensifyCardItem.slot.SetActive(false);
        var offer = AdventureData.Ins.GetSelectIntensifyInfos()[index];
        position = offer.Position;
        intensifyCardItem.InitUI(offer.CardId);
        intensifyCardItem.HideCardCount();
        Call(ComeIn, 0.3f);
    }

    private void ComeIn()
    {
        CancelCall(ComeIn);
        eftUIElementBorn.SetActive(true);
        Call(ShowFace, 0.1f);
        Call(HideBorn, 1.3f);
    }

    private void ShowFace()
    {
        CancelCall(ShowFace);
        selectBtn.Node.SetActive(true);
        intensifyCardItem.slot.SetActive(true);
    }

    private void HideBorn()
    {
        CancelCall(HideBorn);
        eftUIElementBorn.SetActive(false);
    }

    private void OnPick()
    {
        SelectIntensifyPanel.selectIntensifyElementPosition = position;
        selectBtn.Interactable = false;
        PlayOutEft();
        Call(FlyTrail, 0.4f);
        Call(OthersOut, 1f);
        Call(Send, 1.3f);
    }

    public void PlayOutEft()
    {
        eftUIElementDisappear.SetActive(true);
        Call(HideFace, 0.15f);
        Call(HideDisappear, 0.8f);
    }

    private void HideFace()
    {
        CancelCall(HideFace);
        selectBtn.Node.SetActive(false);
        intensifyCardItem.slot.SetActive(false);
    }

    private void HideDisappear()
    {
        CancelCall(HideDisappear);
        eftUIElementDisappear.SetActive(false);
    }

    private void FlyTrail()
    {
        CancelCall(FlyTrail);
        AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCTrail");
        ArenaLook.Trail(trailRoot, Node.Position, cardTailEndTran.Position, () => GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.ShowTextEff), 0.5f);
    }

    private void OthersOut()
    {
        CancelCall(OthersOut);
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.PlayIntensifyElementEft);
    }

    private void Send()
    {
        CancelCall(Send);
        selectBtn.Interactable = true;
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_INTENSIFY, [position]);
    }
}

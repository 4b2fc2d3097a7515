using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A card set on offer after a win: its name and its cards, one row a copy; its button takes it into the run deck.</summary>
public sealed class SelectIntensifyGroupItem : Component
{
    public Node groupBg = null!;
    public Button selectBtn = null!;
    public Label groupNameTxt = null!;
    public Node eftUICardSetBorn = null!, eftUICardSetDisappear = null!, cardTailEndTran = null!, trailRoot = null!;
    public List<RunDeckRow> equipCardItems = [];
    public int position;

    protected override void OnFirstFrame() => selectBtn.OnClick += OnPick;

    public void SetData(int index)
    {
        groupBg.SetActive(false);
        var offer = AdventureData.Ins.GetSelectIntensifyGroupInfos()[index];
        position = offer.Position;
        groupNameTxt.Text = AdventureTables.SetName(offer.groupId);
        var entries = AdventureTables.SetCards(offer.groupId).SelectMany(c => Enumerable.Repeat(c.cardId, c.cardCount)).ToList();
        for (var j = 0; j < equipCardItems.Count; j++)
        {
            equipCardItems[j].Node.SetActive(j < entries.Count);
            if (j < entries.Count) equipCardItems[j].InitData(entries[j], 1);
        }
        Call(ComeIn, 0.3f);
    }

    private void ComeIn()
    {
        CancelCall(ComeIn);
        eftUICardSetBorn.SetActive(true);
        Call(ShowFace, 0.1f);
        Call(HideBorn, 1.5f);
    }

    private void ShowFace()
    {
        CancelCall(ShowFace);
        groupBg.SetActive(true);
    }

    private void HideBorn()
    {
        CancelCall(HideBorn);
        eftUICardSetBorn.SetActive(false);
    }

    private void OnPick()
    {
        SelectIntensifyPanel.selectIntensifyGroupPosition = position;
        selectBtn.Interactable = false;
        PlayOutEft();
        Call(FlyTrail, 0.4f);
        Call(OthersOut, 1f);
        Call(Send, 1.3f);
    }

    public void PlayOutEft()
    {
        eftUICardSetDisappear.SetActive(true);
        Call(HideFace, 0.1f);
        Call(HideDisappear, 0.8f);
    }

    private void HideFace()
    {
        CancelCall(HideFace);
        groupBg.SetActive(false);
    }

    private void HideDisappear()
    {
        CancelCall(HideDisappear);
        eftUICardSetDisappear.SetActive(false);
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
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.PlayIntensifyGroupEft);
    }

    private void Send()
    {
        CancelCall(Send);
        selectBtn.Interactable = true;
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_INTENSIFYGROUP, [position]);
    }
}

using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>
/// An offer after a win, a card or a card set: it comes in behind its born effect, and its button takes it into the
/// run deck with a trail, sends the others out, then tells the server.
/// </summary>
public abstract class SelectIntensifyPick : Component
{
    public Button selectBtn = null!;
    public int position;
    public Node cardTailEndTran = null!, trailRoot = null!;

    protected abstract Node BornEffect { get; }
    protected abstract Node DisappearEffect { get; }

    /// <summary>How long the born effect plays, and how soon into the leaving effect the face goes.</summary>
    protected abstract (float Born, float FaceOut) Seconds { get; }

    protected abstract UIAdventurePanel OthersOut { get; }
    protected abstract CommandDescriptor PickCommand { get; }

    /// <summary>Shows or hides the offer's face.</summary>
    protected abstract void ShowFace(bool shown);

    /// <summary>Tells the panel which offer was taken.</summary>
    protected abstract void Picked();

    protected void ListenToButton() => selectBtn.OnClick += OnPick;

    /// <summary>Brings the filled offer in after a moment.</summary>
    protected void ComeInSoon() => Call(ComeIn, 0.3f);

    private void ComeIn()
    {
        CancelCall(ComeIn);
        BornEffect.SetActive(true);
        Call(FaceIn, 0.1f);
        Call(HideBorn, Seconds.Born);
    }

    private void FaceIn()
    {
        CancelCall(FaceIn);
        ShowFace(true);
    }

    private void HideBorn()
    {
        CancelCall(HideBorn);
        BornEffect.SetActive(false);
    }

    private void OnPick()
    {
        Picked();
        selectBtn.Interactable = false;
        PlayOutEft();
        Call(FlyTrail, 0.4f);
        Call(SendOthersOut, 1f);
        Call(Send, 1.3f);
    }

    public void PlayOutEft()
    {
        DisappearEffect.SetActive(true);
        Call(FaceOut, Seconds.FaceOut);
        Call(HideDisappear, 0.8f);
    }

    private void FaceOut()
    {
        CancelCall(FaceOut);
        ShowFace(false);
    }

    private void HideDisappear()
    {
        CancelCall(HideDisappear);
        DisappearEffect.SetActive(false);
    }

    private void FlyTrail()
    {
        CancelCall(FlyTrail);
        ArenaLook.Trail(trailRoot, Node.Position, cardTailEndTran.Position, () => GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.ShowTextEff), 0.5f);
    }

    private void SendOthersOut()
    {
        CancelCall(SendOthersOut);
        GameEventMgr.GetInstance().DispatchUIEvent(OthersOut);
    }

    private void Send()
    {
        CancelCall(Send);
        selectBtn.Interactable = true;
        CommonCommand.ExecuteLongMain(PickCommand, [position]);
    }
}

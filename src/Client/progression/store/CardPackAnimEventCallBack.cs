using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>Listens to its object's clip: the event "OpenCardPack" takes the object away and asks for a physical pack to be opened.</summary>
public sealed class CardPackAnimEventCallBack : Component
{
    public const string OpenEvent = "OpenCardPack";
    private ClipPlayer? _clips;

    protected override void OnCreate()
    {
        _clips = Node.GetComponent<ClipPlayer>();
        if (_clips != null) _clips.EventFired += OnClipEvent;
        else Engine.Hosting.Log.Warning($"{Node.Path} carries a pack callback without a clip");
    }

    protected override void OnDestroyed()
    {
        if (_clips != null) _clips.EventFired -= OnClipEvent;
    }

    private void OnClipEvent(string name)
    {
        if (name == OpenEvent) OpenCardPack();
    }

    public void OpenCardPack()
    {
        Node.Destroy(Node);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_OPEN_REAL_CARD_PACK);
    }
}

using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The reward box shown in the arena when a run is over; a tap claims the run's reward.</summary>
public sealed partial class AwardBoxPanel : Component
{
    public const string TemplatePath = "PrefabUI/Main/Arena/AwardBoxPanel";
    public const string ClipIn = "GetAwardBtn_In", ClipOut = "GetAwardBtn_Out";

    public ClipPlayer m_Anim = null!;
    public Button GetAwardBtn = null!;
    private Node _ownObject = null!;

    public static AwardBoxPanel? GetInst()
    {
        // On the top layer: the sub-main layer lies under the main screens, where the arena would hide the box.
        if (SingleComponent<AwardBoxPanel>.Current == null) ResourceLoader.LoadAssetAndInstantiate(TemplatePath, SceneLoaderMain.GetInst()?.topUIRoot);
        return SingleComponent<AwardBoxPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<AwardBoxPanel>.Created(this);
        _ownObject = Node;
        GetAwardBtn.OnClick += OnGetAwardCallBack;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<AwardBoxPanel>.Destroyed(this);
    }

    public void Show(bool bVisible)
    {
        if (!bVisible) return;
        AudioManager.GetInst()?.PlayUI("jjms003");
        _ownObject.SetActive(true);
        m_Anim.Play(ClipIn);
    }

    private void OnGetAwardCallBack()
    {
        Cover.Raise();
        m_Anim.Play(ClipOut);
        Call(DelaySendMessage, 0.2f);
    }

    private void DelaySendMessage()
    {
        CancelCall(DelaySendMessage);
        _ownObject.SetActive(false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_RECEIVE_AWARD);
        Cover.Drop();
    }
}

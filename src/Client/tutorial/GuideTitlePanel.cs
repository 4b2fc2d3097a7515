using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide battle's title ribbon: it sweeps in, holds, sweeps out, and then the battle and its first step begin.</summary>
public sealed partial class GuideTitlePanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/GuideTitlePanel";
    public const string TitleTable = "Lan_GuideTitle_Client", GateTable = "GuideGate_Common";
    public const string InClip = "title_In", OutClip = "title_Out";

    public Label txt = null!;
    public ClipPlayer anim = null!;
    public Node title = null!;
    private Routine? _routine;

    /// <summary>The title if it exists, without making it.</summary>
    public static GuideTitlePanel? Current => SingleComponent<GuideTitlePanel>.Current is { IsDestroyed: false } c ? c : null;

    /// <summary>The title, made below the guide layer on first use; null without a main scene.</summary>
    public static GuideTitlePanel? GetInst()
    {
        if (SingleComponent<GuideTitlePanel>.Current is { IsDestroyed: false } current) return current;
        var root = GuideRoots.GuideRoot();
        return root == null ? null : ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root).GetComponent<GuideTitlePanel>();
    }

    protected override void OnCreate() => SingleComponent<GuideTitlePanel>.Created(this);

    protected override void OnDestroyed() => SingleComponent<GuideTitlePanel>.Destroyed(this);

    /// <summary>Shows the title of that guide battle; with bStartGuide the battle is readied and its first step shown afterwards.</summary>
    public void ShowTitle(int titleID, bool bStartGuide)
    {
        Node.SetActive(true);
        txt.Text = GuideRoadTexts.Cell(TitleTable, titleID.ToString(CultureInfo.InvariantCulture), "Title") ?? "";
        if (_routine != null) StopRoutine(_routine);
        _routine = StartRoutine(TitleRoutine(bStartGuide));
    }

    /// <summary>Takes the title away; a routine under way ends with it and sends nothing.</summary>
    public void HideTitle()
    {
        title.LocalScale = Vector3.Zero;
        Node.SetActive(false);
    }

    public void PlayIn() => anim.Play(InClip);

    public void PlayOut() => anim.Play(OutClip);

    /// <summary>The first round's step, for whichever side the guide battle's table lets begin.</summary>
    public void StartGuide()
    {
        var first = GuideRoadTexts.Cell(GateTable, NewbieMgr.currGuideId.ToString(CultureInfo.InvariantCulture), "First");
        NewbieMgr.ShowFightRoundGuide(first == "0");
        Node.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait?> TitleRoutine(bool bStartGuide)
    {
        Node.LocalScale = Vector3.One;
        title.LocalScale = Vector3.One;
        yield return Wait.Seconds(1.8f);
        PlayIn();
        yield return Wait.Seconds(anim.Length(InClip));
        yield return Wait.Seconds(2);
        PlayOut();
        if (!bStartGuide) yield break;
        yield return Wait.Seconds(anim.Length(OutClip));
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_PLAYER_READY);
        yield return Wait.Seconds(1);
        StartGuide();
    }
}

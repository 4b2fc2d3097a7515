using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The objective banner of a guide battle: it stays for the battle and is ticked when the objective is reached.</summary>
public sealed class SuspendTargetPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/SuspendTargetPanel";
    public const string InClip = "target_In", OutClip = "target_Out", LightSound = "EftSuspendTargetLight";

    public Node targetObj = null!, checkMark = null!, suspendTargetLightEft = null!;
    public Label targetTxt = null!;
    public ClipPlayer targetAnim = null!;

    /// <summary>The banner, made below the battle interface root on first use in each battle.</summary>
    public static SuspendTargetPanel? GetInst()
    {
        if (Existing() == null && SceneLoaderMain.GetInst()?.battleUIRoot is { } root)
            ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        return Existing();
    }

    public static SuspendTargetPanel? Existing() => SingleComponent<SuspendTargetPanel>.Current is { IsDestroyed: false } p ? p : null;

    protected override void OnCreate()
    {
        SingleComponent<SuspendTargetPanel>.Created(this);
        suspendTargetLightEft.SetActive(false);
        targetObj.SetActive(false);
    }

    protected override void OnDestroyed() => SingleComponent<SuspendTargetPanel>.Destroyed(this);

    public void InitSuspendTarget(ConfigRow row) => Show(row.Text("Note"), true);

    /// <summary>Shows the banner; with isTarget its body plays in with the note's text.</summary>
    public void Show(string key, bool isTarget)
    {
        Node.SetActive(true);
        targetObj.SetActive(isTarget);
        checkMark.SetActive(false);
        if (!isTarget) return;
        PlayTargetIn();
        targetTxt.Text = GuideCI.GetNoteText(key);
    }

    public void PlayTargetIn() => targetAnim.Play(InClip);

    public void PlayTargetOut() => targetAnim.Play(OutClip);

    public void SetCheckMarkActive(bool on) => checkMark.SetActive(on);

    /// <summary>The objective is reached: the tick, then the light, then the banner goes.</summary>
    public void InvokeClose()
    {
        SetCheckMarkActive(true);
        Call(ShowEft, 0.3f);
        Call(Close, 1f);
    }

    public void ShowEft()
    {
        suspendTargetLightEft.SetActive(true);
        AudioManager.GetInst()?.PlaySpecialEffect(LightSound);
    }

    /// <summary>Plays the banner out and hides it; without a body it hides at once.</summary>
    public void Close()
    {
        CancelCall(Close);
        if (!targetObj.ActiveSelf)
        {
            CloseCall();
            return;
        }
        PlayTargetOut();
        Call(CloseCall, targetAnim.Length(OutClip));
    }

    public void CloseCall()
    {
        CancelCall(CloseCall);
        CancelCall(ShowEft);
        Node.SetActive(false);
        suspendTargetLightEft.SetActive(false);
    }
}

using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The settings button of the main scene and of battles, which opens the settings menu.</summary>
public sealed partial class SettingBtnCommon : EventHandlerBase
{
    public const string ClipAttention = "SetBtn_Attention";

    public Button SetBtn = null!;
    public ClipPlayer anim = null!;

    /// <summary>Opens the settings menu, told whether it is opened from the main screen.</summary>
    // Filled by the social settings menu and the battle's menu.
    public static Action<bool> OpenSettings { get; set; } = Unfilled.Action<bool>(nameof(OpenSettings), "the social and battle settings menus");

    protected override void OnAwake()
    {
        SetBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayBattleCommon("bmenu001");
            OpenSettings(SceneLoaderMain.GetInst()?.mainUICanvas.Node.ActiveInHierarchy == true);
        };
        RegisterEvent([UISettingBtnCommon.ShowUI, UISettingBtnCommon.HideUI, UISettingBtnCommon.PlayColorChangeAnim], data =>
        {
            switch ((UISettingBtnCommon)data.Cmd)
            {
                case UISettingBtnCommon.ShowUI: SetBtn.Node.SetActive(true); break;
                case UISettingBtnCommon.HideUI: SetBtn.Node.SetActive(false); break;
                case UISettingBtnCommon.PlayColorChangeAnim: anim.Play(ClipAttention); break;
            }
        });
        SetBtn.Node.SetActive(false);
    }
}

/*
 * Shows the reward named by one fixed configuration row and takes the arena panel down with it
 * when dismissed. GetInst loads the prefab only while no instance is registered; OnCreate
 * registers the new one and hooks its close button. Show(true) refills and plays the panel in,
 * while Show(false) plays it out and leaves the real closing to DelayClosePanel.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The reward a finished run paid at once, shown over the arena; closing it leaves the arena.</summary>
public sealed partial class AwardTaskPanel : Component
{
    public const string TemplatePath = "PrefabUI/Main/Arena/AwardTaskPanel";
    public const string ClipIn = "ArenaAwardTask_In", ClipOut = "ArenaAwardTask_Out";
    public const string AwardRow = "TASK_AWARD7";

    public Button CloseBtn = null!;
    public Image AwardIcon = null!;
    public Label AwardCount = null!, TitleText = null!;
    public ClipPlayer m_Anim = null!;
    public Node AwardTaskEff = null!;

    public static AwardTaskPanel? GetInst()
    {
        // On the top layer, over the arena it belongs to; the sub-main layer lies under the main screens.
        if (SingleComponent<AwardTaskPanel>.Current == null) ResourceLoader.LoadAssetAndInstantiate(TemplatePath, SceneLoaderMain.GetInst()?.topUIRoot);
        // Read again after loading because OnCreate is what registers the instance; the result is
        // still null if loading produced none.
        return SingleComponent<AwardTaskPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<AwardTaskPanel>.Created(this);
        AwardTaskEff.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
    }

    protected override void OnDestroyed() => SingleComponent<AwardTaskPanel>.Destroyed(this);

    private void OnCloseCallBack() => Show(false);

    public void Show(bool show)
    {
        if (!show)
        {
            // The node stays active for the length of the clip, since hiding it now would cut the
            // closing animation short.
            m_Anim.Play(ClipOut);
            Call(DelayClosePanel, m_Anim.Length(ClipOut));
            return;
        }
        // Filled before the node is activated, so the panel does not appear with the previous
        // texts.
        Init();
        Node.SetActive(true);
        AwardTaskEff.SetActive(true);
        m_Anim.Play(ClipIn);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        Node.SetActive(false);
        AwardTaskEff.SetActive(false);
        // Closes the arena panel, while this one is only deactivated and can be shown again
        // through GetInst.
        UIMgr.GetInstance()?.Close(ArenaPanel.TypeName);
    }

    private void Init()
    {
        TitleText.Text = ArenaTexts.Get(ArenaTexts.TaskAward);
        // A missing or non-numeric AwardType becomes 0, and the icon lookup still runs with that
        // type.
        var type = int.TryParse(ConfigData.GetValue("Award_Common", AwardRow, "AwardType"), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var t) ? t : 0;
        AwardIcon.Art = ItemIcon.IconArt(type, ItemCI.GetItemCfgData(type)?.GetValue("ItemRes"));
        AwardCount.Text = ConfigData.GetValue("Award_Common", AwardRow, "AwardArg") ?? "";
    }
}

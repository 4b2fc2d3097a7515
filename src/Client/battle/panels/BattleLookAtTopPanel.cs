using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>After the top card of the own deck is revealed: keep it on top or put it at the bottom.</summary>
public sealed partial class BattleLookAtTopPanel : BattlePanel<BattleLookAtTopPanel>
{
    public Button ToTopBtn = null!, ToBottomBtn = null!;
    public Label ToTopText = null!, ToBottomText = null!;

    /// <summary>The panel if one is open; it never makes one.</summary>
    public static new BattleLookAtTopPanel? GetInst() => Current;

    /// <summary>Opens a fresh panel for one look at the top card.</summary>
    public static void Show()
    {
        var root = SceneLoaderMain.GetInst()?.battleUIRoot;
        if (root != null)
            ResourceLoader.LoadAssetAndInstantiate(Folder + nameof(BattleLookAtTopPanel), root);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ToTopBtn.OnClick += ToTop;
        ToBottomBtn.OnClick += ToBottom;
        ToTopText.Text = BattleText.Get(BattleTextKeys.KeepOnTop);
        ToBottomText.Text = BattleText.Get(BattleTextKeys.PutAtBottom);
        BattleManager.GetInst()?.EnableSaturation(true);
        BattleManager.GetInst()?.ShowCancelCollider(true);
    }

    public void ToTop() => BattleCommands.Send(BattleCommands.List.C2S_BATTLE_LOOK_TOP, false);

    public void ToBottom() => BattleCommands.Send(BattleCommands.List.C2S_BATTLE_LOOK_TOP, true);

    public void Close()
    {
        BattleManager.GetInst()?.EnableSaturation(false);
        BattleManager.GetInst()?.ShowCancelCollider(false);
        Node.Destroy(Node);
        SingleComponent<BattleLookAtTopPanel>.Destroyed(this);
    }
}

using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The small dialog that mutes or unmutes the opponent's emotes on the server.</summary>
public sealed partial class BattleSpeakCtrlPanel : BattlePanel<BattleSpeakCtrlPanel>
{
    public Button CloseBtn = null!, OkBtn = null!;
    public Label Txt = null!;
    public string _sCloseText = "", _sShowText = "";

    /// <summary>Whether the opponent's emotes are muted; only the server's answer changes it.</summary>
    public bool CurBeIgnore { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseBtn.OnClick += OnClose;
        OkBtn.OnClick += OnBtnClient;
        _sCloseText = BattleText.Get(BattleTextKeys.MuteQuestion);
        _sShowText = BattleText.Get(BattleTextKeys.UnmuteQuestion);
        Node.SetActive(false);
    }

    public void Show()
    {
        Txt.Text = CurBeIgnore ? _sShowText : _sCloseText;
        Node.SetActive(true);
    }

    public void OnClose() => Node.SetActive(false);

    public void OnBtnClient()
    {
        Node.SetActive(false);
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_BE_SHOW_ENEMY_SPEAK, !CurBeIgnore);
    }
}

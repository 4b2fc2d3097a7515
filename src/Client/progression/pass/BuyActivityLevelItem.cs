/*
 * Fills one level offer from its config row and, on a click, sends the number of levels to the
 * server without changing the season record itself.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One level offer: the levels it adds and its diamond price; the server decides whether it is paid.</summary>
public sealed class BuyActivityLevelItem : Component
{
    public Label LevelTxt = null!, MoneyTxt = null!;
    public Button BuyBtn = null!;
    public int m_buyLevel;

    protected override void OnCreate() => BuyBtn.OnClick += OnBuyCallBack;

    public void InitItem(ConfigRow row)
    {
        m_buyLevel = BattlePassCI.Number(row.GetValue("Level"));
        var season = BattlePassData.Instance.GetSeasonInfo()?.level ?? 0;
        // With a limit of 50 and season level 45, offers of up to 5 levels can be bought. A season
        // not reported yet counts as level 0.
        BuyBtn.Interactable = BattlePassCI.SeasonLimit - season >= m_buyLevel;
        MoneyTxt.Text = row.GetValue("Diamond") ?? "";
        LevelTxt.Text = ProgressionLook.Format(PassTexts.PlusLevels, row.GetValue("Level") ?? "");
    }

    public void OnBuyCallBack() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BATTLEPASS_BUY_LEVEL, [m_buyLevel]);
}

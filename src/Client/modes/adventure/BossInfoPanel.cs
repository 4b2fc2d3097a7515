/*
 * Shows one boss's details over the map. BossMapItem calls SetBossInfo with the id as text; this
 * switches the node on and fills it from AdventureTables, and the close button only hides it
 * again.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A met boss's head, name and description over the boss map.</summary>
public sealed class BossInfoPanel : Component
{
    public Label bossInfoTxt = null!, bossNameTxt = null!;
    public Image bossHeadRawImg = null!;
    public Button closeBtn = null!;

    protected override void OnCreate() => closeBtn.OnClick += () => Node.SetActive(false);

    public void SetBossInfo(string bossId)
    {
        Node.SetActive(true);
        // NumberStyles.None takes plain digits only: "12" gives 12, while "-3", " 7" or an empty
        // text gives 0, which is then looked up like any other id.
        var id = int.TryParse(bossId, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
        bossHeadRawImg.Art = AdventureTables.BossHead(id);
        bossInfoTxt.Text = AdventureTables.BossInfo(id);
        bossNameTxt.Text = AdventureTables.BossName(id);
    }
}

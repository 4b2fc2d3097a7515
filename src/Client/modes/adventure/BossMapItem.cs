/*
 * Drives one place on the boss map. BossMapPanel calls SetBossHead with the place's index each
 * time it shows; the item takes id and status from AdventureData and keeps them for later clicks.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>One head of the boss map; a shown boss opens its description.</summary>
public sealed class BossMapItem : Component
{
    public Image bossHeadRawImg = null!;
    public Button bossHeadBtn = null!;
    public Node getSign = null!, unknownMark = null!;
    public BossInfoPanel bossInfoPanel = null!;
    public Label bossNameTxt = null!;
    public int bossId, index;
    private int _status;

    /// <summary>
    /// The status is checked at click time, so one handler serves the item through later refreshes;
    /// at 0 the click does nothing.
    /// </summary>
    protected override void OnCreate() => bossHeadBtn.OnClick += () =>
    {
        if (_status != 0) bossInfoPanel.SetBossInfo(bossId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    };

    public void SetBossHead(int i)
    {
        index = i;
        var map = AdventureData.Ins.GetBossMapDats();
        // Without an entry at this index the item keeps what it showed before.
        if (i >= map.Count) return;
        (bossId, _status) = (map[i].bossId, map[i].bossStatus);
        var known = _status != 0;
        bossHeadRawImg.Node.SetActive(known);
        bossNameTxt.Node.SetActive(known);
        unknownMark.SetActive(!known);
        getSign.SetActive(_status == 2);
        // An unknown boss's old art and name may remain, but their nodes are off.
        if (!known) return;
        bossHeadRawImg.Art = AdventureTables.BossHead(bossId);
        bossNameTxt.Text = AdventureTables.BossName(bossId);
    }
}

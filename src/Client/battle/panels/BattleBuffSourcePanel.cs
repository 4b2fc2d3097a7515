/*
 * Lists the buffs of one card as rows, taking the data from BuffMgr. Show is the entry point: it
 * either closes the panel or opens, places and fills it, in that order. Rows are kept by position
 * and reused from one card to the next, so nodes are created only when a card has more sources
 * than any before.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>Beside the enlarged preview of a board card: which cards have buffed it.</summary>
public sealed partial class BattleBuffSourcePanel : BattlePanel<BattleBuffSourcePanel>
{
    public BuffSourceItem ItemSample = null!;
    /// <summary>
    /// Keyed by row position from 0, not by the id of the buffing card.
    /// </summary>
    public readonly Dictionary<int, BuffSourceItem> _dicBuffSource = [];

    public void Show(bool isShow, Vector3 pos, int mainCardId)
    {
        // A card nothing has buffed shows no panel, not an empty row.
        if (!isShow || BuffMgr.GetBuff(mainCardId) is not { Count: > 0 })
        {
            Close();
            return;
        }
        Open();
        SetPos(pos);
        SetBuffSources(mainCardId);
    }

    public void Open() => Node.SetActive(true);

    public void Close()
    {
        Node.SetActive(false);
        // The sample is hidden by itself because it joins the dictionary only at the first
        // SetBuffSources.
        ItemSample.Node.SetActive(false);
        foreach (var row in _dicBuffSource.Values)
            row.Node.SetActive(false);
    }

    /// <summary>
    /// The shift grows with the distance from zero: X 2 becomes 2 + 494 = 496, and Y 10 becomes 10
    /// + 32 = 42. A negative coordinate shifts the other way, and 0 stays put.
    /// </summary>
    public void SetPos(Vector3 pos) => Node.LocalPosition = new Vector3(pos.X + 247 * pos.X, pos.Y + 3.2f * pos.Y, pos.Z);

    public void SetBuffSources(int mainCardId)
    {
        if (BuffMgr.GetBuff(mainCardId) is not { } sources)
            return;
        // The sample serves as row 0, so a single source needs no copy; on later calls TryAdd
        // changes nothing.
        _dicBuffSource.TryAdd(0, ItemSample);
        var k = 0;
        foreach (var (uuid, value) in sources)
        {
            if (!_dicBuffSource.TryGetValue(k, out var row))
            {
                var copy = BuffSourceItem.Template();
                // The copy joins the sample's parent, the column that spaces the rows.
                ItemSample.Node.Parent?.Add(copy);
                row = copy.GetComponent<BuffSourceItem>()!;
                _dicBuffSource[k] = row;
            }
            row.Node.SetActive(true);
            row.SetInfo(uuid, value);
            k++;
        }
    }
}

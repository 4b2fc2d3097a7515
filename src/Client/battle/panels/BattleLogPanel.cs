using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle-log strip: one icon per event, the newest on top, at most six in sight.</summary>
public sealed class BattleLogPanel : Component
{
    public const int MaxShown = 6;
    public const int IconCount = 7;
    public const float Step = 100;

    public Node BattleLogGroupTran = null!;

    public readonly List<BattleLogItem> _lstBattleLogItem = [];
    public readonly List<BattleLogItem> _lstShowBattleLogItem = [];
    public static readonly Vector3 _vecPos = new(140, 0, 0);

    protected override void OnCreate()
    {
        for (var i = 0; i < IconCount; i++)
        {
            var node = BattleLogItem.Template();
            BattleLogGroupTran.Add(node);
            node.LocalPosition = _vecPos;
            node.SetActive(false);
            _lstBattleLogItem.Add(node.GetComponent<BattleLogItem>()!);
        }
    }

    public void SetBattleLog(List<object> entry)
    {
        if (_lstShowBattleLogItem.Count >= MaxShown)
        {
            var oldest = _lstShowBattleLogItem[0];
            oldest.PlayFadeOut();
            _lstShowBattleLogItem.RemoveAt(0);
            _lstBattleLogItem.Add(oldest);
        }
        var item = TakeFree();
        item.SetInfo(entry);
        item.Node.LocalPosition = _vecPos;
        item.Show(true);
        item.PlayFadeIn();
        item.Node.SetAsFirstSibling();
        _lstShowBattleLogItem.Add(item);
        // The new icon slides in from where it was put to the top of the column, and each older one moves down a
        // place; the places count from the newest, so a move cut short by the next entry still ends in line with
        // the icons a reconnect rebuilds.
        for (var i = 0; i < _lstShowBattleLogItem.Count; i++)
            _lstShowBattleLogItem[i].Node.TweenLocalPosition(new Vector3(0, -Step * (_lstShowBattleLogItem.Count - 1 - i), 0), 0.5f);
    }

    /// <summary>Rebuilds the strip after a reconnect from saved entries, newest first.</summary>
    public void ResumeBattleLog(List<List<object>> entries)
    {
        for (var i = 0; i < MaxShown && i < entries.Count && _lstBattleLogItem.Count > 0; i++)
        {
            var item = TakeFree();
            item.Node.LocalPosition = new Vector3(0, -Step * i, 0);
            item.Show(true);
            item.SetInfo(entries[i]);
            item.Node.SetAsFirstSibling();
            _lstShowBattleLogItem.Insert(0, item);
        }
    }

    private BattleLogItem TakeFree()
    {
        var item = _lstBattleLogItem[0];
        _lstBattleLogItem.RemoveAt(0);
        return item;
    }
}

/*
 * Cycles a fixed set of icons between a free list and a shown list instead of creating one per
 * event. SetBattleLog moves the shown icons down, retires the oldest when the strip is full and
 * slides a free one in at the top. ResumeBattleLog fills the strip at once, without animation.
 */
using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The battle-log strip: one icon per event, the newest on top, at most six in sight.</summary>
public sealed class BattleLogPanel : Component
{
    public const int MaxShown = 6;
    /// <summary>
    /// One more than MaxShown, so a full strip still has a free icon while the oldest fades out.
    /// </summary>
    public const int IconCount = 7;
    public const float Step = 100;

    public Node BattleLogGroupTran = null!;

    public readonly List<BattleLogItem> _lstBattleLogItem = [];
    /// <summary>
    /// Oldest first: index 0 is the next to leave.
    /// </summary>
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
        foreach (var shown in _lstShowBattleLogItem)
            shown.PlayMoveOut();
        if (_lstShowBattleLogItem.Count >= MaxShown)
        {
            var oldest = _lstShowBattleLogItem[0];
            oldest.PlayFadeOut();
            _lstShowBattleLogItem.RemoveAt(0);
            // Goes to the end of the free list while TakeFree takes from the front, so the icon
            // still fading is not the one reused below.
            _lstBattleLogItem.Add(oldest);
        }
        var item = TakeFree();
        item.SetInfo(entry);
        item.Place = 0;
        item.Node.LocalPosition = _vecPos;
        item.Show(true);
        item.PlayFadeIn();
        item.Node.SetAsFirstSibling();
        _lstShowBattleLogItem.Add(item);
        // The new icon slides in from where it was put to the top of the column.
        item.Node.TweenLocalPosition(item.PlacePos, BattleLogItem.MoveOutSeconds);
    }

    /// <summary>Rebuilds the strip after a reconnect from saved entries, newest first.</summary>
    public void ResumeBattleLog(List<List<object>> entries)
    {
        // Expects an empty strip, as places count from 0 and icons already shown are not moved.
        for (var i = 0; i < MaxShown && i < entries.Count && _lstBattleLogItem.Count > 0; i++)
        {
            var item = TakeFree();
            item.Place = i;
            item.Node.LocalPosition = item.PlacePos;
            item.Show(true);
            item.SetInfo(entries[i]);
            item.Node.SetAsFirstSibling();
            // Entries come newest first, so inserting at the front leaves the list oldest first,
            // as SetBattleLog needs.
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

/*
 * Puts numbered badges on buttons and remembers them by the button's object name. AddRedDot
 * updates the live badge under that name or creates one as a child of the button, and the remove
 * methods destroy the badge and forget its record. Buttons with equal names share one record.
 */
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.RedDots;

/// <summary>Creates, updates and removes the badges, keyed by the badged button's object name.</summary>
public sealed class RedDotMgr : SingletonClass<RedDotMgr>
{
    public const string TemplatePath = GloablDefine.MainUIPath + "RedDot";

    private readonly Dictionary<string, RedDot> redDotDict = new(StringComparer.Ordinal);

    public static RedDotMgr GetInst() => Instance;

    public RedDot? CreateRedDot(Node parent, Vector2 redDotPos)
    {
        var node = ResourceLoader.LoadAssetAndInstantiate(TemplatePath, parent);
        node.EnsureRect().AnchoredPosition = redDotPos;
        return node.GetComponent<RedDot>();
    }

    public void AddRedDot(Node obj, int count, Vector2 redDotPos)
    {
        // A badge destroyed along with its button leaves its record behind, so a dead one counts
        // as missing and is replaced below.
        if (redDotDict.TryGetValue(obj.Name, out var dot) && !dot.IsDestroyed)
        {
            // An existing badge gets only the new count; the position passed in is not applied.
            dot.InitCountTxt(count);
            return;
        }
        var made = CreateRedDot(obj, redDotPos);
        // A template without a RedDot component gives null, and nothing is recorded.
        if (made == null) return;
        made.InitCountTxt(count);
        redDotDict[obj.Name] = made;
    }

    public void RemoveRedDot(Node obj)
    {
        // A name without a record is ignored, so removing twice does no harm.
        if (!redDotDict.Remove(obj.Name, out var dot)) return;
        dot.Remove();
    }

    /// <summary>Whether a live badge is recorded under the object's name.</summary>
    public bool HasRedDot(Node obj) => redDotDict.TryGetValue(obj.Name, out var dot) && !dot.IsDestroyed;

    public void ClearAllRedDot()
    {
        foreach (var dot in redDotDict.Values)
            if (!dot.IsDestroyed) dot.Remove();
        redDotDict.Clear();
    }
}

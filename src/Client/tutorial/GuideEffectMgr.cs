using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The keeper of the guide effects: prepared highlights over regions of the screen, shown with a step and removed with it.</summary>
public static class GuideEffectMgr
{
    public const string Folder = "Effect/Guide/";

    private static readonly List<Node> _efts = [];
    private static Node? _eftRoot;

    /// <summary>The effect names by id.</summary>
    public static readonly IReadOnlyDictionary<string, string> _dicEft = new Dictionary<string, string>
    {
        ["1"] = "EftGuideResource",
        ["2"] = "EftGuideStackNHandCard",
        ["3"] = "EftGuideAllArea",
        ["4"] = "EftGuideMAllArea",
        ["5"] = "EftGuideMAreaLR",
        ["6"] = "EftGuideETemple",
        ["7"] = "EftGuideHcCost",
        ["8"] = "EftGuideTcSleep",
        ["9"] = "EftGuideTcAtk",
        ["10"] = "EftGuideTcDef",
        ["11"] = "EftGuideSpCost",
        ["12"] = "EftGuideMPlayArtifact",
        ["13"] = "EftGuideMPlayTrap",
        ["14"] = "EftGuideMAreaM",
        ["15"] = "EftGuideMAreaCost",
        ["16"] = "EftGuideMAreaCostVal",
        ["17"] = "EftGuideUpgrade1",
        ["18"] = "EftGuideUpgrade3",
        ["19"] = "EftGuideBlackBG",
        ["20"] = "EftGuideEPlayTrap",
        ["21"] = "EftGuideCostGrow",
        ["22"] = "EftGuideResourceTwo",
        ["23"] = "EftGuideMPlaySpell",
        ["24"] = "EftGuideMAreaLR_NullArea",
        ["25"] = "EftGuideTarget",
    };

    /// <summary>The effects made for the shown step, in the order they came.</summary>
    public static IReadOnlyList<Node> Effects => _efts;

    /// <summary>Creates the effect of that id below the guide's effect layer; an unknown id is ignored.</summary>
    public static void LoadGuideEft(string id)
    {
        if (!_dicEft.TryGetValue(id, out var name)) return;
        if (_eftRoot == null || _eftRoot.IsDestroyed) _eftRoot = GuideRoots.EffectPanel();
        if (_eftRoot == null) return;
        _efts.Add(Create(Folder + name, _eftRoot));
    }

    /// <summary>Destroys every effect of the shown step at once.</summary>
    public static void RemoveGuideEft()
    {
        foreach (var eft in _efts) Node.DestroyNow(eft);
        _efts.Clear();
    }

    /// <summary>Makes an effect of the guide's own set below the parent.</summary>
    public static Node Create(string path, Node? parent) => ResourceLoader.LoadAssetAndInstantiate(path, parent);
}

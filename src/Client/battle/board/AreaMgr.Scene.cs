/*
 * Finds the areas' nodes in the battle scene and makes what stands on them: islands, upgrade
 * marks, cost texts and destroy marks. FindSceneParts runs from OnCreate, once the battle manager
 * is known, and fills the fields that the other methods use. Load then calls MakeIsland and
 * MakeUpgradeMark for each area, after the elements are stored. Scene nodes that are not found
 * stay null, and the methods that show something pass over them.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class AreaMgr
{
    /// <summary>
    /// The placeholder takes the element number: element 3 gives Battle/Table/Island/Island3.
    /// </summary>
    public const string IslandTemplate = "Battle/Table/Island/Island{0}";
    private const string DestroyMarkTemplate = "Battle/ChangeMark";
    private static readonly Vector3 _vecDestroyMarkScale = new(3, 3, 1);

    private Node? _areaTran, _boxAreaTran, _areaUpgradeGo;
    private readonly Node?[] _arrAreaUpgrade = new Node?[BoardIndex.AreaCount];
    private Label? _upgradeCostTextM, _upgradeCostTextE;
    private DrawButton? _drawBtnM, _drawBtnE;

    private void FindSceneParts()
    {
        _areaTran = _battleMgr.BattleFuncRootTran?.FindChild("Area");
        _boxAreaTran = _battleMgr.BattleBoxTran?.FindChild("Areas");
        _areaUpgradeGo = _areaTran?.FindChild("AreaUpgrade");
        for (var i = 0; i < BoardIndex.AreaCount; i++)
        {
            // The markers are children named "0", "1" and so on after the own area they belong to.
            _arrAreaUpgrade[i] = _areaUpgradeGo?.FindChild(i.ToString(CultureInfo.InvariantCulture));
        }

        _upgradeCostTextM = _areaTran?.FindChild("UpgradeCostM")?.GetComponent<Label>();
        _upgradeCostTextE = _areaTran?.FindChild("UpgradeCostE")?.GetComponent<Label>();
        var statics = _battleMgr.BattleBoxTran?.FindChild("Statics");
        _drawBtnM = statics?.FindChild("DrawM")?.GetComponent<DrawButton>();
        _drawBtnE = statics?.FindChild("DrawE")?.GetComponent<DrawButton>();
        // Comes after _areaTran is set, since the choice nodes are searched below it.
        FindChoiceParts();
    }

    /// <summary>An island of the area's element at the area's centre; the enemy's face the other way.</summary>
    private AreaLight MakeIsland(bool bMine, int area)
    {
        // Reads the stored element, so Load must have written it first.
        var template = string.Format(CultureInfo.InvariantCulture, IslandTemplate, Elements(bMine)[area]);
        // Without the Areas node the islands hang on the battle manager's own node.
        var parent = _boxAreaTran ?? _battleMgr.Node;
        var island = ResourceLoader.HasTemplate(template)
            ? ResourceLoader.LoadAssetAndInstantiate(template, parent, PositionMgr.GetAreaPos(bMine, area), bMine ? Vector3.Zero : PositionMgr.vecRotY)
            : Bare(template, parent);
        // A template may bring its own AreaLight; otherwise one is added, so the caller gets a
        // light even for a bare node.
        return island.GetComponent<AreaLight>() ?? island.AddComponent<AreaLight>();
    }

    /// <summary>
    /// Keeps an area usable without its template: a warning and an empty node named after the path,
    /// with no area position set.
    /// </summary>
    private static Node Bare(string template, Node parent)
    {
        NotBuilt.Warn($"board template {template}");
        var node = new Node(template);
        node.SetParent(parent);
        return node;
    }

    /// <summary>The own upgrade marker of an area gets its mark light, element mark and link line, handed to the own cube.</summary>
    private void MakeUpgradeMark(int area)
    {
        // Without a marker node nothing is made and the cube manager is not given this area.
        if (_arrAreaUpgrade[area] is not { } marker)
        {
            return;
        }

        var element = _arrAreaElementM[area];
        // Shifts light and element mark sideways by area: x is 0.27, 0 and -0.27 for areas 0, 1
        // and 2. The line gets no offset.
        var at = new Vector3(0.27f * (1 - area), 1, -0.4f);
        var light = ResourceLoader.LoadAssetAndInstantiate("Effect/Table/EftSceneMHMarkLight", marker, at);
        var mark = ResourceLoader.LoadAssetAndInstantiate("Effect/Table/EftSceneMHOn" + element.ToString(CultureInfo.InvariantCulture), marker, at);
        var line = ResourceLoader.LoadAssetAndInstantiate("Effect/Table/EftSceneMHLine" + element.ToString(CultureInfo.InvariantCulture), marker);
        _battleMgr.m_CubeMgr.SetElement(area, light, mark, line);
    }

    private void ShowUpgradeMark(int area, bool show) => _arrAreaUpgrade[area]?.SetActive(show);

    private void ShowCost(bool bMine, int cost)
    {
        // A cost of 0 or less shows as an empty text, so a side without a cost shows no number.
        var text = cost > 0 ? cost.ToString(CultureInfo.InvariantCulture) : "";
        if ((bMine ? _upgradeCostTextM : _upgradeCostTextE) is { } label)
        {
            label.Text = text;
        }
    }

    private void PlaceDestroyMark(bool bMine, int area)
    {
        // The mark is only for show: without its template the area still counts as destroyed, as
        // the flag is set before this call.
        if (!ResourceLoader.HasTemplate(DestroyMarkTemplate))
        {
            NotBuilt.Warn($"board template {DestroyMarkTemplate}");
            return;
        }

        // Raised by 0.1 above the area's position and turned by 90 about x. No reference is kept,
        // so the mark stays once placed.
        var mark = ResourceLoader.LoadAssetAndInstantiate(DestroyMarkTemplate, _battleMgr.BattleFuncRootTran ?? _battleMgr.Node,
            PositionMgr.GetAreaPos(bMine, area) + new Vector3(0, 0.1f, 0), new Vector3(90, 0, 0));
        mark.LocalScale = _vecDestroyMarkScale;
    }
}

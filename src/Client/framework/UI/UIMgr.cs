/*
 * Turns a type name into a panel on screen. OnCreate loads the path table, InitialPanel
 * instantiates a row's prefab under its root and caches the panel, and Open and Close then act by
 * the panel's show type. Normal and HideOther panels are tracked in a dictionary of shown panels,
 * Reverse panels in a stack where just the top one is open. Entries can outlive their nodes, so
 * most lookups go through Live. The main scene must call SetSceneRoots before panels are made
 * under its roots.
 */
using System.Text.Json;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.UI;

/// <summary>Opens, stacks, caches and closes panels by type name, from the UI path table.</summary>
public sealed partial class UIMgr : Component
{
    public const string PathTable = "Text/StaticPrefabUIPath";
    private const string MissingPath = "请检查Text/StaticPrefabUIPath.txt 是否配置了该类型的路径";

    private readonly Dictionary<string, PrefabUIPath> _DicAllUIPath = [];
    /// <summary>
    /// Panels made so far, shown or not; an entry whose node is destroyed counts as absent in
    /// Cached and is replaced by the next AddView.
    /// </summary>
    private readonly Dictionary<string, UIBase> _DicAllCacheUI = [];
    /// <summary>
    /// Normal and HideOther panels that are open, including those a HideOther panel has hidden for
    /// now.
    /// </summary>
    private readonly Dictionary<string, UIBase> _DicCurrentShowUI = [];
    /// <summary>
    /// Reverse panels, newest on top; the ones beneath are closed but wait here to be opened again.
    /// </summary>
    private readonly Stack<UIBase> _StaCurrentUI = new();

    public static UIMgr? GetInstance() => SingleComponent<UIMgr>.Current;

    protected override void OnCreate()
    {
        SingleComponent<UIMgr>.Created(this);
        var text = Game.Resources.ReadText(PathTable);
        // Without a table no type is known, so Open and InitialPanel just log the missing path.
        if (text == null) return;
        try
        {
            var table = JsonSerializer.Deserialize<PrefabUIPaths>(text);
            // When two rows share a UIType, the first one wins.
            foreach (var row in table?.Paths ?? []) _DicAllUIPath.TryAdd(row.UIType, row);
        }
        catch (JsonException e)
        {
            Log.Error($"{PathTable} unreadable: {e.Message}");
        }
    }

    protected override void OnDestroyed()
    {
        SingleComponent<UIMgr>.Destroyed(this);
    }

    /// <summary>The types of the path table, for checks.</summary>
    public IReadOnlyDictionary<string, PrefabUIPath> AllPaths => _DicAllUIPath;

    /// <summary>The types of the panels shown now, for reports.</summary>
    public IEnumerable<string> ShownTypes => _DicAllCacheUI.Where(p => Live(p.Value) && p.Value.IsShow).Select(p => p.Key);

    /// <summary>
    /// Whether a panel is shown other than <paramref name="screen"/> and the <paramref name="ignored"/> ones; with
    /// <paramref name="drawnOnly"/>, only one drawn now (its canvas shown as well). It makes no list, as a check asked
    /// every frame should not.
    /// </summary>
    public bool OtherPanelShown(string screen, IReadOnlySet<string> ignored, bool drawnOnly)
    {
        // The cache is searched rather than the shown list, so stacked Reverse panels count too;
        // Live has already ruled out a null Panel.
        foreach (var (type, ui) in _DicAllCacheUI)
            if (Live(ui) && ui.IsShow && type != screen && !ignored.Contains(type) && (!drawnOnly || ui.Panel!.ActiveInHierarchy)) return true;
        return false;
    }

    private static bool Live(UIBase? ui) => ui != null && !ui.IsDestroyed && ui.Panel is { IsDestroyed: false };

    private UIBase? Cached(string uiType) => _DicAllCacheUI.TryGetValue(uiType, out var ui) && Live(ui) ? ui : null;

    private UIBase? Shown(string uiType) => _DicCurrentShowUI.TryGetValue(uiType, out var ui) && Live(ui) ? ui : null;

    public bool Open(string? uiType, int param = 0, int transition = -1)
    {
        if (string.IsNullOrEmpty(uiType)) return false;
        if (!_DicAllUIPath.ContainsKey(uiType))
        {
            Log.Info(MissingPath + uiType);
            return false;
        }
        if (Cached(uiType) == null) InitialPanel(uiType);
        // Looked up again because InitialPanel can fail, and then nothing is opened.
        var panel = Cached(uiType);
        if (panel == null) return false;
        // Forgets the stacked panels without closing them, so closing a later Reverse panel no
        // longer brings them back.
        if (panel.IsClearReverseUI) _StaCurrentUI.Clear();
        panel.OpenParam = param;
        // -1 keeps the panel's own setting, 1 asks for the fade and other values skip it:
        // Open("MainPanel", 1, 0) passes parameter 1 and shows the panel without a fade.
        panel.IsNeedTransitionEx = transition == -1 ? panel.IsNeedTransition : transition == 1;
        switch (panel.UIShowType)
        {
            case EUIShowType.Normal:
                if (Shown(uiType) != null) break;
                // Listed before it opens, because a fade delays ShowPanel by 0.2 s and a second
                // Open in that time must find it here.
                _DicCurrentShowUI[uiType] = panel;
                panel.Open();
                break;
            case EUIShowType.Reverse:
                if (_StaCurrentUI.Any(p => p.Name == uiType)) break;
                // The old top is closed but not popped. With A open, opening B closes A and leaves
                // B above A; closing B then opens A again.
                if (_StaCurrentUI.Count > 0) _StaCurrentUI.Peek().Close();
                panel.Open();
                _StaCurrentUI.Push(panel);
                break;
            case EUIShowType.HideOther:
                if (Shown(uiType) != null) break;
                // The others are only hidden: OnClose does not run and they stay listed, so Close
                // can bring them back. The loop runs over a copy, so an OnShow override may change
                // the dictionary.
                foreach (var other in _DicCurrentShowUI.Values.ToArray()) other.Show(false);
                _DicCurrentShowUI[uiType] = panel;
                panel.Open();
                break;
        }
        return false;
    }

    public void Close(string? uiType)
    {
        if (string.IsNullOrEmpty(uiType)) return;
        var panel = Cached(uiType);
        if (panel == null) return;
        switch (panel.UIShowType)
        {
            case EUIShowType.Normal:
                if (Shown(uiType) is not { } shown) return;
                shown.Close();
                _DicCurrentShowUI.Remove(uiType);
                break;
            case EUIShowType.Reverse:
                CloseReverse(uiType);
                break;
            case EUIShowType.HideOther:
                if (Shown(uiType) is not { } top) return;
                top.Close();
                _DicCurrentShowUI.Remove(uiType);
                // ReOpen shows the panels without a fade and runs OnReOpen in place of OnOpen.
                foreach (var other in _DicCurrentShowUI.Values.ToArray()) other.ReOpen();
                break;
        }
    }

    // Closing a stacked panel that is not on top leaves the stack as it is: popping the unrelated top would
    // strand it on screen with no way back.
    private void CloseReverse(string uiType)
    {
        if (_StaCurrentUI.Count == 0) return;
        var top = _StaCurrentUI.Peek();
        if (top.Panel?.Name != uiType && top.Name != uiType)
        {
            Log.Warning($"{uiType} is not the top panel ({top.Name}); the panel stack is left as it is");
            return;
        }
        _StaCurrentUI.Pop();
        top.Close();
        // The uncovered panel goes through a full Open, with OnOpen and its default fade.
        // ShowPanel reset OpenParam to 0 after the earlier showing, so the first parameter is not
        // passed again.
        if (_StaCurrentUI.Count > 0) _StaCurrentUI.Peek().Open();
    }

    public bool CheckUIIsShow(string uiType)
    {
        var panel = Shown(uiType) ?? _StaCurrentUI.FirstOrDefault(p => p.Name == uiType);
        // Being tracked is not enough: a panel hidden by a HideOther panel or covered in the stack
        // gives false.
        return panel != null && panel.IsShow;
    }

    public void CloseOtherUI()
    {
        foreach (var panel in _DicCurrentShowUI.Values.ToArray()) panel.Close();
        _DicCurrentShowUI.Clear();
        // Unwinds to the bottom panel, which stays open. From A, B, C with C on top: C closes, B
        // opens, B closes, A opens.
        while (_StaCurrentUI.Count > 1)
        {
            _StaCurrentUI.Pop().Close();
            _StaCurrentUI.Peek().Open();
        }
    }

    public void ClearUIMgr()
    {
        // A live panel that is both cached and shown passes through Leave twice, so its LeaveHook
        // must bear a repeated call.
        foreach (var panel in _DicAllCacheUI.Values) Leave(panel);
        _DicAllCacheUI.Clear();
        foreach (var panel in _DicCurrentShowUI.Values) Leave(panel);
        _DicCurrentShowUI.Clear();
        foreach (var panel in _StaCurrentUI) Leave(panel);
        _StaCurrentUI.Clear();
    }

    private static void Leave(UIBase panel)
    {
        if (panel.Panel is not { IsDestroyed: false }) return;
        panel.UnRegisterHandler();
        panel.LeaveHook();
    }

    public void InitialPanel(string[] panelName, Node? root = null)
    {
        foreach (var name in panelName) InitialPanel(name, root);
    }

    public void InitialPanel(string panelName, Node? root = null)
    {
        if (!_DicAllUIPath.TryGetValue(panelName, out var row))
        {
            Log.Info(MissingPath + panelName);
            return;
        }
        // The table's root wins; the caller's root serves only when the row names none that is
        // known now, as when the main scene is not loaded.
        var parent = RootOf(row.UIRoot) ?? root;
        var selfParent = row.UIRoot == "SelfParent";
        // A SelfParent row makes a new node on each call, but AddView keeps the first live panel
        // under that type.
        if (!selfParent && Cached(panelName) != null) return;
        var node = ResourceLoader.LoadAssetAndInstantiate(row.PrefabPath, parent);
        var panel = node.GetComponent<UIBase>();
        if (panel == null)
        {
            // A template that cannot be made leaves an empty stand-in; the open simply does not happen.
            Log.Error($"panel {panelName} could not be made from {row.PrefabPath}");
            Node.Destroy(node);
            return;
        }
        node.Name = node.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        // Stacked panels are matched by Name, so a Reverse prefab's node name must equal its
        // UIType unless the row is SelfParent.
        panel.Name = selfParent ? panelName : node.Name;
        panel.Panel = node;
        AddView(panelName, panel);
    }

    // The main scene names its roots when it is made, so the manager need not know the scene.
    private static readonly Dictionary<string, Node> _sceneRoots = new();

    /// <summary>Replaces the named roots of the loaded main scene; none when it goes.</summary>
    public static void SetSceneRoots(IReadOnlyDictionary<string, Node>? roots)
    {
        _sceneRoots.Clear();
        foreach (var (name, root) in roots ?? new Dictionary<string, Node>()) _sceneRoots[name] = root;
    }

    private static Node? RootOf(string uiRoot) =>
        uiRoot == "InitUIRoot" ? ApplicationEntryBase.Current?.uiRoot : _sceneRoots.GetValueOrDefault(uiRoot);

    /// <summary>
    /// Unlike Cached, this can return a panel whose node is already destroyed.
    /// </summary>
    public UIBase? GetViewByType(string uiType) => _DicAllCacheUI.GetValueOrDefault(uiType);

    public void AddView(string uiType, UIBase ui)
    {
        if (Cached(uiType) != null) return;
        _DicAllCacheUI[uiType] = ui;
    }

    /// <summary>
    /// Drops only the cache entry; the shown list and the stack keep theirs.
    /// </summary>
    public void RemoveViewByType(string uiType) => _DicAllCacheUI.Remove(uiType);

    public void Destroy(string uiType)
    {
        if (!_DicAllCacheUI.TryGetValue(uiType, out var panel)) return;
        panel.UnRegisterHandler();
        panel.LeaveHook();
    }

    public bool OpenUIWithReturn(string uiType)
    {
        Open(uiType);
        return false;
    }
}

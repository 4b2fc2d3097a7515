using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Scenes;

/// <summary>The loaded scenes: loaded additively by name from registered builders, unloaded at the end of the frame.</summary>
public sealed class SceneSet
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<Scene> _unloading = [];

    /// <summary>The loaded scenes in load order.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene new top-level objects go to by default; the first loaded scene until changed.</summary>
    public Scene? Active { get; private set; }

    /// <summary>Registers the builder that fills a scene of the name when it is loaded.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Whether a builder for the name is registered.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Loads a scene beside the loaded ones and builds it now; an unknown name is logged and gives an empty scene.</summary>
    public Scene Load(string name)
    {
        var scene = new Scene(name) { IsLoaded = true };
        _loaded.Add(scene);
        Active ??= scene;
        if (_builders.TryGetValue(name, out var build))
        {
            try
            {
                build(scene);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"building scene {name}");
            }
        }
        else
        {
            Game.Resources.ReportMissing($"scene:{name}");
            Log.Error($"scene not found: {name}");
        }
        return scene;
    }

    /// <summary>The loaded scene of the name, or null.</summary>
    public Scene? Get(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Makes a loaded scene the active one.</summary>
    public void SetActive(Scene scene)
    {
        if (_loaded.Contains(scene)) Active = scene;
    }

    /// <summary>Marks a scene for unloading at the end of the frame; its nodes, timed calls, routines and tweens go with it.</summary>
    public void Unload(Scene? scene)
    {
        if (scene == null || !scene.IsLoaded || _unloading.Contains(scene)) return;
        _unloading.Add(scene);
    }

    /// <summary>Whether an unload of the scene is pending or done.</summary>
    public bool IsUnloading(Scene scene) => _unloading.Contains(scene) || !scene.IsLoaded;

    // A fresh start leaves the scenes of the one before behind: none of them counts as loaded any more.
    internal void Drop()
    {
        foreach (var scene in _loaded) scene.IsLoaded = false;
        _loaded.Clear();
        _unloading.Clear();
        Active = null;
    }

    internal void FinishUnloads()
    {
        if (_unloading.Count == 0) return;
        foreach (var scene in _unloading.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) Node.DestroyNow(root);
            scene.IsLoaded = false;
            _loaded.Remove(scene);
            if (Active == scene) Active = _loaded.Count > 0 ? _loaded[^1] : null;
        }
        _unloading.Clear();
    }

    internal IEnumerable<Node> AllRoots()
    {
        foreach (var scene in _loaded.ToArray())
            foreach (var root in scene.Roots.ToArray())
                yield return root;
    }
}

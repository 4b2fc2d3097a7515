using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>A component of type T found among the loaded scenes, or made on first use; no component of the client derives from it yet.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? _instance;
    private static readonly object syslock = new();

    /// <summary>The instance: the first T in the loaded scenes, else a new one on an object that lives for the whole run.</summary>
    public static T Instance
    {
        get
        {
            lock (syslock)
            {
                if (_instance != null) return _instance;
                _instance = SceneceInstance;
                if (_instance != null) return _instance;
                // The first scene loaded is the start scene, which stays for the whole run.
                var node = new Node("(singleton)\u00A0" + typeof(T).FullName);
                Game.Scenes.Loaded[0].Add(node);
                return _instance = node.AddComponent<T>();
            }
        }
    }

    /// <summary>A T among the loaded scenes, or none; neither locks nor creates.</summary>
    public static T? SceneceInstance =>
        Game.Scenes.Loaded.SelectMany(s => s.Roots).Select(r => r.GetComponentInChildren<T>()).FirstOrDefault(c => c != null);

    protected override void OnDestroyed()
    {
        lock (syslock)
        {
            if (_instance == this) _instance = null;
        }
    }
}

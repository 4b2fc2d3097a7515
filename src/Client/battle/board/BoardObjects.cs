using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>Makes the scene object of a board card from its template; a template not built yet gives a bare object, said once.</summary>
public static class BoardObjects
{
    public const string TroopTemplate = "Battle/Card/TroopCard";
    public const string TrapTemplate = "Battle/Card/TrapCard";
    public const string ArtifactTemplate = "Battle/Card/ArtifactCard";

    public static T Create<T>(string template, Node? parent)
        where T : Engine.Scenes.Component, new()
    {
        if (ResourceLoader.LoadAssets(template) is { } asset)
        {
            var node = ResourceLoader.LoadAssetAndInstantiate(asset, parent);
            if (node.GetComponent<T>() is { } made)
            {
                return made;
            }
        }
        else
        {
            NotBuilt.Warn($"board card template {template}");
        }

        var bare = new Node(typeof(T).Name);
        bare.SetParent(parent);
        return bare.AddComponent<T>();
    }
}

using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Data;

/// <summary>Loading of built-in assets by path: templates are instanced, textures are art references. A template that cannot be made is logged and replaced by an empty object.</summary>
public static class ResourceLoader
{
    private static readonly Stopwatch stopwatch = Stopwatch.StartNew();

    /// <summary>The art path of a built-in texture path ("Texture/Card/X" is the art file "art/Texture/Card/X").</summary>
    public static string ArtPathOf(string sPath) => "art/" + sPath;

    /// <summary>The texture at a path, or null when there is none (no log).</summary>
    public static Texture? LoadTexture(string sPath) =>
        ArtCache.Exists(ArtPathOf(sPath)) ? new Texture(ArtPathOf(sPath)) : null;

    /// <summary>Whether a template is registered at the path; one that is not is recorded as missing, since the caller wanted it.</summary>
    public static bool HasTemplate(string sPath)
    {
        if (Game.Resources.HasTemplate(sPath))
            return true;
        Game.Resources.ReportMissing($"template:{sPath}");
        return false;
    }

    /// <summary>The template at a path, to be instanced later, or null when there is none (no log).</summary>
    public static TemplateAsset? LoadAssets(string sPath) => HasTemplate(sPath) ? new TemplateAsset(sPath) : null;

    /// <summary>The picture of the texture "Texture/{name}", or null when there is none.</summary>
    public static Texture? LoadSprite(string sSpriteName) => LoadTexture("Texture/" + sSpriteName);

    /// <summary>Makes a panel's template at the scene root and moves it under the parent keeping its local place; the order is not used.</summary>
    public static Node LoadPanel(string sPath, Node? parent, int order)
    {
        var node = Make(sPath, null);
        if (node == null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "资源不存在{0}，或者未添加Canvas", sPath));
            return EmptyAtRoot(sPath);
        }
        if (parent != null) node.SetParent(parent, keepWorld: false);
        return node;
    }

    public static Node LoadAssetAndInstantiate(TemplateAsset asset, Node? parent) => Instantiate(asset.Path, parent, null, null);

    public static Node LoadAssetAndInstantiate(string sPath) => Instantiate(sPath, null, null, null);

    public static Node LoadAssetAndInstantiate(string sPath, Node? parent) => Instantiate(sPath, parent, null, null);

    public static Node LoadAssetAndInstantiate(string sPath, Node? parent, Vector3 pos) => Instantiate(sPath, parent, pos, null);

    public static Node LoadAssetAndInstantiate(string sPath, Node? parent, Vector3 pos, Vector3 rot) => Instantiate(sPath, parent, pos, rot);

    private static Node Instantiate(string sPath, Node? parent, Vector3? pos, Vector3? rot)
    {
        var node = Make(sPath, parent);
        if (node == null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "资源不存在{0}!", sPath));
            return EmptyAtRoot(sPath);
        }
        if (pos is { } p) node.LocalPosition = p;
        if (rot is { } r) node.LocalEulerAngles = r;
        return node;
    }

    private static Node? Make(string sPath, Node? parent)
    {
        try
        {
            return Game.Resources.Instantiate(sPath, parent);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building template {sPath}");
            return null;
        }
    }

    private static Node EmptyAtRoot(string sPath)
    {
        var empty = new Node(sPath);
        Game.Scenes.Active?.Add(empty);
        return empty;
    }

    public static void T(string str)
    {
        stopwatch.Stop();
        Log.Info($"{str}:{stopwatch.ElapsedTicks / 1000}");
        stopwatch.Restart();
    }
}

/// <summary>A registered template, found ahead of its use.</summary>
public sealed record TemplateAsset(string Path);

/// <summary>A built-in texture: the art it is drawn from.</summary>
public sealed record Texture(string ArtPath);

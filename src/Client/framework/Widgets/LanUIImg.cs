/*
 * Replaces an image's art with the version for the current language on the first frame. Without an
 * Image component or a path it leaves the node untouched.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Gives a template's picture with writing in it the copy of the player's language when the object starts.</summary>
public sealed class LanUIImg : Component
{
    public string path = "";
    public Image? img;

    protected override void OnFirstFrame()
    {
        img = GetComponent<Image>();
        if (img == null || string.IsNullOrEmpty(path)) return;
        var texture = ResourceLoader.LoadTexture(PathManager.GetLanTexture(path));
        if (texture == null)
        {
            Log.Warning($"language picture missing: {PathManager.GetLanTexture(path)}");
            // Clears the template's own art, so a picture in the wrong language does not stay up.
            img.Art = null;
            return;
        }
        img.Art = texture.ArtPath;
        // The node takes the picture's own dimensions, since language versions may differ in size;
        // without a cached picture it keeps its size.
        if (ArtCache.Picture(texture.ArtPath) is { } picture) Node.Size = new System.Numerics.Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }
}

using System.Numerics;
using SkiaSharp;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Engine.Hosting;

/// <summary>A host without a window: a stepped clock at 1/30 s run as fast as it goes, scripted pointer and keys, CPU pictures on request.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    /// <summary>Seconds of one stepped frame.</summary>
    public const float FrameSeconds = 1f / 30f;

    private readonly bool _ownsFolder;

    /// <summary>Creates a headless host over a content folder, with its own temporary persistent folder unless one is given.</summary>
    public HeadlessHost(string contentFolder, string? persistentFolder = null)
    {
        ContentFolder = contentFolder;
        _ownsFolder = persistentFolder == null;
        PersistentFolder = persistentFolder ?? Directory.CreateTempSubdirectory("threetemples-").FullName;
        Preferences = new FilePreferences(Path.Combine(PersistentFolder, "preferences.json"));
    }

    /// <inheritdoc />
    public string ContentFolder { get; }

    /// <inheritdoc />
    public string PersistentFolder { get; }

    /// <inheritdoc />
    public IPreferences Preferences { get; }

    /// <inheritdoc />
    public IClipboard Clipboard { get; } = new MemoryClipboard();

    /// <inheritdoc />
    public IPurchaseBox Purchases => PurchaseBox;

    /// <summary>The purchase box, which confirms unless a test says otherwise.</summary>
    public ScriptedPurchaseBox PurchaseBox { get; } = new();

    /// <inheritdoc />
    public ISoundDevice Sound { get; } = new SilentSoundDevice();

    /// <inheritdoc />
    public DeviceInfo Device { get; } = new() { Model = "Headless", DeviceType = "Desktop" };

    /// <summary>Every address the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitAsked { get; private set; }

    /// <inheritdoc />
    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    /// <inheritdoc />
    public void Quit() => QuitAsked = true;

    /// <summary>Runs the given number of frames of 1/30 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Frame(FrameSeconds);
    }

    /// <summary>Runs frames for the given game seconds (rounded up to whole frames).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>Runs frames until the condition holds; false when it did not within the given game seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Game.Frame(FrameSeconds);
        }
        return condition();
    }

    /// <summary>How many real seconds a time-out of one second allows: more than one on a machine busy with other work.</summary>
    public double RealTimeAllowance { get; set; } = 1;

    /// <summary>Runs frames until the condition holds, also letting real time pass for background work (sockets, HTTP); false on time-out.</summary>
    public bool RunUntilReal(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout * RealTimeAllowance;
        while (DateTime.UtcNow < deadline)
        {
            if (condition()) return true;
            Game.Frame(FrameSeconds);
            if (!condition()) Thread.Yield();
        }
        return condition();
    }

    /// <summary>Moves the pointer to a reference position (origin bottom left).</summary>
    public void PointerMove(Vector2 at) => Game.Input.Post(new InputEvent(InputEventKind.PointerMove, at));

    /// <summary>Presses the pointer at a reference position.</summary>
    public void PointerDown(Vector2 at) => Game.Input.Post(new InputEvent(InputEventKind.PointerDown, at));

    /// <summary>Releases the pointer at a reference position.</summary>
    public void PointerUp(Vector2 at) => Game.Input.Post(new InputEvent(InputEventKind.PointerUp, at));

    /// <summary>Presses and releases at a position over two frames.</summary>
    public void Click(Vector2 at)
    {
        PointerMove(at);
        PointerDown(at);
        Step();
        PointerUp(at);
        Step();
    }

    /// <summary>Clicks the centre of an interface node's rectangle.</summary>
    public void Click(Node node) => Click(ScreenCentre(node));

    /// <summary>Drags from one position to another over the given frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerMove(from);
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp(to);
        Step();
    }

    /// <summary>Types text as if entered on the keyboard.</summary>
    public void Type(string text) => Game.Input.Post(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>Presses and releases a key.</summary>
    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Game.Input.Post(new InputEvent(InputEventKind.KeyDown, Key: key, Modifiers: modifiers));
        Game.Input.Post(new InputEvent(InputEventKind.KeyUp, Key: key, Modifiers: modifiers));
    }

    /// <summary>The centre of an interface node on the reference screen (origin bottom left).</summary>
    public static Vector2 ScreenCentre(Node node)
    {
        var canvas = node.GetComponentInParent<Rendering.Canvas>();
        var (x, y, w, h) = node.LocalRect;
        var world = node.LocalToWorld(new Vector3(x + w / 2, y + h / 2, 0));
        var origin = canvas != null ? Rendering.Canvas.Outermost(canvas).Node.WorldMatrix.Translation : Vector3.Zero;
        return new Vector2(world.X - origin.X + Game.ScreenSize.X / 2, world.Y - origin.Y + Game.ScreenSize.Y / 2);
    }

    /// <summary>Draws the current frame on the CPU at the given size.</summary>
    public SKBitmap Capture(int width = 1920, int height = 1080)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas, width, height);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Draws the current frame and saves it as a PNG file.</summary>
    public void SavePicture(string path, int width = 1920, int height = 1080)
    {
        using var bitmap = Capture(width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_ownsFolder) return;
        try
        {
            Directory.Delete(PersistentFolder, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warning($"temporary folder not removed: {e.Message}");
        }
    }
}

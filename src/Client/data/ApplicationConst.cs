using System.Globalization;
using System.Numerics;
using System.Text.Json;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Data;

/// <summary>Application constants and per-login values: build information, start-up texts, language, UI size, tunables.</summary>
public sealed class ApplicationConst : Component
{
    public const string StaticInfoPath = "Text/StaticInfo";
    public const string StaticTextPath = "Text/StaticText";
    public const string LanguageKey = "Language";

    public static bool bDynamicRes = true;
    public static bool bGM;
    public static volatile bool bAppRunning;
    public static bool bEnglish;
    public static string sServerId = "";

    /// <summary>The platform SDK's name: what its login answer holds before the first "|".</summary>
    public static string sSDK = "";
    public static string sReloginIp = "";
    public static int iReloginPort;
    public static Dictionary<string, JsonElement>? dictStaticInfo;
    public static Dictionary<string, JsonElement>? dictStaticText;
    public static Vector2 uiSize;
    public static float fRatio;
    public static float fShowHandDelaySec;
    public static float fKeywordsDelaySec;
    public static float fDragTroopDis;

    public static string? BundleID => Info("BundleID");
    public static string? BundleVersion => Info("BundleVer");
    public static string? SvnVersion => Info("SvnVer");
    public static string? PlatformID => Info("PlatformID");
    public static string? ChannelID => Info("ChannelID");
    public static string? Extra => Info("Extra");

    private static string? Info(string key) =>
        dictStaticInfo != null && dictStaticInfo.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    protected override void OnCreate()
    {
        bAppRunning = true;
        var prefs = Game.Host.Preferences;
        if (prefs.HasKey(LanguageKey)) bEnglish = prefs.GetInt(LanguageKey, 1) == 0;
        dictStaticInfo = ReadJson(StaticInfoPath);
        dictStaticText = ReadJson(StaticTextPath);
        SetRect();
    }

    private static Dictionary<string, JsonElement>? ReadJson(string path)
    {
        var text = Game.Resources.ReadText(path);
        if (text == null) return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"{path} unreadable: {e.Message}");
            return null;
        }
    }

    /// <summary>The start-up text of a key in the current language; empty when the key is missing.</summary>
    public static string GetStaticText(string key)
    {
        if (dictStaticText == null || !dictStaticText.TryGetValue(key, out var pair) || pair.ValueKind != JsonValueKind.Array)
        {
            Game.Resources.ReportMissing($"static text:{key}");
            return "";
        }
        var index = bEnglish ? 1 : 0;
        return pair.GetArrayLength() > index ? pair[index].GetString() ?? "" : "";
    }

    /// <summary>The UI size and camera ratio for the reference screen (the desktop host scales it into the window with bars).</summary>
    public void SetRect() => (uiSize, fRatio) = RectFor(Game.ScreenSize.X, Game.ScreenSize.Y);

    public static (Vector2 Size, float Ratio) RectFor(float w, float h)
    {
        var ratio = h * 1920 / (w * 1080);
        float x;
        if (ratio < 1)
        {
            ratio = 1;
            x = w * 1080 / h;
            if (w * 1125 > h * 2352) x -= 128;
        }
        else
        {
            ratio = 1 / ratio;
            x = 1920;
        }
        return (new Vector2(x, 1080), ratio);
    }

    public static void OnConfigLoadEnd()
    {
        fShowHandDelaySec = Tunable("SHOW_HAND_DELAY_TIME");
        fKeywordsDelaySec = Tunable("KEYWORDS_DELAY_TIEM");
        fDragTroopDis = Tunable("DRAG_TROOP_DISTANCE");
    }

    private static float Tunable(string key)
    {
        var text = ConfigData.GetValue("InitValues_Common", key, "Value");
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warning($"InitValues_Common {key} is not a number: {text}");
        return 0;
    }
}

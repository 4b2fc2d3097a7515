using System.Text.Json;
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Account;

// The login notice: a picture and a text in two languages, both optional, in the download folder.
public sealed partial class LoginPanel
{
    public const int NoticeWidth = 277, NoticeHeight = 135;

    public void SetNotice()
    {
        var folder = PathManager.GetPersistentPath();
        var text = ReadNoticeText(Path.Combine(folder, "webtex.txt"), ApplicationConst.bEnglish);
        if (text != null) NoticeWebText.Text = text;
        if (ReadNoticePicture(Path.Combine(folder, "webimg.png")) is { } picture) noticeImg.Texture = picture;
    }

    /// <summary>The notice text of the language, "" when that element is no string, null when the file is missing or unreadable.</summary>
    public static string? ReadNoticeText(string path, bool english)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var index = english ? 1 : 0;
            if (doc.RootElement.ValueKind != JsonValueKind.Array || doc.RootElement.GetArrayLength() <= index) return null;
            var item = doc.RootElement[index];
            return item.ValueKind == JsonValueKind.String ? PlayerText.Neutralise(item.GetString() ?? "") : "";
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("the login notice text cannot be read; no notice is shown");
            return null;
        }
    }

    /// <summary>The notice picture at 277 by 135, or null when the file is missing or no picture.</summary>
    public static SKImage? ReadNoticePicture(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var data = SKData.CreateCopy(File.ReadAllBytes(path));
            using var codec = SKCodec.Create(data);
            using var bitmap = codec == null ? null : SKBitmap.Decode(codec);
            if (bitmap == null)
            {
                Log.Warning("the login notice picture cannot be decoded; no notice picture is shown");
                return null;
            }
            using var scaled = bitmap.Resize(new SKImageInfo(NoticeWidth, NoticeHeight), new SKSamplingOptions(SKFilterMode.Linear));
            return scaled == null ? null : SKImage.FromBitmap(scaled);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the login notice picture cannot be read; no notice picture is shown");
            return null;
        }
    }
}

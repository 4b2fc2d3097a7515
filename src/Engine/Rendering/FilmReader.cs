/*
 * Turns a film's JSON text into the Film records that FilmPlayer plays, checking values on the way
 * so that drawing can divide by sizes and shot spans. Parse walks down from the root through shots
 * and layers to poses, passing along a text that says where it is for the error messages. Bad
 * input ends in a FormatException, the one type FilmPlayer.Play catches and reports through
 * Failed.
 */
using System.Text.Json;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Reads films: a JSON timeline with "length", "size" and "shots", each shot with "start", "end", "fadeIn", "fadeOut", "layers" and "caption".</summary>
public static class FilmReader
{
    /// <summary>The film in the text; a FormatException names what is wrong.</summary>
    public static Film Parse(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not JSON: {e.Message}", e);
        }
        // Elements read from the document are only valid until it is disposed, so the records are
        // filled with plain numbers and strings inside this block.
        using (document)
        {
            var root = Object(document.RootElement, "film");
            var length = Number(root, "length", min: 0.001f);
            var size = root.TryGetProperty("size", out var s) ? s : throw new FormatException("film: no size");
            if (s.ValueKind != JsonValueKind.Array || s.GetArrayLength() != 2)
                throw new FormatException("film: size must be [width, height]");
            var width = Positive(size[0], "size");
            var height = Positive(size[1], "size");
            var shots = new List<FilmShot>();
            // The count is read before the shot is added, so messages number shots from 0.
            foreach (var shot in Array(root, "shots", "film")) shots.Add(Shot(shot, shots.Count, length));
            return new Film(length, width, height, shots);
        }
    }

    private static FilmShot Shot(JsonElement element, int index, float length)
    {
        var where = $"shot {index}";
        var shot = Object(element, where);
        var start = Number(shot, "start", min: 0);
        var end = Number(shot, "end", min: 0);
        // The thousandth of a second of slack lets through an end that rounding put just past the
        // length, such as 10.0005 in a film of 10.
        if (end <= start || end > length + 1e-3f)
            throw new FormatException($"{where}: needs start < end <= length");
        var fadeIn = Optional(shot, "fadeIn", 0, min: 0);
        var fadeOut = Optional(shot, "fadeOut", 0, min: 0);
        var layers = new List<FilmLayer>();
        foreach (var layer in Array(shot, "layers", where)) layers.Add(Layer(layer, $"{where} layer {layers.Count}"));
        var caption = 0;
        if (shot.TryGetProperty("caption", out var c) && c.ValueKind != JsonValueKind.Null)
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number; it
            // returns false for fractions and for values too large for an int.
            if (c.ValueKind != JsonValueKind.Number || !c.TryGetInt32(out caption) || caption < 0)
                throw new FormatException($"{where}: caption must be a whole number from 0");
        }
        return new FilmShot(start, end, fadeIn, fadeOut, layers, caption);
    }

    private static FilmLayer Layer(JsonElement element, string where)
    {
        var layer = Object(element, where);
        var art = layer.TryGetProperty("art", out var a) && a.ValueKind == JsonValueKind.String ? a.GetString()! : "";
        if (art.Length == 0) throw new FormatException($"{where}: no art");
        var from = Pose(layer, "from", where, FilmPose.Rest);
        // A missing "to", or a missing field in it, takes the value of "from", so a layer with
        // only "from" stands still: from x 40 with to {"y": 10} keeps x at 40 while y moves.
        return new FilmLayer(art, from, Pose(layer, "to", where, from));
    }

    private static FilmPose Pose(JsonElement layer, string name, string where, FilmPose fallback)
    {
        // Only an absent pose falls back; an explicit null is refused as not an object.
        if (!layer.TryGetProperty(name, out var p)) return fallback;
        var pose = Object(p, $"{where} {name}");
        return new FilmPose(
            Optional(pose, "x", fallback.X),
            Optional(pose, "y", fallback.Y),
            Optional(pose, "scale", fallback.Scale, min: 0),
            Math.Clamp(Optional(pose, "alpha", fallback.Alpha), 0, 1));
    }

    private static JsonElement Object(JsonElement e, string where) =>
        e.ValueKind == JsonValueKind.Object ? e : throw new FormatException($"{where}: not an object");

    private static JsonElement.ArrayEnumerator Array(JsonElement e, string name, string where) =>
        e.TryGetProperty(name, out var a) && a.ValueKind == JsonValueKind.Array
            ? a.EnumerateArray()
            : throw new FormatException($"{where}: no {name} list");

    private static float Number(JsonElement e, string name, float min = float.MinValue) =>
        e.TryGetProperty(name, out var v) ? Checked(v, name, min) : throw new FormatException($"no {name}");

    private static float Optional(JsonElement e, string name, float fallback, float min = float.MinValue) =>
        e.TryGetProperty(name, out var v) ? Checked(v, name, min) : fallback;

    private static float Positive(JsonElement e, string name) => Checked(e, name, 1);

    private static float Checked(JsonElement v, string name, float min)
    {
        // The kind check must come first, as TryGetDouble throws InvalidOperationException on
        // other kinds, which Play does not catch. The range is tested on the double, before
        // narrowing to float.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || !double.IsFinite(d) || d < min || d > 1e6)
            throw new FormatException($"{name} is not a number in range");
        return (float)d;
    }
}

using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Client.Cards;

/// <summary>Material values for one renderer, collected and then applied together, so faces share their look without copies.</summary>
public sealed class MaterialBlock
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public void SetValue(string name, object value) => _values[name] = value;

    public T GetValue<T>(string name, T fallback) => _values.TryGetValue(name, out var v) && v is T t ? t : fallback;

    /// <summary>Takes the values the renderer holds now.</summary>
    public void ReadFrom(Renderer? renderer, params string[] names)
    {
        if (renderer == null) return;
        foreach (var name in names)
        {
            var v = renderer.GetValue<object?>(name, null);
            if (v != null) _values[name] = v;
        }
    }

    /// <summary>Writes every value onto the renderer (a renderer that is gone is skipped).</summary>
    public void ApplyTo(Renderer? renderer)
    {
        if (renderer == null || renderer.IsDestroyed) return;
        foreach (var (name, value) in _values) renderer.SetValue(name, value);
    }
}

using System.Text.Json;
using ThreeTemples.Engine.Audio.Recipes;
using ThreeTemples.Engine.Audio.Synthesis;

namespace ThreeTemples.Engine.Audio;

/// <summary>
/// Every sound the game has, as items rendered from the recipe files of a folder (one JSON file a family).
/// Each item renders on first use, or ahead in <see cref="RenderAll"/>, and keeps its clip until released.
/// </summary>
public sealed class SoundBank
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly List<SoundItem> _items = [];
    private readonly Dictionary<string, string> _families = new(StringComparer.Ordinal);

    private SoundBank()
    {
    }

    /// <summary>Every item, in file order then recipe order.</summary>
    public IReadOnlyList<SoundItem> Items => _items;

    /// <summary>The family (recipe file's "family") an item comes from.</summary>
    public string FamilyOf(string name) => _families[name];

    /// <summary>Reads every "*.json" recipe file of the folder; throws on a malformed file, a template that does not exist or a name used twice.</summary>
    public static SoundBank Load(string folder)
    {
        var bank = new SoundBank();
        foreach (var path in Directory.GetFiles(folder, "*.json").OrderBy(p => p, StringComparer.Ordinal))
        {
            var family = JsonSerializer.Deserialize<SoundFamilyRecipe>(File.ReadAllText(path), Json)
                ?? throw new InvalidDataException($"empty sound recipe file {Path.GetFileName(path)}");
            bank.Add(family, Path.GetFileName(path));
        }
        return bank;
    }

    /// <summary>Renders every item not yet rendered, in parallel, and returns once all are done.</summary>
    public void RenderAll() => Render(_items);

    private static void Render(List<SoundItem> items)
    {
        var work = System.Collections.Concurrent.Partitioner.Create(items, loadBalance: true);
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item => _ = item.Clip);
    }

    /// <summary>The category that marks music items.</summary>
    public const string MusicCategory = "Music";

    private void Add(SoundFamilyRecipe family, string file)
    {
        foreach (var (name, item) in family.Items)
        {
            if (!family.Templates.TryGetValue(item.Template, out var template))
                throw new InvalidDataException($"{file}: item {name} names the unknown template {item.Template}");
            if (template.Layers.Count == 0)
                throw new InvalidDataException($"{file}: template {item.Template} has no layers");
            double loudness = family.Loudness;
            AddItem(name, item.Category ?? family.Category, family.Family, file, () => EffectSynth.Render(template, item, loudness));
        }
        foreach (var (name, music) in family.Music)
        {
            if (music.Bars <= 0 || music.Tempo <= 0 || music.Chords.Count == 0 || music.Scale.Count == 0)
                throw new InvalidDataException($"{file}: music {name} needs bars, a tempo, a scale and chords");
            double loudness = family.Loudness;
            AddItem(name, family.Category.Length > 0 ? family.Category : MusicCategory, family.Family, file, () => MusicSynth.Render(music, loudness));
        }
    }

    private void AddItem(string name, string category, string family, string file, Func<float[]> render)
    {
        if (!_families.TryAdd(name, family))
            throw new InvalidDataException($"{file}: the sound {name} is defined twice");
        _items.Add(new SoundItem(name, category, () => new SoundClip(name, render())));
    }
}

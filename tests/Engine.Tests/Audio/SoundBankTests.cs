/*
 * Writes small recipe files into a temporary folder and loads them with SoundBank.Load, which
 * reads the folder as a whole. The first test expects each malformed recipe to be refused by an
 * InvalidDataException that names the reason. The second follows valid recipes from loading, which
 * renders nothing yet, through RenderAll to the kept clips and their defaults. xUnit makes a new
 * instance for each case, so no case sees another's files.
 */
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Engine.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>
    /// A valid template with one layer, for recipes that must fail, or pass, on something other
    /// than the template.
    /// </summary>
    private const string Tick = """{ "layers": [ { "wave": "sine", "freq": 880, "decay": 0.02 } ] }""";
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sounds-");

    public void Dispose() => _folder.Delete(recursive: true);

    private void Write(string file, string json) => File.WriteAllText(Path.Combine(_folder.FullName, file), json);

    [Theory]
    [InlineData("""{ "family": "ui", "templates": {}, "items": { "a": { "template": "nowhere" } } }""", "unknown template")]
    [InlineData("""{ "family": "ui", "templates": { "t": { "layers": [] } }, "items": { "a": { "template": "t" } } }""", "no layers")]
    [InlineData("""{ "family": "ui", "templates": { "t": TICK }, "items": { "a": { "template": "t" } }, "music": { "a": { "bars": 4 } } }""", "defined twice")]
    [InlineData("""{ "family": "music", "music": { "m": { "bars": 0 } } }""", "needs bars")]
    public void A_malformed_recipe_file_is_refused_with_its_reason(string json, string reason)
    {
        // The bare word TICK is not JSON, so it must be swapped for the template before the file
        // is written; recipes without it stay as they are.
        Write("family.json", json.Replace("TICK", Tick, StringComparison.Ordinal));
        var error = Assert.Throws<InvalidDataException>(() => SoundBank.Load(_folder.FullName));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Items_render_once_with_their_category_and_music_loops_by_default()
    {
        // With two dollar signs only doubled braces are filled in, so the single braces remain
        // JSON.
        Write("ui.json", $$"""{ "family": "ui", "category": "UI", "templates": { "t": {{Tick}} }, "items": { "a": { "template": "t", "notes": [0, 7] } } }""");
        Write("music.json", """{ "family": "music", "category": "Music", "music": { "m": { "tempo": 240, "bars": 2 } } }""");
        var bank = SoundBank.Load(_folder.FullName);
        var (effect, music) = (bank.Items.Single(i => i.Name == "a"), bank.Items.Single(i => i.Name == "m"));

        Assert.False(effect.IsRendered);
        bank.RenderAll();
        // Rendered ahead, the clip handed out is the one kept, not a second rendering.
        Assert.True(effect.IsRendered);
        Assert.Same(effect.KeptClip, effect.Clip);
        Assert.Equal(("UI", false), (effect.Category, effect.Loop));
        Assert.Equal(("Music", true), (music.Category, music.Loop));
        // At tempo 240 a beat takes a quarter of a second, so 2 bars of 4 beats are 8 beats, or 2
        // s of frames.
        Assert.Equal(2 * 4 * SoundFormat.SampleRate / 4, music.Clip.Frames);
    }
}

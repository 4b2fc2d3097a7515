/*
 * Checks that FilePreferences keeps its values on disk. Each test writes through one instance and
 * reads back through a second one on the same path, so a value held only in memory would not be
 * found. Every case has its own temporary folder, removed by Dispose.
 */
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Tests.Hosting;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-").FullName;

    /// <summary>
    /// This name hides System.IO.File inside the class, so calls to that type are written out in
    /// full.
    /// </summary>
    private string File => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesSurviveAReopenInTheInvariantCulture()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // German writes a decimal comma, so a culture-bound save would put 0,25 in the file and
        // fail the check for 0.25.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            var prefs = new FilePreferences(File);
            prefs.SetInt("Video", 1);
            prefs.SetFloat("musicVolume", 0.25f);
            prefs.SetString("LoginAccount", "名字 \"quoted\"");
            prefs.SetString("gone", "x");
            prefs.DeleteKey("gone");

            var reopened = new FilePreferences(File);
            Assert.Equal(1, reopened.GetInt("Video"));
            Assert.Equal(0.25f, reopened.GetFloat("musicVolume"));
            Assert.Equal("名字 \"quoted\"", reopened.GetString("LoginAccount"));
            Assert.False(reopened.HasKey("gone"));
            // The key exists but its text is no number, so the given default comes back.
            Assert.Equal(7, reopened.GetInt("LoginAccount", 7));
            Assert.Contains("0.25", System.IO.File.ReadAllText(File));
        }
        finally
        {
            // The thread goes on to run other tests, so its culture must be put back even after a
            // failed assert.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The damage is broken syntax, a root that is not an object, and a value that is itself an
    /// object. In the last case the key is present in the file and must still not be reported.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {\"nested\": 1}}")]
    public void ADamagedFileStartsEmptyAndIsReplacedOnTheNextWrite(string damaged)
    {
        System.IO.File.WriteAllText(File, damaged);
        var prefs = new FilePreferences(File);
        Assert.False(prefs.HasKey("a"));
        prefs.SetString("a", "b");
        Assert.Equal("b", new FilePreferences(File).GetString("a"));
    }
}

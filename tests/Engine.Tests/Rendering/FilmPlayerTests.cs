/*
 * Checks the film player through its events and pixels, and the film reader through JSON given as
 * text. Start builds a full-screen player and hooks its three events to one list, so their order
 * can be compared as well as their number. Nothing plays until a test calls Play and then steps
 * the host, which moves the film's time on.
 */
using SkiaSharp;
using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class FilmPlayerTests
{
    /// <summary>
    /// The caller owns the returned engine and has to dispose it, which is why the tests put it in
    /// a using at once.
    /// </summary>
    private static (EngineFixture Engine, FilmPlayer Player, List<string> Events) Start(string path)
    {
        var engine = new EngineFixture(EngineFixture.FixtureContent);
        var canvas = engine.Scene.AddRoot("Canvas");
        canvas.AddComponent<Canvas>();
        var node = canvas.AddChild("Film");
        node.EnsureRect().Fill();
        var player = node.AddComponent<FilmPlayer>();
        player.Path = path;
        var events = new List<string>();
        player.Finished += () => events.Add("finished");
        player.Failed += e => events.Add($"failed: {e}");
        player.CaptionChanged += c => events.Add($"caption {c}");
        return (engine, player, events);
    }

    [Fact]
    public void PlaysToItsEndHandingOverEachShotsCaptionThenFinishesOnce()
    {
        var (engine, player, events) = Start("film/test.film.json");
        using var _ = engine;
        player.Play();
        Assert.True(player.IsPlaying);
        Assert.Equal(2f, player.Length);
        // Three seconds overshoot the film's two, so Time must stop at 2. The caption goes back to
        // 0, the value of a shot without one, before Finished is raised.
        engine.Host.StepSeconds(3);
        Assert.Equal(["caption 2", "caption 3", "caption 0", "finished"], events);
        Assert.False(player.IsPlaying);
        Assert.Equal(2f, player.Time);
        Assert.Empty(Game.Resources.Missing);
    }

    [Fact]
    public void DrawsTheShotsArtWithItsFadeAndBarsOutsideTheFilmsShape()
    {
        var (engine, player, _) = Start("film/test.film.json");
        using var __ = engine;
        player.Play();
        engine.Host.Step(3);
        var early = Centre(engine);
        engine.Host.StepSeconds(0.5f);
        var full = Centre(engine);
        // About 1.1 seconds have now passed since the third frame, which puts the film in its
        // second shot.
        engine.Host.StepSeconds(0.6f);
        var second = Centre(engine);
        Assert.True(early.Red < full.Red, $"fading in: {early} then {full}");
        Assert.True(full.Red > 200 && full.Blue < 100, $"red shot: {full}");
        Assert.True(second.Red > 200 && second.Green > 200, $"second shot's pale circle: {second}");
        // In a 400 by 800 window the screen is 225 high and starts at 287.5, so y = 10 lies in the
        // upper bar.
        using var tall = engine.Host.Capture(400, 800);
        Assert.Equal(SKColors.Black, tall.GetPixel(200, 10));
    }

    private static SKColor Centre(EngineFixture engine)
    {
        using var bitmap = engine.Host.Capture(192, 108);
        return bitmap.GetPixel(96, 54);
    }

    /// <summary>
    /// Play itself raises nothing; the failure comes with the next step and only once. A path that
    /// climbs out with ".." is reported as not found, like a missing film.
    /// </summary>
    [Theory]
    [InlineData("film/none.film.json", "not found")]
    [InlineData("film/damaged.film.json", "damaged")]
    [InlineData("../outside.film.json", "not found")]
    public void AMissingOrDamagedFilmFailsOnTheNextFrameWithoutThrowing(string path, string reason)
    {
        var (engine, player, events) = Start(path);
        using var _ = engine;
        player.Play();
        Assert.Empty(events);
        engine.Host.Step();
        var failure = Assert.Single(events);
        Assert.Contains(reason, failure);
        Assert.False(player.IsPlaying);
        engine.Host.Step(3);
        Assert.Single(events);
    }

    /// <summary>
    /// In order: the root is not an object, the length is missing, the size has one number, a shot
    /// ends before it starts, a shot ends at 2 in a film of length 1, the art is empty, the caption
    /// is negative, the length is a string.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{\"size\":[10,10],\"shots\":[]}")]
    [InlineData("{\"length\":1,\"size\":[10],\"shots\":[]}")]
    [InlineData("{\"length\":1,\"size\":[10,10],\"shots\":[{\"start\":0.5,\"end\":0.2,\"layers\":[]}]}")]
    [InlineData("{\"length\":1,\"size\":[10,10],\"shots\":[{\"start\":0,\"end\":2,\"layers\":[]}]}")]
    [InlineData("{\"length\":1,\"size\":[10,10],\"shots\":[{\"start\":0,\"end\":1,\"layers\":[{\"art\":\"\"}]}]}")]
    [InlineData("{\"length\":1,\"size\":[10,10],\"shots\":[{\"start\":0,\"end\":1,\"layers\":[],\"caption\":-2}]}")]
    [InlineData("{\"length\":\"1\",\"size\":[10,10],\"shots\":[]}")]
    public void TheReaderRefusesFilmsThatBreakTheFormat(string json) =>
        Assert.Throws<FormatException>(() => FilmReader.Parse(json));

    /// <summary>
    /// Only x is given, so y becomes 0 and the last two values 1. A missing "to" repeats "from",
    /// which leaves the layer still.
    /// </summary>
    [Fact]
    public void TheReaderFillsPosesTheFileLeavesOut()
    {
        var film = FilmReader.Parse("{\"length\":1,\"size\":[10,10],\"shots\":[{\"start\":0,\"end\":1,\"layers\":[{\"art\":\"a\",\"from\":{\"x\":5}}]}]}");
        var layer = film.Shots[0].Layers[0];
        Assert.Equal(new FilmPose(5, 0, 1, 1), layer.From);
        Assert.Equal(layer.From, layer.To);
        Assert.Equal(0, film.Shots[0].Caption);
    }
}

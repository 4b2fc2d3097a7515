using ThreeTemples.Engine.Rendering;

namespace ThreeTemples.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class ArtReadingTests
{
    [Fact]
    public async Task PrefetchedArtIsReadOnceOnAWorkerAndWaitedForWhenAskedEarlyAndMissingArtIsNull()
    {
        using var engine = new EngineFixture(EngineFixture.FixtureContent);
        ArtCache.Clear();
        ArtCache.Prefetch("art/test/islands", "art/test/glow", "art/test/none");
        // Asked for at once, before the worker may have finished: the same picture the worker reads.
        var islands = ArtCache.Picture("art/test/islands");
        Assert.NotNull(islands);
        Assert.Equal(2100, islands.CullRect.Width);
        for (var i = 0; i < 100 && ArtCache.PictureBytes == 0; i++) await Task.Delay(10);
        Assert.Same(islands, ArtCache.Picture("art/test/islands"));
        Assert.NotNull(ArtCache.Picture("art/test/glow"));
        Assert.Null(ArtCache.Picture("art/test/none"));
        // Read again after a clear, on the calling thread.
        ArtCache.Clear();
        Assert.NotSame(islands, ArtCache.Picture("art/test/islands"));
        await ArtCache.WarmUp();
    }
}

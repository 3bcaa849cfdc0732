using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

public class ResourceCacheTests
{
    [Theory]
    [InlineData(128, false)]
    [InlineData(0, true)]
    public void What_is_not_drawn_for_300_frames_goes_unless_the_cache_is_small_enough_to_keep_all(
        int alwaysKept, bool isDropped)
    {
        List<Resource> made = [];
        using var cache = new ResourceCache<string, Resource>(
            _ =>
            {
                made.Add(new Resource());
                return made[^1];
            },
            alwaysKept);
        _ = cache["yesterday's count"];
        for (var frame = 0; frame < 600; frame++)
        {
            _ = cache["today's count"];
            cache.EndFrame();
        }

        Assert.Equal([isDropped, false], made.Select(resource => resource.IsDisposed));
    }

    private sealed class Resource : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}

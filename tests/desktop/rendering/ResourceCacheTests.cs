/*
 * Checks when a ResourceCache disposes of what it made, using small disposables that only record
 * the call. The indexer makes an entry on its first use and returns the same one until it is
 * released. Entries go in two ways: ReleaseUnused drops those that its predicate rejects, and
 * EndFrame lets those go that have not been asked for in a long while.
 */
using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

public class ResourceCacheTests
{
    [Fact]
    public void Release_frees_at_once_what_is_unused_and_what_is_used_again_is_uploaded_again()
    {
        var cache = new ResourceCache<string, Upload>(_ => new Upload());
        var (kept, freed) = (cache["kept"], cache["freed"]);

        cache.ReleaseUnused(key => key == "kept");

        Assert.Equal((false, true), (kept.IsFreed, freed.IsFreed));
        Assert.Same(kept, cache["kept"]);
        // Asking for the released key makes a new entry instead of handing out the disposed one.
        Assert.NotSame(freed, cache["freed"]);
    }

    [Fact]
    public void Between_scenes_what_a_live_object_shows_stays_even_switched_off_and_the_last_scenes_goes()
    {
        using var app = TestApp.Playing(Lots.NoseToTail);
        var meshes = new ResourceCache<Mesh, Upload>(_ => new Upload());
        var pictures = new ResourceCache<WidgetPicture, Upload>(_ => new Upload());
        var bay = Stage.FindAll<MeshRenderer>().First(part => part.Object.Name == "Open bay");
        var level = Stage.FindAll<Text>().Single(text => text.Value == "Level 2");
        var bayMark = meshes[bay.Mesh];
        var levelLabel = pictures[new WidgetPicture(level.Rect.Size, 1) { Label = (level.Value, level.Style) }];
        var settingsIcon = pictures[PictureOf(app.FindControl("Settings")!.Object.FindAll<Image>()[^1])];

        // Switched off but still in the scene, both objects could be shown again at any time, so
        // their entries must survive the release.
        bay.Object.SetActive(false);
        level.Object.SetActive(false);
        Release();
        Assert.All([bayMark, levelLabel, settingsIcon], upload => Assert.False(upload.IsFreed));

        Stage.Load(SceneID.MenuHome);
        app.Step();
        Release();
        // The bay's mesh and the level's label left with their scene, while the icon is still
        // shown by something in the home menu.
        Assert.Equal((true, true, false), (bayMark.IsFreed, levelLabel.IsFreed, settingsIcon.IsFreed));

        void Release()
        {
            // One snapshot serves both caches, so that they are judged by the same moment.
            var used = InUse.Now();
            meshes.ReleaseUnused(used.Shows);
            pictures.ReleaseUnused(used.Shows);
        }
    }

    private static WidgetPicture PictureOf(Image image) =>
        new(image.Rect.Size, 1) { Texture = image.Sprite!.Texture };

    private sealed class Upload : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }

    [Theory]
    [InlineData(128, false)]
    [InlineData(0, true)]
    public void What_is_not_drawn_for_300_frames_goes_unless_the_cache_is_small_enough_to_keep_all(
        int alwaysKept, bool isDropped)
    {
        // Holds the resources in the order they were made: yesterday's first, today's second.
        List<Resource> made = [];
        using var cache = new ResourceCache<string, Resource>(
            _ =>
            {
                made.Add(new Resource());
                return made[^1];
            },
            alwaysKept);
        _ = cache["yesterday's count"];
        // 600 frames is well past the limit of 300. Today's entry is asked for in each of them and
        // yesterday's never again.
        for (var frame = 0; frame < 600; frame++)
        {
            _ = cache["today's count"];
            cache.EndFrame();
        }

        // The list must have exactly two items, so this also fails if today's entry was dropped
        // and made anew. With 128 always kept, two entries are too few for any to go.
        Assert.Equal([isDropped, false], made.Select(resource => resource.IsDisposed));
    }

    private sealed class Resource : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}

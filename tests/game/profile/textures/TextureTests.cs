/*
 * Checks that textures survive saving and loading, that file access stays inside the data folder,
 * and that avatars come from the server, the cache or a file in the right order. Each test gets a
 * fresh app with a real image codec and a loopback server holding one PNG, and the constructor
 * points the avatar service at that server. Ask requests an avatar and collects the answers in
 * m_received, while CachedAvatar looks into the cache alone.
 */
using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

public sealed class TextureTests : IDisposable
{
    /// <summary>
    /// The user ID "ann b" in its escaped form, as the server sees it.
    /// </summary>
    private const string PICTURE_PATH = "/ann%20b/picture?type=large";

    /// <summary>
    /// Two pixels of four bytes each. The second is nearly transparent with uneven colours, so a
    /// codec that multiplied by alpha and back would be caught: 99 at alpha 40 becomes 16 and
    /// returns as 102.
    /// </summary>
    private static readonly Texture m_picture = new(2, 1, [255, 0, 0, 255, 10, 99, 201, 40]);
    /// <summary>
    /// Must stay below m_picture, because static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly byte[] m_png = new SkiaImageCodec().EncodePng(m_picture);

    private readonly TestApp m_app = TestApp.Empty(options =>
        options with { Services = options.Services.Offer<IImageCodec>(() => new SkiaImageCodec()) });

    private readonly LoopbackServer m_server = new LoopbackServer().Serve(PICTURE_PATH, m_png);
    private readonly List<(Texture Texture, string ID)> m_received = [];

    public TextureTests() => DownloadSettings.Current.AvatarServiceAddress = m_server.Address;

    public void Dispose()
    {
        m_server.Dispose();
        m_app.Dispose();
    }

    [Fact]
    public void Saved_texture_comes_back_from_the_same_path_as_a_sprite_with_every_pixel()
    {
        Assert.All(["picture.png", DataFolder.FullPath("other.png")], file =>
        {
            TextureUtility.SaveTexture(m_picture, file);

            var sprite = TextureUtility.LoadNewSprite(file, PixelsPerUnit: 2)!;

            Assert.Equal(m_picture.Pixels, sprite.Texture.Pixels);
            // At 2 pixels per unit, a picture of 2 by 1 pixels covers 1 by 0.5 units.
            Assert.Equal(new Box(0, 0, 1, 0.5f), sprite.Area);
        });
        Assert.True(File.Exists(m_app.PathOf("picture.png")));
    }

    [Fact]
    public void Path_that_leads_out_of_the_data_folder_is_neither_read_nor_written()
    {
        var elsewhere = Directory.CreateTempSubdirectory("kerbside-");
        try
        {
            // A real picture waits outside, so a null sprite means that the path was refused and
            // not that nothing was there.
            File.WriteAllBytes(Path.Combine(elsewhere.FullName, "picture.png"), m_png);
            // Gives a relative path that climbs out of the data folder, to go with the absolute
            // one tried below.
            var outside = Path.GetRelativePath(m_app.DataFolder, elsewhere.FullName);

            Assert.All([$"{outside}/picture.png", Path.Combine(elsewhere.FullName, "picture.png")], file =>
                Assert.Null(TextureUtility.LoadNewSprite(file)));
            Assert.ThrowsAny<IOException>(() => TextureUtility.SaveTexture(m_picture, $"{outside}/saved.png"));
            Assert.Equal(["picture.png"], elsewhere.GetFiles().Select(file => file.Name));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void File_that_holds_no_whole_picture_gives_no_sprite()
    {
        var file = DataFolder.FullPath("picture.png");
        Assert.Null(TextureUtility.LoadNewSprite(file));

        // An empty file, bytes that are no picture, and a PNG without its last 24 bytes. The
        // closing chunk of a PNG takes 12 bytes, so the cut reaches into the chunk before it.
        Assert.All<byte[]>([[], [1, 2, 3], m_png[..^24]], bytes =>
        {
            DataFolder.Write(file, bytes);
            Assert.Null(TextureUtility.LoadNewSprite(file));
        });
    }

    [Fact]
    public void Avatar_is_fetched_once_then_comes_from_the_cache_and_in_the_next_scene_from_its_file()
    {
        Ask("ann b");
        // Asked again before the first answer is in; the single request checked below shows that
        // it does not start a second fetch.
        Ask("ann b");
        m_app.AwaitBackground(m_received.Any);
        Ask("ann b");
        Assert.Same(m_received[0].Texture, CachedAvatar());

        Stage.Load(0);
        m_app.Step();
        Assert.Null(CachedAvatar());
        Ask("ann b");

        Assert.Equal([PICTURE_PATH], m_server.Requests);
        // Four asks give three answers. The last one, after the scene change, is a different
        // texture with the same pixels, and the server saw no further request for it.
        Assert.Equal([true, true, false], m_received.Select(each => each.Texture == m_received[0].Texture));
        Assert.All(m_received, each => Assert.Equal(m_picture.Pixels, each.Texture.Pixels));
    }

    [Fact]
    public void Damaged_avatar_calls_nothing_and_is_tried_again()
    {
        DataFolder.CreateFolder("Avatar");
        DataFolder.Write("Avatar/ann b.png", "no picture");
        m_server.Serve(PICTURE_PATH, "no picture either");

        // Asks again on each poll until a second request arrives, which would not happen if one
        // bad answer blocked the ID for good.
        m_app.AwaitBackground(() =>
        {
            Ask("ann b");
            return m_server.Requests.Count > 1;
        });

        Assert.Empty(m_received);
    }

    [Fact]
    public void Only_a_shipped_bot_has_an_avatar_and_no_id_reaches_outside_the_folder()
    {
        DataFolder.CreateFolder("Avatar");
        // A valid picture one level above the avatar folder, which "../outside" would find if the
        // ID were used as a path unchecked.
        DataFolder.Write("outside.png", m_png);

        Array.ForEach(["test_bot_1", "test_bot_nobody", "../Avatar/test_bot_2", "../outside"], Ask);
        m_app.Step();

        Assert.Equal(["test_bot_1"], m_received.Select(each => each.ID));
        Assert.Empty(m_server.Requests);
    }

    [Fact]
    public void Store_gives_its_default_sprite_for_an_index_outside_the_list()
    {
        var (listed, fallback) = (new Sprite(m_picture), new Sprite(m_picture) { PixelsPerUnit = 1 });
        var store = new SceneObject("Store")
            .Add(new TextureStoreController { m_defaultSprite = fallback, m_listSprite = [listed] });

        // The indexes tried are -1, 0 and 1, and the list holds a single sprite at 0.
        Assert.Equal([fallback, listed, fallback], Enumerable.Range(-1, 3).Select(store.LoadSprite));
    }

    private void Ask(string userID) =>
        TextureLoaderManager.Instance.DownloadAvatar(userID, (texture, id) => m_received.Add((texture, id)));

    /// <summary>
    /// Returns what the callback delivers before CheckAvatarAgain returns; an answer that came
    /// later would be missed and read as null.
    /// </summary>
    private Texture? CachedAvatar()
    {
        Texture? cached = null;
        TextureLoaderManager.Instance.CheckAvatarAgain(m_server.Address + PICTURE_PATH, (found, _) => cached = found);
        return cached;
    }
}

/*
 * Checks how photo widgets get their pictures: a request is queued in MV_URLProfilePictureHandler,
 * fetched through IPictureFetcher and kept in a list of loaded pictures that widgets share.
 * FakeFetcher leaves each fetch pending until the test calls Finish. Tests therefore step frames
 * to start a download, finish it by hand, and step again so that the widget takes the result. The
 * fetcher and the lists are static, so Dispose resets them before the next test.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Social;
using Game.Tests.Shell;

namespace Game.Tests.Social.Pictures;

public sealed class ProfilePictureTests : IDisposable
{
    private static readonly byte[] Png = PngBytes(40, 30);

    private readonly ShellWorld shell = new();
    private readonly FakeFetcher fetcher = new();

    public ProfilePictureTests()
    {
        // Set before a widget can ask for a picture, so that requests reach the fake and not the
        // network.
        MV_URLProfilePictureHandler.Fetcher = fetcher;
    }

    public void Dispose()
    {
        MV_URLProfilePictureHandler.ResetStatics();
        shell.Dispose();
    }

    /// <summary>The smallest header a PNG reader needs: signature, then the header chunk's length, type, width and height.</summary>
    internal static byte[] PngBytes(int width, int height)
    {
        // 33 bytes are 8 of signature, 4 of length, 4 of type, 13 of header data and 4 of
        // checksum. Width starts at 16 and height at 20, high byte first, so a width of 40 is 0,
        // 0, 0, 40. The other bytes, checksum included, stay zero.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private MV_ProfilePhoto Photo(string name = "Photo", bool active = true)
    {
        var o = new SceneObject(name, shell.World);
        var tex = o.AddComponent<UiTexture>();
        // 64 by 64 differs from the 40 by 30 picture and the 102 by 102 stand, so a resize shows
        // up in the checks.
        tex.Width = 64;
        tex.Height = 64;
        // Done before the photo component is added, so a hidden widget's component never sees an
        // active object.
        o.SetActive(active);
        return o.AddComponent<MV_ProfilePhoto>();
    }

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            shell.Step();
        }
    }

    [Fact]
    public void Two_rows_asking_for_one_address_cause_one_download_and_both_show_it()
    {
        var a = Photo("A");
        var b = Photo("B");
        a.Reset_By_PhotoURL("https://pictures.test/p.png", MV_ProfilePhoto.KEY_PROFILE);
        b.Reset_By_PhotoURL("https://pictures.test/p.png", MV_ProfilePhoto.KEY_PROFILE);

        Frames(3);
        // The second request has joined the first by now, and neither widget has a picture while
        // the fetch is pending.
        Assert.Single(fetcher.Started);
        Assert.Null(b.tex?.MainTexture);

        fetcher.Started[0].Finish(Png);
        Frames(6);

        Assert.Single(fetcher.Started);
        Assert.Same(a.tex!.MainTexture, b.tex!.MainTexture);
        Assert.Equal((40, 30), (a.tex.MainTexture!.Width, a.tex.MainTexture.Height));
        // The picture's own size goes to the photo's width and height; the widget it is drawn on
        // keeps its 64.
        Assert.Equal((40f, 30f), (a.width, a.height));
        Assert.Equal(64, a.tex.Width);
        Assert.Single(MV_URLProfilePictureHandler.listLoadedPicture);
    }

    [Fact]
    public void The_first_request_fixes_the_key_and_clearing_a_key_removes_its_neighbouring_entries()
    {
        var p = Photo();
        p.Reset_By_PhotoURL("https://pictures.test/kept.png", MV_ProfilePhoto.KEY_PROFILE);
        // The same address under another key: the entry must keep KEY_PROFILE, or the clearing
        // below would remove it too.
        p.Reset_By_PhotoURL("https://pictures.test/kept.png", MV_ProfilePhoto.KEY_NEED_REMOVE);
        p.Reset_By_PhotoURL("https://pictures.test/a.png", MV_ProfilePhoto.KEY_NEED_REMOVE);
        p.Reset_By_PhotoURL("https://pictures.test/b.png", MV_ProfilePhoto.KEY_NEED_REMOVE);
        // Four requests but three addresses, so three downloads. They run one at a time, which
        // makes the last one started the pending one in each round.
        for (var i = 0; i < 3; i++)
        {
            Frames(2);
            fetcher.Started[^1].Finish(Png);
            Frames(3);
        }

        // Copied to a list before the clearing, which takes the entries away; the skipped first
        // entry is kept.png.
        var released = MV_URLProfilePictureHandler.listLoadedPicture.Skip(1).Select(e => e.tex!).ToList();
        // The a and b entries lie side by side, the case where a loop that removes one and steps
        // on would miss the next.
        LoadedPicture.ClearKey(MV_ProfilePhoto.KEY_NEED_REMOVE);

        var left = Assert.Single(MV_URLProfilePictureHandler.listLoadedPicture);
        Assert.Equal(("https://pictures.test/kept.png", MV_ProfilePhoto.KEY_PROFILE), (left.url, left.key));
        Assert.All(released, t => Assert.True(t.IsDestroyed));
    }

    [Fact]
    public void A_hidden_widget_queues_its_request_on_its_first_shown_frame_and_then_calls_back()
    {
        var p = Photo(active: false);
        var called = 0;
        p.Reset_By_PhotoURL("https://pictures.test/h.png", "notice", p.GameObject, () => called++);
        Frames(3);
        Assert.Empty(fetcher.Started);
        // The request is only remembered on the widget while it is hidden; no fetch starts until
        // it is shown.
        Assert.True(p.reset);

        p.GameObject.SetActive(true);
        Frames(3);
        fetcher.Started.Single().Finish(Png);
        Frames(3);

        Assert.Equal(1, called);
        Assert.NotNull(p.tex!.MainTexture);
    }

    [Theory]
    [InlineData("ftp://pictures.test/p.png")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/relative/p.png")]
    [InlineData("javascript:alert(1)")]
    public void Addresses_other_than_absolute_web_ones_are_cached_without_picture_and_never_fetched(string url)
    {
        var p = Photo();
        p.Reset_By_PhotoURL(url, MV_ProfilePhoto.KEY_PROFILE);
        Frames(4);

        Assert.Empty(fetcher.Started);
        // The refused address still gets an entry, with no texture, so it counts as answered.
        var entry = Assert.Single(MV_URLProfilePictureHandler.listLoadedPicture);
        Assert.Null(entry.tex);
        Assert.Null(p.tex!.MainTexture);
    }

    [Fact]
    public void A_failed_or_undecodable_download_is_cached_without_picture_and_not_fetched_again()
    {
        var p = Photo();
        p.Reset_By_PhotoURL("https://pictures.test/bad.png", MV_ProfilePhoto.KEY_PROFILE);
        p.Reset_By_PhotoURL("https://pictures.test/gif.png", MV_ProfilePhoto.KEY_PROFILE);
        Frames(2);
        // A null body stands for a failed download. The second one below succeeds as a fetch, with
        // an empty Error, but its bytes are no PNG.
        fetcher.Started[0].Finish(null);
        Frames(4);
        fetcher.Started[1].Finish("GIF89a......"u8.ToArray());
        Frames(4);
        // Asks again for the failed address: the entry without a picture answers it, so the count
        // of fetches stays at 2.
        p.Reset_By_PhotoURL("https://pictures.test/bad.png", MV_ProfilePhoto.KEY_PROFILE);
        Frames(4);

        Assert.Equal(2, fetcher.Started.Count);
        Assert.All(MV_URLProfilePictureHandler.listLoadedPicture, e => Assert.Null(e.tex));
        Assert.Null(p.tex!.MainTexture);
    }

    /// <summary>
    /// Avatar types count from 1 and the face files from 0, so type 2 shows icon_avatar_1. The
    /// strings "null" and "0" count as no address, just as null and empty do.
    /// </summary>
    [Theory]
    [InlineData(null, 2, "Texture/CharacterProfile/icon_avatar_1")]
    [InlineData("", 1, "Texture/CharacterProfile/icon_avatar_0")]
    [InlineData("null", 3, "Texture/CharacterProfile/icon_avatar_2")]
    [InlineData("0", 3, "Texture/CharacterProfile/icon_avatar_2")]
    public void Without_a_photo_the_avatar_face_shows_and_only_the_stand_resizes_it(string? url, int avatar, string face)
    {
        var stand = Photo("Stand");
        var row = Photo("Row");

        stand.Reset_To_Directly(url, avatar, MV_ProfilePhoto.CALLER_MAIN);
        // The user record takes an empty string where the stand is given null.
        row.Reset_To_Fiend(new UserInformation { profileUrl = url ?? string.Empty, avataType = avatar }, MV_ProfilePhoto.KEY_PROFILE);

        Assert.Equal((face, 102, 102), (stand.tex!.TextureName, stand.tex.Width, stand.tex.Height));
        Assert.Equal((face, 64, 64), (row.tex!.TextureName, row.tex.Width, row.tex.Height));
        Assert.Empty(MV_URLProfilePictureHandler.listLoadQueue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-7)]
    public void An_avatar_type_outside_the_three_leaves_the_face_unchanged(int avatar)
    {
        var p = Photo();
        // Puts a known face up first, without resizing. An invalid type must then change neither
        // the face nor the size, even for CALLER_MAIN, which resizes for a valid type.
        p.Reset_To_Directly("", 2, MV_ProfilePhoto.CALLER_OTHER);
        p.Reset_To_Directly("", avatar, MV_ProfilePhoto.CALLER_MAIN);

        Assert.Equal(("Texture/CharacterProfile/icon_avatar_1", 64), (p.tex!.TextureName, p.tex.Width));
    }

    [Fact]
    public void A_downloaded_picture_is_drawn_as_a_runtime_texture_until_it_is_released()
    {
        var p = Photo();
        p.Reset_By_PhotoURL("https://pictures.test/d.png", MV_ProfilePhoto.KEY_NEED_REMOVE);
        Frames(2);
        fetcher.Started[0].Finish(Png);
        Frames(3);

        // Builds a new draw list on each call, so the second check sees the state after the
        // release.
        bool Drawn() => shell.World.BuildDrawList().Commands.Any(c => c.Kind == DrawKind.Texture);
        Assert.True(Drawn());
        Game.Ui.SC_MenuMain.ProfilePictures!.ClearKey(MV_ProfilePhoto.KEY_NEED_REMOVE);
        Assert.False(Drawn());
    }

    /// <summary>
    /// Keeps fetches in the order they were started, so tests can pick one by index and count them.
    /// </summary>
    internal sealed class FakeFetcher : IPictureFetcher
    {
        public List<FakeFetch> Started { get; } = new();

        public PictureFetch Fetch(string url)
        {
            var fetch = new FakeFetch(url);
            Started.Add(fetch);
            return fetch;
        }
    }

    internal sealed class FakeFetch(string url) : PictureFetch
    {
        private bool done;
        private byte[]? bytes;

        public string Url { get; } = url;

        public override bool IsDone => done;

        public override byte[]? Bytes => bytes;

        /// <summary>
        /// Reads "refused" before the fetch is finished as well, so it means something only once
        /// IsDone is true.
        /// </summary>
        public override string Error => bytes is null ? "refused" : string.Empty;

        public void Finish(byte[]? body)
        {
            // The body is set before the flag, so whoever sees IsDone also finds the bytes; null
            // makes the fetch a failed one.
            bytes = body;
            done = true;
        }
    }
}

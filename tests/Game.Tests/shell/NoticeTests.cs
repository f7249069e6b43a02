/*
 * Tests how notices are keyed, stored, shown, queued and closed through SC_Global and SC_Notice. A
 * test builds a main-stage world with MainScreen, shows a text or picture notice, then finds the
 * open window with Window and checks its labels, buttons and frame. Two static hooks outlive a
 * single world: UrlOpener.Opener, replaced in the constructor and put back in Dispose, and
 * SC_Notice.Pictures, which Dispose clears. Picture sizes are fed in either by FakePictures, whose
 * callback the test fires by hand, or by a fake fetcher under the profile picture handler.
 */
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Platform;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Shell;

public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the opener that was in
    /// place before the test replaced it.
    /// </summary>
    private readonly Action<string> previousOpener = UrlOpener.Opener;
    private readonly List<string> opened = new();

    public NoticeTests() => UrlOpener.Opener = opened.Add;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the static hooks are put back after every
    /// case, also after a failed one.
    /// </summary>
    public void Dispose()
    {
        UrlOpener.Opener = previousOpener;
        SC_Notice.Pictures = null;
    }

    /// <summary>
    /// The stage must be MAIN for a notice to open at once; on another stage it is queued. The
    /// caller disposes the returned world.
    /// </summary>
    private static ShellWorld MainScreen()
    {
        var shell = new ShellWorld();
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        shell.Global.userLevel = 5;
        return shell;
    }

    private static SC_Notice? Window(ShellWorld shell) => shell.World.FindObjectOfType<SC_Notice>();

    /// <summary>
    /// The rows sit on the edges of the ranges: 1 and 4 give text keys, 5 and 8 image keys, while 0
    /// and 9 fall just outside and give null.
    /// </summary>
    [Theory]
    [InlineData(1, "TEXT_NOTICE_1_ID")]
    [InlineData(4, "TEXT_NOTICE_4_ID")]
    [InlineData(5, "IMAGE_NOTICE_5_ID")]
    [InlineData(8, "IMAGE_NOTICE_8_ID")]
    [InlineData(9, null)]
    [InlineData(0, null)]
    public void Each_notice_type_has_its_stored_key(int type, string? key) => Assert.Equal(key, SC_Global.NoticeKey(type));

    [Fact]
    public void Ids_come_from_the_store_at_login_or_before_a_run_id_and_unknown_types_read_0()
    {
        using var shell = MainScreen();
        var g = shell.Global;
        Assert.Equal("0", g.getNoticeId(3, false));
        shell.Store.SetString("TEXT_NOTICE_3_ID", "77");
        Assert.Equal("77", g.getNoticeId(3, false));

        // The empty and null writes are ignored, so "80" survives them. With false the getter
        // prefers this run's id, and with true it reads the stored "77".
        g.setNoticeId_Imsi(3, "80");
        g.setNoticeId_Imsi(3, "");
        g.setNoticeId_Imsi(3, null);
        Assert.Equal(("80", "77"), (g.getNoticeId(3, false), g.getNoticeId(3, true)));

        // Type 9 has no stored key, so neither write can be read back and the getter falls to "0".
        g.setNoticeId(9, "5");
        g.setNoticeId_Imsi(9, "5");
        Assert.Equal("0", g.getNoticeId(9, false));
    }

    [Fact]
    public void Not_again_stores_the_id_for_good_and_closes_the_window()
    {
        using var shell = MainScreen();
        shell.Global.showNoticeText("Event", "Double gold", "", "N42", 2);
        var notice = Window(shell)!;
        // Title and body are joined by one blank line into a single label.
        Assert.Equal("Event\n\nDouble gold", notice.info!.Text);
        Assert.True(shell.Global.notice);

        // DoneShow writes the notice's own id under the key of its type, here "N42" under the key
        // of type 2. A frame runs before the window is looked for again.
        notice.DoneShow();
        shell.Step();

        Assert.Equal("N42", shell.Store.GetString("TEXT_NOTICE_2_ID", "0"));
        Assert.False(shell.Global.notice);
        Assert.Null(Window(shell));
    }

    [Fact]
    public void A_text_notice_without_link_shows_only_the_centred_main_button()
    {
        using var shell = MainScreen();
        shell.Global.showNoticeText("T", "M", "", "1", 1);
        var notice = Window(shell)!;
        // The link is empty, so the second button is hidden and the first moves to X 0.
        Assert.Equal(0f, notice.button[0]!.Transform.LocalPosition.X);
        Assert.False(notice.button[1]!.ActiveSelf);
        Assert.False(notice.tex!.GameObject.ActiveSelf);
        Assert.Equal((TD.Ins.OK, TD.Ins.DETAIL, TD.Ins.NOT_AGAIN), (notice.Label_OK!.Text, notice.Label_Details!.Text, notice.Label_Not_Again!.Text));
    }

    /// <summary>
    /// The button is shown for all three links, so a refused address shows only in nothing having
    /// been opened. Pressing it leaves the notice open either way.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/event", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_details_button_opens_only_web_addresses_and_the_window_stays(string link, bool opens)
    {
        using var shell = MainScreen();
        shell.Global.showNoticeText("T", "M", link, "1", 1);
        var notice = Window(shell)!;
        Assert.True(notice.button[1]!.ActiveSelf);

        notice.button[1]!.GetComponent<Button>()!.OnClick();

        Assert.Equal(opens ? new[] { link } : Array.Empty<string>(), opened);
        Assert.True(shell.Global.notice);
    }

    [Fact]
    public void A_picture_notice_shows_a_frame_captioned_with_its_address_while_pictures_cannot_be_downloaded()
    {
        using var shell = MainScreen();
        // Without a picture source the window falls back to the frame with a caption.
        SC_Notice.Pictures = null;
        shell.Global.showNoticeImage("https://example.com/[b]pic.png", "", "9", 6);
        var notice = Window(shell)!;
        Assert.True(notice.tex!.GameObject.ActiveSelf);
        // The address contains "[b]", which would be lost if the caption took it for markup.
        // Stripping the caption must give back the whole address, so it has to be escaped there.
        Assert.Equal("https://example.com/[b]pic.png", Engine.Ui.Text.Markup.Strip(notice.texCaption!.Text));
        Assert.False(notice.info!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_picture_notice_downloads_its_picture_sizes_its_frame_and_releases_it_on_closing()
    {
        using var shell = MainScreen();
        var fetcher = new Game.Tests.Social.Pictures.ProfilePictureTests.FakeFetcher();
        Game.Social.MV_URLProfilePictureHandler.Fetcher = fetcher;
        shell.Global.showNoticeImage("https://example.com/p.png", "", "9", 6);
        // The request reaches the fetcher only as frames run, and so does the finished picture
        // further down, hence the steps before each check.
        shell.Step();
        shell.Step();

        Assert.Equal("https://example.com/p.png", Assert.Single(fetcher.Started).Url);
        fetcher.Started[0].Finish(Game.Tests.Social.Pictures.ProfilePictureTests.PngBytes(400, 300));
        shell.Step();
        shell.Step();

        var notice = Window(shell)!;
        // The width is fixed at 800 and the height keeps the proportions: 300 * 800 / 400 = 600.
        Assert.Equal((800, 600), (notice.tex!.Width, notice.tex.Height));
        var entry = Assert.Single(Game.Social.MV_URLProfilePictureHandler.listLoadedPicture);
        Assert.Equal(SC_Notice.PICTURE_CACHE_KEY, entry.key);
        // The loaded picture sits in a static list under the notice's cache key, so closing must
        // take it out or it would outlive the window.
        notice.Close();
        Assert.Empty(Game.Social.MV_URLProfilePictureHandler.listLoadedPicture);
        Game.Social.MV_URLProfilePictureHandler.ResetStatics();
    }

    [Fact]
    public void A_downloaded_picture_is_sized_800_wide_with_its_touch_area()
    {
        using var shell = MainScreen();
        var pictures = new FakePictures();
        SC_Notice.Pictures = pictures;
        shell.Global.showNoticeImage("https://example.com/p.png", "", "9", 6);

        // Loaded is set only once the notice has asked for its picture; firing it here plays the
        // finished download without any frames.
        pictures.Loaded!(400, 300);

        var notice = Window(shell)!;
        Assert.Equal((800, 600), (notice.tex!.Width, notice.tex.Height));
        // The touch area is a collider on the frame's parent, so it does not follow the frame by
        // itself and is checked separately.
        var area = notice.tex.Transform.Parent!.GameObject.GetComponent<BoxCollider>()!;
        Assert.Equal(new System.Numerics.Vector2(800, 600), area.Size);
        Assert.Equal(-150f, area.Center.Y);

        notice.Close();
        Assert.Equal(new[] { SC_Notice.PICTURE_CACHE_KEY }, pictures.Cleared);
    }

    [Fact]
    public void A_notice_away_from_the_main_screen_waits_for_the_next_main_menu()
    {
        using var shell = MainScreen();
        shell.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        shell.Global.showNoticeText("T", "first", "", "1", 1);
        shell.Global.showNoticeText("T", "second", "", "2", 2);
        // Off the main stage both notices go to the queue, and ShowWaiting refuses to open one
        // until the stage is MAIN.
        Assert.Null(Window(shell));
        Assert.Equal(2, shell.Global.NoticeQueue.Count);
        Assert.False(SC_Notice.ShowWaiting());

        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        Assert.True(SC_Notice.ShowWaiting());
        // The queue is first in, first out: "first" opens and "second" stays behind.
        Assert.Equal("T\n\nfirst", Window(shell)!.info!.Text);

        // One per creation of the main menu, and none while a notice is open.
        Assert.False(SC_Notice.ShowWaiting());
        Assert.Single(shell.Global.NoticeQueue);
    }

    private sealed class FakePictures : INoticePictures
    {
        public Action<int, int>? Loaded { get; private set; }

        public List<string> Cleared { get; } = new();

        /// <summary>
        /// Keeps the callback instead of calling it, so the test decides when the picture arrives
        /// and how large it is.
        /// </summary>
        public void Load(string url, string cacheKey, SC_Notice target, Action<int, int> loaded) => Loaded = loaded;

        public void ClearKey(string cacheKey) => Cleared.Add(cacheKey);
    }
}

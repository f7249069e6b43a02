/*
 * Checks how SC_MenuInOut slides a menu screen's left, right and centre panels in and out. Screen
 * builds one with a single panel in each group, tied to the shared menu; a panel at home is at
 * zero and one outside is 1200 away. Some tests call Open or Close once to check a single step,
 * and the last runs whole frames, where the menu's current screen decides which of the two a
 * screen does. The menu's callDelay says whether the opening may move yet.
 */
using System.Numerics;
using Engine.Scene;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class MenuSlideTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly SC_MenuMain mm;

    public MenuSlideTests()
    {
        mm = new SceneObject(ModeTemplates.MainMenuObjectName, shell.World).AddComponent<SC_MenuMain>();
    }

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        ShellWorld.ResetStatics();
    }

    private (SC_MenuInOut Slide, Transform Left, Transform Right, Transform Centre) Screen(SC_MenuMain.MENU_TYPE index, Action<SC_MenuInOut>? setup = null)
    {
        var o = new SceneObject("Screen " + index, shell.World);
        // Kept inactive while the panels and the menu are filled in, because switching the screen
        // on is what places the panels outside. Activated earlier, it would find no panels to
        // place.
        o.SetActive(false);
        // An offset away from zero, so that the return to the origin on switching on can be seen.
        o.Transform.LocalPosition = new Vector3(5f, 6f, 0f);
        var left = new SceneObject("Left", shell.World).Transform;
        var right = new SceneObject("Right", shell.World).Transform;
        var centre = new SceneObject("Centre", shell.World).Transform;
        foreach (var t in new[] { left, right, centre })
        {
            o.Transform.AddChild(t);
        }

        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = index;
        slide.MM = mm;
        slide.panelLeft = new[] { left };
        slide.panelRight = new[] { right };
        slide.panelCenter = new[] { centre };
        setup?.Invoke(slide);
        o.SetActive(true);
        return (slide, left, right, centre);
    }

    [Fact]
    public void A_screen_switched_on_starts_with_its_panels_outside()
    {
        var (slide, left, right, centre) = Screen(SC_MenuMain.MENU_TYPE.SHOP);

        Assert.Equal(Vector3.Zero, slide.Transform.LocalPosition);
        Assert.Equal(Vector3.One, slide.Transform.LocalScale);
        Assert.Equal(new Vector3(-1200f, 0f, 0f), left.LocalPosition);
        Assert.Equal(new Vector3(1200f, 0f, 0f), right.LocalPosition);
        Assert.Equal(new Vector3(0f, 1200f, 0f), centre.LocalPosition);
        Assert.True(slide.open);
        Assert.True(slide.bClose);
    }

    /// <summary>
    /// The panels move while callDelay is above -10 and at most 0. Zero itself moves them and -10
    /// no longer does.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.001f, false)]
    [InlineData(0f, true)]
    [InlineData(-9.99f, true)]
    [InlineData(-10f, false)]
    [InlineData(-30f, false)]
    public void The_open_step_halves_the_way_in_only_between_the_delay_and_ten_seconds_after(float callDelay, bool moves)
    {
        var (slide, left, right, centre) = Screen(SC_MenuMain.MENU_TYPE.SHOP);
        mm.callDelay = callDelay;

        slide.Open();

        // One step halves the distance home, so 1200 becomes 600.
        var x = moves ? 600f : 1200f;
        Assert.Equal(new Vector3(-x, 0f, 0f), left.LocalPosition);
        Assert.Equal(new Vector3(x, 0f, 0f), right.LocalPosition);
        Assert.Equal(new Vector3(0f, x, 0f), centre.LocalPosition);
        // The closed flag is cleared in every row, even where the delay keeps the panels from
        // moving.
        Assert.False(slide.bClose);
    }

    [Fact]
    public void Wait_switches_hold_their_group_and_a_vertical_right_group_jumps_home()
    {
        var (slide, left, right, centre) = Screen(SC_MenuMain.MENU_TYPE.SHOP, s =>
        {
            s.openWaitLeft = true;
            s.openWaitCenter = true;
            s.isRightVertical = true;
        });
        mm.callDelay = -1f;

        slide.Open();

        Assert.Equal(new Vector3(-1200f, 0f, 0f), left.LocalPosition);
        // The vertical right group is home after one step, where an ordinary one would be at 600.
        // The two waiting groups have not moved although the delay is over.
        Assert.Equal(Vector3.Zero, right.LocalPosition);
        Assert.Equal(new Vector3(0f, 1200f, 0f), centre.LocalPosition);
    }

    /// <summary>
    /// One group at 1100 or further out is enough to flag the screen as closed. The position before
    /// the step counts: -1099 moves on to -1129.3 but is not flagged yet.
    /// </summary>
    [Theory]
    [InlineData(-1099f, 0f, 0f, false)]
    [InlineData(-1100f, 0f, 0f, true)]
    [InlineData(0f, 1100f, 0f, true)]
    [InlineData(0f, 1099.9f, 0f, false)]
    [InlineData(0f, 0f, 1100f, true)]
    [InlineData(0f, 0f, 0f, false)]
    public void The_close_step_moves_a_third_of_the_way_out_and_flags_the_outer_band(float leftX, float rightX, float centreY, bool closed)
    {
        var (slide, left, right, centre) = Screen(SC_MenuMain.MENU_TYPE.SHOP);
        // Switching the screen on sets the flag, so it is cleared here to show what the step
        // itself does.
        slide.bClose = false;
        left.LocalPosition = new Vector3(leftX, 0f, 0f);
        right.LocalPosition = new Vector3(rightX, 0f, 0f);
        centre.LocalPosition = new Vector3(0f, centreY, 0f);

        slide.Close();

        Assert.Equal(closed, slide.bClose);
        // Each step covers 30 per cent of what is left to 1200, so a panel at home goes to 360
        // first. The comparison is to three decimals because of float rounding.
        Assert.Equal(leftX + ((-1200f - leftX) * 0.3f), left.LocalPosition.X, 3);
        Assert.Equal(rightX + ((1200f - rightX) * 0.3f), right.LocalPosition.X, 3);
        Assert.Equal(centreY + ((1200f - centreY) * 0.3f), centre.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_close_step_never_clears_the_flag()
    {
        var (slide, left, _, _) = Screen(SC_MenuMain.MENU_TYPE.SHOP);
        left.LocalPosition = Vector3.Zero;

        slide.Close();

        Assert.True(slide.bClose);
    }

    [Fact]
    public void Each_frame_the_current_screen_slides_in_and_the_others_slide_out()
    {
        var shop = Screen(SC_MenuMain.MENU_TYPE.SHOP);
        var quest = Screen(SC_MenuMain.MENU_TYPE.DAILY_QUEST);
        shell.Step(); // the menu's own start-up opens the waiting room first
        // Set after the start-up frame so that both screens begin from known places, whatever that
        // frame did to them.
        shop.Left.LocalPosition = new Vector3(-1200f, 0f, 0f);
        mm.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SHOP;
        mm.callDelay = -1f;
        quest.Slide.bClose = false;
        quest.Left.LocalPosition = new Vector3(-10f, 0f, 0f);

        shell.Step();

        Assert.Equal(-600f, shop.Left.LocalPosition.X);
        Assert.True(shop.Slide.open);
        Assert.False(shop.Slide.bClose);
        Assert.False(quest.Slide.open);
        Assert.True(quest.Left.LocalPosition.X < -10f);

        for (var i = 0; i < 60; i++)
        {
            // Holds the delay within the range in which panels may move. Sixty more halvings of
            // 600 end far below the three decimals compared.
            mm.callDelay = -1f;
            shell.Step();
        }

        Assert.Equal(0f, shop.Left.LocalPosition.X, 3);
        Assert.True(quest.Slide.bClose);
    }
}

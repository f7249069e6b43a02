/*
 * Checks how a monster tile draws itself from the record handed to Reset: picture, labels, marks,
 * selection frame and team background. xUnit builds a new instance of the class for each case, so
 * a case starts with its own world and one tile made from the real template. A test writes
 * catalogue rows and global state (book strings, team places, journey places) first and calls
 * Reset after, because the tile is judged by what it read then. The fade is the one part that
 * needs frames to run; the other results are read straight after the call.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Monsters;

namespace Game.Tests.Monsters;

public sealed class MonsterIconTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly SC_MonsterIcon icon;

    public MonsterIconTests()
    {
        // The tile is instantiated without a parent, so it is tested apart from the menu that the
        // world also builds.
        var o = MonsterIconTemplates.MonsterIcon(w.Shell.World).Instantiate(null, w.Shell.World);
        icon = o.GetComponent<SC_MonsterIcon>()!;
    }

    /// <summary>
    /// The world's Dispose also resets static state, which would otherwise reach the next test.
    /// </summary>
    public void Dispose() => w.Dispose();

    // The selection must read at a glance yet leave the tile's picture and level as on any other tile.
    [Fact]
    public void The_selection_is_an_opaque_frame_round_the_plate_clear_of_the_picture_and_the_level()
    {
        icon.Reset(new MonsterInstance(7, w.Kind(2, 1), 30, 0, 0, 0, 0, 0, 0));
        icon.select!.SetActive(true);
        var bars = icon.select.GetComponentsInChildren<Sprite>();
        var plate = icon.Transform.Find("Bt")!.GameObject.GetComponent<Sprite>()!.WorldRect;

        Assert.Equal(4, bars.Length);
        Assert.All(bars, b =>
        {
            // Drawn as a solid bar in a clear yellow, not as a frame look's faint inside and thin line.
            var look = SpriteLooks.Flat(b.SpriteName);
            // The look's own colour times the sprite's tint is the colour judged, so neither a
            // faint look nor a faint tint can pass alone.
            var colour = look.Color * b.Color;
            Assert.NotEqual(Engine.Drawing.SpriteShape.Frame, look.Shape);
            Assert.True(colour.A == 1f && colour.R >= 0.6f && colour.G >= 0.6f && colour.B <= 0.35f, $"the ring is yellow, not {colour}");
            Assert.True(Math.Min(b.WorldRect.Width, b.WorldRect.Height) >= 5f, "the ring is bold");
            // Zero area lets a bar touch the picture's edge but not cover part of it.
            Assert.Equal(0f, Area(b.WorldRect.Intersect(icon.monsterImg!.WorldRect)));
            Assert.Equal(0f, Area(b.WorldRect.Intersect(icon.level!.WorldRect)));
        });
        // Folds the four bars into their bounding box: lowest X and Y, then the highest far edges
        // minus those. Bars spanning 0 to 10 and 8 to 20 give X 0 and width 20.
        var outer = bars.Select(b => b.WorldRect).Aggregate((a, b) => new Engine.Drawing.Rect(
            Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.XMax, b.XMax) - Math.Min(a.X, b.X), Math.Max(a.YMax, b.YMax) - Math.Min(a.Y, b.Y)));
        Assert.True(outer.X <= plate.X && outer.XMax >= plate.XMax && outer.Y <= plate.Y && outer.YMax >= plate.YMax, "the ring goes round the plate");
    }

    private static float Area(Engine.Drawing.Rect r) => r.Width * r.Height;

    [Theory]
    [InlineData(0, 0, "", "")]
    [InlineData(1, 3, "Lv1", "+3")]
    [InlineData(30, 1, "Lv30", "+1")]
    public void Level_and_upgrade_labels_are_empty_below_1(int level, int transcendence, string lv, string plus)
    {
        icon.Reset(new MonsterInstance(7, w.Kind(2, 1), level, transcendence, 0, 0, 0, 0, 0));
        Assert.Equal(lv, icon.level!.Text);
        Assert.Equal(plus, icon.transcendence!.Text);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", false)]
    [InlineData("2", true)]
    [InlineData("3", true)]
    [InlineData("", false)]
    public void The_complete_mark_follows_the_book_digit_and_a_digit_past_the_string_is_locked(string digits, bool shown)
    {
        // Grade 2, code 1 is looked up in string 1 (grade minus 1) at position 0 (code minus 1).
        // The empty string has no position 0, which must read as locked.
        var row = w.Kind(2, 1);
        w.Global.monsterDictionary[1] = digits;
        icon.Reset(new MonsterInstance(7, row, 1, 0, 0, 0, 0, 0, 0));
        Assert.Equal(shown, icon.complteMark!.ActiveSelf);
    }

    [Fact]
    public void A_code_above_999_or_a_missing_grade_string_never_shows_the_mark()
    {
        var big = w.Kind(3, 1000);
        // With 1001 digits of '3' the position for code 1000 exists and would show the mark, so
        // the limit on the code alone must hide it.
        w.Global.monsterDictionary[2] = new string('3', 1001);
        icon.Reset(new MonsterInstance(7, big, 1, 0, 0, 0, 0, 0, 0));
        Assert.False(icon.complteMark!.ActiveSelf);

        w.Global.monsterDictionary[3] = null;
        icon.Reset(new MonsterInstance(8, w.Kind(4, 1), 1, 0, 0, 0, 0, 0, 0));
        Assert.False(icon.complteMark.ActiveSelf);
    }

    [Fact]
    public void The_empty_monster_shows_the_null_icon_with_no_labels_marks_or_team_colour()
    {
        icon.Reset(SC_MonsterIcon.Empty());
        Assert.Equal(SC_MonsterIcon.NullSprite, icon.monsterImg!.SpriteName);
        Assert.Equal(string.Empty, icon.level!.Text);
        Assert.False(icon.complteMark!.ActiveSelf);
        Assert.Equal(0f, icon.titleTweenTarget.A);
    }

    [Fact]
    public void Free_journey_places_never_mark_a_tile_as_journeying()
    {
        // Every journey place is free (-1) at the start, the number of an empty tile.
        icon.Reset(SC_MonsterIcon.Empty());
        // The check runs after Reset because it compares the journey places with the monster the
        // tile holds now.
        icon.Journey_Sprite_Check();
        Assert.False(icon.Journey!.ActiveSelf);

        var m = new MonsterInstance(55, w.Kind(1, 1), 1, 0, 0, 0, 0, 0, 0);
        w.Global.journryMonsterSelectID[12, 2] = 55;
        icon.Reset(m);
        icon.Journey_Sprite_Check();
        Assert.True(icon.Journey.ActiveSelf);
    }

    [Fact]
    public void Described_monsters_of_number_0_are_never_team_members_on_empty_places()
    {
        // Team places are empty (0): a described monster, number 0, must not match them.
        icon.Reset(new MonsterSimple { index = w.Kind(1, 1), level = 5 });
        Assert.Equal(0, icon.ins!.pid);
        Assert.Equal(0f, icon.titleTweenTarget.A);
        Assert.False(icon.shine_frame!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_monster_in_two_teams_turns_green_once_and_the_background_fades_to_it()
    {
        var m = new MonsterInstance(77, w.Kind(1, 1), 1, 0, 0, 0, 0, 0, 0);
        // The same number stands in two different teams, so the search meets it twice and must
        // still give one plain team colour.
        w.Global.battleMonster[0, 1] = 77;
        w.Global.battleMonster[2, 3] = 77;
        icon.Reset(m);
        Assert.Equal(SC_MonsterIcon.teamColor, icon.titleTweenTarget);
        Assert.True(icon.shine_frame!.GameObject.ActiveSelf);

        // Reset sets just the fade's target; sixty steps give the background time to reach it,
        // after which posActive must have dropped.
        for (var i = 0; i < 60; i++)
        {
            w.Shell.Step();
        }

        Assert.True(icon.titleImg!.Color.A >= 0.99f);
        Assert.False(icon.posActive);
    }

    [Fact]
    public void Setting_the_same_background_twice_restarts_nothing()
    {
        icon.Set_Background_On(SC_MonsterIcon.consumColor);
        // Lowering the flag by hand makes a restart visible, since a second fade would raise it
        // again.
        icon.posActive = false;
        icon.Set_Background_On(SC_MonsterIcon.consumColor);
        Assert.False(icon.posActive);
    }

    [Fact]
    public void Described_monsters_show_their_first_form_and_ref_info_minus_1_the_null_icon()
    {
        var row = w.Kind(2, 3);
        w.Global.dataBase!.monsterInformation[row].rev = new[]
        {
            new MonsterRevolution(2, 3, 0) { iconSpriteName = "first" },
            new MonsterRevolution(2, 3, 1) { iconSpriteName = "second" },
        };
        // The record asks for evolution 1, whose icon is "second", yet the tile must take the form
        // at index 0.
        icon.Reset(new MonsterSimple { index = row, level = 1, evolution = 1 });
        Assert.Equal("first", icon.monsterImg!.SpriteName);

        // ResetRefInfo takes its row from the Indexer on the tile's first child, so the index is
        // changed there and not on the tile.
        icon.Transform.Children.First().GameObject.GetComponent<Game.Shell.Indexer>()!.index = -1;
        icon.ResetRefInfo();
        Assert.Equal(SC_MonsterIcon.NullSprite, icon.monsterImg.SpriteName);
    }
}

/*
 * Plays the draw production of SC_BuyEffect and checks its timing, skipping, result display and
 * closing. Draw opens a buy type and hands made-up results to the menu, after which each test
 * moves time on with w.Seconds or w.Frames and taps at chosen moments. The production runs from
 * its timeline to the reveal, then to a wait for input, then to an end sequence that brings back
 * the buy buttons or closes the panel. The flags gotchaProduction, waitInp and gotchaProductionEnd
 * tell these stages apart, so the waits before each tap matter.
 */
using System.Numerics;
using Engine.Input;
using Game.Adventure;
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Shop;
using Game.Text;
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;

namespace Game.Tests.Shop;

public sealed class SummonProductionTests : IDisposable
{
    private readonly SummonWorld w = new();

    public void Dispose() => w.Dispose();

    private SC_BuyEffect E => w.Effect;

    /// <summary>
    /// Starts a production without a purchase request. The row's Monster flag picks the BuyComplete
    /// overload, monsters with pids from 1 upwards or plain items. No frame runs after the results
    /// are delivered, so callers measure their waits from the start of the production.
    /// </summary>
    private void Draw(BUY_TYPE type, int monsters)
    {
        w.Open();
        w.Menu.OpenDraw(type);
        if (SummonBuyTypes.Of(type).Monster)
        {
            w.Menu.BuyComplete(Enumerable.Range(1, monsters).Select(i => SummonWorld.Monster(i)).ToArray());
        }
        else
        {
            w.Menu.BuyComplete(Enumerable.Range(1, monsters).Select(_ => new ItemInstance()).ToArray());
        }
    }

    [Theory]
    [InlineData(1, new[] { 0f }, new[] { 0f })]
    [InlineData(2, new[] { 0f, 0f }, new[] { 35f, -35f })]
    [InlineData(3, new[] { -35f, 35f, -35f }, new[] { 35f, 35f, -35f })]
    [InlineData(10, new[] { -140f, -70f, 0f, 70f, 140f, -140f, -70f, 0f, 70f, 140f }, new[] { 35f, 35f, 35f, 35f, 35f, -35f, -35f, -35f, -35f, -35f })]
    public void Result_icons_are_laid_out_in_at_most_five_columns(int n, float[] x, float[] y)
    {
        var placed = Enumerable.Range(0, n).Select(k => SC_BuyEffect.IconPosition(k, n)).ToArray();
        // Icons stand 70 apart and every one has depth -10. Two results share one column, three
        // use two columns with the last icon starting the second row at the left, and ten fill two
        // rows of five.
        Assert.Equal(x.Zip(y, (a, b) => new Vector3(a, b, -10f)), placed);
    }

    [Fact]
    public void A_tap_between_one_and_five_seconds_jumps_to_five_and_every_tap_skips_again()
    {
        Draw(BUY_TYPE.EGG_PREMIUM_10, 10);
        // A tap within the first second must not move the timeline.
        w.Tap();
        Assert.True(E.timeLine < 1f);

        w.Seconds(2);
        w.Tap();
        // The last argument is a precision of three decimal places, because the timeline is a
        // float advanced by frames.
        Assert.Equal(SC_BuyEffect.MonsterRevealAt, E.timeLine, 3);
        Assert.True(E.bSpwanSkip);

        // The reveal starts without the skip; a tap during it skips again: after the wait under way
        // the remaining icons show at once.
        w.Frames(2);
        Assert.False(E.bSpwanSkip);
        w.Tap();
        Assert.True(E.bSpwanSkip);
        w.Seconds(0.55);
        Assert.Equal(10, E.icons.Count);
        Assert.All(E.iconsAnimating, Assert.True);
    }

    [Fact]
    public void A_tap_ends_the_reveal_only_after_the_touch_delay_of_the_input_wait()
    {
        Draw(BUY_TYPE.EGG_HONOR, 1);
        // By now the single monster is revealed and the panel waits for input with button panel 1.
        w.Seconds(5.2);
        Assert.True(E.waitInp);
        Assert.Equal(1, E.buttonPanelIndex);

        w.Seconds(1);
        // About one second into the wait the tap is still refused; after a further 0.6 seconds the
        // same tap is accepted.
        w.Tap();
        Assert.False(E.gotchaProductionEnd);

        w.Seconds(0.6);
        w.Tap();
        Assert.True(E.gotchaProductionEnd);
        w.Seconds(0.6);
        // The end sequence has run out: production is over, but the panel stays open with the buy
        // buttons back at index 0.
        Assert.False(E.gotchaProduction);
        Assert.True(E.GameObject.ActiveSelf);
        Assert.Equal(0, E.buttonPanelIndex);
    }

    [Fact]
    public void Escape_in_the_end_sequence_closes_the_panel()
    {
        Draw(BUY_TYPE.EST_GOLD, 1);
        // A stone draw reaches its input wait sooner than a monster draw, so four seconds are
        // enough here.
        w.Seconds(4);
        Assert.True(E.waitInp);
        w.Tap();
        Assert.True(E.gotchaProductionEnd);

        // Sent in the frame right after the tap, while the end sequence is still running;
        // otherwise the panel would stay open with its buttons.
        w.Key(Key.Escape);

        Assert.False(E.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(BUY_TYPE.EVENT_48)]
    [InlineData(BUY_TYPE.EGG_1000_EVENT)]
    [InlineData(BUY_TYPE.EST_1000_EVENT)]
    public void One_off_draws_close_at_the_first_frame_of_the_end_sequence(BUY_TYPE type)
    {
        Draw(type, 1);
        // Seven seconds take both the monster and the stone draws past the reveal and the touch
        // delay, so one wait serves all three cases.
        w.Seconds(7);
        w.Tap();
        Assert.True(E.gotchaProductionEnd);

        w.Frames(1);

        Assert.False(E.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(BUY_TYPE.EGG_PREMIUM, BUY_TYPE.EGG_PREMIUM_DISCOUNT, 4.2)]
    [InlineData(BUY_TYPE.EST_PREMIUM, BUY_TYPE.EST_PREMIUM_DISCOUNT, 0.6)]
    public void A_premium_single_draw_turns_into_its_discount_draw_during_the_production(BUY_TYPE type, BUY_TYPE discount, double at)
    {
        Draw(type, 1);
        // The swap happens during the production and not at the press: Draw leaves discountMonster
        // alone. It is checked at 4.2 seconds for the monster and already at 0.6 for the stone.
        w.Seconds(at);

        Assert.Equal(discount, E.buyType);
        Assert.True(E.itemPanel[(int)discount]!.ActiveSelf);
    }

    [Fact]
    public void One_monster_is_shown_large_with_its_name_and_doubled_stars()
    {
        // A catalogue of one row makes the lookup certain: the instance below passes 0 as its
        // second argument, matching index 0, whereas SummonWorld.Monster passes -1 and finds no
        // row.
        w.Global.dataBase!.monsterInformation = new[]
        {
            new MonsterInformation { grade = 5, gradeCode = 1, index = 0, elemental = new[] { 3 }, rev = new[] { new MonsterRevolution(5, 1, 0) } },
        };
        // Names are stored per language, so the text goes into the slot of the language in use.
        w.Global.dataBase.monsterInformation[0].rev[0].name[CS_OS_Support.LC()] = "Big One";
        w.Open();
        w.Menu.OpenDraw(BUY_TYPE.EGG_PREMIUM);
        w.Menu.BuyComplete(new[] { new MonsterInstance(7, 0, 1, 0, 0, 10, 10, 10, 0) });
        w.Seconds(4.2);

        Assert.Equal("Big One", E.monsterName!.Text);
        Assert.True(E.monsterName.GameObject.ActiveSelf);
        Assert.Equal(SC_BuyEffect.GradeStarPrefix + "5", E.monsterGrade!.SpriteName);
        Assert.Equal((100, 50), (E.monsterGrade.Width, E.monsterGrade.Height));
        Assert.Equal(Vector3.One, E.monsterSprite!.Transform.LocalScale);
        Assert.NotNull(E.Effect_Grade);
        // A single result uses the large display instead of the icon grid.
        Assert.Empty(E.icons);
    }

    // The picture's natural size is stated by the first screen that shows it; the large display must not
    // grow with it (a monster already standing in the waiting room came out three times too big).
    [Theory]
    [InlineData("9_801_0", false)]
    [InlineData("9_802_0", true)]
    public void The_large_monster_has_one_size_whether_or_not_another_screen_showed_it_first(string sprite, bool shownBefore)
    {
        // Each case has its own sprite name, so a natural size stated for one picture cannot carry
        // over into the other case.
        var row = new MonsterInformation { grade = 2, gradeCode = 1, index = 0, elemental = new[] { 3 }, rev = new[] { new MonsterRevolution(2, 1, 0) { spriteName = sprite } } };
        w.Global.dataBase!.monsterInformation = new[] { row };
        if (shownBefore)
        {
            // Stands in for another screen that has already shown the picture and stated its size.
            Game.Monsters.MonsterPictures.Atlas(row, row.rev[0]);
        }

        w.Open();
        w.Menu.OpenDraw(BUY_TYPE.EGG_PREMIUM);
        w.Menu.BuyComplete(new[] { new MonsterInstance(7, 0, 1, 0, 0, 10, 10, 10, 0) });
        w.Seconds(4.2);

        var picture = E.monsterSprite!;
        // Widget size times world scale gives the size really shown, which must match LargeSize
        // within one unit whatever the picture's natural size is.
        Assert.Equal(BuyEffectBuilder.LargeSize, picture.Height * picture.Transform.LossyScale.Y, 1f);
        Assert.Equal(BuyEffectBuilder.LargeSize, picture.Width * picture.Transform.LossyScale.X, 1f);
    }

    [Theory]
    [InlineData("Bone/PlaceholderFigure", true)]
    [InlineData("Bone/Missing", false)]
    public void A_bone_animated_form_is_shown_as_its_figure_above_the_panel_or_as_its_sprite_when_it_does_not_load(string path, bool figure)
    {
        // A height of 80 leads to the figure's expected vertical position of -40, half its height
        // below the origin.
        var form = new MonsterRevolution(4, 1, 0) { useBoneAnimation = true, BonePrefabPath = path, boneHeight = 80f };
        w.Global.dataBase!.monsterInformation = new[] { new MonsterInformation { grade = 4, gradeCode = 1, index = 0, elemental = new[] { 3 }, rev = new[] { form } } };
        w.Open();
        w.Menu.OpenDraw(BUY_TYPE.EGG_PREMIUM);
        w.Menu.BuyComplete(new[] { new MonsterInstance(7, 0, 1, 0, 0, 10, 10, 10, 0) });
        w.Seconds(4.2);

        Assert.Equal(figure, E.bonePref != null);
        // The sprite is hidden by scaling its width and height to zero when the figure loads. When
        // the path does not load, bonePref stays null and the sprite keeps its full scale.
        Assert.Equal(figure ? Vector3.Zero with { Z = 1f } : Vector3.One, E.monsterSprite!.Transform.LocalScale);
        if (figure)
        {
            var bones = E.bonePref!.GetComponentInChildren<Engine.Animation.BoneAnimation>()!;
            Assert.Equal((int)Game.Ui.SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SPAWN, bones.RenderQueue);
            // The figure takes the sorting order of the effect's own panel and a render queue of
            // its own; with other values it could be drawn behind the panel.
            Assert.Equal(E.GetComponent<Engine.Ui.Panel>()!.SortingOrder, bones.SortingOrder);
            Assert.Equal(-40f, E.bonePref.Transform.LocalPosition.Y);
        }
    }

    [Fact]
    public void A_monster_without_a_catalogue_row_is_revealed_without_a_name()
    {
        Draw(BUY_TYPE.EGG_HONOR, 1);
        w.Seconds(6);

        Assert.Equal(string.Empty, E.monsterName!.Text);
        // The reveal must still finish and reach the input wait, or the player would be stuck in
        // the production.
        Assert.False(E.bSpwan);
        Assert.True(E.waitInp);
    }

    [Fact]
    public void Five_essences_give_three_drops_and_a_count_in_the_elements_colour()
    {
        Draw(BUY_TYPE.EGG_HONOR, 1);
        w.Menu.StartRoutine(E.DropEssence(1, 5));
        // A second run with a count of zero goes on beside the first and must add no visible drop
        // or count.
        w.Menu.StartRoutine(E.DropEssence(2, 0));
        w.Seconds(7);

        var drops = E.card!.GetComponentsInChildren<QB_DropEssence>(includeInactive: true);
        Assert.Equal(4, drops.Length);
        // Three pictures for five essences, as EssenceDrops(5) gives 3, while the full count of 5
        // appears on just one label.
        Assert.Equal(3, drops.Count(d => d.spr!.GameObject.ActiveSelf && d.spr.SpriteName == "essence_fire"));
        Assert.Equal("[ff4433]5", Assert.Single(drops, d => d.label!.GameObject.ActiveSelf).label!.Text);

        // Once collected they fly off to the screen's corner and are gone, not left piled on the reveal.
        w.Seconds(6);
        Assert.Empty(E.card.GetComponentsInChildren<QB_DropEssence>(includeInactive: true));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(10, 5)]
    public void Half_the_essences_fall_rounded_up_and_none_for_nothing(int count, int drops)
    {
        // Half the count rounded up: 5 gives 3 and 1 still gives 1, while zero and negative counts
        // give 0.
        Assert.Equal(drops, SC_BuyEffect.EssenceDrops(count));
    }

    [Fact]
    public void The_event_box_opens_the_chest_with_its_reward_text_and_one_reward_icon()
    {
        w.Open();
        w.Menu.RootQuestEvent();
        // Calls the static callback by hand in place of the server's answer; it must have been set
        // by now, or the call throws.
        CS_ServerAction.CollectionBoxOpened!("[55ff55]500[5555ff]Gold");

        Assert.True(E.gotchaProduction);
        Assert.Equal("[55ff55]500[5555ff]Gold", E.itemName!.Text);
        Assert.True(E.chestAnim!.IsPlaying(SC_BuyEffect.ChestOpen));

        // The reveal starts at 0.4 s and waits one real second.
        w.Seconds(1.6);
        var icon = Assert.Single(E.icons);
        Assert.Equal(E.chestItem, icon.Parent);
        Assert.Equal(Vector3.One, icon.LocalScale);
    }

    [Fact]
    public void Results_arriving_while_the_panel_is_hidden_do_not_play_when_it_shows_again()
    {
        w.Open();
        // The screen is open but no draw has been, so the results start a production on a hidden
        // panel.
        w.Menu.BuyComplete(new[] { SummonWorld.Monster(1) });
        Assert.True(E.gotchaProduction);

        // Opening a draw must drop that production and start with the buy buttons.
        w.Menu.RootEggHonor();

        Assert.False(E.gotchaProduction);
        Assert.Equal(0, E.buttonPanelIndex);
    }

    [Fact]
    public void No_waits_while_the_request_is_pending_and_the_reset_brings_the_buy_panel_back()
    {
        w.Open();
        w.Menu.RootEggPremium();
        // The flag marks a request under way; while it is set, the No button must not close the
        // panel.
        w.Global.eventPopup = true;
        w.Frames(1);
        E.Bt_N();
        Assert.True(E.GameObject.ActiveSelf);

        w.Global.SpwanBtnReset();
        // The reset also sets the touch delay to its maximum.
        Assert.Equal((0, E.touchableDelayMax), (E.buttonPanelIndex, E.touchableDelay));
    }
}

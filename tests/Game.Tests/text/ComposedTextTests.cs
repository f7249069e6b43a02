/*
 * Checks the table texts that are composed from other entries and from numeric settings. A fill
 * reads ComposedSettingsSource and bakes the values into the strings, so a changed setting shows
 * only after StartInit fills the table again. Each test first fills it in English with the
 * built-in settings.
 */
using Game.Text;

namespace Game.Tests.Text;

[Collection(TextTableCollection.Name)]
public sealed class ComposedTextTests : TextTableTestBase
{
    private TD FillWithBuiltInSettings()
    {
        // Stored before TD.Ins is touched, because the first access fills the table in the stored
        // language.
        Store.SetString(TD.LANGUAGE_KEY, "ENG");
        return TD.Ins;
    }

    [Fact]
    public void Built_in_settings_compose_the_quoted_forms()
    {
        var td = FillWithBuiltInSettings();

        Assert.Equal("You can only delete 10 friends every 12 hours.", td.FREIND_TWELVEHOURS_DELETE);
        Assert.Equal("EXP Buff50%", td.BUFF_EXP);
        Assert.Equal("Gold Buff50%", td.BUFF_GOLD);
        Assert.Equal("Monster Acquisition Buff20%", td.BUFF_MONSTER);
        Assert.Equal("Game Speed Buff +0", td.BUFF_GAMESPEED);
        Assert.Equal("(1d)", td.BUFF_1DAY);
        Assert.Equal("(3d)", td.BUFF_3DAY);
        // The total is derived: 100 at purchase plus 30 days of 10 makes 400. The missing and
        // doubled blanks are part of the expected text.
        Assert.Equal("Get Gem x  100immediately upon purchase,\nGet Gem x 10every day upon login for [ff4444]30 days[ffffff].\nGet Gem x 400 in total.", td.M_BUY_BLACKCARD);
        Assert.Equal("[f573d9]Gems[ffffff] required.", td.MESSAGE_GOLD_BUY_TRY_2);
        Assert.Equal("Not enough +Time Ticket", td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH);
        Assert.Equal("Not enough[FF6600]Artifact Coin[ffffff]", td.RELIC_COIN_NOT_ENOUGH);
        Assert.Equal("[00E9FE]Diamond[ffffff] [00E9FE]required", td.NEED_DIAMOND);
        // The two blanks after "of" enclose the version, which is empty in the built-in settings.
        Assert.Equal("A game version of  or over is required to use new monsters stably. Would you like to update the game?", td.NEW_MONSTER_VERSION);
        Assert.Contains("(Cost: [ff5555]Gem x [ffffff] 100)", td.M_BUY_NICKNAME_CHANGE);
    }

    [Fact]
    public void Seal_stone_rewards_join_journey_places_without_a_blank_after_the_comma()
    {
        var td = FillWithBuiltInSettings();
        var p = td.JOURNET_PLACE_NAME;

        Assert.Equal("Remove Journey : Vanesha Entrance,Vanesha Ridge", td.SEALROCK_REWARD[7]);
        // The places are not simply taken in pairs: entry 9 joins places 4 and 7, passing over 5
        // and 6.
        Assert.Equal("Remove Journey : " + p[2] + "," + p[3], td.SEALROCK_REWARD[8]);
        Assert.Equal("Remove Journey : " + p[4] + "," + p[7], td.SEALROCK_REWARD[9]);
        Assert.Equal("Remove Journey : " + p[8] + "," + p[9], td.SEALROCK_REWARD[10]);
    }

    [Fact]
    public void Settings_are_read_at_fill_time_and_kept_until_the_next_fill()
    {
        var td = FillWithBuiltInSettings();
        var settings = ComposedTextSettings.FromConfig() with { maxFriendRemoveCount = 25, buff_game_speed_up_plus = 2, spawn_event_new_monster_need_client_version = "1.4.0" };
        TD.ComposedSettingsSource = () => settings;

        // Replacing the source alone changes nothing; the text still holds the 10 from the earlier
        // fill.
        Assert.Contains(" 10 ", td.FREIND_TWELVEHOURS_DELETE);

        td.StartInit();
        Assert.Equal("You can only delete 25 friends every 12 hours.", td.FREIND_TWELVEHOURS_DELETE);
        Assert.Equal("Game Speed Buff +2", td.BUFF_GAMESPEED);
        Assert.StartsWith("A game version of 1.4.0 or over", td.NEW_MONSTER_VERSION);
    }

    [Fact]
    public void Black_card_total_is_first_plus_thirty_days()
    {
        var td = FillWithBuiltInSettings();
        TD.ComposedSettingsSource = () => ComposedTextSettings.FromConfig() with { blackcard_gem_first = 300, blackcard_gem_day = 100 };

        td.StartInit();

        // 300 at purchase plus 30 days of 100 makes 3300.
        Assert.EndsWith("Get Gem x 3300 in total.", td.M_BUY_BLACKCARD);
        Assert.StartsWith("Instant [55ff55]Gems300[ffffff] upon purchase \n[55ff55]Gems 100 ", td.BLACK_CARD_NOTICE);
    }
}

/*
 * Covers the settings half of the options panel: loading from the store, flipping switches,
 * performance level, daily reset countdown and account lines. A test arranges the store through
 * Put or Copy before the OptionsWorld starts, because settings are loaded at start-up, then opens
 * the panel and acts through SC_Option. Results are read from the static option values, the
 * platform flags, the store and the widgets. A restart is played by copying one world's store into
 * a second world.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Ui;
using Game.Battle;
using Game.Platform;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Options;

public sealed class OptionsPanelTests
{
    private static readonly string Empty = string.Empty;

    [Fact]
    public void Start_up_with_an_empty_store_loads_the_defaults_and_hands_them_to_the_platform()
    {
        using var w = new OptionsWorld();

        Assert.Equal((0.3f, 0.7f), (DKAudioHandler.BGMVolume, DKAudioHandler.soundVolume));
        // No panel has been opened here: loading at start-up alone must fill the options and pass
        // them on to the platform flags.
        Assert.Equal(
            (false, true, true, true, true, true, true),
            (SC_Option.option_toast, SC_Option.option_push, SC_Option.option_notification, SC_Option.option_wigetAnim,
                SC_Option.option_vibration_game, SC_Option.option_vibration_alram, SC_Option.option_critical_effect));
        Assert.Equal((false, true), (CS_OS_Support.PlatformToastOn, CS_OS_Support.PushMessageOn));
        Assert.True(Monster.CriticalEffectOption!());
    }

    /// <summary>
    /// Columns are key, stored value, switch index and expected state. Several values would give
    /// the opposite state if they were taken at face value: the text "0" for the sound would be off
    /// and the text "1" for the toast on, yet the sound stays on and the toast off.
    /// </summary>
    public static TheoryData<string, object, int, bool> BadStoredValues => new()
    {
        { SC_Option.KEY_BGM, -0.5f, 0, true },
        { SC_Option.KEY_BGM, float.NaN, 0, true },
        { SC_Option.KEY_SOUND, float.PositiveInfinity, 1, true },
        { SC_Option.KEY_SOUND, "0", 1, true },
        { SC_Option.KEY_TOAST, "1", 2, false },
        { SC_Option.KEY_PUSH, 2, 3, false },
        { SC_Option.KEY_NOTIFICATION, 0.0f, 4, true },
        { SC_Option.KEY_VIBRATION_GAME, "false", 7, true },
        { SC_Option.KEY_VIBRATION_ALRAM, 7, 8, true },
        { SC_Option.KEY_CRITICAL_EFFECT, 0.0f, 9, true },
    };

    [Theory]
    [MemberData(nameof(BadStoredValues))]
    public void A_stored_value_of_the_wrong_kind_or_out_of_range_reads_as_its_default(string key, object stored, int index, bool on)
    {
        using var w = new OptionsWorld(s => Put(s, key, stored));

        Assert.Equal(on, SC_Option.SwitchOn(index));
        // NaN or infinity must not reach the audio volumes, whichever key the row spoiled.
        Assert.True(float.IsFinite(DKAudioHandler.BGMVolume) && float.IsFinite(DKAudioHandler.soundVolume));
    }

    [Theory]
    [InlineData(0, SC_Option.KEY_BGM)]
    [InlineData(1, SC_Option.KEY_SOUND)]
    [InlineData(2, SC_Option.KEY_TOAST)]
    [InlineData(3, SC_Option.KEY_PUSH)]
    [InlineData(4, SC_Option.KEY_NOTIFICATION)]
    [InlineData(5, SC_Option.KEY_WIGET_ANIM)]
    [InlineData(7, SC_Option.KEY_VIBRATION_GAME)]
    [InlineData(8, SC_Option.KEY_VIBRATION_ALRAM)]
    [InlineData(9, SC_Option.KEY_CRITICAL_EFFECT)]
    [InlineData(10, SC_Option.KEY_MONSTER_TALK)]
    public void Each_switch_flips_is_stored_shown_and_survives_a_new_start(int index, string key)
    {
        // This store outlives the first world and carries its settings to the second.
        var store = KeyValueStore.InMemory();
        bool flipped;
        // The block form matters: the first world has to be disposed, which also resets the static
        // options, before the second starts. Otherwise a value left in memory could pass for one
        // read from the store.
        using (var w = new OptionsWorld(s => Copy(store, s)))
        {
            w.Open();
            var before = SC_Option.SwitchOn(index);
            w.Option.Active(index);
            flipped = SC_Option.SwitchOn(index);

            Assert.NotEqual(before, flipped);
            Assert.True(w.Store.HasKey(key));
            var toggle = w.Option.toggle[index]!;
            Assert.Equal(flipped ? "btn_on" : "btn_off", toggle.bg!.SpriteName);
            // The knob sits at -20 when on and at 20 when off.
            Assert.Equal(flipped ? -20f : 20f, toggle.button!.LocalPosition.X);
            Assert.Equal(flipped ? TD.Ins.ON : TD.Ins.OFF, toggle.label!.Text);
            // Copied out here, while the world and its store are still in use.
            Copy(w.Store, store);
        }

        using var again = new OptionsWorld(s => Copy(store, s));
        Assert.Equal(flipped, SC_Option.SwitchOn(index));
    }

    [Fact]
    public void The_platform_switches_follow_toast_push_and_alarm_vibration()
    {
        using var w = new OptionsWorld();
        w.Open();
        // From the defaults, switch 2 turns the toast on, while 3 and 8 turn push messages and
        // alarm vibration off.
        w.Option.Active(2);
        w.Option.Active(3);
        w.Option.Active(8);

        Assert.Equal((true, false, false), (CS_OS_Support.PlatformToastOn, CS_OS_Support.PushMessageOn, CS_OS_Support.AlarmVibrationOn));
        // Battle code reads this setting through a delegate, which must give the new state without
        // a restart.
        w.Option.Active(9);
        Assert.False(Monster.CriticalEffectOption!());
    }

    [Fact]
    public void Music_switched_twice_plays_at_the_on_volume_whatever_was_stored_and_switch_6_only_saves()
    {
        using var w = new OptionsWorld(s => s.SetFloat(SC_Option.KEY_BGM, 0.55f));
        w.Open();
        Assert.Equal(0.55f, DKAudioHandler.BGMVolume);
        // Off is volume 0, and switching on again takes the fixed default: 0.55 becomes 0 and then
        // default_bgm, so a volume of the player's own is not restored.
        w.Option.Active(0);
        Assert.Equal(0f, DKAudioHandler.BGMVolume);
        w.Option.Active(0);
        Assert.Equal(SC_Option.default_bgm, DKAudioHandler.BGMVolume);

        // The key count and the word are taken before the press, to show that it adds no key and
        // leaves the word alone. The word changes through resetOption_InformationShareAgree
        // instead.
        var keys = w.Store.Count;
        var shown = w.Option.toggle[SC_Option.INFORMATION_SHARE]!.label!.Text;
        w.Option.Active(SC_Option.INFORMATION_SHARE);
        Assert.Equal((keys, shown), (w.Store.Count, w.Option.toggle[SC_Option.INFORMATION_SHARE]!.label!.Text));
        w.Option.resetOption_InformationShareAgree(true);
        Assert.Equal(TD.Ins.AGREE, w.Option.toggle[SC_Option.INFORMATION_SHARE]!.label!.Text);
    }

    [Theory]
    [InlineData(1, true, "ON")]
    [InlineData(1, false, "OFF")]
    [InlineData(2, true, "AGREE")]
    [InlineData(2, false, "DISAGREE")]
    [InlineData(3, true, "RECEIVED")]
    [InlineData(3, false, "DONT")]
    [InlineData(0, true, null)]
    public void A_toggle_shows_its_state_with_the_words_of_its_type(int type, bool on, string? field)
    {
        using var w = new OptionsWorld();
        var toggle = w.Option.toggle[0]!;
        // Type 0 has no words, so this text must survive the reset, though the knob still moves.
        toggle.label!.Text = "kept";
        toggle.TOGGLE_TYPE = type;
        toggle.Reset(on);

        var expected = field is null ? "kept" : (string)typeof(TD).GetField(field)!.GetValue(TD.Ins)!;
        Assert.Equal(expected, toggle.label.Text);
        Assert.Equal(new Vector3(on ? -20f : 20f, 0f, 0f), toggle.button!.LocalPosition);
    }

    [Theory]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.BRINDLE, 0, true, false)]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.HARROWBY, 0, false, true)]
    [InlineData(CS_OS_Support.PUBLISHER_TYPE.DEV, 0, true, true)]
    public void Monster_talk_is_hidden_read_or_kept_by_edition(CS_OS_Support.PUBLISHER_TYPE edition, int stored, bool talk, bool rowShown)
    {
        // All rows store 0, so the editions differ in how they treat it: the first ignores it and
        // hides the row, the second reads it and turns the talk off, the third keeps the talk on
        // and shows the row.
        using var w = new OptionsWorld(s => s.SetInt(SC_Option.KEY_MONSTER_TALK, stored));
        CS_OS_Support.publisherType = edition;
        // Set after start-up and before Open(), so the value checked below is the result of
        // opening the panel.
        CS_OS_Support.MONSTER_TALK = true;
        w.Open();

        Assert.Equal(talk, CS_OS_Support.MONSTER_TALK);
        Assert.Equal(rowShown, w.Option.Obj_Option_Monster_Talk!.ActiveSelf);
    }

    [Fact]
    public void Performance_2_sets_30_frames_at_once_is_stored_and_the_buttons_reach_the_level_2_row()
    {
        using var w = new OptionsWorld();
        w.Open();
        w.Frames(20);
        w.Option.Set_Performance(2);

        // Rate and stored level are checked before another frame runs. The fallback of -1 tells a
        // missing key from a stored level.
        Assert.Equal((30, 2), (w.Global.TargetFrameRate, w.Store.GetInt(SC_Global.PerformanceKey, -1)));
        // The buttons are not expected in place at once: they get seven frames to reach row 2 of
        // PerformancePos.
        w.Frames(7);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(w.Option.PerformancePos[2, i], w.Option.Obj_Performance[i]!.Transform.LocalPosition);
        }

        // The chosen button, index 2, is the wide one at 70 and is drawn white.
        Assert.Equal(new[] { 50f, 50f, 70f }, w.Option.btnWidth);
        Assert.Equal(Color.White, w.Option.Obj_Performance[2]!.GetComponent<Sprite>()!.Color);

        // Closed and opened again, the buttons keep the colours of their state.
        w.Option.Quit();
        w.Open();
        Assert.NotEqual(Color.White, w.Option.Obj_Performance[0]!.GetComponent<Sprite>()!.Color);
    }

    [Fact]
    public void A_daily_reset_in_the_past_moves_on_a_day_each_second_until_it_lies_ahead()
    {
        using var w = new OptionsWorld();
        var day = w.Global.ONE_DAY_SECOND;
        var now = w.Global.getTimeNowSec();
        // The reset lies two days and 100 seconds back. Opening moves it one day, to now - day -
        // 100, the next second to now - 100, and the one after to now + day - 100. That is in the
        // future, so a further second changes nothing.
        w.Global.DailyResetSec = now - (2 * day) - 100;
        w.Open();
        Assert.Equal(now - day - 100, w.Global.DailyResetSec);
        w.Shell.Run(1.0);
        Assert.Equal(now - 100 + 0, w.Global.DailyResetSec);
        w.Shell.Run(1.0);
        Assert.Equal(now + day - 100, w.Global.DailyResetSec);
        w.Shell.Run(1.0);
        Assert.Equal(now + day - 100, w.Global.DailyResetSec);
        Assert.StartsWith(TD.Ins.DAILY_RESET_TIME, w.Option.Daily_Reset_Sec!.Text);

        w.Option.Quit();
        // Closing the panel must also stop the countdown.
        Assert.False(w.Option.bTimer);
    }

    [Fact]
    public void Without_a_daily_reset_time_the_countdown_stays_empty()
    {
        using var w = new OptionsWorld();
        // Old text is put in first, so an empty label proves that opening cleared it. A reset time
        // of 0 means none is set.
        w.Option.Daily_Reset_Sec!.Text = "old";
        w.Global.DailyResetSec = 0;
        w.Open();

        Assert.Equal(Empty, w.Option.Daily_Reset_Sec.Text);
    }

    [Fact]
    public void The_account_lines_name_the_edition_the_account_and_the_version()
    {
        using var w = new OptionsWorld();
        w.Global.setUserEmail = "keeper@example";
        w.Open();
        var td = TD.Ins;

        Assert.Equal(td.SERVER + " : HARROWBY", w.Option.uiLable_Option_ID_Type!.Text);
        Assert.Equal(td.SCENE_LOGIN_BUTTON_EMAIL + " : keeper@example", w.Option.uiLable_Option_ID!.Text);
        Assert.Equal(td.VERSION_CURRENT + " - HARROWBY V : " + CS_OS_Support.getGameVersion(), w.Option.uiLable_Option_Client_Version!.Text);
        Assert.StartsWith(td.GAME_QUESTION + " : ", w.Option.uiLable_Option_QnA_Info!.Text);
    }

    /// <summary>
    /// Picks the setter by the runtime type of the value, so a test can store the wrong kind under
    /// a key on purpose. Anything but an int or a float must be a string, or the cast throws.
    /// </summary>
    private static void Put(KeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            default: store.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// Copies the listed keys without knowing which kind each one holds, by trying both.
    /// int.MinValue and NaN serve as "nothing there", so a key missing from the source is not
    /// created in the target.
    /// </summary>
    private static void Copy(KeyValueStore from, KeyValueStore to)
    {
        foreach (var key in SwitchKeys)
        {
            var i = from.GetInt(key, int.MinValue);
            if (i != int.MinValue)
            {
                to.SetInt(key, i);
            }

            var f = from.GetFloat(key, float.NaN);
            if (!float.IsNaN(f))
            {
                to.SetFloat(key, f);
            }
        }
    }

    /// <summary>
    /// The keys that Copy carries over, the same ten as in the rows of the switch test above. A
    /// switch added there needs its key here too, or its value is lost before the second start.
    /// </summary>
    private static readonly string[] SwitchKeys =
    {
        SC_Option.KEY_BGM, SC_Option.KEY_SOUND, SC_Option.KEY_TOAST, SC_Option.KEY_PUSH, SC_Option.KEY_NOTIFICATION, SC_Option.KEY_WIGET_ANIM,
        SC_Option.KEY_VIBRATION_GAME, SC_Option.KEY_VIBRATION_ALRAM, SC_Option.KEY_CRITICAL_EFFECT, SC_Option.KEY_MONSTER_TALK,
    };
}

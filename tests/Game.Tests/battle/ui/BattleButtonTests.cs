/*
 * Drives the battle's speed button and auto-fight button through a real battle world and reads
 * back the clock's time scale, the label, the stored step and the colours. The speed tests go
 * through one helper, which sets unlocks and the stored step first and only then brings the button
 * to life, since its start reads them. Steps count from 0, the label shows the step plus one, and
 * each step adds 0.2 to the time scale. Config and the key-value store are static state shared
 * with other tests.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Tests.Battle.Fight;

namespace Game.Tests.Battle.Ui;

public sealed class BattleButtonTests : IDisposable
{
    private const string Email = "tamer@example.com";
    private readonly int savedPlus = Config.buff_game_speed_up_plus;
    private readonly bool savedFast = Config.gameSpeed100;
    private readonly bool savedGm = Config.GMgameSpeedAvailable;

    public void Dispose()
    {
        // These fields are static, so values set by one test would otherwise carry over into the
        // next.
        Config.buff_game_speed_up_plus = savedPlus;
        Config.gameSpeed100 = savedFast;
        Config.GMgameSpeedAvailable = savedGm;
    }

    /// <summary>
    /// The stored step is kept per user, so the key holds only if the world's userEmail is set to
    /// the same address.
    /// </summary>
    private static string Key => QB_GameSpeed.StoreKeyPrefix + Email;

    // The speed button on the field of a battle world, made after the unlocks are set.
    private static (BattleWorld w, QB_GameSpeed speed) Speed(int sealedStones = 0, int platinum = 0, float? stored = null, Action<BattleWorld>? before = null)
    {
        var w = new BattleWorld();
        w.G.userEmail = Email;
        w.G.iStageClearSealedStone = sealedStones;
        w.G.iPlatinumCardRestCount = platinum;
        // With no stored value given the key is left alone, so the button starts as for a player
        // who never chose a speed.
        if (stored is { } s)
        {
            KeyValueStore.Device.SetFloat(Key, s);
        }

        // Runs once the world exists but before the button does, for set-up that needs the world's
        // own clock.
        before?.Invoke(w);
        var holder = new SceneObject("Speed Holder", w.Shell.World);
        // The holder stays inactive while the button is built, so the button becomes active only
        // when it is complete.
        holder.SetActive(false);
        var speed = BattleButtonTemplates.GameSpeed(holder.Transform);
        holder.SetActive(true);
        return (w, speed);
    }

    private static float Scale(BattleWorld w) => w.Shell.World.Clock.TimeScale;

    [Fact]
    public void Without_unlocks_two_steps_alternate_and_each_press_shows_the_next_locked_hint()
    {
        var (w, speed) = Speed();
        // The helper hands the world over to its caller, which must dispose of it.
        using var _ = w;
        var td = TD.Ins;
        var toasts = new List<string>();
        Assert.Equal((1f, "1", 2), (Scale(w), speed.Label_GameSpeed!.Text, speed.maxSpeed));

        var scales = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            speed.pressGameSpeed();
            scales.Add(MathF.Round(Scale(w), 3));
            // infoCnt is read after the press and indexes the list of locked hints. With three
            // hints it comes round to the first again on the fourth press.
            toasts.Add(QB_GameSpeed.LockedHints(w.G)[speed.infoCnt]);
        }

        Assert.Equal(new[] { 1.2f, 1f, 1.2f, 1f }, scales);
        Assert.Equal(new[] { td.GAME_SPEED_SEALROCK, td.GAME_SPEED_BUFF, td.GAME_SPEED_CONDITION_ELETE_TRAINER, td.GAME_SPEED_SEALROCK }, toasts);
        // Two steps alternate 1, 0, 1, 0, so step 0 is stored last. The default of -1 tells a
        // stored 0 from a missing key.
        Assert.Equal(0f, KeyValueStore.Device.GetFloat(Key, -1f));
    }

    [Fact]
    public void Sealed_stones_and_a_platinum_card_give_four_steps_and_no_hint_for_them()
    {
        var (w, speed) = Speed(sealedStones: 2, platinum: 1);
        using var _ = w;
        var scales = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            speed.pressGameSpeed();
            scales.Add(MathF.Round(Scale(w), 3));
        }

        // The two unlocks raise the steps from two to four, so the fourth press wraps from 1.6
        // back to 1.
        Assert.Equal(new[] { 1.2f, 1.4f, 1.6f, 1f }, scales);
        Assert.Equal(new[] { TD.Ins.GAME_SPEED_BUFF }, QB_GameSpeed.LockedHints(w.G));
    }

    [Theory]
    // stored step, shown step, stored after the button starts
    [InlineData(3f, "2", 1f)]
    [InlineData(1f, "2", 1f)]
    [InlineData(-2f, "1", 0f)]
    [InlineData(1.5f, "1", 0f)]
    [InlineData(float.NaN, "1", 0f)]
    public void A_stored_step_is_capped_to_the_unlocked_ones_and_a_bad_one_reads_as_normal(float stored, string shown, float after)
    {
        // Nothing is unlocked here, so only steps 0 and 1 exist: a stored 3 becomes 1 and shows
        // "2". Negative, fractional and NaN values become 0, and the corrected step is written
        // back.
        var (w, speed) = Speed(stored: stored);
        using var _ = w;
        Assert.Equal(shown, speed.Label_GameSpeed!.Text);
        Assert.Equal(after, KeyValueStore.Device.GetFloat(Key, -1f));
        Assert.Equal(QB_GameSpeed.TimeScaleOf(after), Scale(w));
    }

    [Fact]
    public void A_running_speed_buff_adds_its_steps_until_it_has_run_out()
    {
        Config.buff_game_speed_up_plus = 2;
        var (w, speed) = Speed(before: b => Config.buff_game_speed_end_sec = b.G.getTimeNowSec() + 60);
        using var _ = w;
        // The two basic steps plus the buff's 2.
        Assert.Equal(4, speed.maxSpeed);
        Assert.DoesNotContain(TD.Ins.GAME_SPEED_BUFF, QB_GameSpeed.LockedHints(w.G));

        // The end is moved one second into the past. The press then works out the maximum anew,
        // which drops to 2, and the buff's hint is listed again.
        Config.buff_game_speed_end_sec = w.G.getTimeNowSec() - 1;
        speed.pressGameSpeed();
        Assert.Equal(2, speed.maxSpeed);
        Assert.Contains(TD.Ins.GAME_SPEED_BUFF, QB_GameSpeed.LockedHints(w.G));
    }

    [Fact]
    public void The_fast_mode_starts_at_step_49_and_a_press_ends_on_step_0_and_closing_restores_normal_time()
    {
        Config.gameSpeed100 = true;
        Config.GMgameSpeedAvailable = true;
        var (w, speed) = Speed();
        using var _ = w;
        // Step 49 gives 1 + 49 × 0.2 = 10.8, compared to three decimals.
        Assert.Equal(10.8f, Scale(w), 3);

        speed.pressGameSpeed();
        Assert.Equal((1f, "1"), (Scale(w), speed.Label_GameSpeed!.Text));

        // This press leaves step 0, so that closing the button has a changed speed to undo.
        speed.pressGameSpeed();
        speed.GameObject.SetActive(false);
        Assert.Equal(1f, Scale(w));
    }

    [Fact]
    public void The_slow_motion_finish_hands_the_chosen_speed_back_to_the_button()
    {
        var (w, speed) = Speed(stored: 1f);
        using var world = w;
        w.Battle.StartRoutine(w.Battle.SlowFrame(0.1f));
        w.Frames(2);
        Assert.True(Scale(w) < 0.1f);
        w.Shell.Run(0.3);
        // The scale returns to the chosen 1.2 and not to 1, so the slow motion must not overwrite
        // the player's choice.
        Assert.Equal((1.2f, "2"), (MathF.Round(Scale(w), 3), speed.Label_GameSpeed!.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_auto_button_shows_the_stored_state_on_its_first_frame_and_a_press_flips_it(bool storedOn)
    {
        using var w = new BattleWorld();
        // Set before the button is activated, because its first frame has to show this state
        // already.
        w.Battle.autoFight = storedOn;
        var button = w.Battle.autoFightButtonObject!;
        Assert.Equal(CS_Button_AutoBattle.ObjectName, button.Name);
        button.SetActive(true);
        var auto = button.GetComponent<CS_Button_AutoBattle>()!;
        w.Frames(1);
        Assert.Equal(storedOn ? CS_Button_AutoBattle.OnColour : CS_Button_AutoBattle.OffColour, auto.spriteBackground!.Color);

        button.GetComponent<Button>()!.OnClick();
        Assert.Equal(!storedOn, w.Battle.autoFight);
        // No frame runs between the click and this check, so the press itself must recolour the
        // icon.
        Assert.Equal(!storedOn ? CS_Button_AutoBattle.OnColour : CS_Button_AutoBattle.OffColour, auto.spriteIcon!.Color);
    }
}

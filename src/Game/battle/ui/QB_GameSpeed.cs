using System.Globalization;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The battle's game-speed button: it steps through the speeds the player has unlocked (two,
/// one more for the sealed stones, one for the platinum card, the timed buff's extra steps, or
/// fifty in the fast mode) and keeps the chosen step per account.
/// </summary>
public sealed class QB_GameSpeed : Component
{
    public const string StoreKeyPrefix = "GameSpeed";

    /// <summary>Time scale added per speed step.</summary>
    public const float StepScale = 0.2f;

    public const int FastModeSteps = 50;

    public SC_Global? _G;
    public Label? Label_GameSpeed;
    public int maxSpeed;
    public int infoCnt;
    public int infoMax;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private string StoreKey => StoreKeyPrefix + G.getUserEmail;

    /// <summary>The time scale of a speed step.</summary>
    public static float TimeScaleOf(float step) => (step * StepScale) + 1f;

    /// <summary>After the slow-motion finish the speed the player chose comes back through the button.</summary>
    public static void ReapplyChosenStep(World world)
    {
        if (world.FindObjectOfType<QB_GameSpeed>() is { } button && button != null)
        {
            button.TimeSet();
        }
    }

    protected override void OnEnable()
    {
        G.GameSpeed = ReadStoredStep();
        MaxSpeedSetting();
        if (G.GameSpeed + 1 >= maxSpeed)
        {
            G.GameSpeed = maxSpeed - 1;
        }

        TimeSet();
    }

    protected override void OnDisable() => World.Clock.TimeScale = 1f;

    public void pressGameSpeed()
    {
        G.GameSpeed += 1;
        MaxSpeedSetting();
        G.GameSpeed %= maxSpeed;
        GameSpeedInfo();
        TimeSet();
    }

    public void MaxSpeedSetting()
    {
        var g = G;
        maxSpeed = 2;
        if (g.getSealedStone > 1)
        {
            maxSpeed += 1;
        }

        if (g.getPlatinumCard > 0)
        {
            maxSpeed += 1;
        }

        if (Config.buff_game_speed_up_plus > 0 && SpeedBuffRunning(g))
        {
            maxSpeed += Config.buff_game_speed_up_plus;
        }

        if (Config.gameSpeed100 && Config.GMgameSpeedAvailable)
        {
            maxSpeed = FastModeSteps;
            g.GameSpeed = FastModeSteps;
        }

        TimeSet();
    }

    public void TimeSet()
    {
        var s = G.GameSpeed;
        World.Clock.TimeScale = TimeScaleOf(s);
        if (Label_GameSpeed != null)
        {
            Label_GameSpeed.Text = (s + 1).ToString(CultureInfo.InvariantCulture);
        }

        KeyValueStore.Device.SetFloat(StoreKey, s);
    }

    /// <summary>The hints for the speeds still locked, in a fixed order; each press shows the next one.</summary>
    public void GameSpeedInfo()
    {
        var hints = LockedHints(G);
        infoMax = hints.Count;
        if (infoMax == 0)
        {
            return;
        }

        infoCnt = (infoCnt + 1) % infoMax;
        G.showToast(hints[infoCnt]);
    }

    public static List<string> LockedHints(SC_Global g)
    {
        var td = TD.Ins;
        var hints = new List<string>();
        if (g.getPlatinumCard < 1)
        {
            hints.Add(td.GAME_SPEED_CONDITION_ELETE_TRAINER);
        }

        if (g.getSealedStone <= 1)
        {
            hints.Add(td.GAME_SPEED_SEALROCK);
        }

        if (!SpeedBuffRunning(g))
        {
            hints.Add(td.GAME_SPEED_BUFF);
        }

        return hints;
    }

    /// <summary>The timed speed buff runs while its countdown still has a text.</summary>
    public static bool SpeedBuffRunning(SC_Global g) => !string.IsNullOrEmpty(g.Timer(Config.buff_game_speed_end_sec));

    // Only whole steps from 0 up are steps; anything else stored reads as normal speed.
    private float ReadStoredStep()
    {
        var stored = KeyValueStore.Device.GetFloat(StoreKey, 0f);
        if (float.IsFinite(stored) && stored >= 0f && stored == MathF.Floor(stored))
        {
            return stored;
        }

        Log.Warning("[QB_GameSpeed] -> OnEnable : the stored speed step " + stored.ToString("G7", CultureInfo.InvariantCulture) + " is not a step; normal speed");
        return 0f;
    }
}

using Engine.Ui;

namespace Game.Adventure;

/// <summary>The burning-gauge bar: its fill, its percent and, when full, the glow that says the reward can be claimed.</summary>
public sealed class SC_Burning : Component, ISC_Burning
{
    public ProgressBar? bar;
    public Label? per;
    public Sprite? mark;
    public SceneObject? effect;
    public float max;
    public float value;

    protected override void OnEnable() => Reset();

    public void Reset()
    {
        max = Config.maxBurningGauge;
        value = Math.Min(max, SC_Global.Ins.getUserBurningGauge());
        if (bar != null)
        {
            bar.Value = max > 0f ? value / max : 0f;
        }

        SC_MenuTravel.Write(per, TravelRules.BurningPercent(value, max).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
        var full = value >= max;
        SC_MenuTravel.Show(effect, full);
        if (mark != null)
        {
            mark.SpriteName = full ? "bnr_up" : "bnr_off";
            mark.MakePixelPerfect();
        }
    }
}

using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>How long until the next free rainbow egg, due two days after the last one; recomputed every frame.</summary>
public sealed class SC_Event_48h : Component
{
    public const long RAINBOW_EGG_DELAY_SEC = 172800;

    public SC_Global? _G;
    public Label? label_time;

    /// <summary>The server second of the last rainbow egg.</summary>
    public long getDelay;

    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>Only the largest unit left, then the caption; the egg is due at 0 or less.</summary>
    public static string Text(long rest)
    {
        var td = TD.Ins;
        if (rest < 1)
        {
            return td.RAINBOW_EGG_GET_NOW;
        }

        string part;
        if (rest / 3600 >= 1)
        {
            part = (rest / 3600).ToString(CultureInfo.InvariantCulture) + td.HOUR;
        }
        else if (rest % 3600 / 60 >= 1)
        {
            part = (rest % 3600 / 60).ToString(CultureInfo.InvariantCulture) + td.MINUTE;
        }
        else
        {
            part = (rest % 60).ToString(CultureInfo.InvariantCulture) + td.SECOND;
        }

        return part + " " + td.RAINBOW_EGG_GET_REST;
    }

    public void Reset() => getDelay = G.getRainbowEggTimeDisplay();

    protected override void Start() => Reset();

    protected override void Update()
    {
        getDelay = G.getRainbowEggTimeDisplay();
        if (label_time != null)
        {
            label_time.Text = Text(getDelay + RAINBOW_EGG_DELAY_SEC - G.getTimeNowSec());
        }
    }
}

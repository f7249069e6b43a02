using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The player's level panel: level, experience within the level and its bar; opens the buff popup.</summary>
public sealed class SC_UserState : Component, ISC_UserState
{
    /// <summary>Where the popup opens, under this panel's parent.</summary>
    public static readonly Vector3 PopupPosition = new(-200f, -20f, -50f);

    private SC_Global? _g;

    public Label? level;
    public Label? exp;
    public Label? expPersent;
    public Sprite? expBar;
    public int exp_bar_max_width = 200;
    public Template? prefBuffInfo;

    // The level and experience last drawn: an answer that books new ones redraws the panel at
    // once, whichever screen holds it (the main menu's or a result's).
    private (int Level, long Exp) shown = (-1, -1);

    public SC_Global G => _g ??= SC_Global.Ins;

    protected override void OnEnable() => Reset();

    protected override void Update()
    {
        if (SC_Global._G != null && (G.getUserLevel(), G.userExp) != shown)
        {
            Reset();
        }
    }

    public void Reset()
    {
        var lv = G.getUserLevel();
        shown = (lv, G.userExp);
        if (level != null)
        {
            level.Text = lv.ToString(CultureInfo.InvariantCulture);
        }

        var e = SC_DataBase.GetUserExp(G.userExp, lv);
        var m = SC_DataBase.GetUserMaxExp(lv);
        var r = Ratio(e, m);
        if (exp != null)
        {
            exp.Text = e.ToString(CultureInfo.InvariantCulture) + " / " + m.ToString(CultureInfo.InvariantCulture);
        }
        else if (expPersent != null)
        {
            expPersent.Text = Percent(r);
        }

        if (expBar != null)
        {
            expBar.Width = BarWidth(r, exp_bar_max_width);
        }
    }

    /// <summary>The share of the level's experience gathered, 0 to 1; 0 when the level needs none (below level 1).</summary>
    public static float Ratio(long e, long m) => m <= 0 ? 0f : Math.Clamp((float)e / m, 0f, 1f);

    /// <summary>The ratio as a whole percentage, cut rather than rounded, so a level is never shown full early.</summary>
    public static string Percent(float r) => ((int)(r * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The bar's width; never below 1, so an empty bar still has its start.</summary>
    public static int BarWidth(float r, int maxWidth) => (int)MathF.Max(1f, r * maxWidth);

    /// <summary>A second press of the same buff button closes its popup and stops its refresh.</summary>
    public void ShowUserBuff(int index)
    {
        if (index == G.buffInfoIndex)
        {
            G.buffInfoIndex = -1;
            StopAllRoutines();
            return;
        }

        G.buffInfoIndex = index;
        StartRoutine(ShowUserBuffSet(index));
    }

    public IEnumerator ShowUserBuffSet(int index) => BuffPopupRoutine.Open(prefBuffInfo, Transform.Parent, PopupPosition, index);
}

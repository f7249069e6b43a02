/*
 * Fills the raid result once per Reset and then animates it in. Reset shows the object and writes
 * both labels, and Update slides it to X 0 while the fade sprite darkens behind it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>The raid's result: this battle's damage and the accumulated damage with its share of the boss.</summary>
public sealed class SC_EndScoreRade : Component
{
    public const float FadeTo = 0.5f;
    public const float Slide = 0.7f;

    public SC_Global? _G;
    public Label? hit;
    public Label? hitAll;
    public Sprite? fade;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset()
    {
        GameObject.SetActive(true);
        var g = G;
        g.rade_refresh = 0f;
        // Damage counts as 0 when RM is no raid source or is no longer linked.
        var damage = g.RM is IRaidResultSource raid && SC_Global.IsLinked(raid) ? raid.raidDmg : 0;
        if (hit != null)
        {
            // The cast to long matters: Math.Abs on an int throws for int.MinValue.
            hit.Text = Math.Abs((long)damage).ToString(CultureInfo.InvariantCulture);
        }

        if (hitAll != null)
        {
            hitAll.Text = PvPResultTexts.RaidShare(g.rade_dmgAcc, g.global_raid_hpMax);
        }
    }

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        // Keeps 0.7 of the X offset per frame: 100, 70, 49.
        Transform.LocalPosition = new Vector3(p.X * Slide, p.Y, p.Z);
        if (fade != null)
        {
            fade.Alpha = Math.Min(FadeTo, fade.Alpha + GControl.deltaTime_UI);
        }
    }
}

/// <summary>The raid scene's damage of the battle just fought (<c>SC_RadeMain.raidDmg</c>).</summary>
public interface IRaidResultSource
{
    int raidDmg { get; }
}

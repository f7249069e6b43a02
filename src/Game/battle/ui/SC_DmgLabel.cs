using System.Globalization;
using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// A floating damage or heal number. It steps through the hit's multiplier chain 0.1 s apart,
/// growing when a step raises the figure and shrinking when it lowers it, then drifts and fades.
/// A heal carries one negative entry and shows "+" and its amount.
/// </summary>
public sealed class SC_DmgLabel : Component
{
    public const string ClipName = "DmgLabel";

    /// <summary>Scale change of one step of the chain.</summary>
    public const float StepScale = 0.23f;

    public const float StepWait = 0.1f;

    // Element rows without a font are reported once, not at every hit.
    private static readonly HashSet<string> UnresolvedFonts = new(StringComparer.Ordinal);

    public List<Widget> alphaTarget = new();
    public Label? label;
    public SceneObject? miss;
    public SceneObject? critical;
    public float hSpd;
    public float vSpd;
    public float wait = StepWait;
    public float alpha = 1f;
    public EngineAnimation? anim;
    public float speed = 1f;
    public List<DmgMult> dmgMult = new();
    public float dmg;
    public double count;
    public int phase = 1;

    /// <summary>The text of a shown value: a whole number, a negative value (a heal) with "+".</summary>
    public static string Text(double count)
    {
        var whole = Math.Abs(count).ToString("0", CultureInfo.InvariantCulture);
        return count < 0 ? "+" + whole : whole;
    }

    /// <summary>An entry's figure: its multiplier times the base, to the nearest whole number, halves to even.</summary>
    public static double Figure(double mult, float dmg) => Math.Round(mult * dmg, MidpointRounding.ToEven);

    public void setMiss() => Alive.Show(miss, true);

    public void setCritial() => Alive.Show(critical, true);

    protected override void Start()
    {
        hSpd = 0f;
        vSpd = 0.05f;
        if (dmgMult.Count == 0)
        {
            // A label made without a chain has nothing to show.
            Log.Warning("[SC_DmgLabel] -> Start : a label without a multiplier chain is removed");
            World.Destroy(GameObject);
            return;
        }

        count = Figure(dmgMult[0].dmg, dmg);
        SetFont(dmgMult[0].elemental);
        ShowCount();
    }

    protected override void Update()
    {
        if (dmgMult.Count == 0)
        {
            return;
        }

        Transform.LocalPosition += new Vector3(hSpd, vSpd, 0f);
        hSpd *= 0.9f;
        vSpd *= 0.9f;
        if (phase < dmgMult.Count)
        {
            if (wait <= 0f)
            {
                Step();
            }
        }
        else
        {
            Fade();
        }

        wait -= GControl.deltaTime;
    }

    private void Step()
    {
        wait = StepWait;
        var grow = dmgMult[phase].dmg > dmgMult[phase - 1].dmg ? StepScale : -StepScale;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X + grow, s.Y + grow, 1f);
        count = Figure(dmgMult[phase].dmg, dmg);
        SetFont(dmgMult[phase].elemental);
        if (anim != null)
        {
            anim.Stop();
            anim.Play(ClipName);
        }

        phase += 1;
        ShowCount();
    }

    private void Fade()
    {
        if (label != null && label.OutlineColor is { } outline)
        {
            label.OutlineColor = outline with { A = alpha };
        }

        foreach (var w in alphaTarget)
        {
            if (w != null)
            {
                w.Alpha = alpha;
            }
        }

        if (wait <= 0f)
        {
            alpha -= speed * 1.5f / Math.Max(1, GControl.FPS);
        }

        if (alpha <= 0f)
        {
            World.Destroy(GameObject);
        }
    }

    // Only damage takes the element's font; a heal keeps the label's own.
    private void SetFont(int elemental)
    {
        if (label == null || dmgMult[0].dmg <= 0)
        {
            return;
        }

        var row = Elemental.GetElemental(elemental);
        if (row == null)
        {
            Log.Warning("[SC_DmgLabel] -> SetFont : no element row " + elemental.ToString(CultureInfo.InvariantCulture) + "; the label keeps its font");
            return;
        }

        if (MV_ResourceLoader.IsPlainRelative(row.fontPath) && MV_ResourceLoader.GetFont(row.fontPath) is { } font)
        {
            label.Font = font;
        }
        else if (UnresolvedFonts.Add(row.fontPath ?? string.Empty))
        {
            Log.Warning("[SC_DmgLabel] -> SetFont : the font \"" + row.fontPath + "\" of element row " + elemental.ToString(CultureInfo.InvariantCulture) + " does not resolve; labels keep their font");
        }
    }

    private void ShowCount()
    {
        if (label != null)
        {
            label.Text = Text(count);
        }
    }
}

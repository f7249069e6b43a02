/*
 * Shows the player's money, gems, honor and guild diamonds, each with a temporary label for its
 * latest change. Other code announces a change by setting goldPlus, gemPlus and the like, whose
 * setters also restart the holding time. TopLabelControl then has to run every frame: it counts
 * the changes down and rewrites a total when it differs from the last one drawn. TopLabelInit
 * writes the totals directly and blanks the change labels.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    public Label? topGold;
    public Label? topGem;
    public Label? topHonor;
    public Label? Label_topDiamond;
    public Label? topGoldPlus;
    public Label? topGemPlus;
    public Label? topHonorPlus;
    public Label? Label_topDiamondPlus;
    public Label? topActionPlus;
    public SceneObject? Obj_Honor;
    public SceneObject? Obj_Diamond;
    public SceneObject? Obj_Diamond_Buy_Button;

    public float addDelay = 2f;
    public Color mt0Col = new(0.5f, 1f, 0.5f, 1f);
    public Color lt0Col = new(1f, 0.5f, 0.5f, 1f);
    public Vector3 Visible_Position = new(0f, 275f, 0f);
    public Vector3 Invisible_Position = new(0f, 325f, 0f);
    /// <summary>
    /// Starting at -1 makes the first TopLabelControl draw the totals even when an amount is 0.
    /// </summary>
    public int beforeGold = -1;
    public int beforeGem = -1;
    public int beforeHonor = -1;
    public int beforeDiamond = -1;

    /// <summary>
    /// CountDown gets these fields by reference and so bypasses the setters, which would restart
    /// the delay at each step.
    /// </summary>
    private int _goldPlus, _gemPlus, _honorPlus, _diaPlus, _actionPlus;
    public float goldPlusDelay, gemPlusDelay, honorPlusDelay, diaPlusDelay, actionPlusDelay;

    /// <summary>
    /// Assigning replaces a change still being shown; a caller that wants to add to it must use +=.
    /// </summary>
    public int goldPlus { get => _goldPlus; set { _goldPlus = value; goldPlusDelay = addDelay; } }

    public int gemPlus { get => _gemPlus; set { _gemPlus = value; gemPlusDelay = addDelay; } }

    public int honorPlus { get => _honorPlus; set { _honorPlus = value; honorPlusDelay = addDelay; } }

    public int diaPlus { get => _diaPlus; set { _diaPlus = value; diaPlusDelay = addDelay; } }

    public int actionPlus { get => _actionPlus; set { _actionPlus = value; actionPlusDelay = addDelay; } }

    /// <summary>Thousands grouped with commas, at least one digit.</summary>
    public static string Amount(int value) => value.ToString("##,##0", CultureInfo.InvariantCulture);

    public void TopLabelInit()
    {
        Write(topGold, Amount(G.GetMoney));
        Write(topGem, Amount(G.GetCash));
        Write(topHonor, Amount(G.honorPoint));
        Write(Label_topDiamond, Amount(G.getGuild_Info.guild_diamond));
        Write(topGoldPlus, string.Empty);
        Write(topGemPlus, string.Empty);
        Write(topHonorPlus, string.Empty);
        Write(Label_topDiamondPlus, string.Empty);
        Write(topActionPlus, string.Empty);
    }

    public void TopLabelControl()
    {
        var dt = GControl.deltaTime_UI;
        CountDown(ref _goldPlus, ref goldPlusDelay, topGoldPlus, dt);
        CountDown(ref _gemPlus, ref gemPlusDelay, topGemPlus, dt);
        CountDown(ref _honorPlus, ref honorPlusDelay, topHonorPlus, dt);
        CountDown(ref _diaPlus, ref diaPlusDelay, Label_topDiamondPlus, dt);
        CountDown(ref _actionPlus, ref actionPlusDelay, topActionPlus, dt);
        Rewrite(ref beforeGold, G.GetMoney, topGold);
        Rewrite(ref beforeGem, G.GetCash, topGem);
        Rewrite(ref beforeHonor, G.honorPoint, topHonor);
        Rewrite(ref beforeDiamond, G.getGuild_Info.guild_diamond, Label_topDiamond);
    }

    // Holds a change for its delay, then shrinks it by about a tenth (at least one) per frame.
    private void CountDown(ref int n, ref float delay, Label? label, float dt)
    {
        if (n == 0)
        {
            Write(label, string.Empty);
            return;
        }

        // The text is taken before the value shrinks, so a last "+1" is still drawn in the frame
        // that brings n to 0 and is blanked on the next call.
        var text = (n > 0 ? "+" : string.Empty) + n.ToString(CultureInfo.InvariantCulture);
        if (label != null)
        {
            label.Color = n >= 1 ? mt0Col : lt0Col;
        }

        if (delay > 0f)
        {
            delay -= dt;
        }
        else
        {
            n -= CountStep(n);
        }

        Write(label, text);
    }

    /// <summary>One count-down step of a change: about a tenth of it, at least one, towards 0.</summary>
    public static int CountStep(int n)
    {
        // Ceiling rounds upwards, so 25 steps by 3 but -25 by -2, and -5 would give 0 without the
        // limit of -1. The limit keeps the count moving until it ends at exactly 0. An input of 0
        // would return -1, which is why CountDown leaves before calling this.
        var tenth = (int)MathF.Ceiling(n * 0.1f);
        return n >= 1 ? Math.Max(tenth, 1) : Math.Min(tenth, -1);
    }

    private static void Rewrite(ref int before, int now, Label? label)
    {
        // The label is touched only when the amount changes, which spares formatting a string
        // every frame.
        if (before != now)
        {
            before = now;
            Write(label, Amount(now));
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    public void TOP_UI_Visible(SceneObject? target) => TopStep(target, Visible_Position.Y);

    public void TOP_UI_Invisible(SceneObject? target) => TopStep(target, Invisible_Position.Y);

    private static void TopStep(SceneObject? target, float h)
    {
        if (target == null)
        {
            return;
        }

        var p = target.Transform.LocalPosition;
        // Each call covers 30% of the remaining way, so it must be called repeatedly: from 325
        // towards 275 the height goes to 310, then 299.5. The step does not depend on frame time,
        // and Z is set to 0.
        target.Transform.LocalPosition = new Vector3(p.X, p.Y + ((h - p.Y) * 0.3f), 0f);
    }
}

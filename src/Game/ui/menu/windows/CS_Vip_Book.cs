/*
 * Shows the player's VIP standing and lets them leaf through the benefit pages. Start reads the
 * grade and points, fills the header and gauge, picks the opening page and calls reset; the
 * previous and next handlers then move the page number and call reset again. The widget fields
 * have to be linked before Start runs, since a missing one is skipped without a message.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The VIP book: the player's grade, the points towards the next grade and a page per grade.</summary>
public sealed class CS_Vip_Book : Component
{
    public const int GAUGE_WIDTH = 540;
    public const int MAX_GRADE = 15;

    public Label? labelVipGrade;
    public Label? labelVipEXP_Left;
    public SceneObject? vipEXP_Mid;
    public Label? labelVipEXP_Right;
    public Sprite? spriteExpGauge;
    /// <summary>
    /// The page on show, not the player's grade. The handlers here keep it within 1 to MAX_GRADE,
    /// and a new value shows only after reset.
    /// </summary>
    public int grade = 1;
    public Label? labelVipTitle;
    public Label? labelContents;

    protected override void Start()
    {
        var g = SC_Global.Ins;
        // A grade outside the table is a bad record; it is held to the range before indexing.
        var v = Math.Clamp(g.getUserVipGrade(), 0, MAX_GRADE);
        if (labelVipGrade != null)
        {
            labelVipGrade.Text = TD.Ins.VIP + " " + Num(v);
        }

        // Entry v of the table is shown as the points to reach from grade v, so the top grade has
        // nothing to aim for and its numbers are hidden.
        if (v < MAX_GRADE)
        {
            var p = g.getUserVipPoint();
            var r = Config.vipGradeExp[v];
            if (labelVipEXP_Left != null)
            {
                labelVipEXP_Left.Text = Num(p);
            }

            if (labelVipEXP_Right != null)
            {
                labelVipEXP_Right.Text = Num(r);
            }

            if (spriteExpGauge != null)
            {
                // Whole units, rounded down: 50 of 200 points gives 540 * 50 / 200 = 135. The
                // product is taken as long because it would pass the int range from 3,976,822
                // points.
                spriteExpGauge.Width = GaugeWidth(p, r);
            }
        }
        else
        {
            WidgetKit.Activate(labelVipEXP_Left?.GameObject, false);
            WidgetKit.Activate(vipEXP_Mid, false);
            WidgetKit.Activate(labelVipEXP_Right?.GameObject, false);
        }

        // Grade 0 has no page of its own, so the book then opens on the field's initial page 1.
        if (v >= 1)
        {
            grade = v;
        }

        reset();
    }

    /// <summary>The gauge's width for <paramref name="points"/> of <paramref name="required"/>; empty without a requirement.</summary>
    public static int GaugeWidth(int points, int required) =>
        required == 0 ? 0 : (int)((long)GAUGE_WIDTH * points / required);

    public void reset()
    {
        var td = TD.Ins;
        if (labelVipTitle != null)
        {
            labelVipTitle.Text = td.VIP + " " + Num(grade) + " " + td.BENEFIT;
        }

        if (labelContents != null)
        {
            labelContents.Text = PageText(td, grade);
        }
    }

    public static string PageText(TD td, int grade) => grade switch
    {
        2 => td.VIP_GRADE_CONTENTS_2,
        3 => td.VIP_GRADE_CONTENTS_3,
        4 => td.VIP_GRADE_CONTENTS_4,
        5 => td.VIP_GRADE_CONTENTS_5,
        6 => td.VIP_GRADE_CONTENTS_6,
        7 => td.VIP_GRADE_CONTENTS_7,
        8 => td.VIP_GRADE_CONTENTS_8,
        9 => td.VIP_GRADE_CONTENTS_9,
        10 => td.VIP_GRADE_CONTENTS_10,
        11 => td.VIP_GRADE_CONTENTS_11,
        12 => td.VIP_GRADE_CONTENTS_12,
        13 => td.VIP_GRADE_CONTENTS_13,
        14 => td.VIP_GRADE_CONTENTS_14,
        15 => td.VIP_GRADE_CONTENTS_15,
        _ => td.VIP_GRADE_CONTENTS_1,
    };

    public void setPrevVipGrade()
    {
        // Stepping back from page 1 gives 0, which is undone without a redraw, as page 1 is still
        // on show.
        grade--;
        if (grade > 0)
        {
            reset();
        }
        else
        {
            grade = 1;
        }
    }

    public void setNextVipGrade()
    {
        // From page 15 this reaches 16 and is set back to 15 below.
        grade++;
        if (grade <= MAX_GRADE)
        {
            reset();
        }
        else
        {
            grade = MAX_GRADE;
        }
    }

    public void exit() => World.Destroy(GameObject);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}

using Engine.Ui;

namespace Game.Ui;

/// <summary>The waiting room's VIP button: "NORMAL" or "VIP" and the grade, with a shine from grade 1.</summary>
public sealed class CS_Button_VIP : Component
{
    public const string OBJECT_NAME = "Button_VIP";

    public SceneObject? shining;
    public Label? labelVip;

    protected override void Start()
    {
        if (!CS_OS_Support.VIP_SYSTEM)
        {
            // Switching the parent's grid on again lays the row out without this button.
            GameObject.SetActive(false);
            if (Transform.Parent != null)
            {
                MenuRequests.Relayout(Transform.Parent.GameObject.GetComponent<Grid>());
            }

            return;
        }

        setVipGradeLabel(SC_Global.Ins.getUserVipGrade());
    }

    public void setVipGradeLabel(int grade)
    {
        var vip = grade >= 1;
        if (labelVip != null)
        {
            labelVip.Text = vip ? "VIP " + grade.ToString(System.Globalization.CultureInfo.InvariantCulture) : "NORMAL";
        }

        if (shining != null)
        {
            shining.SetActive(vip);
        }
    }

    /// <summary>Writes the grade on the main screen's VIP button, when there is one.</summary>
    public static void SetOnMainScreen(int grade)
    {
        if (World.Current?.Find(OBJECT_NAME) is { } o && o.GetComponent<CS_Button_VIP>() is { } button && button != null)
        {
            button.setVipGradeLabel(grade);
        }
    }
}

using System.Globalization;
using Engine.Ui;

namespace Game.League.Raid;

/// <summary>
/// One reward item of the raid reward board: writes the item's amount, its monster or equipment
/// grade (or grade range), or a buff with its duration on the item's label.
/// </summary>
public sealed class MV_RadeGlobalRewardPrefab : Component
{
    public const int MinutesPerDay = 1440;
    public const int MinutesPerHour = 60;

    public Label? labelCount;

    /// <summary>The last text a buff setter wrote; the next buff text follows it.</summary>
    public string temp = string.Empty;
    public string tempDay = string.Empty;
    public string tempHour = string.Empty;
    public string tempMinute = string.Empty;
    public int tempBuffTime;

    public void setCount(string count) => Write(count);

    public void setMonster(string grade) => Write("★" + grade + " " + TD.Ins.MONSTER);

    public void setMonster(string grade_min, string grade_max) => Write(Range(grade_min, grade_max) + TD.Ins.MONSTER);

    public void setMonsterItem(string grade) => Write("★" + grade + " " + TD.Ins.EQUIPMENT);

    public void setMonsterItem(string grade_min, string grade_max) => Write(Range(grade_min, grade_max) + TD.Ins.EQUIPMENT);

    public void setBuff_Exp(string minute) => Buff(minute, TD.Ins.BUFF_EXP);

    public void setBuff_Gold(string minute) => Buff(minute, TD.Ins.BUFF_GOLD);

    public void setBuff_Monster(string minute) => Buff(minute, TD.Ins.BUFF_MONSTER);

    public void setBuff_GameSpeed(string minute) => Buff(minute, TD.Ins.BUFF_GAMESPEED);

    private static string Range(string min, string max) => "★" + min + "~★" + max + "\n";

    // A duration reads as whole days once it reaches a day, else hours and minutes, else minutes
    // alone (1500 minutes read one day). One that is not a whole number, or below one minute,
    // leaves the template's label.
    private void Buff(string minute, string buffText)
    {
        if (!int.TryParse(minute, NumberStyles.Integer, CultureInfo.InvariantCulture, out var t))
        {
            Log.Warning($"[MV_RadeGlobalRewardPrefab] -> setBuff : the duration \"{minute}\" is not a whole number of minutes; the label is kept");
            return;
        }

        tempBuffTime = t;
        if (t < 1)
        {
            return;
        }

        var td = TD.Ins;
        var rest = t % MinutesPerDay;
        tempDay = t >= MinutesPerDay ? N(t / MinutesPerDay) + td.DAY : string.Empty;
        tempHour = rest >= MinutesPerHour ? N(rest / MinutesPerHour) + td.HOUR : string.Empty;
        tempMinute = rest % MinutesPerHour > 0 ? N(rest % MinutesPerHour) + td.MINUTE : string.Empty;
        var duration = tempDay.Length > 0 ? tempDay : tempHour.Length > 0 ? tempHour + tempMinute : tempMinute;
        temp = temp + buffText + "(" + duration + ")";
        Write(temp);
    }

    private void Write(string text)
    {
        if (labelCount != null)
        {
            labelCount.SetPlainText(text);
        }
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}

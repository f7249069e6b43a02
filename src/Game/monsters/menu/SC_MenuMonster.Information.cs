using System.Numerics;

namespace Game.Monsters;

// The detail panel's stat breakdown of the shown monster.
public sealed partial class SC_MenuMonster
{
    /// <summary>Writes both columns of the breakdown for <paramref name="ins"/> and scrolls it back to the top.</summary>
    public void SetInformation(MonsterInstance ins)
    {
        var relics = G.myRelic_List;
        if (monsterInfo != null)
        {
            monsterInfo.Text = MonsterStatTexts.Labels(ins, relics);
        }

        if (monsterInfo_stat != null)
        {
            monsterInfo_stat.Text = MonsterStatTexts.Values(ins, new MonsterBonusSums().AddRelics(relics).AddStones(ins));
        }

        if (MonsterInfomationPanel != null)
        {
            MonsterInfomationPanel.Transform.LocalPosition = Vector3.Zero;
            MonsterInfomationPanel.ClipOffset = Vector2.Zero;
        }
    }

    /// <summary>
    /// The growth sub-menus' stat labels: the three stats, or after a result (<paramref name="reset"/>)
    /// each with its change in green; then the open breakdown is rebuilt for the selected monster.
    /// </summary>
    public void SetStatLabel(bool reset)
    {
        string text;
        if (!reset)
        {
            text = string.Join("\n", stat.Take(3).Select(v => Num(v)));
        }
        else if (stat1[0] >= 1)
        {
            text = string.Join("\n", Enumerable.Range(0, 3).Select(i => Num(stat[i]) + " [55FF55](+" + Num(stat1[i] - stat[i]) + ")[FFFFFF]"));
        }
        else
        {
            return;
        }

        foreach (var label in statInfo)
        {
            SetText(label, text);
        }

        if (reset && monsterInfoPannel != null && monsterInfoPannel.ActiveSelf && SelectedMonster() is { INVEN_INDEX: not -1 } selected)
        {
            SetInformation(selected);
        }
    }

    public float GetElementalStoneAbilityInfo(string aadt, float value, float PERCENT) => StoneAbilityValue.Of(aadt, value, PERCENT);

    public double Change2LengthFloat(float value) => MonsterStatTexts.Change2LengthFloat(value);
}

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

    public float GetElementalStoneAbilityInfo(string aadt, float value, float PERCENT) => StoneAbilityValue.Of(aadt, value, PERCENT);

    public double Change2LengthFloat(float value) => MonsterStatTexts.Change2LengthFloat(value);
}

namespace Game.Battle;

// The HP conditions a skill may set on its user.
public partial class SC_BattleMain
{
    /// <summary>
    /// True when the fighter's HP allows the skill: more than each "consume" and "need more" amount
    /// and rate, and below a set "need under" amount or rate. Only decides; no HP is taken.
    /// </summary>
    public static bool checkHpResources(Monster monster, ActiveSkillInfo activeSkillInfomation, bool isShowPopUp)
    {
        var hp = monster.hp;
        var skill = activeSkillInfomation;
        if (hp <= skill.consumeHP || hp <= Threshold(monster, skill.consumeHP_Rate)
            || hp <= skill.needMoreHP || hp <= Threshold(monster, skill.needMoreHP_Rate))
        {
            if (isShowPopUp)
            {
                ToastMessage.Open(TD.Ins.BATTLE_NOT_ENOUGH_HP);
            }

            return false;
        }

        if ((skill.needUnderHP >= 1 && hp >= skill.needUnderHP)
            || (skill.needUnderHP_Rate > 0f && hp >= Threshold(monster, skill.needUnderHP_Rate)))
        {
            if (isShowPopUp)
            {
                ToastMessage.Open(TD.Ins.BATTLE_TOO_MUCH_HP);
            }

            return false;
        }

        return true;
    }

    // The rate is turned into a share in single precision, the HP amount in double, as the data expects.
    private static double Threshold(Monster monster, float rate) => Math.Ceiling(monster.hpMax * (double)(rate * 0.01f));
}

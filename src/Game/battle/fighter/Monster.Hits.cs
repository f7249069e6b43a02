namespace Game.Battle;

// One strike of the current skill on a target, and the notice of the strike to the struck side.
public partial class Monster
{
    /// <summary>The player's option to flash the screen on critical hits; absent, no flash.</summary>
    public static Func<bool>? CriticalEffectOption { get; set; }

    public const string ErrorTitle = "에러코드";

    public void Attack(int skillIndex, Monster target)
    {
        var battle = BM;
        if (battle == null)
        {
            return;
        }

        var savedSelf = battle.SELF;
        battle.SELF = indexPosition;
        try
        {
            BattleLog.Write("[ Monster.cs ] - 내가 적에게  ->  \"타격시\" \n My indexPosition : " + Num(indexPosition)
                + "   /   SC_BattleMain.SELF : " + Num(battle.SELF) + " ____ Target indexPosition : " + (target != null ? Num(target.indexPosition) : "-"));
            if (battle.SKILL == null)
            {
                BattleLog.Write("[ Monster ] Fatal Error -> BM.SKILL == null");
            }

            if (target == null)
            {
                BattleLog.Write("[ Monster ] Fatal Error -> target == null");
                return;
            }

            RunSkillOnHit(battle, skillIndex, target);
            if (CS_OS_Support.MONSTER_TALK && MaySpeakWhenHit(target, StageType))
            {
                battle.HitSpeech(target);
            }

            BattleLog.Script("[Monster.cs] - \"타격시\" (액티브 빼고 \"타격시\" AADT 동작 시킨다)\nMONSTER : " + Num(indexPosition)
                + " / ATTACK COUNT : " + Num(monsterAnimation != null ? monsterAnimation.attackCnt : 0));
            ExcuteAADT(EVENT_ATTACK);
            if (target.hp <= 0)
            {
                BattleLog.Write("[Monster.cs] ----- Dead ----- 이번공격으로 대상 죽음 TARGET : " + Num(target.indexPosition) + "\nNAME : " + target.ins?.GetName());
                target.ExcuteAADT(EVENT_KILLED_BY_ATTACK);
                ExcuteAADT(EVENT_KILLED_TARGET);
            }

            // The tamers cheer or wince at critical hits: counted up for the player's side, down for the enemy's.
            if (target.latestCritical)
            {
                battle.critical += team == Team.LEFT ? 1 : -1;
            }

            if (CriticalEffectOption?.Invoke() == true && target.latestCritical)
            {
                battle.Flash(new Color(1, 1, 1, 1), 0.2f, 1f);
            }
        }
        finally
        {
            battle.SELF = savedSelf;
        }
    }

    /// <summary>Struck fighters of level 30 or more speak: the player's, and in the league the enemies too.</summary>
    public static bool MaySpeakWhenHit(Monster target, SC_Global.STAGE_TYPE stage) =>
        target.ins is { LV: > 29 } && (target.team == Team.LEFT || stage == SC_Global.STAGE_TYPE.PVP);

    // A failing on-hit script of the skill is reported and the strike goes on.
    private void RunSkillOnHit(SC_BattleMain battle, int skillIndex, Monster target)
    {
        try
        {
            battle.SKILL?.AADTAttack(target.indexPosition);
        }
        catch (Exception e)
        {
            Log.Error("[Monster.cs] -> Attack : the skill's on-hit scripts failed: " + e.Message);
            PopupMessage.Open(ErrorTitle, "이 에러를 보시면 제보를 부탁드립니다.(401)\n(" + ins?.GetName() + "//" + Num(skillIndex) + "//" + target + ")",
                PopupButtonOption.ONE_BUTTON);
        }
    }

    /// <summary>The struck fighter hears "피격시", every other fighter of its side "아군 피격시", fallen ones included.</summary>
    public void GetDamage()
    {
        var battle = BM;
        if (battle == null)
        {
            return;
        }

        var side = team == Team.LEFT ? battle.monsterLeft : battle.monsterRight;
        foreach (var fighter in side.ToList())
        {
            fighter.ExcuteAADT(ReferenceEquals(fighter, this) ? EVENT_HIT : EVENT_ALLY_HIT);
        }
    }
}

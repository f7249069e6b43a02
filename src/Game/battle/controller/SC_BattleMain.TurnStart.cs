using System.Numerics;

namespace Game.Battle;

// The start of a turn: the next acting fighter, its cool-downs, and who chooses its skill; a
// stunned fighter loses its turn within the start.
public partial class SC_BattleMain
{
    public const string TurnErrorTitle = "해당 메시지는 제보 부탁드립니다";
    public const string TurnErrorText = "전투 에러 (100)";

    /// <summary>Set once the missing-fighter error has been shown, so it opens once and the battle leaves once.</summary>
    public bool turnErrorShown;

    public void TurnStart()
    {
        if (allMonsterHP[0] <= 0 || allMonsterHP[1] <= 0)
        {
            TurnEnd("TurnStart - a team is empty");
            return;
        }

        if (turnIntegrityCheck)
        {
            TurnEnd("TurnStart - the last turn was not closed");
            return;
        }

        attackMonsterSelectSkillIndex = 0;
        usingActiveSkillIndex = -1;
        TURN_OWNER = StaminaAdd();
        if (TURN_OWNER == -1)
        {
            NoActingFighter();
            return;
        }

        turn += 1;
        var owner = monster[TURN_OWNER];
        owner.ExcuteAADT("자기턴 시작 즉시", 0);
        for (var k = 0; k < owner.skillCooltime.Count; k++)
        {
            owner.skillCooltime[k] -= 1;
        }

        if (owner.stunLevel < 1)
        {
            OpenTurn(owner);
        }
        else
        {
            StunnedTurn(owner);
        }
    }

    // Nobody can act although both sides stand (for example every speed is 0): the battle cannot
    // go on, so it says so once and returns to the waiting room instead of retrying every frame.
    private void NoActingFighter()
    {
        if (turnErrorShown)
        {
            return;
        }

        turnErrorShown = true;
        Log.Error("[SC_BattleMain.cs] -> TurnStart : no fighter can act, the battle returns to the waiting room");
        PopupMessage.Open(TurnErrorTitle, TurnErrorText, PopupButtonOption.ONE_BUTTON);
        G?.LoadLevel("Main");
    }

    private void OpenTurn(Monster owner)
    {
        if (owner.team == Team.LEFT && !autoFight && turnOwnerEff == null && prefabTurnOwner != null)
        {
            turnOwnerEff = prefabTurnOwner.Instantiate(owner.Transform);
            turnOwnerEff.Transform.LocalPosition = Vector3.Zero;
            turnOwnerEff.Transform.LocalScale = Vector3.One;
        }

        activeSkillList = owner.info != null && owner.ins != null
            ? owner.info.GetSkillList(owner.ins.EVOLUTION, MonsterInformation.InsSkillType.ACTIVE)
            : Array.Empty<int>();
        baseTarget = -1;
        if (owner.agrroTarget != -1 && owner.fascinationLevel < 0)
        {
            baseTarget = owner.agrroTarget;
        }

        openingTurn = true;
        if (owner.nextSkillIndex == -1)
        {
            var guestSeat = G != null && G.stageType == SC_Global.STAGE_TYPE.NORMAL && owner.sequence == Config.BATTLE_TEAM_MONSTER_COUNT;
            if (owner.team == Team.RIGHT || autoFight || guestSeat)
            {
                SkillAutoSelect(activeSkillList);
            }
            else
            {
                StartRoutine(SkillSelect(activeSkillList));
            }
        }
        else
        {
            ForcedSkill(owner);
        }

        openingTurn = false;
        firstAttack = true;
        targetSelectComplete = false;
        isTurnEnd = false;
        turnStart = false;
        if (spendOpeningTurn)
        {
            spendOpeningTurn = false;
            SpendTurn();
        }
    }

    // A script forced the next skill: it is taken as it is, without the choice.
    private void ForcedSkill(Monster owner)
    {
        var k = owner.nextSkillIndex;
        owner.nextSkillIndex = -1;
        if (!SkillPositionUsable(owner, k, out var reason))
        {
            Log.Warning("[SC_BattleMain.cs] -> TurnStart : the forced skill " + k + " is not usable (" + reason + "), the first skill is used");
            k = 0;
        }

        attackMonsterSelectSkillIndex = k;
        usingActiveSkillIndex = activeSkillList.Length > k ? activeSkillList[k] : -1;
        opponent = ActiveSkillInfo.GetSkillInfomation(usingActiveSkillIndex)?.target ?? ActiveSkillInfo.Opponent.ENEMY_1;
        if (baseTarget != -1 && opponent >= ActiveSkillInfo.Opponent.ALLY_1)
        {
            baseTarget = -1;
        }

        SkillSelectEnd();
    }

    private void StunnedTurn(Monster owner)
    {
        var motion = owner.monsterAnimation;
        motion?.setActionDoing(true);
        SKILL = null;
        owner.Stun();
        SKILL_TARGET = TURN_OWNER;
        owner.latestDmg = 0;
        SKILL_TARGETS = new List<int>();
        TargetSelectClear(2, TURN_OWNER);
        if (motion != null)
        {
            motion.isAnimationStandby = true;
            motion.positionReset = false;
            motion.moveTime = 1f;
        }

        SkillIconDestroy();
        motion?.Back(1f);
        TurnEnd("TurnStart - stunned");
    }
}

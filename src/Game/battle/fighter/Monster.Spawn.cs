/*
 * Fills a seat for a fight, or leaves it empty. Reset(int) picks a description, from the owner
 * screen or a blank one, and passes it to the second Reset, which removes the old bone figure,
 * builds the record and looks up its catalogue row. INVEN_INDEX links record to row: a usable row
 * goes on to SpawnFrom, anything else to MakeEmptySeat, so missing data empties the seat instead
 * of stopping the fight.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

// The spawn of a fighter for a fight: from an enemy or scenario description, or from the player's team.
public partial class Monster
{
    public const string SkillClipFolder = "SkillAnimation/";
    public const string BackgroundEffectFolder = "Prefab/Effect/BackGround Effect/";

    /// <summary>The seat of the world-raid boss in the fighter array.</summary>
    public const int RAID_BOSS_INDEX = 4;

    public void Reset() => Reset(0);

    /// <summary>
    /// CALLER is only logged; sequence, team and stage decide what is spawned.
    /// </summary>
    public void Reset(int CALLER)
    {
        BattleLog.Write("[Monster.cs] - Reset(int CALLER_TYPE)\nCALLER : " + Num(CALLER) + " -> sequence : " + Num(sequence));
        if (StageType == SC_Global.STAGE_TYPE.SCENARIO || team == Team.RIGHT)
        {
            // The owner screen names the fight's enemies: the stage and the league from the global
            // state's stage family, the scenario from its current step.
            IBattleOwner? owner = SM != null ? SM : PM != null ? PM : ScM;
            // The first owner present wins, in the order stage, league, scenario; without one the
            // array is empty and the seat gets no description.
            resetMonsterSimple = owner?.GetEnemyState() ?? Array.Empty<MonsterSimple?>();

            ms = sequence >= 0 && sequence < resetMonsterSimple.Length ? resetMonsterSimple[sequence] : null;
            if (ms == null)
            {
                BattleLog.Warning("[Monster.cs] -> Reset : no enemy description for seat " + Num(sequence) + "; the seat stays empty");
            }

            Reset(ms ?? new MonsterSimple(), 1);
        }
        else
        {
            // Outside a scenario the player's fighters come from the battle team or the assist, so
            // a blank description is enough.
            Reset(new MonsterSimple(), 2);
        }
    }

    public void Reset(MonsterSimple ms, int CALLER_TYPE)
    {
        disable = false;
        getCoin = ms.dropMoney;
        // Clearing the field matters as much as destroying the object: SpawnFrom takes a non-null
        // value as a finished figure and would not show the sprite.
        if (imageBoneAnimation != null)
        {
            World.Destroy(imageBoneAnimation.GameObject);
            imageBoneAnimation = null;
        }

        // Cleared before the branch below, because MakeEmptySeat sets it again and the league
        // total reads it.
        dead = false;
        ins = BuildRecord(ms);
        var c = ins.INVEN_INDEX;
        BattleLog.Write("[ Monster.cs ] -> Reset(MonsterSimple ms, int CALLER_TYPE)\nCALLER : " + Num(CALLER_TYPE) + " -> insIndex = " + Num(c));
        var row = CatalogueRow(c);
        // An index of -1 is an ordinary empty seat and passes silently; the warning is for a
        // monster number that has no row or no form.
        if (c != -1 && (row == null || row.rev.Length == 0))
        {
            Log.Warning("[Monster.cs] -> Reset : no catalogue row or form for monster " + Num(c) + "; the seat stays empty");
        }

        if (row == null || row.rev.Length == 0)
        {
            MakeEmptySeat();
        }
        else
        {
            SpawnFrom(row);
        }

        // The league total counts a fighter once, at its first reset, however often it respawns.
        // It sums the record's own POWER, VITAL and INT; bonuses are held apart in the statAdd
        // fields.
        if (checkFirstReset)
        {
            checkFirstReset = false;
            if (team == Team.LEFT && StageType == SC_Global.STAGE_TYPE.PVP && !dead)
            {
                BattleLog.Write("STAGE_TYPE_PVP stat add");
                G.addLeagueMatchConfirmAllMonsterStats(ins.POWER + ins.VITAL + ins.INT);
            }
        }

        // Makes the spawn's HP the starting point, so HpLabel does not show it as a heal or a
        // loss.
        hpPrev = hp;
    }

    /// <summary>An empty seat: dead from the start, no HP, and a maximum of 1 that marks it for the death test.</summary>
    private void MakeEmptySeat()
    {
        elemental = new[] { 1 };
        dead = true;
        hp = 0;
        hpMax = 1;
        // With info null SetHpMax returns early, so the maximum of 1 survives later calls.
        info = null;
        monsterRevolution = null;
        buff = new List<Buff>();
        skillCooltime = new List<int>();
        Alive.Show(sprite, false);
    }

    private MonsterInstance BuildRecord(MonsterSimple description)
    {
        // Besides the enemies, a scenario describes the player's side when it has story allies,
        // and otherwise just the extra seat after the team.
        var fromDescription = team == Team.RIGHT
            || (ScM != null && ((ScM.scenario?.allyMonster.Count ?? 0) > 0 || sequence == Config.BATTLE_TEAM_MONSTER_COUNT));
        if (fromDescription)
        {
            var record = description.GetInstance();
            // The record gets exactly three stones: a description with two leaves a blank one in
            // the third place.
            record.item = new[] { StoneAt(description.item, 0), StoneAt(description.item, 1), StoneAt(description.item, 2) };
            BattleLog.Write("[ ●●● 몬스터 생성하기 - 팀 : " + team + " / " + Num(sequence) + " / " + Num(description.index) + " / "
                + Num(record.POWER) + " / " + Num(record.VITAL) + " / " + Num(record.INT));
            return record;
        }

        // Team seats run from 0 to the count minus 1, so this is the extra seat. It holds the
        // assist in a normal stage and is otherwise empty.
        if (sequence == Config.BATTLE_TEAM_MONSTER_COUNT)
        {
            return StageType == SC_Global.STAGE_TYPE.NORMAL && G.assistExists && G.assistMonster is { } assist
                ? assist.Clone()
                : EmptyRecord();
        }

        var g = G;
        var row = g.battleTeam;
        // Both indexes are checked against the array; a row or seat outside it gives number 0
        // instead of an exception.
        var number = row >= 0 && row < g.battleMonster.GetLength(0) && sequence >= 0 && sequence < g.battleMonster.GetLength(1)
            ? g.battleMonster[row, sequence]
            : 0;
        // Cloned because StateReset writes bonuses into the fighter's record, which should not
        // reach the player's stored monster.
        return g.GetMonsterInstance(number).Clone();
    }

    private static ItemInstance StoneAt(ItemInstance[]? stones, int i) =>
        stones is not null && i < stones.Length && stones[i] is { } stone ? stone : new ItemInstance();

    /// <summary>A record of no monster: number and catalogue row −1, everything else 0.</summary>
    public static MonsterInstance EmptyRecord() => new(-1, -1, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// Returns null for -1, for an index past the table and while no database is loaded, so callers
    /// need one test.
    /// </summary>
    private static MonsterInformation? CatalogueRow(int c)
    {
        var rows = SC_DataBase.Live?.monsterInformation;
        return rows is not null && c >= 0 && c < rows.Length ? rows[c] : null;
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}

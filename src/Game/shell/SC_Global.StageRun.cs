using System.Globalization;

namespace Game.Shell;

// The values of one stage run: the enemy-stat total, the reward cards' waiting gold, the price of
// a resurrection, and the end of a normal stage.
public partial class SC_Global
{
    /// <summary>Kind of a dungeon run.</summary>
    public enum DUNGEON_TYPE
    {
        NORMAL = 0,
        DAILY_DUNGEON = 1,
        SEALROCK = 2,
        RELIC = 3,
        SUBJUGATION = 4,
        RAID = 5,
    }

    /// <summary>Kind of the run in progress; set by the stage start.</summary>
    public DUNGEON_TYPE nowDungeonType;

    /// <summary>Attack + defence + intelligence of the enemies killed in the current normal stage.</summary>
    public int MonsterTotalStats;

    public int resurrection_need_gem;
    public int tsDataInt_Gemcard_1_Gold;
    public int tsDataInt_Gemcard_2_Gold;

    public void setStageMonsterTotalStats(int NUMBER) => MonsterTotalStats = NUMBER;

    public void addStageMonsterTotalStats(int ADD) => MonsterTotalStats += ADD;

    /// <summary>The total as decimal text, for the reward request's check value.</summary>
    public string getStageMonsterTotalStats() => MonsterTotalStats.ToString(CultureInfo.InvariantCulture);

    public int getRessurectionNeedGem() => resurrection_need_gem;

    /// <summary>After an accepted resurrection: the adventure controller revives the fallen fighters.</summary>
    public void resurrectionAllMonster()
    {
        if (SM is IStageProgressHost stage)
        {
            stage.DoRevive();
        }
    }

    public void setGemcard1_Gold(int ADD_GOLD) => tsDataInt_Gemcard_1_Gold = ADD_GOLD;

    public void setGemcard1_Gold()
    {
    }

    /// <summary>Pays the first card's waiting gold; false (and nothing paid) when none waits.</summary>
    public bool addGemcard1_Gold()
    {
        if (tsDataInt_Gemcard_1_Gold < 1)
        {
            return false;
        }

        var gold = tsDataInt_Gemcard_1_Gold;
        tsDataInt_Gemcard_1_Gold = 0;
        PayCardGold(gold);
        return true;
    }

    public void setGemcard_2_Gold(int ADD_GOLD) => tsDataInt_Gemcard_2_Gold = ADD_GOLD;

    /// <summary>Pays the extra card's waiting gold, also when it is 0.</summary>
    public void addGemcard_2_Gold()
    {
        var gold = tsDataInt_Gemcard_2_Gold;
        tsDataInt_Gemcard_2_Gold = 0;
        PayCardGold(gold);
    }

    /// <summary>Turns the extra reward card over: over the main menu after an immediate clear, else in the stage.</summary>
    public void openGemcard()
    {
        IScoreCard? card = null;
        if (stageType == STAGE_TYPE.MAIN)
        {
            var holder = World.Find("Card");
            card = holder ? holder!.GetComponent<IScoreCard>() : null;
        }
        else if (SM is IStageProgressHost stage)
        {
            card = stage.ScoreCard;
        }

        if (IsLinked(card))
        {
            card!.OpenGemCard();
        }
    }

    /// <summary>
    /// The end of a normal stage: the controller's end-score panel is filled, and for a normal
    /// dungeon the chapter's per-element record rises to the stage row.
    /// </summary>
    public void StageClear()
    {
        Log.Info($"[SC_Global] -> StageClear : chapter {chapter}, stage {stageIndex}, dungeon {nowDungeonType}");
        if (SM is IStageProgressHost stage)
        {
            stage.removeTrashUI();
            // The level now, not the one at login: a level-up earlier in the session moves the bar's base.
            var level = getUserLevel();
            stage.SetEndScore(level, SC_DataBase.GetUserExp(userExp, level), SC_DataBase.GetUserMaxExp(level));
        }

        if (nowDungeonType != DUNGEON_TYPE.NORMAL)
        {
            return;
        }

        if (chapter < 0 || chapter >= stageClear.Length)
        {
            Log.Warning($"[SC_Global] -> StageClear : chapter {chapter} has no clear record");
            return;
        }

        stageClear[chapter] = Math.Max(stageClear[chapter], stageIndex);
    }

    // A card's gold counts for the gold achievement and the daily gold quest.
    private void PayCardGold(int gold) => addUserGold(gold, true, true);
}

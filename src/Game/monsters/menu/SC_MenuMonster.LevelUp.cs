using System.Collections;
using System.Globalization;

namespace Game.Monsters;

// The level-up sub-menu: sage stones fed to the selected monster, a count kept within what is held
// and what the monster can still take below level 30, the request, and the gain counted up.
public sealed partial class SC_MenuMonster
{
    /// <summary>How often the input watch reads the typed count, in seconds of game time.</summary>
    public const float INPUT_WATCH_STEP = 0.05f;

    /// <summary>The stones that take the monster to level 30 at most: the experience short of it, rounded up to whole stones; 0 at the top.</summary>
    public static int UsefulSageStones(MonsterInstance ins)
    {
        var remaining = ins.GetMaxLevelFullExp() - ins.GetFullExp();
        var per = Math.Max(1, Config.sage_stone_exp_1);

        // Already at the top, the useful count is none rather than a negative count.
        return remaining <= 0 ? 0 : (remaining / per) + (remaining % per == 0 ? 0 : 1);
    }

    /// <summary>The typed count; empty text, other characters or a number too large to hold count as 0.</summary>
    public static int ReadSageStoneCount(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void SubMenuChange0()
    {
        if (G.monsterCount < 1)
        {
            return;
        }

        if (G.bguardianMonster)
        {
            OpenGuardianUpgrade();
            return;
        }

        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target || Joureny_Fail(target.pid))
        {
            return;
        }

        // The target is the monster asked about, whichever tile was pressed last.
        if (G.stageType != SC_Global.STAGE_TYPE.MAIN && !G.isbattleMenuUI && FightsNow(target.pid))
        {
            ToastMessage.Open(TD.Ins.BATTLE_CAN_NOT);
            return;
        }

        if (target.LV >= target.GetMaxLevel())
        {
            PopupMessage.Open(TD.Ins.LEVEL_UP, TD.Ins.GUILD_PASSIVE_ISMAX, PopupButtonOption.ONE_BUTTON);
            return;
        }

        SetSageStoneInput(0);
        Consumption_SageStone_Count = 0;
        isApplyCheck = true;
        StartRoutine(ExpApplyCheck());
        ChangeTap(TOP_MENU.MONSTER);
        subMenuIndex = 0;
        menuChange = true;
        stat = new[] { target.POWER, target.VITAL, target.INT };
        SetStatLabel(false);
        SetText(sageStoneLabel, Num(G.sageStone));
        if (gridStorage_Monster != null)
        {
            gridStorage_Monster.RepositionNow = true;
        }

        Show(monsterInfoPannel, true);
        Show(buttonSell, false);
    }

    // With the guardian shown the level-up button opens the guardian's upgrade instead.
    private void OpenGuardianUpgrade()
    {
        var guardian = G.guardianMonster;
        ChangeTap(TOP_MENU.MONSTER);
        subMenuIndex = 1;
        stat = new[] { guardian.POWER, guardian.VITAL, guardian.INT };
        SetStatLabel(false);
        SetText(evolInfo, string.Empty);
        SetText(evolStoneLabel, "x " + Num(G.upgradeStone));
        var costs = Config.monster_evolutionStoneCost;
        var grade = guardian.GetGrade();
        SetText(evolStoneNeedLabel, grade >= 1 && grade <= costs.Length ? Num(costs[grade - 1]) : string.Empty);
        Show(monsterInfoPannel, false);
        Show(buttonSell, false);
    }

    /// <summary>The input watch: keeps the typed count within the useful and the held count while the sub-menu is open.</summary>
    public IEnumerator ExpApplyCheck()
    {
        if (SelectedMonster() is { } target)
        {
            maximumLevelCunsumeSageStoneCount = UsefulSageStones(target);
            if (target.GetMaxLevelFullExp() - target.GetFullExp() < 1)
            {
                isApplyCheck = false;
            }
        }

        while (isApplyCheck)
        {
            if (Input_SageStone != null && Input_SageStone.Value.Length > 0)
            {
                Consumption_SageStone_Count = ReadSageStoneCount(Input_SageStone.Value);
            }

            // Never more than is held, nor more than the monster can still take.
            var limit = Math.Max(0, Math.Min(G.getUserSageStone(), maximumLevelCunsumeSageStoneCount));
            if (limit < Consumption_SageStone_Count)
            {
                SetSageStoneInput(limit);
            }

            yield return new WaitForSeconds(INPUT_WATCH_STEP);
        }
    }

    public void SageStone_Count_Plus()
    {
        if (Consumption_SageStone_Count < maximumLevelCunsumeSageStoneCount && Consumption_SageStone_Count < G.getUserSageStone())
        {
            Consumption_SageStone_Count++;
            SetSageStoneInput(Consumption_SageStone_Count);
        }
    }

    public void SageStone_Count_Minus()
    {
        if (Consumption_SageStone_Count > 0)
        {
            Consumption_SageStone_Count--;
            SetSageStoneInput(Consumption_SageStone_Count);
        }
    }

    public void ExpApply()
    {
        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        // Read the field now rather than wait for the watch, so a count typed a moment ago counts.
        if (Input_SageStone != null && Input_SageStone.Value.Length > 0)
        {
            Consumption_SageStone_Count = Math.Min(ReadSageStoneCount(Input_SageStone.Value), Math.Max(0, G.getUserSageStone()));
        }

        if (Consumption_SageStone_Count < 1)
        {
            ToastMessage.Open(TD.Ins.SAGE_CONSUMPTION_ZERO);
            return;
        }

        maximumLevelCunsumeSageStoneCount = UsefulSageStones(target);
        Consumption_SageStone_Count = Math.Min(Consumption_SageStone_Count, maximumLevelCunsumeSageStoneCount);
        var td = TD.Ins;
        var text = td.M_MONSTER_SAGE_STONE_USE + "\n(" + td.SAGE_STONE_USE + " : " + Num(Config.sage_stone_exp_1 * Consumption_SageStone_Count) + ")\n("
            + Num(target.GetFullExp()) + " / " + Num(target.GetMaxLevelFullExp()) + ")";
        PopupMessage.Open(td.T_MONSTER_SAGE_STONE, text, ExpApplyCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void ExpApplyCheck(bool check)
    {
        if (!check || SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        var td = TD.Ins;
        if (target.LV >= MonsterInstance.MAX_LEVEL)
        {
            PopupMessage.Open(td.T_MONSTER_SAGE_STONE, td.M_MONSTER_SAGE_STONE_DONT_NEED, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var grade = target.GetGrade();
        var costs = Config.monster_sageStoneCost;
        if (grade >= 1 && grade <= costs.Length && G.sageStone < costs[grade - 1])
        {
            PopupMessage.Open(td.T_MONSTER_SAGE_STONE, td.M_MONSTER_SAGE_STONE_NEED_MORE, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        // The count never exceeds what is held, whatever the field held when it was confirmed.
        var count = Math.Min(Consumption_SageStone_Count, Math.Max(0, G.getUserSageStone()));
        if (count < 1)
        {
            ToastMessage.Open(td.SAGE_CONSUMPTION_ZERO);
            return;
        }

        nowLevel = target.LV;
        nowExp = MonsterInstance.GetNowEXP(grade, target.LV - 1, target.exp);
        maxExp = target.GetMaxExp();
        addExp = -target.exp;
        G.ServerFacade()?.MonsterConsume(target.pid, count);

        maximumLevelCunsumeSageStoneCount -= count;
        Consumption_SageStone_Count = 0;
        SetSageStoneInput(0);
    }

    public void ExpApplyCheckSuccess(int level, int exp, int statAtt, int statDef, int statInt)
    {
        expApplyPhase = ExpApplyPhase.ANIMATION;
        SetText(sageStoneLabel, Num(G.getUserSageStone()));
        RemoveListClear(level, exp, statAtt, statDef, statInt);
        if (prefabExpEffect != null && monImgAnchor != null)
        {
            var effect = prefabExpEffect.Instantiate(monImgAnchor);
            effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            effect.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void RemoveListClear(int level, int exp, int statAtt, int statDef, int statInt)
    {
        selectMonster.Clear();
        var pid = SelectedMonster()?.pid ?? -1;
        monsterInventorySort();
        var list = G.invenMonster;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { INVEN_INDEX: not -1 } m && m.pid == pid)
            {
                invenMonsterSelectIndex = i;
                break;
            }
        }

        SetSelectMonster(invenMonsterSelectIndex, 4);
        // The side's stats are the booked ones at once; only the gauge counts the gain in.
        if (SelectedMonster() is { INVEN_INDEX: not -1 } shown)
        {
            ShowStats(shown);
        }

        addExp += exp;
        stat1 = new[] { statAtt, statDef, statInt };
        if (stat.Zip(stat1).Any(p => p.First < p.Second))
        {
            SetStatLabel(true);
        }
    }

    private void SetSageStoneInput(int count)
    {
        if (Input_SageStone != null)
        {
            Input_SageStone.Value = Num(count);
        }
    }
}

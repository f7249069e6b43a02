using Game.Shell;

namespace Game.Monsters;

// The fusion sub-menu: the selected monster and one material of the same grade, both at the top
// level and upgrade (from grade 4 with three good stones), become a monster of the next grade for
// gold and essences. Opening with its gates, the costs, the preview then the confirmation, the
// request, and the answer handed to the fusion stage.
public sealed partial class SC_MenuMonster
{
    public void SubMenuChange2()
    {
        if (G.monsterCount < 1 || G.isUpgrade)
        {
            return;
        }

        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target || Joureny_Fail(target.pid))
        {
            return;
        }

        // The monster asked about is the one tested, whichever tile was pressed last.
        if (G.stageType != SC_Global.STAGE_TYPE.MAIN && FightsNow(target.pid))
        {
            ToastMessage.Open(TD.Ins.BATTLE_CAN_NOT);
            return;
        }

        revolutionTargerMonster = target;
        var td = TD.Ins;
        var grade = target.GetGrade();
        if (grade >= Config.monster_maxGrade)
        {
            PopupMessage.Open(td.TITLE_MONSTER_FUSION, td.M_MONSTER_FUSION_CANNOT_FUSION_MORE, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (InAnyTeam(invenMonsterSelectIndex))
        {
            PopupMessage.Open(td.TITLE_MONSTER_FUSION, td.M_MONSTER_FUSION_CANNOT_PARTY_MONSTER, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (target.LV < MonsterInstance.MAX_LEVEL || target.TRANSCENDENCE < target.GetMaxTranscendence())
        {
            var layout = grade > 3 ? PopupButtonOption.QUESTION_INFO_CANCEL_HIGH : PopupButtonOption.QUESTION_INFO_CANCEL_NORMAL;
            PopupMessage.Open(td.TITLE_MONSTER_FUSION, td.M_MONSTER_FUSION_NEED_MAX_LEVEL_UPGRADE, layout);
            return;
        }

        if (RefuseStones(target))
        {
            return;
        }

        if (Sprite_Synthesis_Elemental_Essence != null)
        {
            Sprite_Synthesis_Elemental_Essence.SpriteName = Elemental_Essence(Element(target));
        }

        SetText(Label_Sysnthesis_Consume_Elemental_Essence, string.Empty);
        selectMonster.Clear();
        ChangeTap(TOP_MENU.MONSTER);
        subMenuIndex = 2;
        menuChange = true;
        invenHighlight = true;
        SetText(synthesisInfo, FusionGold(grade) is { } gold ? GoldNum(gold) + " " + td.GOLD : string.Empty);
        Show(monsterInfoPannel, false);
        Show(buttonSell, false);
    }

    /// <summary>Gold of a fusion at the grade (indexed by the grade itself); null, with a log line, past the table.</summary>
    public static int? FusionGold(int grade)
    {
        var gold = Config.monster_fusion_need_gold;
        if (grade < 1 || grade >= gold.Length)
        {
            Log.Warning($"[SC_MenuMonster] -> FusionGold : the fusion price table has no entry for grade {grade}");
            return null;
        }

        return gold[grade];
    }

    /// <summary>Essences of the target's element the fusion with the material pressed last takes; −1 when either is missing.</summary>
    public int Cunsume_Elemental_Essence()
    {
        var list = G.invenMonster;
        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target || Getindex < 0 || Getindex >= list.Count || list[Getindex] is not { INVEN_INDEX: not -1 } material)
        {
            return -1;
        }

        var g = target.GetGrade();
        var table = Element(material) == Element(target) ? Config.monster_fusion_need_essence_same : Config.monster_fusion_need_essence;
        if (g < 1 || g > table.Length)
        {
            Log.Warning($"[SC_MenuMonster] -> Cunsume_Elemental_Essence : the essence table has no entry for grade {g}");
            return -1;
        }

        return table[g - 1];
    }

    public bool Elemental_Essence_Check(int elemental)
    {
        var need = Cunsume_Elemental_Essence();
        return need != -1 && HeldEssence(elemental) is { } held && held >= need;
    }

    /// <summary>The fusion button: the first press opens the preview, a press with the preview open asks to confirm.</summary>
    public void SynthesisApply()
    {
        if (selectMonster.Count == 0 || G.eventPopup || G.isUpgrade || SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        var need = Cunsume_Elemental_Essence();
        if (need == -1)
        {
            return;
        }

        var td = TD.Ins;
        var grade = target.GetGrade();
        if (grade >= Config.monster_maxGrade)
        {
            PopupMessage.Open(td.TITLE_MONSTER_FUSION, td.M_MONSTER_FUSION_NO_OVER_GRADE_MONSTER, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        if (FusionGold(grade) is not { } gold)
        {
            return;
        }

        var element = Element(target);
        if (HeldEssence(element) is { } held && held < need)
        {
            var text = td.ELEMENTAL_ESSENCE_ENOUGH + "\n(" + Elemental_Essence_SubCheck(element) + " : " + Num(held - need) + ")";
            PopupMessage.Open(td.MANUAL_M9_ESSENCE, text, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (G.GetMoney < gold)
        {
            G.NeedGold(gold);
            return;
        }

        if (monsterRevolution == null)
        {
            return;
        }

        if (!monsterRevolution.ActiveSelf)
        {
            monsterRevolution.SetActive(true);
            return;
        }

        var name = G.Add_ul_lel(target.info?.FirstFormName() ?? string.Empty);
        var body = gold == 0
            ? name + td.M_MONSTER_FUSION_DESTROY_SUB_MONSTER
            : name + td.M_MONSTER_FUSION_DESTROY_SUB_MONSTER_AND + "\n(" + td.GOLD + " : " + Num(gold) + ")\n(" + Elemental_Essence_SubCheck(element) + " : " + Num(need) + ")";
        PopupMessage.Open(td.TITLE_MONSTER_FUSION, body, SynthesisApplyCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void SynthesisApplyCheck(bool check)
    {
        var list = G.invenMonster;
        if (!check || SelectedMonster() is not { INVEN_INDEX: not -1 } target || selectMonster.Count == 0
            || selectMonster[0] < 0 || selectMonster[0] >= list.Count)
        {
            return;
        }

        synthesisTarget = list[selectMonster[0]];
        if (HoldsStone(target) || HoldsStone(synthesisTarget))
        {
            PopupMessage.Open(TD.Ins.TITLE_MONSTER_FUSION, TD.Ins.M_MONSTER_FUSION_DESTROY_ITEM, SynthesisApply_Start, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        SynthesisApply_Start(true);
    }

    public void SynthesisApply_Start(bool check)
    {
        if (!check || SelectedMonster() is not { INVEN_INDEX: not -1 } target || synthesisTarget is not { INVEN_INDEX: not -1 } material)
        {
            return;
        }

        G.ServerFacade()?.MonsterFusion(target.pid, material.pid, Element(target));
    }

    /// <summary>The server made the new monster: the stage shows it and the sub-menu closes.</summary>
    public void SynthesisApplyCheckSuccess(MonsterInstance target)
    {
        if (monsterRevolution != null && monsterRevolution.GetComponent<QB_Monster_Revolution>() is { } stage)
        {
            if (!monsterRevolution.ActiveSelf)
            {
                monsterRevolution.SetActive(true);
            }

            StartRoutine(stage.RevolutionStart());
            stage.revolutionMonster = target;
        }

        selectMonster.Clear();
        var at = G.Get_MonsterInstance_ID(target.pid);
        if (at >= 0)
        {
            invenMonsterSelectIndex = at;
        }

        if (btSynthesisSlot != null)
        {
            World.Destroy(btSynthesisSlot.GameObject);
            btSynthesisSlot = null;
        }

        G.eventPopup = false;
        G.isUpgrade = false;
        SubMenuQuit();
        InvenMonsterResetting(10);
        DictionaryResetting(10);
        invenHighlight = true;
        Select_Monster_Set(invenMonsterSelectIndex, false, 10);
        SetSelectMonster(invenMonsterSelectIndex, 10);
    }

    /// <summary>The fusion stage closed: the monster picture shows again.</summary>
    public void Synthesis_Commit()
    {
        if (monsterAnimation != null)
        {
            monsterAnimation.GameObject.SetActive(true);
        }
    }

    /// <summary>The end of a fusion effect that names itself: it goes, and the storage shows the result.</summary>
    public void SynthesisComplate(SceneObject target)
    {
        if (target != null)
        {
            World.Destroy(target);
        }

        SubMenuQuit();
        if (MM != null)
        {
            MM.flashAlpha = 1f;
        }

        InvenMonsterResetting(11);
        DictionaryResetting(11);
        SetSelectMonster(invenMonsterSelectIndex, 11);
        Select_Monster_Set(invenMonsterSelectIndex, false, 11);
        invenHighlight = true;
        G.eventPopup = false;
    }

    /// <summary>The stone requirement of a grade-4 to 6 monster's fusion, told when it is not met.</summary>
    private bool RefuseStones(MonsterInstance m)
    {
        var grade = m.GetGrade();
        var met = FusionPartner.StonesMeet(m, grade);
        if (!met)
        {
            PopupMessage.Open(TD.Ins.TITLE_MONSTER_FUSION, StoneRequirementText(grade), PopupButtonOption.QUESTION_INFO_CANCEL_HIGH);
        }

        return !met;
    }

    /// <summary>What a grade's fusion asks of its stones, in words; "" for a grade that asks nothing.</summary>
    public static string StoneRequirementText(int grade)
    {
        if (FusionPartner.StoneNeed(grade) is not { } need)
        {
            return string.Empty;
        }

        var td = TD.Ins;
        var percentPart = td.MONSTER_FUSION_7_GRADE_NEED_2_A + Num(need.Percent) + td.MONSTER_FUSION_7_GRADE_NEED_3_A;
        if (grade == 6)
        {
            return td.MONSTER_FUSION_7_GRADE_NEED_1 + "[55ff55]+" + Num(need.Upgrade) + percentPart + Num(need.Grade) + td.MONSTER_FUSION_7_GRADE_NEED_4;
        }

        var head = grade == 4 ? td.MONSTER_FUSION_5_GRADE_NEED_1 : td.MONSTER_FUSION_6_GRADE_NEED_1;
        var upgrade = need.Upgrade >= 1
            ? "[55ff55]+" + Num(need.Upgrade) + (need.Percent >= 1 ? percentPart : td.MONSTER_FUSION_7_GRADE_NEED_2_B)
            : "[00ffff]★";
        return head + upgrade + Num(need.Grade) + td.MONSTER_FUSION_7_GRADE_NEED_4;
    }

    /// <summary>True when any socket holds a stone: a fusion that consumes the monster destroys it.</summary>
    internal static bool HoldsStone(MonsterInstance m) => (m.item ?? Array.Empty<ItemInstance>()).Any(s => s != null && s.GRADE >= 1);
}

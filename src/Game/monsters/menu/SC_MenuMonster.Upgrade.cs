using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The upgrade sub-menu: up to four material monsters (or upgrade stones) raise the selected
// monster's upgrade count by one if the server's draw allows; from grade 7 the super upgrade takes
// one monster of the very same kind, a fixed gold price and essences of the monster's element.
// Here: opening with its caps, the chance and price, upgrade-stone mode, the checks and the request.
public sealed partial class SC_MenuMonster
{
    public const string UPGRADE_STONE_SPRITE = "stone_gen";

    /// <summary>The sprite of an element's essence; "" for a number that is no element.</summary>
    public string Elemental_Essence(int elemental) => elemental switch
    {
        3 => "essence_fire",
        4 => "essence_water",
        5 => "essence_land",
        6 => "essence_wind",
        13 => "essence_light",
        14 => "essence_darkness",
        _ => string.Empty,
    };

    /// <summary>The display name of an element's essence; fire for any number that is no other element.</summary>
    public string Elemental_Essence_SubCheck(int elemental)
    {
        var td = TD.Ins;
        return elemental switch
        {
            4 => td.ESSENCE_WATER,
            5 => td.ESSENCE_LAND,
            6 => td.ESSENCE_WIND,
            13 => td.ESSENCE_LIGHT,
            14 => td.ESSENCE_DARK,
            _ => td.ESSENCE_FIRE,
        };
    }

    /// <summary>The highest upgrade count a super upgrade reaches.</summary>
    public static int SuperUpgradeCap => Config.monster_transcenden_super_per_upgrade * Config.monster_transcenden_super_max;

    /// <summary>
    /// Gold of one upgrade material at a grade and upgrade count; null, with a log line, when the
    /// client settings' table has no such entry (a short table from the server must not be read past).
    /// </summary>
    public static int? UpgradeGold(int grade, int transcendence)
    {
        var table = Config.monster_transcendenceCost;
        if (grade < 1 || grade > table.GetLength(0) || transcendence < 0 || transcendence >= table.GetLength(1))
        {
            Log.Warning($"[SC_MenuMonster] -> UpgradeGold : the upgrade price table has no entry for grade {grade} at upgrade {transcendence}");
            return null;
        }

        return table[grade - 1, transcendence];
    }

    /// <summary>Upgrade stones one upgrade takes at a grade; null, with a log line, past the table.</summary>
    public static int? UpgradeStones(int grade)
    {
        var costs = Config.monster_evolutionStoneCost;
        if (grade < 1 || grade > costs.Length)
        {
            Log.Warning($"[SC_MenuMonster] -> UpgradeStones : the upgrade stone table has no entry for grade {grade}");
            return null;
        }

        return costs[grade - 1];
    }

    // Upgrade stones replace the materials of a normal upgrade only: the super upgrade (grade 7 and
    // above) always takes a monster of the same kind and the essences.
    private static bool StonesStandIn(MonsterInstance target) => target.GetGrade() < 7;

    /// <summary>True, after the refusal, when the monster already stands at its upgrade cap.</summary>
    private bool RefuseAtUpgradeCap(MonsterInstance target)
    {
        var td = TD.Ins;
        var grade = target.GetGrade();
        if (grade >= 7 && target.TRANSCENDENCE >= SuperUpgradeCap)
        {
            PopupMessage.Open(td.MONSTER_UPGRADE, td.MONSTER_TRANSCENDENCE_SUPER_FULL, PopupButtonOption.ONE_BUTTON);
            return true;
        }

        if (grade <= 6 && target.TRANSCENDENCE >= grade + 1)
        {
            PopupMessage.Open(td.MONSTER_UPGRADE, td.MONSTER_UPGRADE_FULL, PopupButtonOption.ONE_BUTTON);
            return true;
        }

        return false;
    }

    public void SubMenuChange1()
    {
        if (G.monsterCount < 1 || G.isUpgrade)
        {
            return;
        }

        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target || Joureny_Fail(target.pid) || RefuseAtUpgradeCap(target))
        {
            return;
        }

        var grade = target.GetGrade();
        var super = grade >= 7;
        for (var i = 0; i < Obj_Evolution_Monster_Slot.Length; i++)
        {
            Show(Obj_Evolution_Monster_Slot[i], !super || i == 0);
            EmptySlot(i);
        }

        if (super)
        {
            var element = Element(target);
            if (Sprite_Evolution_Elemental_Essence != null)
            {
                Sprite_Evolution_Elemental_Essence.SpriteName = Elemental_Essence(element);
            }

            SetText(Label_Evolution_Consume_Elemental_Essence, Num(Config.monster_transcendenceEssenceSuper));
        }

        if (Grid_Evolution_Monster != null)
        {
            Grid_Evolution_Monster.Enabled = true;
        }

        DropUpgradeStoneMarker();
        selectMonster.Clear();
        ChangeTap(TOP_MENU.MONSTER);
        subMenuIndex = 1;
        menuChange = true;
        invenHighlight = true;
        stat = new[] { target.POWER, target.VITAL, target.INT };
        SetStatLabel(false);
        SetText(evolInfo, string.Empty);
        Show(evolStoneLabel?.Transform.Parent?.GameObject, !super);
        if (!super)
        {
            SetText(evolStoneLabel, "x " + Num(G.upgradeStone));
            SetText(evolStoneNeedLabel, UpgradeStones(grade) is { } need ? Num(need) : string.Empty);
        }

        Show(Obj_Evolution_Essence, false);
        Show(monsterInfoPannel, false);
        Show(buttonSell, false);
    }

    /// <summary>
    /// The chance and price text of the chosen materials. Once the chance reaches certainty a
    /// further material adds nothing and is handed back (its slot emptied, with a toast).
    /// </summary>
    public string GetMonsterUpgradeRate(MonsterInstance main, MonsterInstance[] offer)
    {
        need_gold = 0;
        var sum = 0f;
        var kept = offer.Length;
        var g = main.GetGrade();
        var rates = Config.monster_transcendenceRate;
        var element = Element(main);
        for (var i = 0; i < offer.Length; i++)
        {
            var below = Math.Max(0, g - offer[i].GetGrade());
            var r = below < rates.Length ? rates[below] : 0f;
            if (Element(offer[i]) == element)
            {
                r *= Config.monster_sameElementalRateUp;
            }

            if (sum < 1f)
            {
                sum += r;
                continue;
            }

            selectMonster.Remove(Getindex);
            EmptySlot(i);
            ToastMessage.Open(TD.Ins.MAX_TRAMSCENDENCERATE_PERSENT);
            kept--;
        }

        var gold = g >= 7 ? Config.monster_transcendenceCostSuper : (UpgradeGold(g, main.TRANSCENDENCE) ?? 0) * kept;
        need_gold = gold;
        var td = TD.Ins;
        var text = GoldNum(gold) + " " + td.GOLD + "\n" + Num((int)Math.Round(Math.Min(sum * 100f, 100f), MidpointRounding.ToEven));
        if (main.GetTranscendenceRateUp() > 0)
        {
            text += "([55ff55]+" + Num(main.GetTranscendenceRateUp()) + "[ffffff])";
        }

        return text + "% " + td.SUCCESS;
    }

    /// <summary>Switches upgrade-stone mode off, or asks before switching it on.</summary>
    public void UseEvolStone()
    {
        // Upgrade stones stand in for materials, so they mean something only with the upgrade open.
        if (G.isUpgrade || subMenuIndex != 1)
        {
            return;
        }

        if (selectMonster.Contains(-1))
        {
            DropUpgradeStoneMarker();
            selectMonster.Remove(-1);
            for (var i = 0; i < Obj_Evolution_Monster_Slot.Length; i++)
            {
                Show(Obj_Evolution_Monster_Slot[i], true);
                EmptySlot(i);
            }

            SetText(evolInfo, string.Empty);
            return;
        }

        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target || !StonesStandIn(target) || UpgradeStones(target.GetGrade()) is not { } need)
        {
            return;
        }

        var td = TD.Ins;
        var text = "★" + Num(target.GetGrade()) + td.M_MONSTER_UPGRADE_NEED_STONE_1 + "\n(" + td.UPGRADE_STONE + " : " + Num(need) + ")";
        PopupMessage.Open(td.MONSTER_UPGRADE, text, UseEvolStoneCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void UseEvolStoneCheck(bool check)
    {
        if (!check || SelectedMonster() is not { INVEN_INDEX: not -1 } target || !StonesStandIn(target))
        {
            return;
        }

        var grade = target.GetGrade();
        if (UpgradeStones(grade) is not { } need || UpgradeGold(grade, target.TRANSCENDENCE) is not { } gold)
        {
            return;
        }

        var td = TD.Ins;
        if (G.upgradeStone < need)
        {
            PopupMessage.Open(td.MONSTER_UPGRADE, td.M_MONSTER_UPGRADE_NOT_ENOUGH_STONE, PopupButtonOption.ONE_BUTTON);
            return;
        }

        for (var i = 0; i < Obj_Evolution_Monster_Slot.Length; i++)
        {
            Show(Obj_Evolution_Monster_Slot[i], false);
            EmptySlot(i);
        }

        foreach (var icon in LiveTiles())
        {
            icon.Reset_Background_Color();
        }

        selectMonster.Clear();
        DropUpgradeStoneMarker();
        isUsingUpgradeStone = true;
        evolTargetInstance = MakeUpgradeStoneMarker();
        selectMonster.Add(-1);
        SetText(evolInfo, GoldNum(gold) + " " + td.GOLD + "\n" + Num(need) + " " + td.UPGRADE_STONE);
    }

    public void EvolutionApply()
    {
        if (selectMonster.Count == 0 || G.isUpgrade || SelectedMonster() is not { INVEN_INDEX: not -1 } target || RefuseAtUpgradeCap(target))
        {
            return;
        }

        var td = TD.Ins;
        var materials = ChosenMaterials();
        if (!isUsingUpgradeStone)
        {
            foreach (var m in materials)
            {
                if (m.GetGrade() > target.GetGrade())
                {
                    PopupMessage.Open(td.MONSTER_UPGRADE, td.M_MONSTER_UPGRADE_SUB_MONSTER_IS_BETTER_MONSTER, PopupButtonOption.ONE_BUTTON);
                    return;
                }

                if (m.TRANSCENDENCE > 0)
                {
                    PopupMessage.Open(td.MONSTER_UPGRADE, td.M_MONSTER_UPGRADE_SUB_MONSTER_HAD_UPGRADED, PopupButtonOption.ONE_BUTTON);
                }
            }
        }

        // The price asked for is the price the player was shown: every chosen material, or one
        // material's worth in upgrade-stone mode, or the fixed super-upgrade price.
        if (UpgradePrice(target, materials.Count) is not { } price)
        {
            return;
        }

        if (G.GetMoney < price)
        {
            G.NeedGold(price - G.GetMoney);
            return;
        }

        evolutionCost = price;
        m_strEvolution_Essence = string.Empty;
        if (upgrade_monster_grade >= 7)
        {
            m_strEvolution_Essence = "\n(" + Elemental_Essence_SubCheck(Element(target)) + " : " + Num(Config.monster_transcendenceEssenceSuper) + ")\n";
        }

        if (!isUsingUpgradeStone && materials.Any(m => m.item.Any(s => s != null && s.GRADE > 0)))
        {
            PopupMessage.Open(td.MONSTER_UPGRADE, td.M_MATERIAL_MONSTER_FUSION_DESTROY_ITEM, Evolution_ElementalStone_Destroy_Check, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        OpenUpgradeConfirmation();
    }

    public void Evolution_ElementalStone_Destroy_Check(bool check)
    {
        if (check)
        {
            OpenUpgradeConfirmation();
        }
    }

    public void EvolutionApplyCheck(bool check)
    {
        if (!check || SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        var td = TD.Ins;
        if (G.bguardianMonster)
        {
            // A guardian is never upgraded: the guild service only notes the request.
            Game.League.Guild.QB_Guild_Global.Instance.Guild_GuardianMonster_Transcendence();
            ToastMessage.Open(td.NOT_AVAILABLE_MENU_YET);
            return;
        }

        if (Joureny_Fail(target.pid))
        {
            return;
        }

        if (upgrade_monster_grade >= 7)
        {
            var element = Element(target);
            if (HeldEssence(element) is { } held && held < Config.monster_transcendenceEssenceSuper)
            {
                var text = td.ELEMENTAL_ESSENCE_ENOUGH + "\n(" + Elemental_Essence_SubCheck(element) + " : " + Num(held - Config.monster_transcendenceEssenceSuper) + ")";
                PopupMessage.Open(td.MANUAL_M9_ESSENCE, text, PopupButtonOption.ONE_BUTTON);
                return;
            }
        }

        var materials = ChosenMaterials();
        if (UpgradePrice(target, materials.Count) is not { } price)
        {
            return;
        }

        // Here the shortage dialog names the whole price the confirmation showed.
        if (G.GetMoney < price)
        {
            G.NeedGold(price);
            return;
        }

        if (G.ServerFacade() is not { } facade)
        {
            return;
        }

        if (isUsingUpgradeStone)
        {
            selectMonsterIns.Clear();
            facade.MonsterEvolution(target.pid, -1, -1, -1, -1);
            return;
        }

        selectMonsterIns = materials;
        long At(int i) => i < materials.Count ? materials[i].pid : -1;
        facade.MonsterEvolution(target.pid, At(0), At(1), At(2), At(3));
    }

    /// <summary>Guardian mode's button: choosing another guardian belongs to the guild screen.</summary>
    public void SubMenuGuardianMonsterChange() => Game.League.Guild.QB_Guild_Global.Instance.Guild_GuardianMonster_Select();

    private void OpenUpgradeConfirmation()
    {
        var td = TD.Ins;
        var text = td.M_MONSTER_UPGRADE_SPEND_GOLD + m_strEvolution_Essence + "(" + td.GOLD + " : " + Num(evolutionCost) + ")";
        PopupMessage.Open(td.MONSTER_UPGRADE, text, EvolutionApplyCheck, PopupButtonOption.OKAY_CANCEL);
    }

    // The gold of this upgrade as shown: fixed from grade 7, one material's worth with stones,
    // otherwise per material. Null when the price table cannot say.
    private int? UpgradePrice(MonsterInstance target, int materials)
    {
        if (upgrade_monster_grade >= 7)
        {
            return Config.monster_transcendenceCostSuper;
        }

        var grade = selected_monster_index >= 0 && MonsterBook.Row(G, selected_monster_index) is { } row ? row.grade : target.GetGrade();
        return UpgradeGold(grade, target.TRANSCENDENCE) is { } one ? (isUsingUpgradeStone ? one : one * materials) : null;
    }

    private List<MonsterInstance> ChosenMaterials()
    {
        var list = G.invenMonster;
        return selectMonster.Where(p => p >= 0 && p < list.Count && list[p].INVEN_INDEX != -1).Select(p => list[p]).ToList();
    }

    private int? HeldEssence(int element) => element switch
    {
        3 => G.getUserEssenceFire,
        4 => G.getUserEssenceWater,
        5 => G.getUserEssenceLand,
        6 => G.getUserEssenceWind,
        13 => G.getUserEssenceLight,
        14 => G.getUserEssenceDark,
        _ => null,
    };

    private static int Element(MonsterInstance m) => m.info?.elemental is { Length: > 0 } e ? e[0] : 0;

    // An upgrade material slot shows the empty monster and holds no storage position.
    private void EmptySlot(int slot) => FillSlot(slot, -1);

    // A slot shows the storage monster at a position (the empty monster past the storage).
    private void FillSlot(int slot, int position)
    {
        if (Obj_Evolution_Monster_Slot.ElementAtOrDefault(slot) is not { } o || o == null)
        {
            return;
        }

        if (o.Transform.ChildCount > 0 && o.Transform.GetChild(0).GameObject.GetComponent<Indexer>() is { } ix)
        {
            ix.index = position;
        }

        o.GetComponent<SC_MonsterIcon>()?.Reset();
    }

    private SceneObject? MakeUpgradeStoneMarker()
    {
        if (Grid_Evolution_Monster == null)
        {
            return null;
        }

        var marker = (prefabBtMonsterIcon ?? MonsterIconTemplates.MonsterIcon(World)).Instantiate(Grid_Evolution_Monster.Transform);
        marker.Name = "UpgradeStoneMarker";
        marker.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        marker.Transform.LocalScale = Vector3.One;
        if (marker.Transform.ChildCount > 0 && marker.Transform.GetChild(0).GameObject.GetComponent<Indexer>() is { } ix)
        {
            ix.index = -1;
        }

        if (marker.GetComponent<SC_MonsterIcon>()?.monsterImg is { } sprite && sprite != null)
        {
            sprite.Depth = 9;
            sprite.Atlas = Game.Platform.MV_ResourceLoader.GetAtlas(evolStoneAtlasPath);
            sprite.SpriteName = UPGRADE_STONE_SPRITE;
            sprite.MakePixelPerfect();
        }

        return marker;
    }

    private void DropUpgradeStoneMarker()
    {
        if (evolTargetInstance is SceneObject marker && marker != null)
        {
            World.Destroy(marker);
        }

        evolTargetInstance = null;
        isUsingUpgradeStone = false;
    }
}

/*
 * Fills the information panel from two entry points, one for a storage place and one for the guild
 * guardian. Both lay out the action row, let SelectMonsterSetting draw what the catalogue row
 * supplies, then write the owned instance's name, stats, level and sockets. That order matters
 * because both steps write the name label, and the instance's name has to win. A storage selection
 * also leaves its grade, transcendence and index in the upgrade_monster fields, from which
 * RestatCost later prices a stat reset.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Monsters;

// The information panel of one storage monster or of the guild guardian: portrait, name, grade,
// element, skills, stats with their bonuses, level and gauge, sockets and the upgrade button.
public sealed partial class SC_MenuMonster
{
    public const int MAX_SKILL_ICONS = 6;
    public const int GUARDIAN_MAX_LEVEL = 100;
    public const string UPGRADE_SPRITE = "monster_upgrade";
    public const string UPGRADE_MAX_SPRITE = "monster_upgrade_max";

    /// <summary>Grade-name tints by grade 1-7.</summary>
    public static readonly Color[] GradeTints =
    {
        Color.FromBytes(255, 255, 255), Color.FromBytes(255, 224, 0), Color.FromBytes(255, 139, 51), Color.FromBytes(255, 98, 98),
        Color.FromBytes(144, 116, 255), Color.FromBytes(206, 114, 255), Color.FromBytes(255, 122, 240),
    };

    /// <summary>
    /// Keys must equal the element names in the Elemental table exactly, as the match is a plain
    /// string comparison; "불" leads to "icn_elemental_fire". A name missing here yields the bare
    /// prefix.
    /// </summary>
    private static readonly (string Name, string Suffix)[] ElementSuffixes =
        { ("불", "fire"), ("물", "water"), ("바람", "wind"), ("땅", "earth"), ("빛", "lightning"), ("어둠", "dark") };

    public int upgrade_monster_upgrade;

    public void Select_Monster_Set(int inventoryIndex, bool bDontChangeCharactor, int CALLER)
    {
        // Runs before the index is checked, so a rejected position still leaves the row in its
        // storage layout. Child 5, the guardian change, is hidden; ShowUpgradeButton settles plain
        // against super upgrade at the end.
        LayOutActionRow(MainMenu_Base_pos, k => k != 5);
        var list = G.invenMonster;
        if (inventoryIndex < 0 || inventoryIndex >= list.Count || list[inventoryIndex] is not { } ins)
        {
            Log.Warning($"[SC_MenuMonster] -> Select_Monster_Set : storage position {inventoryIndex} is outside the storage of {list.Count} (caller {CALLER})");
            return;
        }

        // Stored before the empty-place test, so choosing an empty place records -1 while the
        // panel keeps what it showed before.
        selected_monster_index = ins.INVEN_INDEX;
        if (ins.INVEN_INDEX == -1 || MonsterBook.Row(G, ins.INVEN_INDEX) is not { } row)
        {
            if (ins.INVEN_INDEX != -1)
            {
                Log.Warning($"[SC_MenuMonster] -> Select_Monster_Set : storage position {inventoryIndex} names catalogue row {ins.INVEN_INDEX}, which is missing");
            }

            return;
        }

        SelectMonsterSetting(row, 1);
        SetText(monsterName, ins.GetName());
        ShowStats(ins);
        SetInformation(ins);
        ShowLevel(ins, MonsterInstance.MAX_LEVEL);
        ShowSockets(ins);
        PlayShownTile(inventoryIndex);
        upgrade_monster_grade = ins.GetGrade();
        upgrade_monster_upgrade = ins.TRANSCENDENCE;
        upgrade_monster_index = ins.GetIndex();
        ShowUpgradeButton(upgrade_monster_grade, upgrade_monster_upgrade);
    }

    /// <summary>
    /// The guardian always uses a grade 7 catalogue row, found by the guild's guardian code. If
    /// that row is missing, the catalogue fields stay as they were, but name, stats, level and
    /// sockets are still written.
    /// </summary>
    public void Select_GuardianMonster_Set()
    {
        LayOutActionRow(MainMenu_Guardian_pos, null);
        var ins = G.guardianMonster;
        selected_monster_index = MonsterInformation.GetMonsterIndex(7, G.guild_guardianMonster);
        if (MonsterBook.Row(G, selected_monster_index) is { } row)
        {
            SelectMonsterSetting(row, 1);
        }

        SetText(monsterName, TD.Ins.GUILD_GUARDIAN + " " + ins.GetName());
        // Labels 0 to 2 take attack, defence and intelligence, and a later one takes maximum HP.
        // No relic or stone bonus is appended, unlike in ShowStats.
        for (var i = 0; i < monsterState.Length; i++)
        {
            SetText(monsterState[i], Num(i switch
            {
                0 => (int)ins.GetFinalAtt(),
                1 => (int)ins.GetFinalDef(),
                2 => (int)ins.GetFinalInt(),
                _ => ins.GetMaxHp(),
            }));
        }

        SetInformation(ins);
        ShowLevel(ins, GUARDIAN_MAX_LEVEL);
        ShowSockets(ins);
        // The first call only moved the children; this one passes no positions and only sets
        // visibility, leaving children 0 and 5 on.
        LayOutActionRow(null, k => k is 0 or 5);
    }

    /// <summary>Fills the catalogue part of the panel: portrait, name, grade, element, skills, description and sage-stone cost.</summary>
    public void SelectMonsterSetting(MonsterInformation info, int CALLER)
    {
        selectMonsterInfoIndex = MonsterInformation.GetMonsterIndex(info.grade, info.gradeCode);
        // Form 0 supplies the portrait. Without it the method stops early, with
        // selectMonsterInfoIndex already changed but the visible fields untouched.
        var form = MonsterBook.Form(info, 0);
        if (form == null)
        {
            Log.Warning($"[SC_MenuMonster] -> SelectMonsterSetting : catalogue row {selectMonsterInfoIndex} has no forms (caller {CALLER})");
            return;
        }

        ShowPortrait(info, form);
        SetText(monsterName, info.FirstFormName());
        if (monsterGrade != null)
        {
            monsterGrade.SpriteName = "instar_" + Num(info.grade);
            monsterGrade.MakePixelPerfect();
            monsterGrade.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        }

        ShowSkillIcons(selectMonsterInfoIndex);
        if (gradeStarImg != null)
        {
            gradeStarImg.SpriteName = "instar_" + Num(info.grade) + " f";
            gradeStarImg.MakePixelPerfect();
        }

        if (gradeImg != null)
        {
            gradeImg.SpriteName = ElementSprite(info);
        }

        ShowGradeLabel(info.grade);
        SetText(dictionaryInfo, info.dictionaryInformation);
        var costs = Config.monster_sageStoneCost;
        // Costs are stored from grade 1 at index 0, so grade 3 reads costs[2]; a grade outside the
        // table blanks the label instead of failing.
        SetText(sageStoneNeedLabel, info.grade >= 1 && info.grade <= costs.Length ? Num(costs[info.grade - 1]) : string.Empty);
    }

    /// <summary>Hides the three socket icons.</summary>
    public void SelectMonsterReset()
    {
        foreach (var slot in enhanceSlot)
        {
            if (slot != null)
            {
                slot.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The element icon's sprite, by the name of the row's first element.</summary>
    public static string ElementSprite(MonsterInformation info)
    {
        var name = info.elemental is { Length: > 0 } e ? Elemental.GetElementalToID(e[0])?.name : null;
        var suffix = ElementSuffixes.FirstOrDefault(s => s.Name == name).Suffix ?? string.Empty;
        return "icn_elemental_" + suffix;
    }

    /// <summary>The upgrade button of a monster: plain (at its cap "max") for grades 1-6, super for grade 7 and above.</summary>
    public void ShowUpgradeButton(int grade, int transcendence)
    {
        var super = grade >= 7;
        // Full means transcendence has reached the steps per super upgrade times the number of
        // super upgrades. The shine then appears and the button's label disappears.
        var superFull = transcendence >= Config.monster_transcenden_super_per_upgrade * Config.monster_transcenden_super_max;
        Show(btnTranscendenceShinning, super && superFull);
        Show(btnTranscendence, !super);
        Show(btnTranscendenceSuper, super);
        if (!super && btnTranscendenceSprite != null)
        {
            // The cap is one above the grade: a grade 4 monster keeps the plain sprite at
            // transcendence 0 to 4 and gets the "max" sprite from 5.
            btnTranscendenceSprite.SpriteName = transcendence < grade + 1 ? UPGRADE_SPRITE : UPGRADE_MAX_SPRITE;
        }

        if (super)
        {
            Show(btnTranscendenceSuperLabel?.GameObject, !superFull);
        }
    }

    private void ShowGradeLabel(int grade)
    {
        // This range check also protects the tint lookup below, which reads index grade - 1, so 1
        // to 7 map to 0 to 6.
        if (gradeLabel == null || grade < 1 || grade > GradeTints.Length)
        {
            return;
        }

        var td = TD.Ins;
        gradeLabel.Text = grade switch
        {
            1 => td.GRADE_1,
            2 => td.GRADE_2,
            3 => td.GRADE_3,
            4 => td.GRADE_4,
            5 => td.GRADE_5,
            6 => td.GRADE_6,
            _ => td.GRADE_7,
        };
        gradeLabel.Color = GradeTints[grade - 1];
    }

    private void ShowStats(MonsterInstance ins) => ShowStats(ins, new MonsterBonusSums().AddRelics(G.myRelic_List).AddStones(ins, MonsterBonusSums.PanelKeys));

    /// <summary>
    /// Values and bonuses are paired by index, so both arrays must keep the order attack, defence,
    /// intelligence, HP. The HP bonus is the HP with the sums applied minus the plain maximum, cut
    /// to a whole number. A bonus below 1 is left out; 120 with a bonus of 15 reads
    /// "120([55ff55]+15[ffffff])", the bracketed codes colouring the bonus.
    /// </summary>
    private void ShowStats(MonsterInstance ins, MonsterBonusSums s)
    {
        var values = new[] { (int)ins.GetFinalAtt(), (int)ins.GetFinalDef(), (int)ins.GetFinalInt(), ins.GetMaxHp() };
        var hpExtra = (int)(s.Hp(ins) - ins.GetMaxHp());
        var bonuses = new[] { s.str, s.vit, s.intel, hpExtra };
        for (var i = 0; i < monsterState.Length && i < values.Length; i++)
        {
            SetText(monsterState[i], Num(values[i]) + (bonuses[i] >= 1 ? "([55ff55]+" + Num(bonuses[i]) + "[ffffff])" : string.Empty));
        }
    }

    // Below the cap the gauge shows the experience within the level; at the cap it is full and reads "MAX".
    private void ShowLevel(MonsterInstance ins, int cap)
    {
        SetText(monsterLevel, Num(ins.LV));
        float fill;
        string text;
        if (ins.LV < cap)
        {
            // The instance's exp is a running total, so the correction for the level before is
            // subtracted first. With exp 250, correction 200 and 100 needed, the gauge is half
            // full and reads "50 / 100". A need of zero gives an empty gauge instead of a division
            // by zero.
            var c = SC_DataBase.GetExpCorrection(ins.LV - 1, ins.GetGrade());
            var m = ins.GetMaxExp();
            fill = m == 0 ? 0f : (float)(ins.exp - c) / m;
            text = Num(ins.exp - c) + " / " + Num(m);
        }
        else
        {
            fill = 1f;
            text = "MAX";
        }

        if (monsterExp != null)
        {
            monsterExp.fillrate = fill;
            monsterExp.InstantScale();
        }

        SetText(monsterExpLabel, text);
    }

    private void ShowSockets(MonsterInstance ins)
    {
        for (var k = 0; k < enhanceSlot.Length; k++)
        {
            if (enhanceSlot[k] is not { } slot || slot == null)
            {
                continue;
            }

            // A missing socket array, or one shorter than the icon row, counts as empty sockets. A
            // stone whose GRADE is 0 or less is loaded into its icon, but the icon stays hidden.
            var stone = ins.item is { } sockets && k < sockets.Length ? sockets[k] : null;
            if (stone != null)
            {
                slot.Reset(stone);
            }

            slot.GameObject.SetActive(stone is { GRADE: > 0 });
        }
    }

    /// <summary>
    /// Tiles are matched by list index, so arMonsterIcon must stay in storage order. Stopping an
    /// animation midway can leave a tile enlarged or shrunk, hence the scale reset on the others.
    /// </summary>
    private void PlayShownTile(int position)
    {
        for (var i = 0; i < arMonsterIcon.Count; i++)
        {
            if (arMonsterIcon[i] is not { } icon || icon == null || icon.GetComponent<Animation>() is not { } anim)
            {
                continue;
            }

            if (i == position)
            {
                anim.Play();
            }
            else
            {
                anim.Stop();
                icon.Transform.LocalScale = Vector3.One;
            }
        }
    }

    // Moves child k of the action row to positions[k] (when given) and shows it as shown(k) says (when given).
    private void LayOutActionRow(List<Vector3>? positions, Func<int, bool>? shown)
    {
        if (teamChangeMenu.ElementAtOrDefault(2) is not { } row || row == null)
        {
            return;
        }

        var k = 0;
        // Walks a snapshot of the children, so moving or switching them cannot disturb the loop. A
        // child beyond the given positions keeps its place but still gets its visibility, because
        // k counts every child.
        foreach (var child in row.Transform.Children.ToList())
        {
            if (positions != null && k < positions.Count)
            {
                child.LocalPosition = positions[k];
            }

            if (shown != null)
            {
                child.GameObject.SetActive(shown(k));
            }

            k++;
        }
    }

    /// <summary>
    /// Also builds sprite names such as "instar_5", so the digits must not vary with the player's
    /// locale.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A gold amount on a panel label, its thousands grouped.</summary>
    private static string GoldNum(int n) => n.ToString("##,##0", CultureInfo.InvariantCulture);
}

using System.Numerics;
using Engine.Ui;
using static Game.Data.MonsterInformation;

namespace Game.Battle;

/// <summary>
/// One skill's icon: picture, name, cool-down overlay, target kind and mana pips, read from the
/// first form of the monster's catalogue row. The battle's skill bar and the monster menus use it;
/// a press calls the receiver's method with the icon object.
/// </summary>
public sealed partial class SC_SkillIcon : Component, IBattleSkillIcon
{
    public const string TargetEnemySprite = "si_enemy";
    public const string TargetPartySprite = "si_party";
    public const string TargetSelfSprite = "si_self";

    public SC_Global? _G;
    public Sprite? icon;
    public Label? skillName;
    public Sprite? coolTime;
    public Sprite? skillTarget;
    public ActiveSkillInfo? info;
    public MonsterInstance? ins;
    public Grid? skillCost;
    public Template? prefab_skillCost;
    public SceneObject? passiveIcon;
    public SceneObject? disableCover;

    // The one click call this icon added to its button, so a new set-up replaces it.
    private Action<SceneObject>? clickCall;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>Hides the icon; its other parts stay as they were.</summary>
    public void Reset() => Reset(InsSkillType.ACTIVE, null, 0, false, null, string.Empty, null);

    public void Reset(InsSkillType type, MonsterInstance? ins, int innerIndex) =>
        Reset(type, ins, innerIndex, false, null, string.Empty, null);

    public void Reset(InsSkillType type, MonsterInstance? ins, int innerIndex, Component? receiver, string method) =>
        Reset(type, ins, innerIndex, false, receiver, method, null);

    public void Reset(InsSkillType type, MonsterInstance? ins, int innerIndex, bool showName, Component? receiver, string method) =>
        Reset(type, ins, innerIndex, showName, receiver, method, null);

    /// <summary>
    /// Sets the icon up for skill position <paramref name="innerIndex"/> of the instance's first
    /// form; <paramref name="showCoolTime"/> names the fighter whose cool-down the overlay shows.
    /// </summary>
    public void Reset(InsSkillType type, MonsterInstance? ins, int innerIndex, bool showName, Component? receiver, string method, Monster? showCoolTime) =>
        Show(type, ins, innerIndex, showName, receiver, method, showCoolTime, showCoolTime != null);

    /// <summary>Active skill <paramref name="innerIndex"/> as the battle numbers it: over the instance's forms up to its current one.</summary>
    public void ResetBattleSkill(MonsterInstance ins, int innerIndex) =>
        Show(InsSkillType.ACTIVE, ins, innerIndex, false, null, string.Empty, null, true);

    /// <summary>
    /// Skill <paramref name="number"/> of its kind counted over the instance's forms up to its
    /// current one, hidden passives included (the detail popups number skills that way).
    /// </summary>
    public void ResetAcrossForms(InsSkillType type, MonsterInstance ins, int number) =>
        Show(type, ins, number, false, null, string.Empty, null, true);

    // In battle a fighter's skills span its forms up to its current one, which names and prices
    // them all (each form lists the costs of every position up to its own skills); elsewhere the
    // first form speaks for the monster.
    private void Show(InsSkillType type, MonsterInstance? ins, int innerIndex, bool showName, Component? receiver, string method, Monster? showCoolTime, bool battleForms)
    {
        GameObject.SetActive(ins != null);
        if (ins == null)
        {
            return;
        }

        SetActive(passiveIcon, type == InsSkillType.PASSIVE);
        this.ins = ins;
        var row = Row(ins);
        var forms = battleForms ? Math.Max(0, ins.EVOLUTION) : 0;
        var form = row is { rev.Length: > 0 } ? row.rev[Math.Min(forms, row.rev.Length - 1)] : null;
        ClearPips();
        var shown = row != null && form != null && (type == InsSkillType.PASSIVE
            ? ShowPassive(form, battleForms ? row.GetSkillList(forms, InsSkillType.PASSIVE) : row.GetPassiveSkillList_NoVisable(0), innerIndex)
            : ShowActive(row, form, forms, innerIndex, showCoolTime));
        if (!shown)
        {
            Log.Warning("[SC_SkillIcon] -> Reset : monster row " + Num(ins.INVEN_INDEX) + " has no " + type + " skill at position " + Num(innerIndex) + " in forms 0-" + Num(forms) + "; the icon is hidden");
            GameObject.SetActive(false);
            return;
        }

        SetActive(skillName?.GameObject, showName);
        if (receiver != null && !string.IsNullOrEmpty(method))
        {
            BindClick(receiver, method);
        }
    }

    /// <summary>A click-call argument: <paramref name="value"/> with the type the called method expects.</summary>
    public static ClickParameter MakeParameter(object? value, Type type)
    {
        if (value != null && !type.IsInstanceOfType(value))
        {
            throw new ArgumentException("a " + value.GetType().Name + " is not a " + type.Name, nameof(value));
        }

        return new ClickParameter(value, type);
    }

    /// <summary>Greys the icon out; a press still reaches the receiver, which says why the skill cannot be used.</summary>
    public void Disable() => SetActive(disableCover, true);

    void IBattleSkillIcon.Reset(Monster attacker, int index, Component receiver, string methodName) =>
        Reset(InsSkillType.ACTIVE, attacker.ins, index, true, receiver, methodName, attacker);

    private static MonsterInformation? Row(MonsterInstance ins)
    {
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        return ins.INVEN_INDEX >= 0 && ins.INVEN_INDEX < rows.Length ? rows[ins.INVEN_INDEX] : null;
    }

    private bool ShowPassive(MonsterRevolution form, int[] ids, int k)
    {
        if (k < 0 || k >= ids.Length)
        {
            return false;
        }

        SetPicture(PassiveSkillInfo.GetSkill(ids[k]) is { } passive ? (passive.iconAtlasPath, passive.iconName) : (null, null));
        SetText(form.getPassiveSkillName(k));
        SetActive(skillTarget?.GameObject, false);
        return true;
    }

    private bool ShowActive(MonsterInformation row, MonsterRevolution form, int forms, int k, Monster? showCoolTime)
    {
        var ids = row.GetSkillList(forms, InsSkillType.ACTIVE);
        if (k < 0 || k >= ids.Length || ActiveSkillInfo.GetSkillInfomation(ids[k]) is not { } skill)
        {
            return false;
        }

        SetPicture((skill.iconAtlasPath, Game.Ui.SkillIconPictureFamily.NameOf(skill.iconName ?? string.Empty, skill.elemental.Count > 0 ? skill.elemental[0] : 0)));
        SetText(form.getSkillName(k));
        if (showCoolTime != null && coolTime != null && k < showCoolTime.skillCooltime.Count && showCoolTime.skillCooltime[k] >= 1)
        {
            coolTime.FillAmount = skill.cooltime > 0 ? (float)showCoolTime.skillCooltime[k] / skill.cooltime : 1f;
        }

        var pips = k < form.manaCost.Length ? form.manaCost[k] : 0;
        AddPips(pips);
        if (skillTarget != null)
        {
            skillTarget.SpriteName = TargetSprite(skill.target);
            skillTarget.MakePixelPerfect();
            skillTarget.GameObject.SetActive(true);
        }

        return true;
    }

    /// <summary>The sprite of a target kind: enemies 0-4, the own party 5-9, the fighter itself 10.</summary>
    public static string TargetSprite(ActiveSkillInfo.Opponent target) => (int)target switch
    {
        <= 4 => TargetEnemySprite,
        <= 9 => TargetPartySprite,
        _ => TargetSelfSprite,
    };

    private void SetPicture((string? atlas, string? name) picture)
    {
        if (icon == null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(picture.atlas) && MV_ResourceLoader.GetAtlas(picture.atlas) is { } atlas)
        {
            icon.Atlas = atlas;
        }

        icon.SpriteName = picture.name ?? string.Empty;
    }

    private void SetText(string text)
    {
        if (skillName != null)
        {
            skillName.Text = text;
        }
    }

    private static void SetActive(SceneObject? o, bool active)
    {
        if (o != null)
        {
            o.SetActive(active);
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The single argument of a click call, with the type the called method takes.</summary>
public sealed record ClickParameter(object? Value, Type Type);

/*
 * Fills the panel's skill icons for a catalogue row and opens the tooltip of the icon pressed.
 * Active skills come first and the shown passives follow, so one icon number counts through both
 * lists. SkillInfo splits that number at the count of actives, and PassivePosition turns the
 * remainder into a place in the full passive list, where hidden ones are included. PlaceSkillInfo
 * then fits and places the tooltip around the text just set.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using static Game.Data.MonsterInformation;

namespace Game.Monsters;

// The panel's six skill icons and the tooltip that opens from them.
public sealed partial class SC_MenuMonster
{
    /// <summary>
    /// These four values are written back at each opening, so a panel that was moved since the last
    /// one starts from the same view.
    /// </summary>
    public static readonly Vector2 SkillInfoClipCentre = new(207f, -166f);
    public static readonly Vector2 SkillInfoClipSize = new(400f, 202f);
    public static readonly Vector2 SkillInfoClipOffset = new(0f, 210f);
    public static readonly Vector3 SkillInfoPanelPosition = new(2f, -185f, 0f);

    // Active skills of the first form, then its shown passives, each list up to its end or a -1 entry.
    private void ShowSkillIcons(int row)
    {
        var info = MonsterBook.Row(G, row);
        // A throwaway record that carries only the catalogue row, enough for the icons to look up
        // their skills.
        var monster = new MonsterInstance(0, row, 0, 0, 0, 0, 0, 0, 0);
        // The next free icon number, carried from the actives to the passives. Three actives and
        // two passives fill icons 0 to 4, and the loop below clears from 5 on; an unknown row
        // leaves it at 0, so the icons are cleared from the first.
        var filled = 0;
        if (info != null)
        {
            filled = FillSkillIcons(InsSkillType.ACTIVE, info.GetSkillList(0, InsSkillType.ACTIVE), monster, filled);
            filled = FillSkillIcons(InsSkillType.PASSIVE, info.GetPassiveSkillList_NoVisable(0), monster, filled);
        }

        for (var i = filled; i < monsterSkill.Length && i < MAX_SKILL_ICONS; i++)
        {
            if (monsterSkill[i] is { } icon && icon != null)
            {
                icon.Reset();
            }
        }
    }

    /// <summary>
    /// Returns the next free icon number. The icon receives j, the skill's place in its own list,
    /// not its place on the panel.
    /// </summary>
    private int FillSkillIcons(InsSkillType type, int[] ids, MonsterInstance monster, int next)
    {
        for (var j = 0; j < ids.Length && ids[j] != -1; j++)
        {
            if (next >= monsterSkill.Length)
            {
                Log.Warning($"[SC_MenuMonster] -> SelectMonsterSetting : row {monster.INVEN_INDEX} has more skills than the panel's {monsterSkill.Length} icons");
                return next;
            }

            if (monsterSkill[next] is { } icon && icon != null)
            {
                icon.Reset(type, monster, j);
            }

            // The number advances even where an icon is missing, so the later skills keep their
            // places.
            next++;
        }

        return next;
    }

    /// <summary>Button handler of a panel skill icon: the tooltip with the skill's name and text, beside the icon.</summary>
    public void SkillInfo(SceneObject target)
    {
        if (subMenuIndex != -1 || target == null)
        {
            return;
        }

        var info = MonsterBook.Row(G, selectMonsterInfoIndex);
        var form = info == null ? null : MonsterBook.Form(info, 0);
        if (info == null || form == null || target.GetComponent<Indexer>() is not { } ix)
        {
            return;
        }

        var n = ix.index;
        var a = info.GetSkillList(0, InsSkillType.ACTIVE).Length;
        var v = info.GetPassiveSkillList_NoVisable(0).Length;
        // An icon past the last skill has nothing to tell, so no tooltip opens.
        if (n < 0 || n >= a + v)
        {
            return;
        }

        if (n < a)
        {
            SetText(skillInfoName, form.getSkillName(n));
            SetText(skillInfoLable, form.getSkillInfo(n));
        }
        else
        {
            // With three actives, icon 4 is shown passive 1. The form's passive texts are read by
            // position in the full list, hence the conversion.
            var p = PassivePosition(info.GetSkillList(0, InsSkillType.PASSIVE), n - a);
            SetText(skillInfoName, form.getPassiveSkillName(p) + " " + TD.Ins.M_MONSTER_SKILL_PASSIVE);
            SetText(skillInfoLable, form.getPassiveSkillInfo(p));
        }

        PlaceSkillInfo(target);
    }

    /// <summary>The position in the full passive list of the shown passive number <paramref name="visible"/>: invisible passives are skipped.</summary>
    public static int PassivePosition(int[] passives, int visible)
    {
        var seen = -1;
        for (var i = 0; i < passives.Length; i++)
        {
            // A hidden passive fails the first test, so the counter does not move. If the middle
            // one of three is hidden, shown number 1 is found at position 2.
            if (PassiveShown(passives[i]) && ++seen == visible)
            {
                return i;
            }
        }

        // One past the end, meaning that there is no such shown passive.
        return passives.Length;
    }

    public void SkillInfoClose()
    {
        Show(skillPanel, false);
        Show(skillClosePanel, false);
    }

    /// <summary>
    /// With no lookup set, a passive counts as shown; with one, only an answer of true shows it.
    /// </summary>
    private static bool PassiveShown(int id) => (PassiveSkillVisible is { } lookup ? lookup(id) : true) == true;

    private void PlaceSkillInfo(SceneObject target)
    {
        // The collider follows the height of the printed text, so the text must be set first. A
        // height of 120 puts the centre at -60, which makes the box hang down from the label's
        // origin.
        if (skillInfoLable != null && skillInfoLable.GetComponent<BoxCollider>() is { } box)
        {
            var h = skillInfoLable.PrintedSize.Y;
            box.Size = box.Size with { Y = h };
            box.Center = box.Center with { Y = -h / 2f };
        }

        Show(skillPanel, true);
        Show(skillClosePanel, true);
        if (skillPanel != null && target.Transform.Parent is { } parent)
        {
            var p = parent.LocalPosition;
            skillPanel.Transform.LocalPosition = new Vector3(p.X + 30f, p.Y + 30f, 0f);
        }

        if (skillInfoPanel != null && skillInfoPanel.GetComponent<Panel>() is { } panel)
        {
            panel.Transform.LocalPosition = SkillInfoPanelPosition;
            panel.ClipOffset = SkillInfoClipOffset;
            panel.SetClipRegion(SkillInfoClipCentre, SkillInfoClipSize);
        }
    }
}

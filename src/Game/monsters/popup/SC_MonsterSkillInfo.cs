/*
 * Builds the skill icons of a monster and shows the text of the chosen one. Reset checks the row
 * and form, clears the old icons and texts, then adds the active skills followed by the visible
 * passives. Each icon's Indexer holds the position of its text in skillInfo, and a tap leads
 * through that number to ShowSkillInfo(int). Icons and texts must therefore be rebuilt together
 * and in the same order.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using static Game.Data.MonsterInformation;

namespace Game.Monsters;

/// <summary>
/// The detail popup's skill list: one icon per skill of the monster's forms up to its current one
/// (hidden passives take no icon but keep their number), and the tapped skill's name and text.
/// </summary>
public sealed class SC_MonsterSkillInfo : Component, IMonsterSkillInfo
{
    public SC_Global? _G;
    public Grid? iconGrid;
    public ScrollBar? skillScroll;
    public Template? prefSkillIcon;
    public Label? infoText;
    public List<string> skillInfo = new();

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset(MonsterSimple ins)
    {
        var rows = MonsterBook.Catalogue(G);
        if (ins.index < 0 || ins.index >= rows.Length || ins.evolution < 0 || ins.evolution >= rows[ins.index].rev.Length)
        {
            Log.Warning($"[SC_MonsterSkillInfo] -> Reset : no form {ins.evolution} of catalogue row {ins.index}; the list stays as it was");
            return;
        }

        var row = rows[ins.index];
        var current = row.rev[ins.evolution];
        ClearIcons();
        skillInfo = new List<string>();
        var monster = ins.GetInstance();
        // The icons receive this instance, so it must stand at the form being shown before any
        // icon is added.
        monster.EVOLUTION = ins.evolution;

        // Counts the skills of the forms already passed, which turns a place within one form into
        // a number across forms. If form 0 has 2 skills, the second skill of form 1 gets 2 + 1 =
        // 3, and the current form is asked for name and text by that number.
        var before = 0;
        for (var f = 0; f <= ins.evolution; f++)
        {
            var skills = row.rev[f].activeSkill;
            for (var j = 0; j < skills.Length; j++)
            {
                var a = before + j;
                AddIcon(InsSkillType.ACTIVE, monster, a, current.getSkillName(a) + "\n\n" + current.getSkillInfo(a));
            }

            before += skills.Length;
        }

        before = 0;
        for (var f = 0; f <= ins.evolution; f++)
        {
            var passives = row.rev[f].passiveSkill;
            for (var k = 0; k < passives.Length; k++)
            {
                if (PassiveSkillInfo.GetSkill(passives[k]) is { visable: true })
                {
                    var p = before + k;
                    AddIcon(InsSkillType.PASSIVE, monster, p, current.getPassiveSkillName(p) + "\n\n" + current.getPassiveSkillInfo(p));
                }
            }

            // Hidden passives are counted too. With one visible and one hidden passive in form 0,
            // the first passive of form 1 has number 2, though its icon directly follows that of
            // number 0.
            before += passives.Length;
        }

        // Selects the first entry; a monster without listed skills gets an empty text.
        ShowSkillInfo(0);
    }

    /// <summary>Shows the text stored for icon <paramref name="index"/> and scrolls it to the top.</summary>
    public void ShowSkillInfo(int index)
    {
        if (infoText != null)
        {
            infoText.Text = index >= 0 && index < skillInfo.Count ? skillInfo[index] : string.Empty;
            if (infoText.GetComponent<BoxCollider>() is { } box)
            {
                // Measured after the text is set, since the height depends on it. The box then
                // reaches from 0 down to -h: a height of 120 puts its centre at -60.
                var h = infoText.PrintedSize.Y;
                box.Size = box.Size with { Y = h };
                box.Center = box.Center with { Y = -h / 2f };
            }
        }

        if (skillScroll != null)
        {
            skillScroll.Value = 0f;
        }
    }

    /// <summary>Button handler of a listed icon: the text of the icon's number.</summary>
    public void ShowSkillInfo(SceneObject target)
    {
        if (target != null && target.GetComponent<Indexer>() is { } ix)
        {
            ShowSkillInfo(ix.index);
        }
    }

    void IMonsterSkillInfo.ShowSkillInfo(object target)
    {
        if (target is SceneObject o)
        {
            ShowSkillInfo(o);
        }
    }

    protected override void Update()
    {
        if (iconGrid != null)
        {
            // Reset only places new icons at zero, so this layout call is what spreads them out.
            iconGrid.Reposition();
        }
    }

    private void ClearIcons()
    {
        if (iconGrid == null)
        {
            return;
        }

        // Iterates over a copy, so destroying icons cannot disturb the loop.
        foreach (var child in iconGrid.Transform.Children.ToArray())
        {
            World.Destroy(child.GameObject);
        }
    }

    /// <summary>
    /// The icon takes skillInfo.Count as its index before the text is appended, so the two match;
    /// appending first would shift each icon to the next text. The text is stored even when there
    /// is no grid or template.
    /// </summary>
    private void AddIcon(InsSkillType type, MonsterInstance monster, int number, string text)
    {
        if (iconGrid != null && prefSkillIcon != null)
        {
            var o = prefSkillIcon.Instantiate(iconGrid.Transform);
            o.Transform.LocalPosition = Vector3.Zero;
            o.Transform.LocalScale = Vector3.One;
            (o.GetComponent<Indexer>() ?? o.AddComponent<Indexer>()).index = skillInfo.Count;
            o.GetComponent<SC_SkillIcon>()?.ResetAcrossForms(type, monster, number);
        }

        skillInfo.Add(text);
    }
}

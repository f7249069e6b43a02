/*
 * Gathers a fighter's add-ons into two lists: passiveAADT for skills and clothes, itemAADT for
 * stones. AADTReset throws both lists away and refills them, with the team and stage type deciding
 * which sources count. ResetAADT then walks those lists and the carried buffs and gives each entry
 * its target script. It must run after AADTReset, because freshly gathered entries have not been
 * resolved here.
 */
namespace Game.Battle;

// The add-on lists of a fighter: its passive skills and avatar items, and its stones' abilities,
// rebuilt at each spawn and resolved into fresh scripts at each fight start.
public partial class Monster
{
    /// <summary>Rebuilds the add-on lists from the form, the avatar and the stones.</summary>
    public void AADTReset()
    {
        BattleLog.Write("AADTReset - " + Num(indexPosition));
        // Without a record or a form row the fighter has no passives, but the avatar and stone
        // steps below still run.
        passiveSkill = info != null && ins != null ? info.GetSkillList(ins.EVOLUTION, MonsterInformation.InsSkillType.PASSIVE) : Array.Empty<int>();
        passiveAADT = new List<AADTAddon>();
        itemAADT = new List<ItemAADT>();
        foreach (var id in passiveSkill)
        {
            var skill = PassiveSkillInfo.GetSkill(id);
            if (skill == null)
            {
                Log.Warning("[Monster.cs] -> AADTReset : unknown passive skill " + Num(id));
                continue;
            }

            // Cloned because ResetAADT later writes a target into each entry, which must stay with
            // this fighter and not land on the skill's own add-ons.
            passiveAADT.AddRange(skill.aadt.Select(a => a.Clone()));
        }

        // The left team takes the player's clothes and its stones; the right team takes the
        // opponent's only in PVP and otherwise fights with passives alone.
        if (team == Team.LEFT)
        {
            AddPlayerAvatarAddons();
            AddStoneAddons();
        }
        else if (StageType == SC_Global.STAGE_TYPE.PVP)
        {
            AddOpponentAvatarAddons();
            AddStoneAddons();
        }
    }

    private void AddPlayerAvatarAddons()
    {
        var g = G;
        var sets = SC_DataBase.Live?.characterSet;
        // The selected character counts from 1, so character 1 reads sets[0], while 0 gives -1 and
        // adds nothing.
        var at = g.characterSelectIndex - 1;
        if (sets == null || at < 0 || at >= sets.Length)
        {
            return;
        }

        foreach (var worn in sets[at].clothes)
        {
            AddDressAddons(Dress.GetDress(g.characterSelectIndex, worn.typeIndex, worn.itemIndex));
        }
    }

    private void AddOpponentAvatarAddons()
    {
        var g = G;
        for (var i = 0; i < g.pvp_avatar.Length; i++)
        {
            if (g.pvp_avatar[i] != 0)
            {
                // The array position plus one is the clothing type, so entry 0 holds type 1; a
                // stored 0 means nothing is worn there.
                AddDressAddons(Dress.GetDress(g.pvp_characterIndex, i + 1, g.pvp_avatar[i]));
            }
        }
    }

    private void AddDressAddons(Dress? dress)
    {
        if (dress == null)
        {
            return;
        }

        foreach (var addon in dress.aadt)
        {
            // Builds new value entries, so changing a value on this fighter leaves the dress's own
            // list as it was.
            passiveAADT.Add(new AADTAddon
            {
                aadt = addon.aadt,
                valueChange = addon.valueChange.Select(c => new AADTValueChange { name = c.name, value = c.value }).ToList(),
            });
        }
    }

    private void AddStoneAddons()
    {
        if (ins == null)
        {
            return;
        }

        for (var slot = 0; slot < ins.item.Length; slot++)
        {
            var stone = ins.item[slot];
            if (stone == null || stone.GRADE < 1)
            {
                // Writes a blank item into the fighter's record itself, so after this loop no slot
                // is null.
                ins.item[slot] = new ItemInstance();
                continue;
            }

            itemAADT.AddRange(ItemAADT.Links(new IScriptStone?[] { StoneView.Of(stone) }));
        }
    }

    /// <summary>Resolves every add-on into a fresh copy of its script, so each fight starts from the stored form.</summary>
    public void ResetAADT()
    {
        foreach (var b in buff)
        {
            foreach (var addon in b.aadt)
            {
                addon.target = addon.GetAADT();
            }
        }

        foreach (var addon in passiveAADT)
        {
            addon.target = addon.GetAADT();
        }

        foreach (var link in itemAADT)
        {
            if (link.aadt != null)
            {
                link.aadt.target = link.aadt.GetAADT();
            }
        }
    }
}

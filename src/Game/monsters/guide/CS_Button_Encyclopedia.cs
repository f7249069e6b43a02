namespace Game.Monsters;

/// <summary>
/// A guide button: opens the game guide (on the monster menu, on the evolution page that fits the
/// selected monster's grade), and the forms that open a given page with the topic list scrolled.
/// </summary>
public sealed class CS_Button_Encyclopedia : Component
{
    public SceneObject? manual_encyclopedia_all;

    public Manual_Encyclopedia_All? showEncyclopedia()
    {
        if (manual_encyclopedia_all == null)
        {
            var template = GuideTemplate.Load(World);
            var parent = SC_MenuMain.Find() is { } found && found.windowRoot != null ? found.windowRoot : null;
            manual_encyclopedia_all = template.Instantiate(parent);
            MenuRequests.Place(manual_encyclopedia_all);
        }

        manual_encyclopedia_all.SetActive(true);
        var guide = manual_encyclopedia_all.GetComponent<Manual_Encyclopedia_All>();
        if (SC_MenuMain.Find() is not { } mm)
        {
            return guide;
        }

        if (guide != null && mm.Menu_Type_Before == SC_MenuMain.MENU_TYPE.MONSTER && mm.MMon is SC_MenuMonster menu && menu != null)
        {
            var list = SC_Global.Ins.invenMonster;
            var i = menu.invenMonsterSelectIndex;
            var grade = i >= 0 && i < list.Count ? list[i].GetGrade() : 0;
            if (grade > 3)
            {
                guide.show_monster_fusion_high_chk(true);
            }
            else
            {
                guide.show_monster_fusion_normal_chk(true);
            }
        }

        mm.Obj_Cncyclopdia = manual_encyclopedia_all;
        return guide;
    }

    public void showEncyclopedia_Essence() => showEncyclopedia()?.show_essence_chk(true);

    public void showEncyclopedia_Raid() => showEncyclopedia()?.show_raid_chk(true);

    public void showEncyclopedia_NewPogling() => showEncyclopedia()?.show_new_pogling_chk(true);

    public void showEncyclopedia_ElementalStrategy() => showEncyclopedia()?.show_monster_elemental_chk(true);
}

/// <summary>A marker component of the guide's scenes; it has no behaviour.</summary>
public sealed class CS_Manual : Component
{
}

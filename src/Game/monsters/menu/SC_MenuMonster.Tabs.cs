using System.Globalization;

namespace Game.Monsters;

// The top tabs and the small panel toggles.
public sealed partial class SC_MenuMonster
{
    /// <summary>Tab buttons carry their tab number in their name from this character on.</summary>
    public const int TAB_NAME_PREFIX = 5;

    /// <summary>Handler of the top-tab buttons: the tab number is read from the pressed object's name.</summary>
    public void PressTap(SceneObject target)
    {
        if (topMenu == TOP_MENU.ELEMENTAL_STONE && subMenuIndex == 2)
        {
            return;
        }

        var name = target.Name;
        if (name.Length <= TAB_NAME_PREFIX || !short.TryParse(name.AsSpan(TAB_NAME_PREFIX), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            || !Enum.IsDefined(typeof(TOP_MENU), (int)number))
        {
            Log.Warning($"[SC_MenuMonster] -> PressTap : '{name}' names no tab; ignored");
            return;
        }

        var menu = (TOP_MENU)number;
        CloseInformation1();
        if (menu == TOP_MENU.ELEMENTAL_STONE && SelectedMonster() is { } selected && Joureny_Fail(selected.pid))
        {
            return;
        }

        if (menu == TOP_MENU.SELL)
        {
            PressSell();
            return;
        }

        if (bSellCehck)
        {
            SellClose();
        }

        ChangeTap(menu);
        MonsterTeamOut();
    }

    public void ChangeTap(TOP_MENU menu)
    {
        topMenu = menu;
        for (var i = 0; i < tapLayer.Length; i++)
        {
            if (tapLayer[i] is { } layer && layer != null)
            {
                layer.GameObject.SetActive(i == (int)topMenu);
            }
        }

        if (Obj_Monster_Upgrade_Info != null)
        {
            Obj_Monster_Upgrade_Info.World.Destroy(Obj_Monster_Upgrade_Info);
            Obj_Monster_Upgrade_Info = null;
        }

        subMenuIndex = -1;
        switch (menu)
        {
            case TOP_MENU.MONSTER_BOOK:
                Show(dictionaryActive, true);
                Show(dictionaryDisactive, false);
                ClearSocketChoice();
                Show(buttonSell, false);
                break;
            case TOP_MENU.ELEMENTAL_STONE:
                Show(dictionaryActive, false);
                Show(dictionaryDisactive, true);
                Show(buttonSell, true);
                break;
            case TOP_MENU.MONSTER:
                foreach (var icon in arMonsterIcon)
                {
                    if (icon != null)
                    {
                        icon.Reset_Background_Color();
                    }
                }

                Show(dictionaryActive, false);
                Show(dictionaryDisactive, true);
                ClearSocketChoice();
                Show(monsterPanel, true);
                Show(buttonSell, true);
                if (gridStorage_Monster != null)
                {
                    gridStorage_Monster.GameObject.SetActive(true);
                }

                break;
        }

        EnhanceSubMenuMove(enhanceSubMenuState.Base);
        menuChange = true;
        Show(monsterTeamInInterface, false);
        ShowFrame(true);
        Show(mainPanel, true);
    }

    public void ShowInfo()
    {
        if (monsterInfoPannel != null)
        {
            monsterInfoPannel.SetActive(!monsterInfoPannel.ActiveSelf);
        }
    }

    public void CloseInformation1() => Show(monsterInfoPannel, false);

    /// <summary>True, after the toast, when the monster is away on a journey and cannot be used here.</summary>
    public bool Joureny_Fail(long pid)
    {
        if (!MonsterBook.OnJourney(G, pid))
        {
            return false;
        }

        ToastMessage.Open(TD.Ins.JOURNEY_IMPOSSIBLE);
        return true;
    }

    // The sell tab never becomes current: it toggles sell mode on the tab that shows, and is
    // refused while selling would leave fewer monsters than a team needs.
    private void PressSell()
    {
        var owned = G.invenMonster.Count(m => m != null && m.INVEN_INDEX != -1);
        if (owned > Config.BATTLE_TEAM_MONSTER_COUNT)
        {
            if (bSellCehck)
            {
                SellClose();
            }
            else
            {
                Sell_InvenSet();
            }

            return;
        }

        var td = TD.Ins;
        PopupMessage.Open(td.MONSTER_SELL, td.M_MONSTER_NEED_LEAST_4_MORE_MONSTER, PopupButtonOption.ONE_BUTTON);
    }

    // Leaving a socket choice puts the stone buttons back and hides the socket titles.
    private void ClearSocketChoice()
    {
        if (selectedEnhanceSlot != -1)
        {
            selectedEnhanceSlot = -1;
            Show(enhanceButtonPannel.ElementAtOrDefault(0), true);
            Show(enhanceButtonPannel.ElementAtOrDefault(1), false);
        }

        foreach (var slot in enhanceSlot)
        {
            if (slot != null)
            {
                slot.TitleReset(false);
            }
        }
    }

    internal MonsterInstance? SelectedMonster()
    {
        var list = G.invenMonster;
        return invenMonsterSelectIndex >= 0 && invenMonsterSelectIndex < list.Count ? list[invenMonsterSelectIndex] : null;
    }
}

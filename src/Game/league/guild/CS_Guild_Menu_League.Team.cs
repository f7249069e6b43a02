namespace Game.League.Guild;

// The player's guild war team (the current battle team) and the cool-time between challenges.
public sealed partial class CS_Guild_Menu_League
{
    /// <summary>Redraws the team icons whose slot changed since they were drawn.</summary>
    public void Slotbox_Init()
    {
        var g = G;
        var owned = g.invenMonster;
        if (owned.Count == 0)
        {
            return;
        }

        for (var i = 0; i < scMonsterIcon.Length && i < g.battleMonster.GetLength(1); i++)
        {
            var slot = g.battleMonster[g.battleTeam, i];
            if (temp_Monster[i] == slot)
            {
                continue;
            }

            var icon = scMonsterIcon[i];
            if (slot == 0)
            {
                // Forget the emptied slot's monster, so that putting it back redraws the icon.
                temp_Monster[i] = 0;
                if (icon != null)
                {
                    icon.Reset(SC_MonsterIcon.Empty());
                }

                continue;
            }

            if (owned.Find(m => m.pid == slot) is { } monster)
            {
                if (icon != null)
                {
                    icon.Reset(monster);
                }

                temp_Monster[i] = slot;
            }
        }
    }

    /// <summary>Opens the monster menu as the picker for this place of the current team.</summary>
    public void ChangeButton(int slot_order)
    {
        if (slot_order < 0 || slot_order > 3 || G.MainMenu is not SC_MenuMain mm)
        {
            return;
        }

        var g = G;
        mm.changeTeam = g.battleTeam;
        mm.changeSequence = slot_order;
        mm.ChangeMenu_UI(SC_MenuMain.UI_TYPE.TEAM_CHANGE);
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.MONSTER);
        var slot = g.battleMonster[g.battleTeam, slot_order];
        if (slot != 0 && mm.MMon is ISC_MenuMonsterState menu && SC_Global.IsLinked(mm.MMon))
        {
            var at = g.Get_MonsterInstance_ID(slot);
            if (at >= 0)
            {
                menu.invenMonsterSelectIndex = at;
            }
        }
    }

    /// <summary>Seconds left until the next challenge; zero or less when one may start.</summary>
    public static float CoolTimeLeft(long lastChallenge, long now) => Config.guild_champs_chellenge_delay + (lastChallenge - now);

    private void CoolTime()
    {
        var g = G;
        if (g.My_Champs_Chllege >= Config.guild_champs_available_challenge_cnt)
        {
            Show(Champs_Ticket?.GameObject, false);
            Show(Champs_coolTime?.GameObject, false);
            return;
        }

        Show(Champs_Ticket?.GameObject, true);
        var left = CoolTimeLeft(g.Champs_Match_Time, g.getTimeNowSec());
        var delay = Config.guild_champs_chellenge_delay;
        if (Champs_Ticket != null)
        {
            Champs_Ticket.Value = left <= 0f || delay <= 0f ? 0f : Math.Clamp(left / delay, 0f, 1f);
        }

        Show(Champs_coolTime?.GameObject, left > 0f);
        if (left > 0f && Champs_coolTime != null)
        {
            Champs_coolTime.Text = g.Timer(g.Champs_Match_Time + (long)delay) ?? string.Empty;
        }
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on)
        {
            o.SetActive(on);
        }
    }
}

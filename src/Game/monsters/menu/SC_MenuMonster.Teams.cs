using Game.Net;

namespace Game.Monsters;

// Team-change mode: an overlay of the three battle teams over the screen. A storage press chooses
// a monster, a press on a place asks the server to put it there (or empties the place); the
// server's answer rewrites the team and the main menu redraws the overlay on its next frame.
public sealed partial class SC_MenuMonster
{
    public void MonsterTeamInOpen()
    {
        if (MM is { } mm && mm != null)
        {
            mm.monsterTeamReset = true;
        }

        monsterTeamChange = true;
        ChangeTap(TOP_MENU.MONSTER);
        MonsterTeamIconReset();
        Show(monsterTeamInInterface, true);
        ShowFrame(false);
        Show(mainPanel, false);
    }

    public void MonsterTeamIconReset()
    {
        for (var t = 0; t < teamIcon.Length && t < SC_Global.TEAM_COUNT; t++)
        {
            var icons = teamIcon[t].icon ?? Array.Empty<SC_MonsterIcon?>();
            for (var p = 0; p < icons.Length && p < Config.BATTLE_TEAM_MONSTER_COUNT; p++)
            {
                if (icons[p] is { } icon && icon != null)
                {
                    icon.Reset(G.GetMonsterInstance(G.battleMonster[t, p]));
                }
            }
        }
    }

    public void MonsterTeamSelectChange(int index)
    {
        monsterTeamSelect = index;
        foreach (var icon in arMonsterIcon)
        {
            if (icon == null)
            {
                continue;
            }

            icon.Set_Background_On(SC_MonsterIcon.emptyColor);
            if (icon.ins is { } m && m.pid > 0 && G.BattleMonsterExists(m.pid))
            {
                icon.Set_Background_On(SC_MonsterIcon.teamColor);
            }
        }

        SetSelectMonster(index, 8);
    }

    /// <summary>Handler of a place of the overlay: the place's <see cref="Indexer"/> and its parent's name the place and the team.</summary>
    public void MonsterTeamIn(SceneObject target)
    {
        var place = target == null ? null : target.GetComponent<Indexer>();
        var team = target == null || target.Transform.Parent is not { } parent ? null : parent.GameObject.GetComponent<Indexer>();
        if (place == null || team == null)
        {
            Log.Warning("[SC_MenuMonster] -> MonsterTeamIn : the pressed place carries no team or place number");
            return;
        }

        MonsterTeamIn(team.index, place.index);
    }

    /// <summary>The press on place <paramref name="p"/> of team <paramref name="t"/> (both 0-based).</summary>
    public void MonsterTeamIn(int t, int p)
    {
        if (t < 0 || t >= SC_Global.TEAM_COUNT || p < 0 || p >= Config.BATTLE_TEAM_MONSTER_COUNT)
        {
            Log.Warning($"[SC_MenuMonster] -> MonsterTeamIn : team {t}, place {p} lies outside the teams");
            return;
        }

        if (t == G.battleTeam && TeamOutOnAdventure())
        {
            ToastMessage.Open(TD.Ins.DURING_BATTLE_TEAM_NOT_CHANGE);
            return;
        }

        var standing = G.battleMonster[t, p];
        var list = G.invenMonster;
        var chosen = monsterTeamSelect >= 0 && monsterTeamSelect < list.Count ? list[monsterTeamSelect] : null;
        if (chosen == null || chosen.pid <= 0)
        {
            if (standing != 0)
            {
                SendTeamChange(t, p, 0);
            }

            return;
        }

        if (standing == chosen.pid)
        {
            SendTeamChange(t, p, 0);
            return;
        }

        if (Joureny_Fail(chosen.pid) || SameKindInTeam(G, t, p, chosen))
        {
            return;
        }

        SendTeamChange(t, p, chosen.pid);
    }

    /// <summary>
    /// True, after the toast, when another place of team <paramref name="t"/> holds a monster of
    /// the chosen one's kind. The place being replaced and the chosen monster's own place do not count.
    /// </summary>
    internal static bool SameKindInTeam(SC_Global g, int t, int p, MonsterInstance chosen)
    {
        for (var q = 0; q < Config.BATTLE_TEAM_MONSTER_COUNT; q++)
        {
            var other = g.battleMonster[t, q];
            if (q == p || other == 0 || other == chosen.pid)
            {
                continue;
            }

            var m = g.GetMonsterInstance(other);
            if (m.INVEN_INDEX != -1 && m.GetGrade() == chosen.GetGrade() && m.GetIndex() == chosen.GetIndex())
            {
                ToastMessage.Open(TD.Ins.SAME_MONSTER_MASSAGE);
                return true;
            }
        }

        return false;
    }

    /// <summary>The team on the adventure fights or walks: away from the waiting room with a stage and no result panel up.</summary>
    private bool TeamOutOnAdventure()
    {
        if (G.stageType == SC_Global.STAGE_TYPE.MAIN || SC_StageMain.Ins is not { } stage || stage == null)
        {
            return false;
        }

        var lost = stage.losePanel != null && stage.losePanel.ActiveInHierarchy;
        var result = stage.endScore_adventure is { } end && end.GameObject != null && end.GameObject.ActiveInHierarchy;
        return !lost && !result;
    }

    // The overlay is left as it is until the answer arrives and the main menu redraws it.
    private void SendTeamChange(int t, int p, long monsterNo) => TeamRequests.Send(t, p, monsterNo);

    public void MonsterTeamOut()
    {
        monsterTeamChange = false;
        monsterTeamSelect = -1;
        PressMonsterIcon_INT(invenMonsterSelectIndex);
        Show(monsterTeamInInterface, false);
        ShowFrame(true);
        Show(mainPanel, true);
    }
}

/// <summary>The one way the screens ask the server to change a battle-team place (0-based team and place).</summary>
public static class TeamRequests
{
    /// <summary>Sends the change; tests put a recorder here.</summary>
    public static Action<int, int, long> Send { get; set; } = ThroughFacade;

    public static void ThroughFacade(int team, int place, long monsterNo) => SC_Global.Ins.ServerFacade()?.TeamChange(team, place, monsterNo);
}

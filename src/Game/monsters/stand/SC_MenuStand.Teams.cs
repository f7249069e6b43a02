namespace Game.Monsters;

// The twelve battle-team icons and the slide-in panel that chooses the shown team.
public sealed partial class SC_MenuStand
{
    public const string NULL_MONSTER = "null_monster";

    public void BattleTeamTexChange()
    {
        if (G.battleMonster.Length == 0)
        {
            G.battleMonster = new long[SC_Global.TEAM_COUNT, SC_Global.TEAM_GRID_POSITIONS];
        }

        var rows = G.dataBase is { } db && db != null ? db.monsterInformation : Array.Empty<MonsterInformation>();
        var nullAtlas = G.dataBase is { } d && d != null && d.monsterIconAtlasPath.Length > 0 ? d.monsterIconAtlasPath[0] : null;
        var places = Config.BATTLE_TEAM_MONSTER_COUNT;
        for (var t = 0; t < SC_Global.TEAM_COUNT && t < G.battleMonster.GetLength(0); t++)
        {
            for (var s = 0; s < places; s++)
            {
                var n = G.battleMonster[t, s];

                // A member that left storage (sold, fused away) leaves its place empty.
                if (G.Get_MonsterInstance_ID(n) == -1)
                {
                    G.battleMonster[t, s] = 0;
                }

                var icon = (t * places) + s < monsterIcon.Length ? monsterIcon[(t * places) + s] : null;
                if (icon == null)
                {
                    continue;
                }

                var m = G.isInventoryMonsterExists(n) ? G.GetMonsterInstance(n) : null;
                if (m != null && m.INVEN_INDEX >= 0 && m.INVEN_INDEX < rows.Length && rows[m.INVEN_INDEX] is { } row
                    && m.EVOLUTION >= 0 && m.EVOLUTION < row.rev.Length)
                {
                    SetIcon(icon, row.iconAtlasPath, row.rev[m.EVOLUTION].iconSpriteName);
                }
                else
                {
                    SetIcon(icon, nullAtlas, NULL_MONSTER);
                }
            }
        }
    }

    private static void SetIcon(Engine.Ui.Sprite icon, string? atlasPath, string sprite)
    {
        if (MV_ResourceLoader.GetAtlas(atlasPath) is { } atlas)
        {
            icon.Atlas = atlas;
        }

        icon.SpriteName = sprite;
        icon.MakePixelPerfect();
    }

    /// <summary>The team panel eases 30 % of the way to its place each frame; any touch while open closes it.</summary>
    public void TeamChangeControl()
    {
        if (pannel_team == null || !pannel_team.ActiveInHierarchy)
        {
            return;
        }

        var open = subMenuOpen[TEAM_PANEL_MENU];
        var goal = open ? TEAM_PANEL_OPEN_X : TEAM_PANEL_CLOSED_X;
        var p = pannel_team.Transform.LocalPosition;
        pannel_team.Transform.LocalPosition = p with { X = p.X + ((goal - p.X) * 0.3f) };
        var settledClosed = !open && MathF.Abs(pannel_team.Transform.LocalPosition.X - TEAM_PANEL_CLOSED_X) < 1f;
        if (pannel_team_content != null && pannel_team_content.ActiveSelf == settledClosed)
        {
            pannel_team_content.SetActive(!settledClosed);
        }

        // A touch that ends in this frame is not held: it may be the press that opened the panel.
        if (open && World.Input.Touches.Any(t => t.Phase != Engine.Input.TouchPhase.Ended))
        {
            subMenuOpen[TEAM_PANEL_MENU] = false;
        }
    }

    /// <summary>The team panel shows on the main screen (or the battle menu) from level 2.</summary>
    private void TeamPanelVisibility()
    {
        if (pannel_team == null)
        {
            return;
        }

        var shown = (G.stageType == SC_Global.STAGE_TYPE.MAIN || G.isbattleMenuUI) && G.getUserLevel() >= 2;
        if (pannel_team.ActiveSelf != shown)
        {
            pannel_team.SetActive(shown);
        }
    }
}

using Engine.Ui;

namespace Game.Monsters;

// A press on a storage tile: what it means depends on the menu's mode. Selecting is handled here;
// the sell box, team placement and the growth materials connect through the partial methods
// below, which their modes' files implement.
public sealed partial class SC_MenuMonster
{
    /// <summary>The tint of an action button that cannot act on a monster fighting right now.</summary>
    public static readonly Color FightingTint = Color.Gray;

    /// <summary>Button handler of a storage tile: the press of the position its <see cref="Indexer"/> holds.</summary>
    public void PressMonsterIcon(SceneObject target)
    {
        if (target == null || target.GetComponent<Indexer>() is not { } ix)
        {
            Log.Warning("[SC_MenuMonster] -> PressMonsterIcon : the pressed object carries no list position");
            return;
        }

        PressMonsterIcon_INT(ix.index);
    }

    public void PressMonsterIcon_INT(int index)
    {
        Getindex = index;
        if (index == -1)
        {
            return;
        }

        var list = G.invenMonster;
        if (index < 0 || index >= list.Count || list[index] is not { } item)
        {
            Log.Warning($"[SC_MenuMonster] -> PressMonsterIcon_INT : storage position {index} is outside the storage of {list.Count}");
            return;
        }

        TintActionButtons(item);
        if (bSellCehck)
        {
            if (item.pid != -1)
            {
                PressInSellMode(item);
            }
        }
        else if (monsterTeamChange && !G.bguardianMonster)
        {
            if (item.pid != -1)
            {
                MonsterTeamSelectChange(Getindex);
            }
        }
        else if (subMenuIndex == -1 && !G.bguardianMonster)
        {
            SelectPressed(item);
        }
        else if (subMenuIndex == 2)
        {
            PressFusionMaterial(item);
        }
        else if (subMenuIndex == 1)
        {
            PressUpgradeMaterial(item);
        }
    }

    /// <summary>Sell mode's press: into the selling box or out of it.</summary>
    private partial void PressInSellMode(MonsterInstance item);

    /// <summary>The fusion sub-menu's press: the one fusion material.</summary>
    private partial void PressFusionMaterial(MonsterInstance item);

    /// <summary>The upgrade sub-menu's press: add or remove an upgrade material.</summary>
    private partial void PressUpgradeMaterial(MonsterInstance item);

    private void SelectPressed(MonsterInstance item)
    {
        if (item.INVEN_INDEX == -1)
        {
            return;
        }

        if (invenMonsterSelectIndex != -1 && Tile(invenMonsterSelectIndex) is { } before)
        {
            before.Reset_Background_Color();
        }

        invenMonsterSelectIndex = Getindex;
        MonsterMenuIcon();
        Select_Monster_Set(invenMonsterSelectIndex, false, 6);
        SetSelectMonster(invenMonsterSelectIndex, 6);
        var caption = FusionCaption(item.GetGrade());
        SetText(btnSynth, caption);
        SetText(Label_Synthesis_Title, caption);
    }

    /// <summary>A grade-4 monster's fusion is a rebirth; every other grade evolves.</summary>
    public static string FusionCaption(int grade) => grade == 4 ? TD.Ins.REBIRTH : TD.Ins.EVOLUTION;

    // The first and fifth action buttons grey out while the pressed monster fights in the running battle.
    private void TintActionButtons(MonsterInstance item)
    {
        if (teamChangeMenu.ElementAtOrDefault(2) is not { } row || row == null)
        {
            return;
        }

        var buttons = row.Transform.Children.Where((_, i) => i is 0 or 4).Select(t => t.GameObject).ToList();
        var fighting = G.stageType != SC_Global.STAGE_TYPE.MAIN && !G.isbattleMenuUI && FightsNow(item.pid);
        foreach (var b in buttons)
        {
            foreach (var w in b.GetComponentsInChildren<Widget>(includeInactive: true))
            {
                if (w is Sprite or Label)
                {
                    w.Color = fighting ? FightingTint : Color.White;
                }
            }
        }
    }

    private bool FightsNow(long pid)
    {
        if (G.BM is not SC_BattleMain bm || bm == null)
        {
            return false;
        }

        return bm.monsterLeft.Take(Config.BATTLE_TEAM_MONSTER_COUNT).Any(m => m != null && m.ins != null && m.ins.pid == pid);
    }

    public void SetSelectMonster(int index, int CALLER)
    {
        for (var i = 0; i < arMonsterIcon.Count; i++)
        {
            if (arMonsterIcon[i] is { } icon && icon != null)
            {
                icon.SetSelect(index != -1 && i == index);
            }
        }
    }

    /// <summary>Highlights every tile whose position is in <paramref name="index"/> (the selling box).</summary>
    public void SetSelectMonster(List<int> index, int CALLER)
    {
        for (var i = 0; i < arMonsterIcon.Count; i++)
        {
            if (arMonsterIcon[i] is { } icon && icon != null)
            {
                icon.SetSelect(false);
                if (index.Contains(i))
                {
                    icon.SetSelect(true);
                }
            }
        }
    }

    /// <summary>Makes sure the grid holds a tile per storage place, then highlights the selected one.</summary>
    public void MonsterMenuIcon()
    {
        if (invenSize == 0)
        {
            invenSize = G.invenMonsterSize;
        }

        if (arMonsterIcon.Count < invenSize)
        {
            InvenMonsterResetting(8);
        }

        SetSelectMonster(invenMonsterSelectIndex, 9);
    }

    public void Select_Monster_Set(int inventoryIndex, int CALLER) => Select_Monster_Set(inventoryIndex, false, CALLER);

    /// <summary>True, after the toast, when the monster is away on a journey; <paramref name="Debug"/> only names the caller.</summary>
    public bool Joureny_Fail(long pid, string Debug) => Joureny_Fail(pid);

    /// <summary>A stone left the stone storage: its tile at that list position drops its selection title.</summary>
    public void removeEquipment_After_Upgrade(int array_pos)
    {
        if (array_pos >= 0 && array_pos < arSoulStoneIcon.Count && arSoulStoneIcon[array_pos] is { } icon && icon != null)
        {
            icon.TitleReset(false);
        }
    }

    /// <summary>Hides the detail panel, except while the level-up sub-menu uses it.</summary>
    public void CloseInformation()
    {
        if (subMenuIndex != 0)
        {
            Show(monsterInfoPannel, false);
        }
    }

    private SC_MonsterIcon? Tile(int position) =>
        position >= 0 && position < arMonsterIcon.Count && arMonsterIcon[position] is { } icon && icon != null ? icon : null;

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}

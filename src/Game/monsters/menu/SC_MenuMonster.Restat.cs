/*
 * Runs the stat reset as a chain: SubMenuChange3 opens the sub-menu, RestatConcept holds the
 * choice, RestatAcceptCheck asks for confirmation, RestatAccept sends the request and
 * RestatAcceptSuccess applies the new stats. Two fields carry the state between them: concept is
 * the choice, with -1 for none, and old is true once a result is on show.
 */
using Engine.Ui;

namespace Game.Monsters;

// The stat-reset sub-menu: a concept chosen, its gem price confirmed, the server's new stats
// shown before and after.
public sealed partial class SC_MenuMonster
{
    public void SubMenuChange3()
    {
        // Refuses to open without an owned monster, on an empty selection, or when the monster is
        // away on a journey, in which case Joureny_Fail has already shown its toast.
        if (G.monsterCount < 1 || SelectedMonster() is not { INVEN_INDEX: not -1 } target || Joureny_Fail(target.pid))
        {
            return;
        }

        ChangeTap(TOP_MENU.MONSTER);
        subMenuIndex = 3;
        RestatConcept(-1);
        old = false;
        menuChange = true;
        Show(monsterInfoPannel, false);
        Show(buttonSell, false);
    }

    /// <summary>Button handler of a concept button: the concept its <see cref="Indexer"/> holds.</summary>
    public void Press_RestatConcept(SceneObject target)
    {
        if (target != null && target.GetComponent<Indexer>() is { } ix)
        {
            RestatConcept(ix.index);
        }
    }

    public void RestatConcept(int index)
    {
        // A second press on the chosen concept clears it, but not while a result is shown: then
        // old is true and the same concept stays chosen for another reset.
        if (index == concept && !old)
        {
            concept = -1;
            return;
        }

        concept = index;
        if (index == -1)
        {
            return;
        }

        if (btNOkayCol != null)
        {
            btNOkayCol.Enabled = true;
        }

        foreach (var s in btNOkaySpr)
        {
            if (s != null)
            {
                s.Color = Color.White;
            }
        }
    }

    /// <summary>Gems for a reset of the shown monster: more from grade 7.</summary>
    public int RestatCost() => upgrade_monster_grade >= 7 ? Config.monster_restatCostSuper : Config.monster_restatCost;

    /// <summary>The name of a concept; 3 and any other value name intelligence.</summary>
    public static string ConceptName(int concept) => concept switch
    {
        0 => TD.Ins.M_MONSTER_STATS_TYPE_BALANCE,
        1 => TD.Ins.M_MONSTER_STATS_TYPE_POWER,
        2 => TD.Ins.M_MONSTER_STATS_TYPE_DEFENSE,
        _ => TD.Ins.M_MONSTER_STATS_TYPE_INTELLIGENCE,
    };

    public void RestatAcceptCheck()
    {
        if (concept == -1)
        {
            return;
        }

        var td = TD.Ins;
        var text = td.M_MONSTER_STATS_AND + ConceptName(concept) + td.M_MONSTER_STATS_FOR_REDISTRIBUTION_1 + " (" + td.M_NEED_GEM + " : " + Num(RestatCost()) + ")";
        PopupMessage.Open(td.T_MONSTER_STATS_REDISTRIBUTION, text, RestatAccept, PopupButtonOption.OKAY_CANCEL);
    }

    public void RestatAccept(bool check)
    {
        // The popup is answered later than it was opened, so choice, selection and gems are tested
        // again here.
        if (!check || concept == -1 || SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        var cost = RestatCost();
        if (G.GetCash < cost)
        {
            G.NeedGem(cost);
            return;
        }

        // The request counts concepts from 1, the menu from 0: balance is sent as 1 and
        // intelligence as 4.
        G.ServerFacade()?.MonsterRestat(target.pid, concept + 1);
    }

    public void RestatAcceptSuccess(int stAtt, int stDef, int stInt)
    {
        if (Menu is { } mm)
        {
            mm.flashAlpha = 1f;
        }

        if (SelectedMonster() is not { INVEN_INDEX: not -1 } target)
        {
            return;
        }

        // The old figures must be written before the assignment, since both labels are computed
        // from the same instance.
        WriteFinalStats(statOld, target);
        (target.POWER, target.VITAL, target.INT) = (stAtt, stDef, stInt);
        WriteFinalStats(statNew, target);
        Select_Monster_Set(invenMonsterSelectIndex, true, 1);
        old = true;
    }

    private static void WriteFinalStats(Label? label, MonsterInstance m)
    {
        SetText(label, Num((int)m.GetFinalAtt()) + "\n" + Num((int)m.GetFinalDef()) + "\n" + Num((int)m.GetFinalInt()));
    }
}

using Engine.Scene;
using Game.Battle;
using Game.Shell;

namespace Game.Tests.Battle;

// What tests read of a kit's battle: dialogs, the toast, and the fight held or let run.
public sealed partial class BattleKit
{
    /// <summary>The texts of the dialogs open or waiting.</summary>
    public List<string> DialogTexts =>
        World.AllObjects().Select(o => o.GetComponent<PopupMessage>()).Where(p => p != null && p.popupText != null)
            .Select(p => p!.popupText!.Text).Concat(G.popupQueue.Select(q => q.text)).ToList();

    /// <summary>The text the toast shows now, or none while it is hidden.</summary>
    public string? Toast => G.toastPopUp != null && G.toastPopUp.GameObject.ActiveSelf && G.toastPopUp.label != null ? G.toastPopUp.label.Text : null;

    /// <summary>Steps until the first turn may start; the fighters stand on the field.</summary>
    public BattleKit UntilFightStarts()
    {
        RunUntil(() => Battle.battleStart, 600);
        return this;
    }

    /// <summary>Holds the turn loop (the owner reports no running fight) or lets it run again.</summary>
    public void Hold(bool held)
    {
        if (Stage != null)
        {
            Stage.battleEvent = !held;
        }

        if (PvP != null)
        {
            PvP.battleStart = !held;
        }

        if (Story != null)
        {
            Story.stepType = held ? Game.Story.ScenarioPart.ScenarioType.STORY : Game.Story.ScenarioPart.ScenarioType.BATTLE;
        }
    }

    /// <summary>The fighters of a side.</summary>
    public Monster[] Side(Team team) => Fighters.Where(f => f.team == team).ToArray();

    /// <summary>Makes fighter <paramref name="index"/> the turn owner, as the turn start does, without its choice.</summary>
    public Monster Own(int index)
    {
        Battle.TURN_OWNER = index;
        var owner = Fighters[index];
        Battle.activeSkillList = owner.info!.GetSkillList(owner.ins!.EVOLUTION, Game.Data.MonsterInformation.InsSkillType.ACTIVE);
        Battle.baseTarget = -1;
        Battle.turnIntegrityCheck = false;
        Battle.usingActiveSkillIndex = -1;
        Battle.attackMonsterSelectSkillIndex = 0;
        return owner;
    }
}

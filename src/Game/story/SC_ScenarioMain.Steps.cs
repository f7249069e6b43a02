using System.Collections;

namespace Game.Story;

// The story player's steps: each runs in order and the next starts once its delay has run out.
// A battle step fights through the screen's battle controller and waits until it is won (a lost
// fight leaves the screen through the battle's own defeat). Story steps carry a text key whose
// lines the story has none of yet, so they pass after their delay. No step starts while a dialog
// is open or waits to open: the first scenario opens under the new account's dialog, and its
// story begins once the player has answered it.
public partial class SC_ScenarioMain : IBattleScenarioOwner
{
    /// <summary>The screen's battle controller, which fights the battle steps.</summary>
    public SC_BattleMain? BM;

    /// <summary>Spawners of the tamers: [0] the player's, [1] the enemy master's.</summary>
    public SC_PlayerContains?[] pContains = new SC_PlayerContains?[2];

    /// <summary>The clear screen, shown when a scenario has played to its end.</summary>
    public SceneObject? Obj_Clear;

    private ScenarioPart? running;
    private bool battleWon;

    /// <summary>True once every step has run and the scenario has ended.</summary>
    public bool Finished { get; private set; }

    Scenario? IBattleScenarioOwner.scenario => scenario;

    ScenarioPart.ScenarioType IBattleScenarioOwner.stepType => stepType;

    /// <summary>The enemies of the running battle step; empty seats outside one.</summary>
    public MonsterSimple[] GetEnemyState() =>
        running is { type: ScenarioPart.ScenarioType.BATTLE } part ? part.inner.GetMonster() : new ScenarioPartInner().GetMonster();

    public IBattleCharacter? Character(int slot) =>
        slot >= 0 && slot < character.Length && character[slot] is IBattleCharacter tamer && character[slot] != null ? tamer : null;

    /// <summary>The running battle step is won: the scenario moves on once the step's delay has run out.</summary>
    public void BattleEnd()
    {
        if (stepType == ScenarioPart.ScenarioType.BATTLE)
        {
            battleWon = true;
            stepType = ScenarioPart.ScenarioType.STORY;
        }
    }

    /// <summary>
    /// Starts the running step: a battle step starts the fight with the step's enemies, an ally
    /// change puts the step's allies and guest in the scenario and resets the player's side, a
    /// master's entry puts the enemy master's tamer on stage, a music step plays its track.
    /// </summary>
    public void StepReset()
    {
        if (running is not { } part)
        {
            return;
        }

        switch (part.type)
        {
            case ScenarioPart.ScenarioType.BATTLE:
                battleWon = false;
                if (BM != null)
                {
                    BM.StartRoutine(BM.Reset(3));
                }
                else
                {
                    Log.Error("[SC_ScenarioMain] -> StepReset : no battle controller; the battle step is won unfought");
                    BattleEnd();
                }

                break;
            case ScenarioPart.ScenarioType.BATTLE_TEAM_SET_ALLY:
                if (scenario is { } story)
                {
                    story.allyMonster = part.inner.allyMonster.ToList();
                    story.assists = part.inner.assists;
                }

                if (BM != null)
                {
                    BM.MyTeamReset();
                }

                break;
            case ScenarioPart.ScenarioType.MASTER_ENTER:
                var master = pContains[1] is { } spawner && spawner != null ? spawner.Reset(part.inner.characterIndex, false) : null;
                character[1] = master as Component;
                if (BM != null)
                {
                    BM.character[1] = master;
                }

                break;
            case ScenarioPart.ScenarioType.BGM:
                if (SC_Global._G is { } g)
                {
                    PlayBgmStep(g, part);
                }

                break;
        }
    }

    // The steps in order; setting step to the number of steps ends the scenario at its next step.
    private IEnumerator Play()
    {
        // The battle controller sets its teams up in its own start, later in this frame; the
        // first step waits for it.
        yield return null;
        while (scenario is { } story && step < story.part.Count)
        {
            while (DialogShown())
            {
                yield return null;
            }

            running = story.part[step];
            step++;
            stepType = running.type;
            StepReset();
            if (running.type == ScenarioPart.ScenarioType.BATTLE)
            {
                while (!battleWon)
                {
                    yield return null;
                }
            }
            else
            {
                stepType = ScenarioPart.ScenarioType.STORY;
            }

            if (running.delay > 0f)
            {
                yield return new WaitForSeconds(running.delay);
            }
        }

        running = null;
        stepType = ScenarioPart.ScenarioType.STORY;
        Finish();
    }

    /// <summary>A dialog is open, or one waits in the shell's queue to open.</summary>
    public static bool DialogShown() => PopupMessage.open || (SC_Global._G is { } g && g.popupQueue.Count > 0);

    // A tutorial returns to the main screen at once; a story stage shows its clear screen and asks for its clear.
    private void Finish()
    {
        Finished = true;
        if (scenario is { } story && IsTutorial(story.name))
        {
            SC_Global.Ins.LoadLevel(SceneNames.Main);
            return;
        }

        if (Obj_Clear != null)
        {
            Obj_Clear.SetActive(true);
        }

        Btn_Clear();
    }
}

using System.Collections;

namespace Game.Shell;

public partial class SC_Global
{
    // Step numbers of the shared parts of the change routine (the numbered steps keep their own).
    public const int LOADING_STEP_COVER = 100;
    public const int LOADING_STEP_FINISH = 101;

    /// <summary>The longest the loader waits, in unscaled seconds, for the main menu of a new waiting room.</summary>
    public const float MAIN_MENU_WAIT_LIMIT = 10f;

    private const float StepWait = 0.1f;

    /// <summary>
    /// The change routine: covers the screen, tears down the previous mode, builds the new one
    /// under the camera anchor, sets the stage type, reports the screen and opens the cover again.
    /// </summary>
    public IEnumerator LevelLoading()
    {
        EnterStep(0);
        var bundles = CS_AssetBundleManager.ins;
        if (bundles != null)
        {
            bundles.UnLoad_AssetBunle_3Tier_Monster();
        }

        if (nextScene == SceneNames.FirstMain)
        {
            stageType = STAGE_TYPE.LOGIN;
            DestroyCameraAnchorChildren();
            DKFirebase.LogScreenHit("MAIN_FIRST_TIME");
        }
        else if (nextScene == SceneNames.First_Scenario)
        {
            DestroyCameraAnchorChildren();
            yield return new WaitForSeconds(1f);
            EnterStep(1);
            nextScene = SceneNames.FieldScenario;
            DKFirebase.LogScreenHit("FIELD_SCENARIO_FIRST");
        }

        // From here on the routine follows the target it read at the cover; later requests are
        // dropped and only overwrite nextScene.
        EnterStep(LOADING_STEP_COVER);
        var target = nextScene;
        ShowCover(target);
        yield return new WaitForSeconds(1f);

        switch (target)
        {
            case SceneNames.FirstMain or SceneNames.Main:
                yield return LoadWaitingRoom();
                break;
            case SceneNames.FieldNormal:
                yield return LoadBattleNormal();
                break;
            case SceneNames.FieldRade:
                yield return LoadBattleMode(9, STAGE_TYPE.RAID, Pref_Raid, o => Obj_Raid = o, "FIELD_GLOBAL_RAID");
                break;
            case SceneNames.FieldScenario:
                yield return LoadScenario();
                break;
            case SceneNames.FieldPvP:
                yield return LoadBattleMode(14, STAGE_TYPE.PVP, Pref_Battle_Pvp, o => Obj_Battle_PvP = o, "FIELD_LEAGUE");
                break;
        }

        EnterStep(LOADING_STEP_FINISH);
        sceneLoadingCheck = false;
        loadingProgress = 0;
        nextScene = string.Empty;
        yield return new WaitForSeconds(0.5f);

        EnterStep(17);
        CoverCall(c => c.FollowingStart());
        yield return new WaitForSeconds(1f);

        EnterStep(18);
        CoverCall(c => c.Reset());
        if (SceneChangeCover != null)
        {
            SceneChangeCover.GameObject.SetActive(false);
        }

        World.Destroy(Obj_Loading);
        Obj_Loading = null;
        yield return null;

        EnterStep(19);
        loadingStep = -1;
    }

    private IEnumerator LoadBattleNormal()
    {
        yield return LeaveWaitingRoom(6);

        EnterStep(7);
        DestroyBattleObjects();
        if (CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.BRINDLE && Obj_WaitingRoom != null)
        {
            Obj_WaitingRoom.SetActive(false);
        }

        ResourcesReset();
        yield return new WaitForSeconds(StepWait);

        EnterStep(8);
        EnterBattleMode(STAGE_TYPE.NORMAL);
        Obj_Battle_Normal = BuildMode(Pref_Battle_Normal);
        DKFirebase.LogScreenHit(FieldScreenName(CS_ServerAction.stageType));
    }

    // Raid (steps 9 to 11) and league (14 to 16): the same three steps with their own mode.
    private IEnumerator LoadBattleMode(int first, STAGE_TYPE type, Template? template, Action<SceneObject?> keep, string screen)
    {
        yield return LeaveWaitingRoom(first);

        EnterStep(first + 1);
        DestroyBattleObjects();
        ResourcesReset();
        yield return new WaitForSeconds(StepWait);

        EnterStep(first + 2);
        EnterBattleMode(type);
        keep(BuildMode(template));
        DKFirebase.LogScreenHit(screen);
    }

    private IEnumerator LeaveWaitingRoom(int step)
    {
        EnterStep(step);
        CoverCall(c => c.Stop());
        WaitingRoom_UI_Control(false);
        var menu = MainMenu;
        if (menu != null && menu.Field_Res != null)
        {
            World.Destroy(menu.Field_Res);
        }

        yield return new WaitForSeconds(StepWait);
    }

    private IEnumerator LoadScenario()
    {
        EnterStep(12);
        CoverCall(c => c.Stop());
        DestroyBattleObjects();
        World.Destroy(Obj_WaitingRoom);
        ResourcesReset();
        yield return new WaitForSeconds(StepWait);

        EnterStep(13);
        stageType = STAGE_TYPE.SCENARIO;
        Obj_Scenario = BuildMode(Pref_Scenario);
        DKFirebase.LogScreenHit("FIELD_SCENARIO");
    }

    // A field, raid or league battle belongs to no story: the story player's index of the last story
    // played would otherwise still name one for the battle's story rules.
    private void EnterBattleMode(STAGE_TYPE type)
    {
        stageType = type;
        SC_ScenarioMain.scenarioIndex = -1;
    }

    private void EnterStep(int step)
    {
        loadingStep = step;
        Log.Info($"[SC_Global] -> LevelLoading : step {step}, stage type {stageType}");
    }

    /// <summary>The screen reported for a field of the given generated stage kind.</summary>
    public static string FieldScreenName(int generatedStageType) => generatedStageType switch
    {
        2 => "FIELD_RAID",
        3 => "FIELD_SUBJUGATION",
        4 => "FIELD_DAILY_DUNGEON",
        5 => "FIELD_SEAL_LOCK",
        _ => "FIELD_ADVENTURE",
    };
}

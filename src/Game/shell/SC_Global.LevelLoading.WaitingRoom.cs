using System.Collections;

namespace Game.Shell;

public partial class SC_Global
{
    // Steps 2 to 5: the waiting room is built anew and waits for its main menu.
    private IEnumerator LoadWaitingRoom()
    {
        EnterStep(2);
        CoverCall(c => c.Stop());
        DestroyBattleObjects();
        World.Destroy(Obj_WaitingRoom);
        yield return new WaitForSeconds(StepWait);

        EnterStep(3);
        TD.Ins.StartInit();
        stageType = STAGE_TYPE.MAIN;
        if (Obj_WaitingRoom != null)
        {
            if (!Obj_WaitingRoom.ActiveInHierarchy)
            {
                Obj_WaitingRoom.SetActive(true);
            }
        }
        else
        {
            Obj_WaitingRoom = BuildMode(Pref_WaitingRoom);
            yield return new WaitForSeconds(StepWait);
        }

        yield return WaitForMainMenu();
    }

    // Steps 4 and 5: the new waiting room's main menu builds its field view once it exists.
    private IEnumerator WaitForMainMenu()
    {
        EnterStep(4);
        var since = World.Clock.UnscaledTime;
        while (MainMenu == null)
        {
            if (World.Clock.UnscaledTime - since >= MAIN_MENU_WAIT_LIMIT)
            {
                // Without the limit the frame loop would stay switched off for the rest of the run.
                var text = TD.Ins.MESSAGE_NETWORK_UNKNOWN_ERROR + "MAIN_MENU_TIMEOUT";
                Log.Error($"[SC_Global] -> LevelLoading : no main menu {MAIN_MENU_WAIT_LIMIT:0} s after the waiting room was built, the change ends");
                showDialogError(TD.Ins.TITLE_ERROR, text);
                yield break;
            }

            yield return new WaitForSeconds(StepWait);
            EnterStep(5);
        }

        var menu = MainMenu!;
        menu.FieldLoad(chapter, chapterLevel, chapterDiff);
        WaitingRoom_UI_Control(true);
        rade_refresh = 0;
        ResourcesReset();
        DKFirebase.LogScreenHit("MAIN");
    }
}

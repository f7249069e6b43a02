/*
 * Replays a finished stage after a visible countdown while automatic adventure stays on. OnEnable
 * reads the switch once, loads the delay and starts startThisStage, which reads the switch again
 * before each second and after the last one, so a stop takes effect at the next check. Both
 * methods share iBase_DelayAutoAdventureSec as the running counter, which OnEnable reloads each
 * time.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The restart countdown of automatic adventure on a finished stage: once the result is settled it
/// counts the configured seconds down to 0 and requests the same stage again, unless automatic
/// adventure was stopped meanwhile.
/// </summary>
public sealed class CS_Button_AutoAdventure : Component
{
    public const float RestartDelay = 0.1f;

    private SC_Global? _G;

    public bool isAutoAdventure;
    public bool isRestart;
    public SceneObject? restart_delay_object;
    public Label? restart_delay_sec;
    public int iBase_DelayAutoAdventureSec;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void OnEnable()
    {
        isAutoAdventure = G.getAutoAdventure;
        isRestart = false;
        if (!isAutoAdventure)
        {
            SC_MenuTravel.Show(restart_delay_object, false);
            return;
        }

        SC_MenuTravel.Show(restart_delay_object, true);
        iBase_DelayAutoAdventureSec = Config.adventure_autoadventure_delay_sec_additional;
        StartRoutine(startThisStage());
    }

    public IEnumerator startThisStage()
    {
        // The 0 stays up for a full second too: a delay of 3 shows 3, 2, 1, 0 and takes four
        // seconds. A negative delay skips the loop.
        while (iBase_DelayAutoAdventureSec >= 0 && G.getAutoAdventure)
        {
            SC_MenuTravel.Write(restart_delay_sec, iBase_DelayAutoAdventureSec.ToString(CultureInfo.InvariantCulture));
            iBase_DelayAutoAdventureSec--;
            yield return new WaitForSeconds(1f);
        }

        if (!G.getAutoAdventure)
        {
            SC_MenuTravel.Show(restart_delay_object, false);
            yield break;
        }

        // The switch is not read past this point, so only the scene check below can still prevent
        // the restart.
        isRestart = true;
        yield return new WaitForSeconds(RestartDelay);
        if (G.SM is SC_StageMain stage && stage != null)
        {
            stage.startThisStage_Just();
        }
        else
        {
            Log.Warning("[CS_Button_AutoAdventure] -> startThisStage : no stage scene; the stage is not restarted");
        }
    }
}

/*
 * Handles the ways out of a PvP battle and the scene's other buttons. SurrenderOrQuit opens one of
 * two questions: popExit answers the one for leaving, SurrenderCheck the one for giving up. A
 * confirmed surrender hides the battle's controls and reports the defeat, while Exit loads the
 * main scene. The surrender flag ties the steps together, so a defeat is reported from here once
 * at most.
 */
using System.Globalization;
using Game.Net;

namespace Game.League;

// Surrender, leaving for the waiting room, and the scene's buttons.
public sealed partial class SC_PvPMain
{
    public void SurrenderOrQuit()
    {
        var battle = BM;
        // A missing battle does not match the pattern, so the player can still be asked to
        // surrender.
        if (surrender || battle is { defeat: true })
        {
            return;
        }

        var td = TD.Ins;
        if (battle is { isConnectServer: true })
        {
            PopupMessage.Open(td.BACK_TO, td.GOTO_MAIN_QUESTION, popExit, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        PopupMessage.Open(td.SURRENDER, td.SURRENDER_MESSAGE, SurrenderCheck, PopupButtonOption.OKAY_CANCEL);
    }

    public void SurrenderCheck(bool chk)
    {
        var battle = BM;
        // Read again here because the battle may have changed while the dialog stood open; in that
        // case the scene is left without reporting a defeat.
        if (battle is { isConnectServer: true })
        {
            Exit();
            return;
        }

        // A second dialog answered after the first surrender reports nothing more.
        if (!chk || surrender)
        {
            return;
        }

        // Set before anything else, so that further presses and late answers stop at the checks
        // above.
        surrender = true;
        if (battle != null)
        {
            HideTransform(battle.skillInfo);
            HideTransform(battle.skillIconBG);
            if (battle.skillIconGrid != null)
            {
                battle.skillIconGrid.GameObject.SetActive(false);
            }

            foreach (var state in battle.monsterState)
            {
                if (state != null)
                {
                    state.GameObject.SetActive(false);
                }
            }
        }

        // The match is marked as over before the defeat goes out; a connector without
        // IBattleResultServer sends nothing.
        G.setLeagueBattlePlaying(false);
        (G.serverConnector as Game.Battle.IBattleResultServer)?.PvPDefeat();
    }

    public void popExit(bool check)
    {
        if (check)
        {
            Exit();
        }
    }

    public void Exit() => G.LoadLevel(SceneNames.Main);

    /// <summary>Another league challenge, keeping the mode and auto choice of the previous start.</summary>
    public void ReChallenge() => G.ServerFacade()?.PvPStart(-1, false);

    /// <summary>Opens the shop on the page the pressed object's name carries from its seventh character.</summary>
    public void ShopQuickButton(SceneObject target)
    {
        var name = target.Name;
        // The first six characters are skipped, so a name of six or fewer has no page; six
        // characters followed by "3" open page 3.
        if (name.Length <= 6 || !int.TryParse(name.AsSpan(6), NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
        {
            Log.Warning("[SC_PvPMain] -> ShopQuickButton : no shop page in the name " + name);
            return;
        }

        (G.MainMenu as SC_MenuMain)?.ShopQuickButton_Start(page);
    }

    public void OptionOpen() => G.OptionOpen();

    private static void HideTransform(Transform? t)
    {
        if (t != null)
        {
            t.GameObject.SetActive(false);
        }
    }
}

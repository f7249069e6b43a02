/*
 * Draws a random line for a fighter and shows it in a balloon placed by its picture.
 * MonsterTalkOpen decides whether the fighter may speak and which lines qualify; OpenBalloon then
 * builds the balloon and removes the fighter's earlier one. Both go by fighter index, with
 * talkRate holding the quiet time and prefTalk the latest balloon.
 */
using System.Numerics;

namespace Game.Battle;

// Speech balloons over the fighters, with a cool-down per fighter.
public partial class SC_BattleMain
{
    /// <summary>Seconds a fighter stays quiet after it spoke.</summary>
    public const float TalkCoolDown = 1.5f;

    /// <summary>Lets fighter <paramref name="index"/> say one of the lines, unless it spoke within the cool-down.</summary>
    public void MonsterTalkOpen(int index, MonsterTalkSet[]? text)
    {
        if (index < 0 || index >= talkRate.Length || index >= monster.Length || monster[index] == null || talkRate[index] >= 0f)
        {
            return;
        }

        // Set before the lines are looked at, so a call with nothing to say still starts the
        // cool-down. The check above lets a fighter speak only below 0; at exactly 0 it is still
        // quiet.
        talkRate[index] = TalkCoolDown;
        if (text == null || text.Length == 0)
        {
            return;
        }

        var fighter = monster[index];
        var lines = text;
        if (G != null && G.stageType != SC_Global.STAGE_TYPE.PVP && fighter.isBoss && fighter.team == Team.RIGHT)
        {
            // Null entries go along with the needMaster lines here; for other fighters a null can
            // be drawn and ends the call below.
            lines = Array.FindAll(text, l => l != null && !l.needMaster);
            if (lines.Length == 0)
            {
                return;
            }
        }

        var line = lines[World.Random.Range(0, lines.Length)];
        if (prefab_monsterTalk == null || line == null)
        {
            return;
        }

        OpenBalloon(index, fighter, line.Line(CS_OS_Support.LC()));
    }

    private void OpenBalloon(int index, Monster fighter, string text)
    {
        var balloon = prefab_monsterTalk!.Instantiate();
        balloon.SetActive(false);
        var talk = balloon.GetComponentInChildren<IMonsterTalkBalloon>(includeInactive: true);
        if (talk != null)
        {
            talk.text = text;
        }

        if (index < prefTalk.Length && prefTalk[index] is IMonsterTalkBalloon old && prefTalk[index] != null)
        {
            old.Remove();
        }

        if (index < prefTalk.Length)
        {
            prefTalk[index] = talk as Component;
        }

        var s = fighter.team == Team.RIGHT ? 1f : -1f;
        // The fighter is the parent first so that the offset counts from it: a 200 by 300 picture
        // gives x 100 on the right side, -100 on the left, and y 300. The later move to GUIPanel
        // keeps that place.
        balloon.Transform.SetParent(fighter.Transform, keepWorldPosition: false);
        balloon.Transform.LocalScale = new Vector3(s, 1f, 1f);
        var picture = FighterFigure.PictureSize(fighter);
        balloon.Transform.LocalPosition = picture != Vector2.Zero
            ? new Vector3(s * picture.X * 0.5f, picture.Y, -500f)
            : new Vector3(s * 50f, 160f, -500f);
        if (GUIPanel != null)
        {
            balloon.Transform.SetParent(GUIPanel.Transform, keepWorldPosition: true);
        }

        balloon.SetActive(true);
    }
}

/// <summary>A speech balloon: it types out its text and fades; <see cref="Remove"/> makes it go at once.</summary>
public interface IMonsterTalkBalloon
{
    string text { get; set; }

    void Remove();
}

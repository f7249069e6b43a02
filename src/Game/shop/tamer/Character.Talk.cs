/*
 * Shows a tamer's spoken lines as bubbles in the battle's GUI and steps through a demonstration of
 * the motions. Begin calls Talk when a motion starts; Talk picks a line from the character set and
 * replaces the tamer's previous bubble, kept in prefTalk. TestAnimation uses timeLine, timeCut and
 * the end flags to decide when the next motion may start.
 */
using System.Numerics;
using Game.Battle;

namespace Game.Shop;

// Speech bubbles and the demonstration sequence.
public sealed partial class Character
{
    /// <summary>Says a random line of the group; no bubble without the speech option or a battle to show it in.</summary>
    public void Talk(TalkType talkType)
    {
        if (!CS_OS_Support.MONSTER_TALK)
        {
            return;
        }

        var sets = G.dataBase == null ? Array.Empty<CharacterSet>() : G.dataBase.characterSet;
        // characterIndex counts from 1 and the talk type is the position in talkSet, so a set with
        // fewer groups stays silent for the later types.
        if (characterIndex < 1 || characterIndex > sets.Length || (int)talkType >= sets[characterIndex - 1].talkSet.Count)
        {
            return;
        }

        var lines = sets[characterIndex - 1].talkSet[(int)talkType].getTalkArray().Where(l => !string.IsNullOrEmpty(l)).ToArray();
        // The pattern only tests the reference; the extra comparison uses the engine's own null
        // test, which also catches a destroyed panel.
        if (lines.Length == 0 || BM is not { prefab_monsterTalk: { } bubbleTemplate, GUIPanel: { } gui } || gui == null)
        {
            return;
        }

        var bubble = bubbleTemplate.Instantiate(gui.Transform, World);
        if (bubble.GetComponentInChildren<IMonsterTalkBalloon>(includeInactive: true) is { } balloon)
        {
            balloon.text = lines[G.Random(0, lines.Length)]!;
        }

        if (prefTalk is IMonsterTalkBalloon old && prefTalk != null)
        {
            old.Remove();
        }

        prefTalk = bubble.GetComponentInChildren<IMonsterTalkBalloon>(includeInactive: true) as Component;
        // Hung under the tamer just long enough to place it relative to the figure, then handed
        // back to the GUI at the same world position. From there it no longer follows the tamer.
        bubble.Transform.SetParent(Transform, keepWorldPosition: false);
        bubble.Transform.LocalPosition = new Vector3(player ? -100f : 100f, 300f, 0f);
        bubble.Transform.SetParent(gui.Transform, keepWorldPosition: true);
        // Set last, because keeping the world position can carry the tamer's scale into the local
        // one.
        bubble.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
    }

    /// <summary>One step of the demonstration of every motion; nothing in the game calls it.</summary>
    public void TestAnimation()
    {
        // Counts calls, not real time: a wait of 2 takes about 60 calls.
        timeLine += 1f / 30f;
        var next = timeCut switch
        {
            0 => Do(Stand),
            1 => timeLine >= 2f && Do(Move),
            2 => timeLine >= 2f && Do(Stop),
            3 => stop_End && Do(Open),
            4 => open_End && Do(Move),
            5 => timeLine >= 1f && Do(Stop),
            6 => stop_End && Do(FightStart),
            7 => fightStart_End && Do(Stand),
            8 => timeLine >= 2f && Do(WinExpect),
            9 => timeLine >= 2f && Do(Stand),
            10 => timeLine >= 2f && Do(Critical),
            11 => critical_End && Do(() => { criticalDelay = 0f; TakeCritical(); }),
            12 => takeCritical_End && Do(Stand),
            13 => timeLine >= 2f && Do(Win),
            14 => win_End && Do(Stand),
            15 => timeLine >= 2f && Do(DefeatExpect),
            16 => timeLine >= 2f && Do(Defeat),
            _ => defeat_End,
        };

        if (next)
        {
            timeLine = 0f;
            // Step 17 only waits for the defeat to end, then the sequence wraps to 0.
            timeCut = timeCut >= 17 ? 0 : timeCut + 1;
        }
    }

    private static bool Do(Action step)
    {
        // Returns true even when the motion's guard refused it, so the sequence moves on
        // regardless.
        step();
        return true;
    }
}

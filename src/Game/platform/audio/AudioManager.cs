using Engine.Audio;

namespace Game.Platform;

/// <summary>
/// The effect-sound player: sounds by id from the built-in "sound/" resources (loaded once and kept),
/// delayed, repeated, in sequence or looped, and the coin and gem bursts of wallet gains.
/// </summary>
public sealed partial class AudioManager : Component
{
    public static readonly string[] SOUND_BATTLE_IVENTORY =
    {
        "UI/Battle/Ancient_Game_Suction_Bubble_Poof_Pop_UI_1",
        "UI/Battle/Ancient_Game_Nut_and_Bolt_Click_Drop_2",
        "UI/Battle/Ancient_Game_Nut_and_Bolt_Click_Drop_2",
        "UI/Battle/Ancient_Game_Menu_UI_Click_2_Metal",
        "UI/Battle/Ancient_Game_Menu_UI_Click_2_Metal",
        "UI/Battle/Ancient_Game_Menu_UI_Click_2_Metal",
        "UI/Battle/Ancient_Game_Menu_UI_Click_2_Metal",
    };

    public static readonly string[] SOUND_BATTLE_CHEST_OPEN =
    {
        "UI/Battle/opening_treasure_chest_sound",
        "UI/Battle/Ancient_Game_Magic_Treasure_Collect_Deep_1",
    };

    /// <summary>The sounds of the logo screen, freed once it is over.</summary>
    public static readonly string[] LOGO_SOUNDS =
    {
        "Logo/logo_1", "Logo/logo_2", "Logo/logo_3", "Logo/logo_4", "Logo/logo_5", "Logo/logo_6",
    };

    private const float LoopCheckSeconds = 0.5f;

    private static readonly SceneCache<AudioManager> found = new();
    private SoundSource? effects;
    private string? loopId;
    private Routine? loopRoutine;

    /// <summary>The audio manager of the running scene, or null while there is none.</summary>
    public static AudioManager? ins
    {
        get => found.Get(world => world.FindObjectOfType<AudioManager>());
    }

    public void playSound(string SOUND_ID) => Effects.PlayEffect(SOUND_ID);

    public void playSound(string SOUND_ID, float START_DELAY) => Effects.PlayEffectAfter(SOUND_ID, START_DELAY);

    /// <summary>Plays several sounds one after the other.</summary>
    public void playSound(string[] SOUND_IDS) => Effects.PlaySequence(SOUND_IDS);

    /// <summary>Plays a sound <paramref name="replayCount"/> times, each once the one before has ended.</summary>
    public void playSoundReplay(string id, int replayCount) => Effects.PlayRepeated(id, replayCount);

    /// <summary>Plays a sound again and again (looked at every half second) until <see cref="LoopSoundStop"/>.</summary>
    public void playSoundLoop(string SOUND_ID)
    {
        LoopSoundStop();
        loopId = SOUND_ID;
        loopRoutine = StartRoutine(LoopRoutine(SOUND_ID));
    }

    public void LoopSoundStop()
    {
        StopRoutine(loopRoutine);
        loopRoutine = null;
        loopId = null;
    }

    public void unloadSoundLogoScene()
    {
        foreach (var id in LOGO_SOUNDS)
        {
            SoundLibrary.Unload(id);
        }
    }

    private SoundSource Effects
    {
        get
        {
            if (effects == null)
            {
                effects = GetComponent<SoundSource>() ?? AddComponent<SoundSource>();
            }

            return effects;
        }
    }

    private System.Collections.IEnumerator LoopRoutine(string id)
    {
        while (loopId == id)
        {
            if (!Effects.IsPlaying(id))
            {
                Effects.PlayEffect(id);
            }

            yield return new WaitForSecondsRealtime(LoopCheckSeconds);
        }
    }
}

namespace Game.Shell;

public partial class SC_Global
{
    public const float BGM_FADE_TIME = 2f;

    /// <summary>The playing source of each track; an empty slot or a released source counts as silent.</summary>
    public AudioClipSource?[] bgm = Array.Empty<AudioClipSource?>();

    // The volume each slot was last asked to fade to (NaN: not asked since its source started).
    private float[] bgmFadeTarget = Array.Empty<float>();

    private partial void CreateMusicSlots()
    {
        bgm = new AudioClipSource?[bgmPath.Length];
        bgmFadeTarget = new float[bgmPath.Length];
        Array.Fill(bgmFadeTarget, float.NaN);
    }

    private partial void BackgroundMusicStep() => BackgroundMusicControl();

    /// <summary>Chooses the track for the current screen and cross-fades to it.</summary>
    public void BackgroundMusicControl()
    {
        bgmPlayIndex = ChooseTrack(bgmPlayIndex);
        for (var i = 0; i < bgm.Length; i++)
        {
            if (i == bgmPlayIndex)
            {
                var slot = bgm[i];
                if (slot is null || slot.source is null)
                {
                    slot = StartTrack(i);
                    if (slot is null)
                    {
                        continue;
                    }
                }

                RequestFade(i, slot, 1f);
            }
            else if (bgm[i] is { } other)
            {
                RequestFade(i, other, 0f);
            }
        }
    }

    /// <summary>The track the current screen calls for; <paramref name="current"/> when it calls for none.</summary>
    public int ChooseTrack(int current)
    {
        switch (stageType)
        {
            case STAGE_TYPE.NORMAL or STAGE_TYPE.SCENARIO when SM != null:
                if (BattleIsOver())
                {
                    return -1;
                }

                return SM is ISC_StageMain { bossFight: true } ? BGM_BOSS : BGM_STAGE;
            case STAGE_TYPE.PVP or STAGE_TYPE.RAID when SM != null || PM != null:
                return BattleIsOver() ? -1 : BGM_BOSS;
            case STAGE_TYPE.MAIN:
                return BGM_TOWN;
            default:
                return current;
        }
    }

    private bool BattleIsOver() => BM is ISC_BattleMain battle && (battle.win || battle.defeat);

    private AudioClipSource? StartTrack(int index)
    {
        var audio = AH;
        if (audio == null)
        {
            return null;
        }

        var clip = Engine.Audio.SoundLibrary.LoadMusic(BGM_ROOT_FOLDER + bgmPath[index]);
        var source = audio.Play(clip, loop: true, volume: 0f, isSound: false);
        bgm[index] = source;
        bgmFadeTarget[index] = float.NaN;
        return source;
    }

    // The audio source restarts a fade from its current volume at every request, so a request
    // renewed each frame would never arrive (and a fading-out track would never be released):
    // a request is passed on only when its target differs from the one asked for last. A track
    // faded out is released. Asked every frame, so nothing is allocated for a request not passed on.
    private void RequestFade(int index, AudioClipSource slot, float target)
    {
        if (slot.source is null || bgmFadeTarget[index] == target)
        {
            return;
        }

        bgmFadeTarget[index] = target;
        if (target > 0f)
        {
            slot.VolumeFade(target, BGM_FADE_TIME);
        }
        else
        {
            slot.VolumeFadeDestroy(BGM_FADE_TIME);
        }
    }
}

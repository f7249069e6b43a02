using System.Numerics;
using Engine.Audio;

namespace Game.Battle;

/// <summary>
/// Releases a number of strike copies one after another under its own parent, each one handed the
/// chosen targets, and removes itself once the last has left. The whole volley spans about 1.5 s.
/// </summary>
public abstract class VolleySpawner : Component
{
    /// <summary>Seconds of game time the whole volley spans.</summary>
    public const float VolleySpan = 1.5f;

    public SC_BattleMain? _BM;
    public SoundClip? sound;
    public int count;
    public float maxDelay = 0.25f;
    public float delay;

    /// <summary>The strike template this spawner releases.</summary>
    protected abstract Template? Strike { get; }

    /// <summary>The volley's size once the element census of the battle is known.</summary>
    protected abstract int CountFor(SC_BattleMain bm);

    protected override void Start()
    {
        _BM = SC_BattleMain.Find();
        if (!SC_Global.IsLinked(_BM))
        {
            _BM = null;
        }
        else
        {
            count = CountFor(_BM!);
        }

        maxDelay = VolleySpan / count;
    }

    protected override void Update()
    {
        if (count < 1)
        {
            World.Destroy(GameObject);
            return;
        }

        if (delay > 0f)
        {
            delay -= GControl.deltaTime;
            return;
        }

        count -= 1;
        delay += maxDelay;
        Release();
    }

    private void Release()
    {
        if (Strike != null)
        {
            var copy = Strike.Instantiate(Transform.Parent);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Transform.LocalPosition;
            var bm = Alive.Of(_BM);
            if (bm != null && copy.GetComponentInChildren<SC_GiveDmg>() is { } hit)
            {
                hit.target = bm.targetMonsterIndex.ToArray();
            }
        }
        else
        {
            Log.Warning("[" + GetType().Name + "] -> Update : '" + GameObject.Name + "' has no strike template");
        }

        if (sound != null)
        {
            DKAudioHandler.Find()?.Play(sound);
        }
    }
}

/// <summary>Air volley: two strikes and one more for each air fighter in the battle, up to four more.</summary>
public sealed class SC_AirStrike : VolleySpawner
{
    public SC_Global? _G;
    public Template? pref_airStrike;

    public SC_AirStrike() => count = 2;

    protected override Template? Strike => pref_airStrike;

    protected override int CountFor(SC_BattleMain bm) => count + Math.Min(bm.elementalCount_Air, 4);
}

/// <summary>Fire volley: three strikes with one fire fighter, one more for each further fire fighter, at most <see cref="countMax"/>.</summary>
public sealed class SC_FireCutter : VolleySpawner
{
    public Template? pref_fireCutter;
    public int countMax = 7;

    /// <summary>Kept for the effect templates that set it; the count does not read it.</summary>
    public bool sumAll;

    public SC_FireCutter() => count = 3;

    protected override Template? Strike => pref_fireCutter;

    protected override int CountFor(SC_BattleMain bm) => Math.Min(count + bm.elementalCount_Fire - 1, countMax);
}

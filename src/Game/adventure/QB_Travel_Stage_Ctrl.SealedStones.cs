using System.Collections;
using System.Numerics;

namespace Game.Adventure;

// A sealed-stone press: a stone not open to challenge shakes first, then the goddess popup opens.
public sealed partial class QB_Travel_Stage_Ctrl
{
    public const float SHAKE_STEP_SECONDS = 0.02f;
    public const int SHAKE_STEPS = 25;

    /// <summary>The goddess popup's template; the popup opens on the travel menu.</summary>
    public Template? Pref_Goddess;

    /// <summary>The travel menu the popup is placed on; the map's own object when absent.</summary>
    public SC_MenuTravel? travelMenu;

    /// <summary>The goddess popup while it is open.</summary>
    public QB_Goddress? Goddess { get; private set; }

    /// <summary>
    /// Whether stone <paramref name="n"/> may not be challenged yet: an earlier stone is uncleared,
    /// or it is the next one and its element chapter difficulty is not fully cleared.
    /// </summary>
    public bool SealedStoneLocked(int n) => G.getSealedStone < n || (G.getSealedStone == n && !G.StageAllClearCheck(n));

    public IEnumerator Start_SealedStone(QB_SealedStone.STONE_DIFFICULT _stoneDifficult, QB_SealedStone.STONE_ELEMENTAL _stoneElemental, Transform[] _animationTarget)
    {
        var n = QB_SealedStone.StoneNumber(_stoneDifficult, _stoneElemental);
        if (SealedStoneLocked(n))
        {
            // Counted in whole steps, so the shake always takes its 25 steps however the time sums round.
            var v = 1f;
            for (var step = 0; step < SHAKE_STEPS; step++)
            {
                foreach (var t in _animationTarget)
                {
                    t.LocalPosition = new Vector3(v, 0f, 0f);
                }

                v = -v;
                yield return new WaitForSeconds(SHAKE_STEP_SECONDS);
            }

            EndShake(_animationTarget);
        }

        yield return new WaitForSeconds(0.3f);
        OpenGoddess(n, _stoneDifficult);
        yield return null;
    }

    /// <summary>Puts the shaken marker parts back in place.</summary>
    public void EndShake(Transform[] targets)
    {
        foreach (var t in targets)
        {
            t.LocalPosition = Vector3.Zero;
        }
    }

    private void OpenGoddess(int n, QB_SealedStone.STONE_DIFFICULT difficulty)
    {
        if (Pref_Goddess == null)
        {
            Log.Error("[QB_Travel_Stage_Ctrl] -> Start_SealedStone : no goddess template, the press is dropped");
            G.isGoddress = false;
            return;
        }

        var parent = travelMenu != null ? travelMenu.Transform : Transform;
        var popup = Pref_Goddess.Instantiate(parent, World);
        popup.Transform.LocalScale = Vector3.One;
        popup.Transform.LocalPosition = Vector3.One;
        Goddess = popup.GetComponent<QB_Goddress>();
        Goddess?.Init(n, difficulty);
    }
}

using System.Collections;

namespace Game.Ui;

/// <summary>Destroys its object <see cref="delayMax"/> seconds of game time after <see cref="isSeldDestroy"/> is set, or when it is deactivated.</summary>
public sealed class SC_SelfDestroy : Component
{
    /// <summary>Whether the countdown may start; looked at every half second until it is set.</summary>
    public bool isSeldDestroy = true;

    public float delayMax = 10f;

    protected override void Start() => StartRoutine(Run());

    protected override void OnDisable() => World.Destroy(GameObject);

    private IEnumerator Run()
    {
        while (!isSeldDestroy)
        {
            yield return new WaitForSeconds(0.5f);
        }

        yield return new WaitForSeconds(delayMax);
        World.Destroy(GameObject);
    }
}

using System.Collections;

namespace Game.Ui;

/// <summary>Ends its object a time of game time after each enabling: deactivated or destroyed.</summary>
public sealed class QB_ObjectTimer : Component
{
    public enum ObjectType
    {
        Disable = 0,
        Destroy = 1,
    }

    /// <summary>Seconds of game time.</summary>
    public float timer;

    public ObjectType OT;

    protected override void OnEnable() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitForSeconds(timer);
        if (OT == ObjectType.Destroy)
        {
            World.Destroy(GameObject);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}

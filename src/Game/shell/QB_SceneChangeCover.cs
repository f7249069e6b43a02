using Engine.Ui;

namespace Game.Shell;

/// <summary>
/// The transition cover: its clip closes over the screen, is held still while the loader works
/// (speed 0) and then runs on to open again.
/// </summary>
public sealed class QB_SceneChangeCover : Component
{
    /// <summary>The title of the screen being entered.</summary>
    public Label? Label_Title;

    public Engine.Animation.Animation? coverAnimator;

    /// <summary>Holds the closed cover still.</summary>
    public void Stop() => SetSpeed(0f);

    /// <summary>Lets the cover animation run on, so the cover opens.</summary>
    public void FollowingStart() => SetSpeed(1f);

    /// <summary>Rewinds the cover: its first clip plays again from the start.</summary>
    public void Reset()
    {
        if (coverAnimator == null || coverAnimator.States.Count == 0)
        {
            return;
        }

        var first = coverAnimator.States[0];
        coverAnimator.Stop();
        first.Speed = 1f;
        coverAnimator.Play(first.Name);
    }

    private void SetSpeed(float speed)
    {
        if (coverAnimator == null)
        {
            return;
        }

        foreach (var state in coverAnimator.States)
        {
            state.Speed = speed;
        }
    }
}

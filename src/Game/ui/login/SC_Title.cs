namespace Game.Ui;

/// <summary>
/// The title countdown: a fixed 60-frame wait (unless the development flag holds it), then the level
/// "Login". No screen template places it: the logo moves on to the login screen by itself, and no
/// title screen is given for it.
/// </summary>
public sealed class SC_Title : Component
{
    public const float FRAME_STEP = 1f / 30f;

    /// <summary>The development flag that holds the countdown (the shell's "test" flag once it has one).</summary>
    public static bool test;

    public float time = 2f;

    protected override void Update()
    {
        if (time <= 0f)
        {
            SC_Global.Ins.LoadLevel(LoginScreenTemplates.NextSceneLogin);
        }
        else if (!test)
        {
            time -= FRAME_STEP;
        }

        if (World.Input.Touches.Count > 0 && World.Input.Touches[0].Phase == TouchPhase.Began)
        {
            test = false;
        }
    }
}

/*
 * Moves the login screen's buttons and forms a step per frame and starts a stored login after a
 * delay. Update waits for the download and agreement panels to close, runs the start timer, then
 * watches for the first touch; until that touch nothing eases. After it, registerMenu picks
 * EaseOpen or EaseClosed, whose helpers shift each transform by a share of its distance. The
 * helpers use the field pos as shared scratch space, so its value lasts only until the next helper
 * call.
 */
using System.Numerics;

namespace Game.Ui;

public partial class SC_LoginMain
{
    // Where the grids and forms ease to, in interface units.
    public const float GRID_DEV_Y = 0f;
    public const float BUTTONS_DEV_Y = -150f;
    public const float BUTTONS_DEV_OPEN_Y = -200f;
    public const float ID_DEV_Y = 40f;
    public const float ID_DEV_OPEN_Y = 120f;
    public const float GRID_EDITION_Y = -130f;
    public const float GRID_EDITION_OPEN_Y = -500f;
    public const float FORM_AWAY_X = 1000f;

    protected override void Update()
    {
        // Returning early also leaves startTimer untouched, so time spent behind an open panel
        // does not count towards the automatic start.
        var bundles = CS_AssetBundleManager.ins;
        if (bundles != null && bundles.downloadInterface != null && bundles.downloadInterface.ActiveInHierarchy)
        {
            return;
        }

        if (delegateLogin != null && delegateLogin.Panel_Agreement != null && delegateLogin.Panel_Agreement.ActiveInHierarchy)
        {
            return;
        }

        var edition = CS_OS_Support.publisherType;
        var held = World.Input.Touches.Count > 0;
        if (edition is CS_OS_Support.PUBLISHER_TYPE.HARROWBY or CS_OS_Support.PUBLISHER_TYPE.BRINDLE)
        {
            if (startTimer < AUTO_START_SEC)
            {
                startTimer += World.Clock.DeltaTime;
            }

            // AUTO_START_DONE marks the start as made and is set before GameStart, so this range
            // test fails on later frames. With BEGINNING there is no stored login to start, and
            // the timer rests once it reaches AUTO_START_SEC.
            if (startTimer >= AUTO_START_SEC && startTimer < AUTO_START_DONE && tempLoginType != CS_OS_Support.LOGIN_TYPE.BEGINNING)
            {
                startTimer = AUTO_START_DONE;
                GameStart();
            }

            // A touch skips the rest of the wait; the range test above has already run, so
            // GameStart follows on the next frame that gets this far.
            if (tempLoginType != CS_OS_Support.LOGIN_TYPE.BEGINNING && held && startTimer < AUTO_START_SEC)
            {
                startTimer = AUTO_START_SEC;
            }
        }

        if (!loginButtonGirdShowedUp && held && !firstTouched)
        {
            firstTouched = true;
            AudioManager.ins?.LoopSoundStop();
        }

        if (!firstTouched)
        {
            return;
        }

        if (registerMenu)
        {
            EaseOpen(edition);
            if (World.Input.WasPressed(Key.Escape))
            {
                registerMenu = false;
            }
        }
        else
        {
            EaseClosed(edition);
        }
    }

    private void EaseClosed(CS_OS_Support.PUBLISHER_TYPE edition)
    {
        switch (edition)
        {
            case CS_OS_Support.PUBLISHER_TYPE.DEV:
                var y = MoveY(Grid_Button_DEV, GRID_DEV_Y, 0.5f);
                MoveDevButtons(BUTTONS_DEV_Y);
                MoveY(idTransform, ID_DEV_Y, 0.5f);
                MoveX(Transform_Register_DEV, FORM_AWAY_X, 0.3f);
                MarkInPlace(y, GRID_DEV_Y);
                break;
            // With a login type stored, neither edition case matches and the closed layout moves
            // nothing; EaseOpen has no such condition.
            case CS_OS_Support.PUBLISHER_TYPE.HARROWBY when tempLoginType == CS_OS_Support.LOGIN_TYPE.BEGINNING:
                MarkInPlace(MoveY(Grid_Button_HARROWBY, GRID_EDITION_Y, 0.5f), GRID_EDITION_Y);
                MoveX(Transform_Register_HARROWBY, FORM_AWAY_X, 0.3f);
                break;
            case CS_OS_Support.PUBLISHER_TYPE.BRINDLE when tempLoginType == CS_OS_Support.LOGIN_TYPE.BEGINNING:
                MarkInPlace(MoveY(Grid_Button_BRINDLE, GRID_EDITION_Y, 0.5f), GRID_EDITION_Y);
                MoveX(Transform_Register_BRINDLE, FORM_AWAY_X, 0.3f);
                break;
        }
    }

    private void EaseOpen(CS_OS_Support.PUBLISHER_TYPE edition)
    {
        switch (edition)
        {
            case CS_OS_Support.PUBLISHER_TYPE.DEV:
                MoveDevButtons(BUTTONS_DEV_OPEN_Y);
                MoveY(idTransform, ID_DEV_OPEN_Y, 0.5f);
                ScaleX(Transform_Register_DEV);
                break;
            case CS_OS_Support.PUBLISHER_TYPE.HARROWBY:
                MoveY(Grid_Button_HARROWBY, GRID_EDITION_OPEN_Y, 0.5f);
                ScaleX(Transform_Register_HARROWBY);
                break;
            case CS_OS_Support.PUBLISHER_TYPE.BRINDLE:
                MoveY(Grid_Button_BRINDLE, GRID_EDITION_OPEN_Y, 0.5f);
                ScaleX(Transform_Register_BRINDLE);
                break;
        }
    }

    /// <summary>
    /// A missing grid yields null, which equals no target, so the flag stays as it was; a match
    /// must be exact, not merely close.
    /// </summary>
    private void MarkInPlace(float? y, float target)
    {
        if (y == target)
        {
            loginButtonGirdShowedUp = true;
        }
    }

    // The register button follows the login button's height, keeping its own x.
    private void MoveDevButtons(float targetY)
    {
        if (Button_Login_DEV == null)
        {
            return;
        }

        // MoveY returns null only for a null transform, so a value is present here.
        var y = MoveY(Button_Login_DEV.Transform, targetY, 0.5f)!.Value;
        if (Button_Register_DEV != null)
        {
            var own = Button_Register_DEV.Transform.LocalPosition;
            Button_Register_DEV.Transform.LocalPosition = new Vector3(own.X, y, Button_Login_DEV.Transform.LocalPosition.Z);
        }
    }

    /// <summary>
    /// The share applies per call, whatever the frame time: from -150 towards -200 with 0.5, y
    /// becomes -175, then -187.5.
    /// </summary>
    private float? MoveY(Transform? t, float target, float share)
    {
        if (t == null)
        {
            return null;
        }

        pos = t.LocalPosition;
        pos.Y += (target - pos.Y) * share;
        t.LocalPosition = pos;
        return pos.Y;
    }

    private void MoveX(Transform? t, float target, float share)
    {
        if (t == null)
        {
            return;
        }

        pos = t.LocalPosition;
        pos.X += (target - pos.X) * share;
        t.LocalPosition = pos;
    }

    /// <summary>
    /// Keeps 30% of x per call, which draws the form towards 0: 1000 becomes 300, then 90, then 27.
    /// The transform's scale is not touched.
    /// </summary>
    private void ScaleX(Transform? t)
    {
        if (t == null)
        {
            return;
        }

        pos = t.LocalPosition;
        pos.X *= 0.3f;
        t.LocalPosition = pos;
    }
}

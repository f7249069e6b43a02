namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The shell's fixed per-frame work, in this order.</summary>
    protected override void Update()
    {
        if (sceneLoadingCheck)
        {
            return;
        }

        if (isLoggedin)
        {
            RegeneratePoints();
            FollowServerDayStart();
        }

        var elapsed = GControl.deltaTime_UI;
        rade_refresh -= elapsed;
        friendPush_refresh -= elapsed;
        mainCheck_refresh -= elapsed;

        RunTimedPolls();
        if (stageType == STAGE_TYPE.RAID)
        {
            // While a raid battle runs, the raid status is asked for at every polling frame.
            rade_refresh = 0;
        }

        if (IsLinked(chattingInterface) && CS_OS_Support.CHAT)
        {
            chattingInterface!.ActiveCondition();
        }

        BackKeyControl();
        popupOpen = popup || eventPopup;
        BackgroundMusicStep();
        OpenQueuedPopup();
    }

    // Frame steps kept in files of their own: the action- and league-point
    // regeneration against server time (only after a login), the back key, the background
    // music, and opening the oldest queued dialog while none is open.
    private partial void RegeneratePoints();

    private partial void BackKeyControl();

    private partial void BackgroundMusicStep();

    private partial void OpenQueuedPopup();

    /// <summary>After every frame: the touch effect at every touch that began in it.</summary>
    protected override void LateUpdate()
    {
        if (Pref_TouchEffect is null)
        {
            return;
        }

        Camera? camera = null;
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began)
            {
                continue;
            }

            if (camera == null)
            {
                camera = Camera.Main(World);
                if (camera == null)
                {
                    return;
                }
            }

            var effect = Pref_TouchEffect.Instantiate(camera.Transform);
            effect.Transform.Position = camera.ScreenToWorld(touch.Position);
        }
    }

    /// <summary>The stored settings reach the device whenever the object is disabled.</summary>
    protected override void OnDisable()
    {
        KeyValueStore.Device.Save();
    }
}

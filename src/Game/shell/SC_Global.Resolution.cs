namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The rate the host runs at until a performance level chooses one.</summary>
    public const int DefaultTargetFrameRate = 60;

    /// <summary>Hands a chosen target frame rate to the host; absent where the host has no setter.</summary>
    public static Action<int>? TargetFrameRateHook { get; set; }

    /// <summary>The target frame rate the performance level chose.</summary>
    public int TargetFrameRate { get; private set; } = DefaultTargetFrameRate;

    /// <summary>
    /// Records the window's size as the screen size and works out the width that keeps the
    /// narrowest ratio the layout assumes. The window itself is left as the player sized it: the
    /// virtual screen scales to whatever window there is.
    /// </summary>
    public void initResolution()
    {
        var screen = World.Screen;
        var height = Math.Max(1, screen.Height);
        screenRatioWidth = (float)screen.Width / height;
        screenheight = screen.Height;
        int width;
        if (screenRatioWidth < mossvaleBaseScreenRatio)
        {
            screenRatioWidth = mossvaleBaseScreenRatio;
            width = screen.Width;
        }
        else
        {
            width = (int)(screenRatioWidth * screen.Height);
        }

        re_new_width = width;
        isFullScreen = true;
    }

    // The stored resolution is what a device would be set to; a desktop window keeps its size,
    // so setting it again changes nothing but the recorded ratio.
    public void resetResolution()
    {
    }

    public void resetResolutionWidthRatioUpSmall() => AdjustRatio(0.001f);

    public void resetResolutionWidthRatioUpBig() => AdjustRatio(0.01f);

    public void resetResolutionWidthRatioDownSmall() => AdjustRatio(-0.001f);

    public void resetResolutionWidthRatioDownBig() => AdjustRatio(-0.01f);

    /// <summary>Level 0, 1 or 2 targets 60, 45 or 30 frames a second; any other level is kept but changes nothing.</summary>
    public void Performance(int level)
    {
        PerformanceLevel = level;
        var rate = level switch
        {
            0 => 60,
            1 => 45,
            2 => 30,
            _ => 0,
        };
        if (rate == 0)
        {
            return;
        }

        TargetFrameRate = rate;
        TargetFrameRateHook?.Invoke(rate);
    }

    private void AdjustRatio(float change)
    {
        screenRatioWidth += change;
        resetResolution();
    }
}

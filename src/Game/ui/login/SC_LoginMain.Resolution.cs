namespace Game.Ui;

public partial class SC_LoginMain
{
    /// <summary>The width the resolution operations work out; the desktop window is never resized to it.</summary>
    public int ResolutionWidth { get; private set; }

    /// <summary>Reads the window's size and works out the ratio and height, keeping the narrowest ratio the layout assumes.</summary>
    public void initResolution()
    {
        var screen = World.Screen;
        var height = Math.Max(1, screen.Height);
        screenRatio_height = (float)screen.Width / height;
        screenheight = screen.Height;
        if (screenRatio_height < mossvaleBaseScreenRatio)
        {
            screenRatio_height = mossvaleBaseScreenRatio;
            screenheight = (int)(screen.Width / mossvaleBaseScreenRatio);
        }

        resetResolution();
    }

    // A device would be switched to this resolution in full screen; the desktop window keeps the
    // size the player gave it and the interface scales to it, so only the figures are kept.
    public void resetResolution() => ResolutionWidth = (int)(screenRatio_height * World.Screen.Height);

    public void resetResolutionWidthRatioUpSmall() => Adjust(0.001f);

    public void resetResolutionWidthRatioUpBig() => Adjust(0.01f);

    public void resetResolutionWidthRatioDownSmall() => Adjust(-0.001f);

    public void resetResolutionWidthRatioDownBig() => Adjust(-0.01f);

    private void Adjust(float step)
    {
        screenRatio_height += step;
        resetResolution();
    }
}

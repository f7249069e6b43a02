using Engine.Ui;

namespace Game.Ui;

/// <summary>One warning threshold of a countdown label.</summary>
public sealed class WarningColor
{
    /// <summary>Seconds left at or below which the colour applies.</summary>
    public int time;

    public Color color = Color.White;
}

/// <summary>A countdown label that colours itself by the time left.</summary>
public sealed class CS_Watch : Component, ICS_Watch
{
    public Label? timeLabel;

    /// <summary>Tested in order; the last matching entry wins.</summary>
    public WarningColor[] warning = Array.Empty<WarningColor>();

    public void LabelUpdate(long time, string timer)
    {
        if (timeLabel == null)
        {
            return;
        }

        timeLabel.Text = timer;
        foreach (var w in warning)
        {
            if (w.time >= time)
            {
                timeLabel.Color = w.color;
            }
        }
    }
}

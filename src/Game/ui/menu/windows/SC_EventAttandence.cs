using System.Globalization;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The event-attendance window: the event's title and message and one cell per day.</summary>
public sealed class SC_EventAttandence : Component
{
    public const int TODAY = 2;
    public const int RECEIVED = 1;
    public const int COMING = 0;

    public Label? labelTitle;
    public Label? labelMessage;

    /// <summary>The day grid; it lays out the added days when it is enabled.</summary>
    public Grid? gridDays;

    public void setTitle(string TITLE)
    {
        if (labelTitle != null)
        {
            labelTitle.Text = TITLE ?? string.Empty;
        }
    }

    public void setMessage(string MESSAGE)
    {
        if (labelMessage != null)
        {
            labelMessage.Text = MESSAGE ?? string.Empty;
        }
    }

    public void addDayInfo(int DAY, string REWARD, int TODAY)
    {
        if (gridDays == null)
        {
            return;
        }

        var cell = WidgetKit.Box(gridDays.Transform, "Day_" + DAY.ToString("00", CultureInfo.InvariantCulture), "bg_row", 0f, 0f, 104, 80, CellColour(TODAY), 3);
        var day = cell.GameObject.AddComponent<Indexer>();
        day.index = DAY;
        // The day and its state share the top line, so the reward's pictures and amounts have the cell's middle.
        WidgetKit.Label(cell.Transform, "Label_Day", DAY.ToString(CultureInfo.InvariantCulture), -46f, 27f, 17, Pivot.Left, 4);
        WidgetKit.Label(cell.Transform, "Label_State", StateText(TODAY), 47f, 27f, 13, Pivot.Right, 4);
        var rewards = WidgetKit.Child(cell.Transform, "Rewards");
        RewardTag.Columns(rewards.Transform, RewardLook.List(REWARD), 100f, 1f, 30, -26f, 15, 4);
    }

    public static string StateText(int state) => state switch
    {
        TODAY => "[ffdd55]" + TD.Ins.TODAY + "[ffffff]",
        RECEIVED => "[88ff88]" + TD.Ins.RECEIVED + "[ffffff]",
        _ => string.Empty,
    };

    private static Color CellColour(int state) => state switch
    {
        TODAY => Color.FromBytes(150, 120, 50),
        RECEIVED => Color.FromBytes(60, 90, 70),
        _ => MenuWindowTemplates.Row,
    };

    public void close() => World.Destroy(GameObject);
}

/// <summary>The event-attendance window ("Prefab/Event_Attendance/Pref_EventAttendance").</summary>
public static class Pref_EventAttendance
{
    public static void Build(SceneObject root)
    {
        var book = root.AddComponent<SC_EventAttandence>();
        var t = root.Transform;
        // Four rows of seven days: a whole 28-day book fits between the message and the button.
        book.labelTitle = MenuWindowTemplates.Window(root, 860, 560, string.Empty, 32);
        book.labelMessage = WidgetKit.Block(t, "Label_Message", string.Empty, 0f, 200f, 780, 44, 18, 3);
        var days = WidgetKit.Child(t, "Grid_Days", -330f, 140f);
        var grid = days.AddComponent<Grid>();
        grid.CellWidth = 110f;
        grid.CellHeight = 86f;
        grid.MaxPerLine = 7;
        book.gridDays = grid;
        WidgetKit.Button(t, "Button_EventAttendance_Close", TD.Ins.OK, 0f, -226f, 160, 48, WidgetKit.Neutral, book.close);
    }
}

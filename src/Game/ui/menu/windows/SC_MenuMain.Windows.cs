namespace Game.Ui;

// The windows the main menu opens itself: the event-attendance book, the VIP and beginner books
// and the options and side-menu buttons.
public sealed partial class SC_MenuMain
{
    public const string PREF_EVENT_ATTENDANCE = "Prefab/Event_Attendance/Pref_EventAttendance";
    public const string PREF_VIP_BOOK = "Prefab/Main_Menu/Pref_VIP_Book";
    public const string PREF_NEWBIE_BOOK = "Prefab/Main_Menu/Pref_NewBie_Book";

    /// <summary>Where the books and windows are placed; the waiting room's window layer.</summary>
    public Transform? windowRoot;

    public SceneObject? vip_book;

    /// <summary>The waiting room's chest; the stand plays its clips.</summary>
    public SC_MenuChest? menuChest;

    public void openEventAttendance()
    {
        var g = G;
        if (g.getEventAttendance_Open() || g.getEventAttendance_Purchased())
        {
            if (string.IsNullOrEmpty(g.getEventAttendance_Title()))
            {
                // The answer of the info request opens the window.
                G.ServerFacade()?.StartEndpoint(s => s.event_attendance_info_doing());
            }
            else
            {
                showEventAttendance();
            }
        }
        else
        {
            PopupMessage.Open(TD.Ins.SPECIAL_ATTENDANCE_BOOK, TD.Ins.SPECIAL_ATTENDANCE_BOOK_CLOSED, PopupButtonOption.ONE_BUTTON);
        }
    }

    public void showEventAttendance()
    {
        var g = G;
        showEventAttendance(g.getEventAttendance_Title(), g.getEventAttendance_Message(), g.getEventAttendance_Rewards());
    }

    public void showEventAttendance(string TITLE, string MESSAGE, string[] arRewards)
    {
        var window = MenuWindowTemplates.Instantiate(World, PREF_EVENT_ATTENDANCE, WindowParent());
        if (window == null || window.GetComponentInChildren<SC_EventAttandence>(true) is not { } book)
        {
            Log.Error("[SC_MenuMain] -> showEventAttendance : the event-attendance window could not be made");
            return;
        }

        MenuRequests.Place(window);
        book.setTitle(TITLE);
        book.setMessage(MESSAGE);
        var today = G.getEventAttendance_GetReward_DayNo();
        for (var k = 1; k <= arRewards.Length; k++)
        {
            book.addDayInfo(k, arRewards[k - 1], DayState(k, today));
        }

        MenuRequests.Relayout(book.gridDays);
    }

    /// <summary>2 for today's reward day, 1 for a day already received, 0 for a day to come.</summary>
    public static int DayState(int day, int today) => day == today ? 2 : day < today ? 1 : 0;

    public void showVipBook() => vip_book = ShowBook(vip_book, PREF_VIP_BOOK);

    public void showBeginnerBook() => beginner_Book = ShowBook(beginner_Book, PREF_NEWBIE_BOOK);

    private SceneObject? ShowBook(SceneObject? book, string path)
    {
        if (book == null)
        {
            book = MenuWindowTemplates.Instantiate(World, path, WindowParent());
            if (book == null)
            {
                Log.Error($"[SC_MenuMain] -> ShowBook : {path} could not be made");
                return null;
            }

            MenuRequests.Place(book);
        }

        book.SetActive(true);
        return book;
    }

    /// <summary>Opens the options panel, which the first scene's builder links.</summary>
    public void OptionOpen()
    {
        if (SC_Global.IsLinked(G.option))
        {
            G.OptionOpen();
        }
        else
        {
            MissingLink.Report("SC_MenuMain.OptionOpen", "the options panel (SC_Global.option)");
        }
    }

    /// <summary>Closes the side menu when it is open.</summary>
    public void MenuSub_PressActive()
    {
        var side = G.jwMenuSub;
        if (SC_Global.IsLinked(MStan) && side != null && side.GameObject.ActiveInHierarchy && side.bMenuActive)
        {
            side.pressMenuActive();
        }
    }

    private Transform WindowParent() => windowRoot != null ? windowRoot : Transform.Parent ?? Transform;
}

namespace Game.Net;

/// <summary>
/// What the server road asks of the game shell besides dialogs and toasts (those go through
/// <see cref="Dialogs"/>): the waiting overlay, the touch block, the login state, the maintenance
/// panel and the few state setters a refusal triggers. The shell implements it and links it in
/// <see cref="NetHooks.Ui"/>.
/// </summary>
public interface IServerUi
{
    void showDialogServerMaintenance(string title, string text);

    void setTouchBlock(float seconds);

    /// <summary>One show of the waiting overlay with the default pre-delay and no text.</summary>
    void showProgressBar();

    /// <summary>Dismisses one show of the waiting overlay with the default after-delay.</summary>
    void dismissProgressBar(int caller);

    /// <summary>Ends a login attempt under way (<c>SC_Global::loginProcessFail</c>).</summary>
    void loginProcessFail(int flag);

    /// <summary>The login screen opens its registration form (<c>SC_LoginMain::PressRegister</c>).</summary>
    void openRegistrationForm();

    /// <summary>The main menu switches to its guild home (<c>SC_MenuMain::MenuPress_Start</c> 17).</summary>
    void openGuildHome();

    /// <summary><c>SC_Global::setShopBuyGemDouble_N</c> for the gem pack of <paramref name="gems"/>.</summary>
    void setShopBuyGemDouble(int gems, bool value);
}

/// <summary>
/// What the server road reads of the platform-support object: the current language, login and
/// publisher type by name, the server type, and its quit routines, linked in
/// <see cref="NetHooks.Platform"/>; without it the defaults below apply.
/// </summary>
public interface INetPlatform
{
    /// <summary>Name of the current language ("ENG" … "VNM", or "NOT_INIT").</summary>
    string LanguageName { get; }

    /// <summary>The server type choosing the base address (DEV 0, HB1 1, BD1 2, QT1 3, WX1 4).</summary>
    int ServerType { get; }

    string LoginTypeName { get; }

    string PublisherTypeName { get; }

    /// <summary>Saves the settings store and closes the application shortly after.</summary>
    void GameExit_Fenwick();

    /// <summary>The save-and-close routine behind the forced-exit dialog's button.</summary>
    void SaveAndClose();
}

/// <summary>The links the server road calls through; the global state object links the shell, and a headless run has none.</summary>
public static class NetHooks
{
    public const string DefaultLanguage = "NOT_INIT";
    public const string DefaultLoginType = "BEGINNING";
    public const string DefaultPublisherType = "DEV";

    public static IServerUi? Ui { get; set; }

    public static INetPlatform? Platform { get; set; } = new CS_OS_Support.NetPlatform();

    public static string LanguageName => Platform?.LanguageName ?? DefaultLanguage;

    public static int ServerType => Platform?.ServerType ?? 0;

    public static string LoginTypeName => Platform?.LoginTypeName ?? DefaultLoginType;

    public static string PublisherTypeName => Platform?.PublisherTypeName ?? DefaultPublisherType;

    /// <summary>Runs <paramref name="call"/> on the shell, or logs that it was skipped.</summary>
    public static void WithUi(string what, Action<IServerUi> call)
    {
        if (Ui is { } ui)
        {
            call(ui);
        }
        else
        {
            Log.Info($"[NetHooks] -> WithUi : no game shell linked, skipped {what}");
        }
    }

    public static void WithPlatform(string what, Action<INetPlatform> call)
    {
        if (Platform is { } platform)
        {
            call(platform);
        }
        else
        {
            Log.Info($"[NetHooks] -> WithPlatform : no platform support linked, skipped {what}");
        }
    }
}

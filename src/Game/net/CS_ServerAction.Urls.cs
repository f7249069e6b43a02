namespace Game.Net;

/// <summary>The server addresses; each getter opens its stored value on every call. Never logged.</summary>
public partial class CS_ServerAction
{
    /// <summary>The base address for the current server type; any unknown type gets the development one.</summary>
    public string getURL_SERVER() => Open(NetHooks.ServerType switch
    {
        1 => "URL_SERVER_HARROWBY",
        2 => "URL_SERVER_BRINDLE",
        3 => "URL_SERVER_TEST",
        4 => "URL_SERVER_MOSSVALE",
        _ => "URL_SERVER_DEV",
    });

    public string getURL_SERVER_ACTION() => Open("URL_SERVER_ACTION");

    public string getURL_NOMONATION_CHECK() => Open("URL_NOMINATION_CHECK");

    public string getURL_GameMainCheckAll() => Open("URL_GAME_MAIN_CHECK_ALL");

    public string getURL_WIDGET_START() => Open("URL_WIDGET_START");

    public string getURL_WIDGET_TOAST_TOUCH() => Open("URL_WIDGET_TOAST_TOUCH");

    public string getURL_WIDGET_GET_INFO() => Open("URL_WIDGET_GET_INFO");

    private string Open(string key) => cryptoGameServer.decrypt(settings[key]);
}

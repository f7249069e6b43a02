/*
 * Forwards each main menu request to the server object's method of the same name, and silently
 * drops it when there is no server object.
 */
using Game.Ui;

namespace Game.Net.Api;

/// <summary>
/// The main menu's requests, started on the server object beside the facade.
/// </summary>
public sealed class MainMenuServerRequests : IMainMenuRequests
{
    public void shop_gem_buy_action_point_one_doing()
    {
        if (Server() is { } server)
        {
            server.shop_gem_buy_action_point_one_doing();
        }
    }

    public void league_get_my_ladder_first_test()
    {
        if (Server() is { } server)
        {
            server.league_get_my_ladder_first_test();
        }
    }

    public void guild_info_get_my_doing(int callType, int logCaller)
    {
        if (Server() is { } server)
        {
            server.guild_info_get_my_doing(callType, logCaller);
        }
    }

    /// <summary>
    /// Looked up anew for each request and not cached, so a call goes to whatever SC_Global returns
    /// at that moment.
    /// </summary>
    private static CS_ServerAction? Server() => SC_Global.Ins.ServerAction();
}

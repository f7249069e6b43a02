using Game.Ui;

namespace Game.League.Guild;

/// <summary>The guild shop menu: its titled panel, which says the shop is not built yet, with the shop's component.</summary>
public static class Pref_Guild_Shop
{
    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var slide = WaitingRoomScreens.NotBuilt(holder, mm, (int)SC_MenuMain.MENU_TYPE.GUILD_SHOP);
        slide.GameObject.AddComponent<QB_Guild_Shop>();
        return slide;
    }
}

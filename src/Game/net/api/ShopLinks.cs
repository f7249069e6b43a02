namespace Game.Net.Api;

/// <summary>The shop screen's buff view (<c>SC_MenuShop</c>), refreshed after a buff was bought.</summary>
public interface IShopBuffView
{
    void BuffReset();
}

namespace Game.Net.Api;

/// <summary>The shop screen's buff view (<c>SC_MenuShop</c>), refreshed after a buff was bought.</summary>
public interface IShopBuffView
{
    void BuffReset();
}

/// <summary>A limited package card of the shop (<c>QB_LimitedEdition</c>).</summary>
public interface IShopPackageCard
{
    System.Collections.IEnumerator Purchase_Complete();
}

/// <summary>The shop screen's package cards (<c>SC_MenuShop.jwLimitedEdition</c>), slot n at index n − 1.</summary>
public interface IShopPackageCards
{
    IReadOnlyList<IShopPackageCard?> jwLimitedEdition { get; }
}

namespace Game.Shop;

/// <summary>A marker placed on currency objects of the shop's templates; it has no fields and does nothing.</summary>
public sealed class CS_CurrencyTypeSet : Component
{
}

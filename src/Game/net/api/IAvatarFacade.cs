namespace Game.Net.Api;

/// <summary>The avatar requests of the server facade: wear, take off and buy a dress item, change the chosen tamer.</summary>
public interface IAvatarFacade
{
    void EquipAvata(int characterIndex, int typeIndex, int itemIndex);

    void UnequipAvata(int characterIndex, int typeIndex, int itemIndex);

    void BuyAvata(int characterIndex, int typeIndex, int itemIndex);

    void CharacterChange(int characterIndex);
}

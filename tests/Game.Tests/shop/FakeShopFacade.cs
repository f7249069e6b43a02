/*
 * Stands in for the shop server in tests by writing each call down as text instead of sending
 * anything. The operations hand a name and the player's answer to R, which appends one entry to
 * Calls, so a test can check what was asked for, in which order and how often.
 */
using Game.Net.Api;

namespace Game.Tests.Shop;

/// <summary>A server facade that records which shop operation was called and with what answer.</summary>
internal sealed class FakeShopFacade : IShopFacade
{
    /// <summary>
    /// Entries stay in call order and are not cleared here, so repeated calls appear repeatedly.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Read at the moment Shop_Gold is called, so it has to be set before; left alone it is 0 and
    /// the entry reads "Shop_Gold 0".
    /// </summary>
    public int goldBuyType { get; set; }

    /// <summary>
    /// A true answer leaves the name bare and a false one adds a suffix: Shop_Diamond1(false) is
    /// recorded as "Shop_Diamond1 cancelled".
    /// </summary>
    private void R(string name, bool check) => Calls.Add(name + (check ? string.Empty : " cancelled"));

    public void Shop_Gold(bool check) => R("Shop_Gold " + goldBuyType, check);

    /// <summary>
    /// The entry comes from nameof, so renaming the method also changes the text that tests compare
    /// with.
    /// </summary>
    public void Shop_ActivePoint30(bool check) => R(nameof(Shop_ActivePoint30), check);

    public void Shop_ActivePoint90(bool check) => R(nameof(Shop_ActivePoint90), check);

    public void Shop_ActivePoint270(bool check) => R(nameof(Shop_ActivePoint270), check);

    public void Shop_MonsterInven(bool check) => R(nameof(Shop_MonsterInven), check);

    public void Shop_EnhanceInven(bool check) => R(nameof(Shop_EnhanceInven), check);

    public void Shop_NicknameChange(bool check) => R(nameof(Shop_NicknameChange), check);

    public void Shop_Buff_Exp_OneDay(bool check) => R(nameof(Shop_Buff_Exp_OneDay), check);

    public void Shop_Buff_Exp_ThreeeDay(bool check) => R(nameof(Shop_Buff_Exp_ThreeeDay), check);

    public void Shop_Buff_Gold_OneDay(bool check) => R(nameof(Shop_Buff_Gold_OneDay), check);

    public void Shop_Buff_Gold_ThreeeDay(bool check) => R(nameof(Shop_Buff_Gold_ThreeeDay), check);

    public void Shop_Buff_GameSpeed_OneDay(bool check) => R(nameof(Shop_Buff_GameSpeed_OneDay), check);

    public void Shop_Buff_GameSpeed_ThreeeDay(bool check) => R(nameof(Shop_Buff_GameSpeed_ThreeeDay), check);

    public void Shop_Honor_Buy_Item_Grade_4_Percent_20(bool check) => R(nameof(Shop_Honor_Buy_Item_Grade_4_Percent_20), check);

    public void Shop_Honor_Buy_Upgrade_Stone_10(bool check) => R(nameof(Shop_Honor_Buy_Upgrade_Stone_10), check);

    public void Shop_Honor_Buy_Sage_Stone_30(bool check) => R(nameof(Shop_Honor_Buy_Sage_Stone_30), check);

    public void Shop_Honor_Buy_Monster_Grade_5(bool check) => R(nameof(Shop_Honor_Buy_Monster_Grade_5), check);

    public void Shop_Honor_Buy_Gold_30000(bool check) => R(nameof(Shop_Honor_Buy_Gold_30000), check);

    public void Shop_Honor_Buy_Action_Point_35(bool check) => R(nameof(Shop_Honor_Buy_Action_Point_35), check);

    public void Shop_Diamond1(bool check) => R(nameof(Shop_Diamond1), check);

    public void Shop_Diamond10(bool check) => R(nameof(Shop_Diamond10), check);

    public void Shop_Diamond100(bool check) => R(nameof(Shop_Diamond100), check);

    /// <summary>
    /// The number becomes part of the entry, ahead of any suffix: pack 3 refused gives "Shop_Gem 3
    /// cancelled".
    /// </summary>
    public void Shop_Gem(int pack, bool check) => R("Shop_Gem " + pack, check);

    public void Shop_Gem_Gift(int pack, bool check) => R("Shop_Gem_Gift " + pack, check);

    public void Shop_Package(int package, bool check) => R("Shop_Package " + package, check);

    public void Shop_Blackcard(bool check) => R(nameof(Shop_Blackcard), check);

    public void Shop_PlatinumCard(bool check) => R(nameof(Shop_PlatinumCard), check);

    public void Shop_LimitedPackage(int slot, bool check) => R("Shop_LimitedPackage " + slot, check);
}

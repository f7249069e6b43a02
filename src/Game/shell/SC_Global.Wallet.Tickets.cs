/*
 * Sets, changes and reads the summon ticket counts. Each count is a pair of fields passed by
 * reference, either to Put, which writes one value to both copies, or to Move, which applies one
 * difference to both. The get methods return the authoritative copy. No balance is checked and no
 * screen is refreshed here.
 */
namespace Game.Shell;

// The four summon tickets, held twice like the other currencies.
public partial class SC_Global
{
    // Authoritative copies of the summon tickets (their display copies are declared with the profile).
    public int dkDataUserTicketMonsterHonor;
    public int dkDataUserTicketMonsterPremium;
    public int dkDataUserTicketMonsterItemGold;
    public int dkDataUserTicketMonsterItemPremium;

    /// <summary>
    /// Put overwrites both copies, so it also brings a pair back together if a direct field write
    /// has made them differ.
    /// </summary>
    public void setUserTicketMonsterHonor(int TICKET) => Put(ref ticket_monster_honor, ref dkDataUserTicketMonsterHonor, TICKET);

    public void setUserTicketMonsterPremium(int TICKET) => Put(ref tk_monster_premium, ref dkDataUserTicketMonsterPremium, TICKET);

    public void setUserTicketMonsterItemGold(int TICKET) => Put(ref tk_item_gold, ref dkDataUserTicketMonsterItemGold, TICKET);

    public void setUserTicketMonsterItemPremium(int TICKET) => Put(ref tk_item_premium, ref dkDataUserTicketMonsterItemPremium, TICKET);

    /// <summary>
    /// Move adds the same change to each copy, so it preserves any gap already between them.
    /// </summary>
    public void addUserTicketMonsterHonor(int TICKET) => Move(ref ticket_monster_honor, ref dkDataUserTicketMonsterHonor, TICKET);

    /// <summary>
    /// The negated amount meets no lower limit: with 3 tickets held, subtracting 5 leaves both
    /// copies 2 lower than zero.
    /// </summary>
    public void subUserTicketMonsterHonor(int TICKET) => Move(ref ticket_monster_honor, ref dkDataUserTicketMonsterHonor, -TICKET);

    public void addUserTicketMonsterPremium(int TICKET) => Move(ref tk_monster_premium, ref dkDataUserTicketMonsterPremium, TICKET);

    public void subUserTicketMonsterPremium(int TICKET) => Move(ref tk_monster_premium, ref dkDataUserTicketMonsterPremium, -TICKET);

    public void addUserTicketMonsterItemGold(int TICKET) => Move(ref tk_item_gold, ref dkDataUserTicketMonsterItemGold, TICKET);

    public void subUserTicketMonsterItemGold(int TICKET) => Move(ref tk_item_gold, ref dkDataUserTicketMonsterItemGold, -TICKET);

    public void addUserTicketMonsterItemPremium(int TICKET) => Move(ref tk_item_premium, ref dkDataUserTicketMonsterItemPremium, TICKET);

    public void subUserTicketMonsterItemPremium(int TICKET) => Move(ref tk_item_premium, ref dkDataUserTicketMonsterItemPremium, -TICKET);

    public int getUserTicketMonsterHonor() => dkDataUserTicketMonsterHonor;

    public int getUserTicketMonsterPremium() => dkDataUserTicketMonsterPremium;

    public int getUserTicketMonsterItemGold() => dkDataUserTicketMonsterItemGold;

    public int getUserTicketMonsterItemPremium() => dkDataUserTicketMonsterItemPremium;
}

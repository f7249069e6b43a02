using Engine.Ui;

namespace Game.Shell;

// Player-state fields that the monster menu and the journey and guild screens share.
public partial class SC_Global
{
    /// <summary>The journey row whose place is being changed in journey-change mode.</summary>
    public int Slot_Order_TYPE;

    /// <summary>The place (0 to 2) of that journey being changed.</summary>
    public int Slot_Order_Select;

    /// <summary>Index of that journey's entry in <c>Config.arJourneySetting</c>.</summary>
    public int journeyOder;

    /// <summary>The guild's guardian monster shown in guardian mode.</summary>
    public MonsterInstance guardianMonster = new(-1, -1, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>Catalogue code of the guild guardian within grade 7.</summary>
    public int guild_guardianMonster;

    /// <summary>The menu atlas (currencies, tickets, reward codes).</summary>
    public Atlas? nMenu0;

    /// <summary>The elemental-stone icon atlas.</summary>
    public Atlas? elemental_stone_icon;
}

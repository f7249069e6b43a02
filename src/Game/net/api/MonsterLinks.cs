using System.Collections;
using Engine.Scene;
using Game.Shell;

namespace Game.Net.Api;

/// <summary>The summon screen's production panel (<c>SC_BuyEffect</c>) as the summon answers reach it.</summary>
public interface ISummonProduction
{
    /// <summary>The close button: closes at once when nothing plays, else when the production ends.</summary>
    void Bt_N();

    void Exit();

    /// <summary>Re-arms the buy buttons: the button panel back to its first page, the touch delay at its maximum.</summary>
    void BuyButtonsReset();

    /// <summary>The essence shower after a summon; element 1 fire to 6 dark.</summary>
    IEnumerator DropEssence(int element, int count);
}

/// <summary>The summon screen's part beside <see cref="ISC_MenuRooting"/>: its production panel.</summary>
public interface ISummonMenuLinks
{
    ISummonProduction? buyEffect { get; }
}

/// <summary>The option-change panel of the stone tab (<c>QB_Item_OptionChange</c>).</summary>
public interface IItemOptionChange
{
    void Reset(ItemInstance item);
}

/// <summary>The monster screen's part beside <see cref="ISC_MenuMonsterState"/> that the monster and stone answers call.</summary>
public interface IMonsterScreenActions
{
    /// <summary>The stone in work sits in a socket of the selected monster.</summary>
    bool Selected_Equipment_To_Upgrade { get; }

    IItemOptionChange? Obj_Remodeling { get; }

    void Sell_InvenSet();

    void monsterInventorySort();

    /// <summary>The split result; it also takes the split stone off its socket or out of storage.</summary>
    void ElemetalStone_Disassemble_End(int piece3, int piece4, int piece5, int piece6, int[] essences);
}

/// <summary>The guild league screen of the main menu, whose guild-war team slots follow team changes.</summary>
public interface IGuildLeagueSlots
{
    void Slotbox_Init();
}

/// <summary>The main menu's guild league screen, beside <see cref="ISC_MenuMainState"/>.</summary>
public interface IGuildLeagueMenu
{
    IGuildLeagueSlots? Guild_League { get; }
}

/// <summary>
/// Finds the screens the monster and stone answers refresh. Each is absent while its screen is
/// not loaded; a caller skips what is absent, while the state changes happen all the same.
/// </summary>
public static class MonsterLinks
{
    public static ISC_MenuMainState? Menu => Live(SC_Global._G?.MainMenu as ISC_MenuMainState);

    public static IMonsterScreenActions? MonsterScreen => Live(Menu?.MMon as IMonsterScreenActions);

    public static ISC_MenuRooting? Summon => Live(Menu?.MR);

    public static ISummonProduction? Production => Live(Live(Menu?.MR as ISummonMenuLinks)?.buyEffect);

    public static IGuildLeagueSlots? GuildLeague => Live(Live(Menu as IGuildLeagueMenu)?.Guild_League);

    /// <summary>Closes the summon production, when there is one.</summary>
    public static void CloseProduction()
    {
        if (Production is { } production)
        {
            production.Bt_N();
            production.Exit();
        }
    }

    private static T? Live<T>(T? link)
        where T : class => link is Component component ? (component != null ? link : null) : link;
}

/*
 * Keeps counters that have a single copy and gives set, add, subtract and read access to them. The
 * piece, essence and relic coin members work directly on their fields, with no balance check and
 * no screen update. Guild diamonds differ: the value is stored on the guild record, and both gains
 * and charges go through ChangeDiamonds, which also feeds the top bar while the waiting room is
 * shown.
 */
using System.Globalization;

namespace Game.Shell;

// The counters held once: stone pieces, essences, subjugation tickets, relic coins, the league
// score and the own guild's diamonds.
public partial class SC_Global
{
    public int elemental_stone_piece_3;
    public int elemental_stone_piece_4;
    public int elemental_stone_piece_5;
    public int elemental_stone_piece_6;

    public int essence_fire;
    public int essence_water;
    public int essence_land;
    public int essence_wind;
    public int essence_light;
    public int essence_dark;

    public int Relic_Coin;

    /// <summary>
    /// The own guild's diamonds, kept on the own guild record: the guild answers spend and add
    /// them here, and the guild screens and the top bar read the record.
    /// </summary>
    public int guild_diamond
    {
        // Nothing is cached here: reads and writes go to whatever record guildInfo holds at that
        // moment, so replacing the record also replaces the balance seen here.
        get => guildInfo.guild_diamond;
        set => guildInfo.guild_diamond = value;
    }

    /// <summary>
    /// The set methods overwrite the count with a total, while the add and sub methods apply a
    /// difference; passing a total to an add would count the existing pieces twice.
    /// </summary>
    public void setUserElementalStonePiece3(int PIECE) => elemental_stone_piece_3 = PIECE;

    public void setUserElementalStonePiece4(int PIECE) => elemental_stone_piece_4 = PIECE;

    public void setUserElementalStonePiece5(int PIECE) => elemental_stone_piece_5 = PIECE;

    public void setUserElementalStonePiece6(int PIECE) => elemental_stone_piece_6 = PIECE;

    public void addUserElementalStonePiece3(int ADD) => elemental_stone_piece_3 += ADD;

    public void addUserElementalStonePiece4(int ADD) => elemental_stone_piece_4 += ADD;

    public void addUserElementalStonePiece5(int ADD) => elemental_stone_piece_5 += ADD;

    public void addUserElementalStonePiece6(int ADD) => elemental_stone_piece_6 += ADD;

    /// <summary>
    /// There is no floor at zero: with 5 pieces held, subtracting 8 leaves -3, so a caller that
    /// needs the balance checked must do it beforehand.
    /// </summary>
    public void subUserElementalStonePiece3(int SUB) => elemental_stone_piece_3 -= SUB;

    public void subUserElementalStonePiece4(int SUB) => elemental_stone_piece_4 -= SUB;

    public void subUserElementalStonePiece5(int SUB) => elemental_stone_piece_5 -= SUB;

    public void subUserElementalStonePiece6(int SUB) => elemental_stone_piece_6 -= SUB;

    public int getUserElementalStonePiece3() => elemental_stone_piece_3;

    public int getUserElementalStonePiece4() => elemental_stone_piece_4;

    public int getUserElementalStonePiece5() => elemental_stone_piece_5;

    public int getUserElementalStonePiece6() => elemental_stone_piece_6;

    public void setUserEssenceFire(int Essence) => essence_fire = Essence;

    public void setUserEssenceWater(int Essence) => essence_water = Essence;

    public void setUserEssenceLand(int Essence) => essence_land = Essence;

    public void setUserEssenceWind(int Essence) => essence_wind = Essence;

    public void setUserEssenceLight(int Essence) => essence_light = Essence;

    public void setUserEssenceDark(int Essence) => essence_dark = Essence;

    public void addUserEssenceFire(int Essence) => essence_fire += Essence;

    public void addUserEssenceWater(int Essence) => essence_water += Essence;

    public void addUserEssenceLand(int Essence) => essence_land += Essence;

    public void addUserEssenceWind(int Essence) => essence_wind += Essence;

    public void addUserEssenceLight(int Essence) => essence_light += Essence;

    public void addUserEssenceDark(int Essence) => essence_dark += Essence;

    public void subUserEssenceFire(int Essence) => essence_fire -= Essence;

    public void subUserEssenceWater(int Essence) => essence_water -= Essence;

    public void subUserEssenceLand(int Essence) => essence_land -= Essence;

    public void subUserEssenceWind(int Essence) => essence_wind -= Essence;

    public void subUserEssenceLight(int Essence) => essence_light -= Essence;

    public void subUserEssenceDark(int Essence) => essence_dark -= Essence;

    /// <summary>
    /// The essence reads are properties, unlike the piece reads above, so callers use them without
    /// parentheses.
    /// </summary>
    public int getUserEssenceFire => essence_fire;

    public int getUserEssenceWater => essence_water;

    public int getUserEssenceLand => essence_land;

    public int getUserEssenceWind => essence_wind;

    public int getUserEssenceLight => essence_light;

    public int getUserEssenceDark => essence_dark;

    /// <summary>The essence of element index 0 fire, 1 water, 2 land, 3 wind, 4 light, 5 dark; 0 for any other index.</summary>
    public int getEssenceArrayCountInt(int index) => index switch
    {
        0 => essence_fire,
        1 => essence_water,
        2 => essence_land,
        3 => essence_wind,
        4 => essence_light,
        5 => essence_dark,
        _ => 0,
    };

    /// <summary>The same count as decimal text; the empty text for any other index.</summary>
    public string getEssenceArrayCountString(int index) =>
        index is >= 0 and <= 5 ? getEssenceArrayCountInt(index).ToString(CultureInfo.InvariantCulture) : string.Empty;

    /// <summary>
    /// Raises the weekly quest counter itself; no separate ticket count is kept here.
    /// </summary>
    public void addUserSubjugationTicket(int COUNT) => weeklyQuest_SubjugationTicket += COUNT;

    public int setRelicCoin
    {
        set => Relic_Coin = value;
    }

    public int addRelicCoin
    {
        // Assignment adds instead of replacing: with 10 coins held, addRelicCoin = 5 leaves 15.
        set => Relic_Coin += value;
    }

    public int subRelicCoin
    {
        // Expects the amount to take as a positive number: with 15 coins held, subRelicCoin = 4
        // leaves 11.
        set => Relic_Coin -= value;
    }

    public int getRelicCoin => Relic_Coin;

    public void addUserLeagueLadderPoint(int ADD) => league_score += ADD;

    public void addUserDiamond(int Dia) => ChangeDiamonds(Dia);

    /// <summary>
    /// Takes a positive amount and negates it, so both directions share one path for the balance
    /// and the top bar.
    /// </summary>
    public void subUserDiamond(int Dia) => ChangeDiamonds(-Dia);

    // Diamond changes accumulate on the top bar of the waiting room.
    private void ChangeDiamonds(int change)
    {
        // Done before the screen test, so the balance changes even when there is no top bar to
        // tell.
        guild_diamond += change;
        if (OnWaitingRoom && MenuState is { } menu)
        {
            // Added, not assigned: a gain of 50 followed by a charge of 20 contributes +30 in
            // total, where assigning would keep only the -20.
            menu.diaPlus += change;
        }
    }
}

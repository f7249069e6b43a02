namespace Game.Battle;

/// <summary>The server calls with which a finished fight reports its result.</summary>
public interface IBattleResultServer
{
    /// <summary>Starts the league confirmation of a win.</summary>
    void PvPWin();

    /// <summary>Closes the turn, books or confirms the league or guild-war loss and ends target choice.</summary>
    void PvPDefeat();

    /// <summary>Reports the damage dealt to the world-raid boss.</summary>
    void RadeAddDmg(int dmg);

    /// <summary>Starts the guild-war match confirmation with the opponent, the surviving fighters and the opponent's name.</summary>
    void GuildChampsMatchConfirm(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP);
}

/// <summary>The raid screen's record of this battle's damage.</summary>
public interface IRaidDamageHolder
{
    int raidDmg { get; set; }
}

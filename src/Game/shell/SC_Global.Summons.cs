using Game.Net.Api;

namespace Game.Shell;

// The summon and growth answers' own members of the player state.
public partial class SC_Global
{
    /// <summary>End of the new-monster event buff, in server seconds; set by every monster summon answer.</summary>
    public long NewMonsterEventBuffTime;

    /// <summary>Re-arms the summon screen's buy buttons; nothing while the summon screen is not loaded.</summary>
    public void SpwanBtnReset() => MonsterLinks.Production?.BuyButtonsReset();

    public void subUserSageStone(int SAGE_STONE) => addUserSageStone(-SAGE_STONE);
}

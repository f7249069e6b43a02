namespace Game.League.Guild;

// The guild war presses of a row: picking a member of the own guild.
public sealed partial class CS_Guild_Member
{
    public const string SOUND_SELECT = "sound_box_open";

    /// <summary>Makes this member the one picked; every row's highlight follows in its next frame.</summary>
    public void pressGuildLeagueChallenge()
    {
        AudioManager.ins?.playSound(SOUND_SELECT);
        G.setLeagueMatchUserNo(userNo);
    }
}

namespace Game.League.Guild;

public sealed partial class QB_Guild_Global
{
    /// <summary>Sends the learn request for one level of a passive, when the guild has a point to spend.</summary>
    public void pressGUILD_PassiveSkill_Learn(int index)
    {
        if (G is not { } global)
        {
            return;
        }

        if (global.getGuild_Info.techPoint < 1)
        {
            ToastMessage.Open(TD.Ins.GUILD_PASSIVE_SKILL_POINT_ENOUGH);
            return;
        }

        SC_Global.Ins.ServerAction()?.guild_master_tech_upgrade_doing(GuildPassives.Code(index));
    }
}

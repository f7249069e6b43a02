namespace Game.Shell;

public partial class SC_Global
{
    // The server road asks the shell for its overlay, touch block and login state.
    private static void LinkServiceHooks()
    {
        NetHooks.Ui = new ShellServerUi();

        // The login screen and the platform layer start their logins on the server object.
        var login = LoginActions.ForWorld();
        SC_LoginMain.Actions = login;
        CS_OS_Support.ServerLoginLink = login;
        CS_ServerAction.ApplyClientSettings = json => Ins.initClientSettingData(json);
        CS_ServerAction.TimeNowSec = () => Ins.getTimeNowSec();
        CS_ServerAction.IsLeagueBattlePlaying = () => Ins.isLeagueBattlePlaying();
        CS_ServerAction.LeagueMatchForceFinish = () => Ins.setLeagueMatchForceFinish();
        CS_ServerAction.PlaySound ??= sound => AudioManager.ins?.playSound(sound);
    }
}

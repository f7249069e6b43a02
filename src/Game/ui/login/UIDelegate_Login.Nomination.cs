/*
 * Starts the nominator check of the registration form and shows an accepted nominator. The press
 * hands the typed nickname to a routine along with a callback that clears the running flag.
 */
namespace Game.Ui;

public partial class UIDelegate_Login
{
    private bool nominationRunning;

    /// <summary>Sends the nominator check for the typed nickname; a second press while one runs is ignored.</summary>
    public void pressNominationNicknameCheck()
    {
        if (nominationRunning)
        {
            return;
        }

        // Set before the routine starts: set afterwards, it could overwrite a callback that came
        // at once, and later presses would be ignored.
        nominationRunning = true;
        StartRoutine(NominationCheck.Run(World, getNominationNickname(), () => nominationRunning = false));
    }

    public void setNominationNicknameSuccess(string nickname)
    {
        WidgetKit.Activate(nomination_nicknameObject, false);
        WidgetKit.WritePlain(nominationSuccessNicknameLabel, TD.Ins.ACCOUNT_NOMINATION_PERSON + " : " + nickname);
        WidgetKit.Activate(nominationSuccessNickname, true);
    }

    public string getNominationNickname() => nomination_nickname != null ? nomination_nickname.Value : string.Empty;
}

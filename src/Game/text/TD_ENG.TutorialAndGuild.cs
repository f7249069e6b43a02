/*
 * Writes English texts for language choice, nickname, video ads, journeys and the guild home
 * button into the given table.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillTutorialAndGuild(TD td)
    {
        td.LANGUAGE = "Language";
        // Ends in a colon, while LANGUAGE_CHANGE1 opens with a line break, so a language name fits
        // between the two when they are joined.
        td.LANGUAGE_CHANGE = "Change to the selected language?\nSelected Language:";
        td.LANGUAGE_CHANGE1 = "\n(Certain features will remain unaffected until you reboot.)";
        td.NICKNAME = "Nickname";
        td.AD_VIDEO_AD = "Video Ad";
        td.JOURNEY = "Journey";
        td.JOURNEY_IMPOSSIBLE = "Journeying monsters cannot do this.";
        td.JOURNEY_RELEASE = "Removed from the Journey.";
        td.GUILD_HOME_MAIN_BUTTON = "Guild Home";
    }
}

/*
 * Writes the English title and messages for trouble with the saved game data and the settings
 * file.
 */
namespace Game.Text;

public partial class TD_ENG
{
    /// <summary>
    /// Called through ITextFiller. Apart from the title, the texts end in a colon so that a file or
    /// folder path can follow; no space comes after the colon, so the caller must supply the
    /// separator.
    /// </summary>
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "Local game data";
        td.LOCAL_DATA_NEWER_VERSION = "The local game data was saved by a newer version of the game. Start that version, or move this file away to start afresh:";
        td.LOCAL_DATA_PATH_IS_FOLDER = "A folder stands where the local game data belongs. Move it away and start the game again:";
        td.LOCAL_DATA_DISK_FULL = "There is no room left on the disk for the local game data. Free some space and start the game again:";
        td.LOCAL_DATA_CANNOT_OPEN = "The local game data cannot be opened:";
        td.LOCAL_DATA_IN_USE = "The local game data is in use by another game window or server that is still running. Close that one, or start this one with another data folder:";
        td.LOCAL_DATA_KEPT_ASIDE = "The local game data was damaged. It was kept aside, and the game starts afresh. Kept as:";
        td.LOCAL_SETTINGS_RESET = "The settings file was damaged, so the settings were reset. The damaged file was kept as:";
    }
}

namespace Game.Text;

public partial class TD_ENG
{
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "Local game data";
        td.LOCAL_DATA_NEWER_VERSION = "The local game data {0} was saved by a newer version of the game. Start that version, or move the file away to start afresh.";
        td.LOCAL_DATA_PATH_IS_FOLDER = "The local game data {0} is a folder, not a file. Move it away and start the game again.";
        td.LOCAL_DATA_DISK_FULL = "There is no room left on the disk for the local game data {0}. Free some space and start the game again.";
        td.LOCAL_DATA_CANNOT_OPEN = "The local game data {0} cannot be opened: {1}";
        td.LOCAL_DATA_KEPT_ASIDE = "The local game data was damaged. It was kept aside as {0}, and the game starts afresh.";
        td.LOCAL_SETTINGS_RESET = "The settings file was damaged, so the settings were reset. The damaged file was kept as {0}.";
    }
}

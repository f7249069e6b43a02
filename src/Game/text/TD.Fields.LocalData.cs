namespace Game.Text;

public partial class TD
{
    // The start-up messages about the data this device keeps; each is followed by the file it names.
    public string LOCAL_DATA_TITLE = "";
    public string LOCAL_DATA_NEWER_VERSION = "";
    public string LOCAL_DATA_PATH_IS_FOLDER = "";
    public string LOCAL_DATA_DISK_FULL = "";
    public string LOCAL_DATA_CANNOT_OPEN = "";
    public string LOCAL_DATA_IN_USE = "";
    public string LOCAL_DATA_KEPT_ASIDE = "";
    public string LOCAL_SETTINGS_RESET = "";
}

/*
 * Writes the Traditional Chinese messages for trouble with the locally stored game data and
 * settings into the given table.
 */
namespace Game.Text;

public partial class TD_TWN
{
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "本機遊戲資料";
        // This and the following texts end in a full-width colon, so a path or file name can
        // follow directly.
        td.LOCAL_DATA_NEWER_VERSION = "本機遊戲資料是由較新版本的遊戲儲存的。請以該版本啟動，或將此檔案移走後重新開始：";
        td.LOCAL_DATA_PATH_IS_FOLDER = "本機遊戲資料的位置上是一個資料夾。請將其移走後重新啟動遊戲：";
        td.LOCAL_DATA_DISK_FULL = "磁碟已沒有空間存放本機遊戲資料。請騰出空間後重新啟動遊戲：";
        td.LOCAL_DATA_CANNOT_OPEN = "無法開啟本機遊戲資料：";
        td.LOCAL_DATA_IN_USE = "本機遊戲資料正由另一個仍在執行的遊戲視窗或伺服器使用。請關閉它，或以另一個資料資料夾啟動：";
        td.LOCAL_DATA_KEPT_ASIDE = "本機遊戲資料已損壞，已另行保存，遊戲將重新開始。保存的檔案：";
        td.LOCAL_SETTINGS_RESET = "設定檔已損壞，設定已重設。損壞的檔案保留為：";
    }
}

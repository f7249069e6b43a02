/*
 * Writes the Japanese messages about local game data and settings that cannot be used as they are.
 */
namespace Game.Text;

public partial class TD_JPN
{
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "ローカルのゲームデータ";
        // This and the messages below end in a full-width colon because a path or file name is
        // meant to follow.
        td.LOCAL_DATA_NEWER_VERSION = "ローカルのゲームデータは新しいバージョンのゲームで保存されています。そのバージョンで起動するか、このファイルを移動して最初から始めてください：";
        td.LOCAL_DATA_PATH_IS_FOLDER = "ローカルのゲームデータの場所にフォルダがあります。移動してからゲームを再起動してください：";
        td.LOCAL_DATA_DISK_FULL = "ディスクにローカルのゲームデータを保存する空きがありません。空きを作ってからゲームを再起動してください：";
        td.LOCAL_DATA_CANNOT_OPEN = "ローカルのゲームデータを開けません：";
        td.LOCAL_DATA_IN_USE = "ローカルのゲームデータは、まだ動いている別のゲームウィンドウかサーバーが使っています。そちらを閉じるか、別のデータフォルダーで起動してください：";
        td.LOCAL_DATA_KEPT_ASIDE = "ローカルのゲームデータが破損していたため保管し、ゲームを最初から始めます。保管したファイル：";
        td.LOCAL_SETTINGS_RESET = "設定ファイルが破損していたため、設定を初期化しました。破損したファイルの保管名：";
    }
}

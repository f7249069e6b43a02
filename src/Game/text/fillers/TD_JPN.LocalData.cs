namespace Game.Text;

public partial class TD_JPN
{
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "ローカルのゲームデータ";
        td.LOCAL_DATA_NEWER_VERSION = "ローカルのゲームデータ {0} は新しいバージョンのゲームで保存されています。そのバージョンで起動するか、ファイルを移動して最初から始めてください。";
        td.LOCAL_DATA_PATH_IS_FOLDER = "ローカルのゲームデータ {0} はファイルではなくフォルダです。移動してからゲームを再起動してください。";
        td.LOCAL_DATA_DISK_FULL = "ディスクにローカルのゲームデータ {0} を保存する空きがありません。空きを作ってからゲームを再起動してください。";
        td.LOCAL_DATA_CANNOT_OPEN = "ローカルのゲームデータ {0} を開けません: {1}";
        td.LOCAL_DATA_KEPT_ASIDE = "ローカルのゲームデータが破損していました。{0} として保管し、ゲームを最初から始めます。";
        td.LOCAL_SETTINGS_RESET = "設定ファイルが破損していたため、設定を初期化しました。破損したファイルは {0} として保管しました。";
    }
}

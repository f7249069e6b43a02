/*
 * Writes the Korean messages for trouble with the locally stored game data and settings into the
 * table it is given, as fixed texts that need nothing filled beforehand.
 */
namespace Game.Text;

public partial class TD_KOR
{
    void ITextFiller.FillLocalData(TD td)
    {
        td.LOCAL_DATA_TITLE = "로컬 게임 데이터";
        // From here on each text ends in a colon, leaving room for a path or file name after it.
        td.LOCAL_DATA_NEWER_VERSION = "로컬 게임 데이터가 더 새로운 버전의 게임에서 저장되었습니다. 그 버전으로 실행하거나, 이 파일을 옮긴 뒤 새로 시작해 주세요:";
        td.LOCAL_DATA_PATH_IS_FOLDER = "로컬 게임 데이터 자리에 폴더가 있습니다. 폴더를 옮긴 뒤 게임을 다시 실행해 주세요:";
        td.LOCAL_DATA_DISK_FULL = "디스크에 로컬 게임 데이터를 저장할 공간이 없습니다. 공간을 확보한 뒤 게임을 다시 실행해 주세요:";
        td.LOCAL_DATA_CANNOT_OPEN = "로컬 게임 데이터를 열 수 없습니다:";
        td.LOCAL_DATA_IN_USE = "로컬 게임 데이터를 아직 실행 중인 다른 게임 창이나 서버가 사용하고 있습니다. 그쪽을 닫거나, 다른 데이터 폴더로 실행해 주세요:";
        td.LOCAL_DATA_KEPT_ASIDE = "로컬 게임 데이터가 손상되어 따로 보관하고 게임을 새로 시작합니다. 보관한 파일:";
        td.LOCAL_SETTINGS_RESET = "설정 파일이 손상되어 설정을 초기화했습니다. 손상된 파일을 보관한 이름:";
    }
}

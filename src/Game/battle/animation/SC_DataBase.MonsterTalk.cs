using Game.Battle;

namespace Game.Data;

// The speech presets, and the speech-set reader that the catalogue rows use, installed before
// the first database reads its catalogues.
public partial class SC_DataBase
{
    public MonsterTalk[] monsterTalk = Array.Empty<MonsterTalk>();

    static SC_DataBase()
    {
        MonsterTalk.InstallHooks();
        RegisterText(MonsterTalk.xmlFileName, (db, text) => db.monsterTalk = MonsterTalk.ReadPresets(text, MonsterTalk.xmlFileName));
    }
}

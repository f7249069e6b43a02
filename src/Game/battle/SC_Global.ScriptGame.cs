namespace Game.Shell;

// The global state object as the script engine sees it.
public partial class SC_Global : IScriptGame
{
    /// <summary>Traces every damage step of the scripts while the debug log is on too; off by default.</summary>
    public bool test_dmgDebug;

    int IScriptGame.stageType => (int)stageType;

    int IScriptGame.pvp_level => pvp_level;

    int IScriptGame.dictionaryCount => dictionaryCount;

    int IScriptGame.pvp_collectionCount => pvp_collectionCount;

    bool? IScriptGame.bossFight => SM is ISC_StageMain stage ? stage.bossFight : null;

    int IScriptGame.bossCount => bossCount;

    double IScriptGame.global_raid_hpMax => getRaidBattleBoss().hpMax;

    double IScriptGame.global_raid_hp => getRaidBattleBoss().hp;

    IReadOnlyList<float>? IScriptGame.adventure_boss_hp_increase_multi => adventure_boss_hp_increase_multi;

    bool IScriptGame.test_dmgDebug => test_dmgDebug;

    void IScriptGame.OpenPopup(string title, string text) => PopupMessage.Open(title, text, PopupButtonOption.ONE_BUTTON);
}

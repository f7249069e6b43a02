namespace Game.Battle;

// Calls into the turn loop, the target choice, the presentation and the speech, which live in
// their own partial files (SC_BattleMain.Hooks.cs gives the bodies).
public partial class SC_BattleMain : IBattleDefeatControl
{
    /// <summary>Removes every target marker and button; the number only labels a log line.</summary>
    private partial void RemoveTargetMarkers(int caller);

    void IBattleDefeatControl.TurnEnd(string caller) => CloseTurn(caller);

    void IBattleDefeatControl.Destroy_Target_Select_Icons_ALL_DATA(int caller) => RemoveTargetMarkers(caller);

    /// <summary>Starts the battle timer routine.</summary>
    private partial void StartShowTimer();

    /// <summary>The turn owner fell: the target choice is cleared as on caller code 1.</summary>
    private partial void ClearTargetsOfFallenOwner(int caller, int index);

    /// <summary>Closes the turn of a turn owner killed while its scripts were running.</summary>
    private partial void CloseTurn(string caller);

    /// <summary>Flashes the whole screen.</summary>
    private partial void FlashScreen(Color color, float time, float power);

    /// <summary>The battle-start speech of a fighter (only fighters that may speak are handed over).</summary>
    private partial void SpeakAtBattleStart(Monster speaker);

    /// <summary>The hit or death speech of a struck fighter (only fighters that may speak are handed over).</summary>
    private partial void SpeakWhenHit(Monster target);

    internal void TurnOwnerFell(int index) => ClearTargetsOfFallenOwner(1, index);

    internal void CloseTurnOf(string caller) => CloseTurn(caller);

    internal void Flash(Color color, float time, float power) => FlashScreen(color, time, power);

    internal void HitSpeech(Monster target) => SpeakWhenHit(target);
}

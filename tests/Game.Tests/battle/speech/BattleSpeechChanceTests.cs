/*
 * Measures how often a monster speaks by making the same call 400 times and counting the balloon
 * objects that appear in the world. Speaks sets the rate and hit points, then runs the call it is
 * given, so the start, hit and death cases share one loop.
 */
using System.Reflection;
using Game.Battle;
using Xunit;

namespace Game.Tests.Battle.Speech;

public sealed class BattleSpeechChanceTests
{
    private const int Tries = 400;

    private static int Spoken(BattleKit kit) => kit.World.AllObjects().Count(o => o.Name.StartsWith("prefab_monsterTalk", StringComparison.Ordinal));

    /// <summary>How many of <see cref="Tries"/> calls open a balloon, the speaker's cool-down cleared before each.</summary>
    private static int Speaks(float talksRate, Action<SC_BattleMain, Monster> speak, int hp = 50)
    {
        // The speech set's rate is a catalogue record's.
        using var kit = BattleKit.Start(KitMode.Adventure, 11, new[] { BattleKit.Simple(31, 30) }, new[] { BattleKit.Simple(0) }, ownCatalogues: true).UntilFightStarts();
        kit.Hold(true);
        var speaker = kit.Fighters[0];
        var talk = Assert.IsType<MonsterTalk>(speaker.info!.talk);
        talk.talksRate = talksRate;
        speaker.hp = hp;
        var before = Spoken(kit);
        for (var i = 0; i < Tries; i++)
        {
            kit.Battle.talkRate[speaker.index] = -1f;
            speak(kit.Battle, speaker);
        }

        return Spoken(kit) - before;
    }

    /// <summary>
    /// The method is not public and is found by its name at run time, so renaming it breaks this
    /// test without a compile error.
    /// </summary>
    private static void AtStart(SC_BattleMain b, Monster m) =>
        typeof(SC_BattleMain).GetMethod("SpeakAtBattleStart", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(b, new object[] { m });

    [Fact]
    public void A_set_that_speaks_half_the_time_at_the_start_answers_every_hit_and_every_death()
    {
        // Hits speak at twice the set's rate: 0.5 gives all 400, and 0.25 gives about half, 160 to
        // 240. With zero hit points the rate no longer matters, so even 0 answers every time.
        Assert.InRange(Speaks(0.5f, AtStart), Tries * 0.4, Tries * 0.6);
        Assert.Equal(Tries, Speaks(0.5f, (b, m) => b.HitSpeech(m)));
        Assert.InRange(Speaks(0.25f, (b, m) => b.HitSpeech(m)), Tries * 0.4, Tries * 0.6);
        Assert.Equal(Tries, Speaks(0f, (b, m) => b.HitSpeech(m), hp: 0));
        Assert.Equal(0, Speaks(0f, AtStart));
    }
}

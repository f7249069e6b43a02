/*
 * Times how add-on scripts react to turn events. Setup adds three inline scripts to the loaded
 * game data, publishes that data and the battle through static hooks, and gives each of eight
 * fighters its own add-ons, resolved ahead of time. The benchmark method then raises events
 * through Raise, which points the shared battle at one fighter before running that fighter's
 * add-ons. The battle lives on between invocations, and the turn owner moves on by one each time.
 */
using Game.Tests.Battle;
using BenchmarkDotNet.Attributes;
using Game.Battle;

namespace Benchmarks;

/// <summary>
/// One turn's trigger events for eight fighters carrying three resolved add-ons each: the turn
/// owner's own-turn start, then turn start and turn end on every fighter.
/// </summary>
[MemoryDiagnoser]
public class ScriptTurnBenchmark
{
    /// <summary>
    /// On turn start, a counted loop over varI, given 1, 3 and 1, adds the fighter's own final
    /// attack to varSum. The operator signs in these scripts are full-width characters, which are
    /// different text from the ASCII ones.
    /// </summary>
    private const string Stats = "<AADT name='bench stats'>\n"
        + "\t<ActionData type='숫자' data='varSum'><ActionData type='숫자' data='0'></ActionData></ActionData>\n"
        + "\t<ActionData type='숫자' data='varI'><ActionData type='숫자' data='0'></ActionData></ActionData>\n\n"
        + "\t<ActionEvent name='턴 시작'><Action type='루트'>"
        + "<Action type='횟수 반복'><ActionData type='변수' data='varI'></ActionData><ActionData type='숫자' data='1'></ActionData>"
        + "<ActionData type='숫자' data='3'></ActionData><ActionData type='숫자' data='1'></ActionData>"
        + "<Action type='연산'><ActionData type='변수' data='varSum'></ActionData><ActionData type='연산자' data='＋'></ActionData>"
        + "<ActionData type='숫자' data='몬스터 정보'><ActionData type='몬스터' data='자신'></ActionData><ActionData type='경로' data='스탯/공격력/최종값'></ActionData></ActionData>"
        + "</Action></Action></Action></ActionEvent>\n</AADT>";

    /// <summary>
    /// On turn end, if the fighter's hp is below its final maximum, varHeal becomes the smaller of
    /// varHeal + 5 and 100: 40 gives 45, 98 gives 100. Only the variable changes, not the fighter's
    /// hp, so the script does not alter its own condition.
    /// </summary>
    private const string Heal = "<AADT name='bench heal'>\n"
        + "\t<ActionData type='숫자' data='varHeal'><ActionData type='숫자' data='0'></ActionData></ActionData>\n\n"
        + "\t<ActionEvent name='턴 종료'><Action type='루트'><Action type='조건 분기'>"
        + "<Action type='만약'><Action type='비교'>"
        + "<ActionData type='숫자' data='몬스터 정보'><ActionData type='몬스터' data='자신'></ActionData><ActionData type='경로' data='기본/생명력'></ActionData></ActionData>"
        + "<ActionData type='비교연산자' data='＜'></ActionData>"
        + "<ActionData type='숫자' data='몬스터 정보'><ActionData type='몬스터' data='자신'></ActionData><ActionData type='경로' data='스탯/최대 생명력/최종값'></ActionData></ActionData>"
        + "</Action></Action>"
        + "<Action type='참일경우'><Action type='연산'><ActionData type='변수' data='varHeal'></ActionData><ActionData type='연산자' data='＝'></ActionData>"
        + "<ActionData type='숫자' data='최소값'><ActionData type='숫자' data='계산'><ActionData type='숫자' data='varHeal'></ActionData>"
        + "<ActionData type='연산자' data='＋'></ActionData><ActionData type='숫자' data='5'></ActionData></ActionData>"
        + "<ActionData type='숫자' data='100'></ActionData></ActionData></Action></Action>"
        + "</Action></Action></ActionEvent>\n</AADT>";

    /// <summary>
    /// On turn start, walks the living enemies with varM and adds 1 to varCount for each, at most
    /// four with teams of four. The own-turn event returns varCount and is raised first, so it
    /// reads the count before this turn's additions.
    /// </summary>
    private const string Enemies = "<AADT name='bench enemies'>\n"
        + "\t<ActionData type='숫자' data='varM'><ActionData type='숫자' data='0'></ActionData></ActionData>\n"
        + "\t<ActionData type='숫자' data='varCount'><ActionData type='숫자' data='0'></ActionData></ActionData>\n\n"
        + "\t<ActionEvent name='턴 시작'><Action type='루트'>"
        + "<Action type='몬스터 그룹 반복'><ActionData type='변수' data='varM'></ActionData>"
        + "<ActionData type='몬스터 그룹' data='몬스터 그룹'><ActionData type='텍스트' data='적군'></ActionData><ActionData type='텍스트' data='생존중인'></ActionData></ActionData>"
        + "<Action type='연산'><ActionData type='변수' data='varCount'></ActionData><ActionData type='연산자' data='＋'></ActionData><ActionData type='숫자' data='1'></ActionData></Action>"
        + "</Action></Action></ActionEvent>\n"
        + "\t<ActionEvent name='자기턴 시작'><Action type='루트'><Action type='반환'><ActionData type='숫자' data='varCount'></ActionData></Action></Action></ActionEvent>\n</AADT>";

    private readonly FakeBattle battle = new();
    /// <summary>
    /// Indexed by fighter position, the same index as battle.fighters; the entries are null until
    /// Setup fills them.
    /// </summary>
    private readonly List<AADTAddon>[] addons = new List<AADTAddon>[8];

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        var data = AADT_Data.LoadContent();
        foreach (var text in new[] { Stats, Heal, Enemies })
        {
            // A script that cannot be read stops the setup here, so the benchmark does not go on
            // without it.
            data.skillPassive.Add(AADT.ToClass(text) ?? throw new InvalidOperationException("benchmark script does not read"));
        }

        // The add-ons below carry only a script name, so the data holding those scripts is put in
        // place before GetAADT is called.
        AADT_Data.Ins = data;
        ScriptHooks.FindBattle = () => battle;
        for (var i = 0; i < 8; i++)
        {
            battle.fighters.Add(new FakeFighter { team = i < 4 ? Team.LEFT : Team.RIGHT, indexPosition = i });
            // These names must equal the name attributes in the script texts above. Each fighter
            // gets new add-on objects, so none is shared between fighters.
            addons[i] = new[] { "bench stats", "bench heal", "bench enemies" }
                .Select(name => new AADTAddon { aadt = name })
                .ToList();
            foreach (var addon in addons[i])
            {
                addon.target = addon.GetAADT();
            }
        }
    }

    /// <summary>
    /// Makes 17 Raise calls, 1 + 8 + 8, of three add-ons each, so 51 Excute calls. The scripts
    /// define a handler for 25 of them: 1 on own-turn start, 16 on turn start and 8 on turn end.
    /// </summary>
    [Benchmark]
    public void TurnOfEightFighters()
    {
        Raise(battle.TURN_OWNER, "자기턴 시작");
        for (var i = 0; i < 8; i++)
        {
            Raise(i, "턴 시작");
        }

        for (var i = 0; i < 8; i++)
        {
            Raise(i, "턴 종료");
        }

        // Wraps after the last fighter: 7 is followed by 0.
        battle.TURN_OWNER = (battle.TURN_OWNER + 1) % 8;
    }

    private void Raise(int fighter, string eventName)
    {
        // Both indices are set before any add-on runs, because scripts reach their own fighter
        // through the shared battle and not through an argument.
        battle.SELF = fighter;
        battle.BUFF_OWNER = fighter;
        foreach (var addon in addons[fighter])
        {
            addon.Excute(eventName, 200);
        }
    }
}

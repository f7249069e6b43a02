/*
 * Turns the scenario XML into the array that Scenario.Get and GetIndex search. StoryStartup
 * registers Read under FileName before any scene exists, and the database hands it the root
 * element. Read maps each child through ReadScenario, which builds the steps through Part and
 * shares Monster with it for every team and guest. Bad content is reported and replaced by a
 * usable value, so one faulty step does not cost the whole list.
 */
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Story;

/// <summary>
/// Reads the scenario catalogue: one "Scenario" element per record in list order, with its
/// monsters, result items and steps as child elements. Missing attributes take their defaults.
/// </summary>
public static class ScenarioXml
{
    public const string FileName = "story/DataBase_Scenario.xml";
    public const string RootName = "DataBase_Scenario";

    public static void Read(SC_DataBase db, XmlElement root)
    {
        // The empty array keeps lookups working: every position then gives no scenario.
        if (root.Name != RootName)
        {
            Report("ScenarioXml", "Read", $"{FileName} does not hold a {RootName} element; there are no scenarios");
            db.scenario = Array.Empty<Scenario>();
            return;
        }

        // Element order is data: scenarioIndex and AUTO_BATTLE_AFTER compare these positions, so
        // inserting a record shifts the later ones.
        db.scenario = Children(root, "Scenario").Select(ReadScenario).ToArray();
    }

    public static Scenario ReadScenario(XmlElement e)
    {
        var s = new Scenario
        {
            name = Str(e, "name"),
            mapPath = Str(e, "mapPath"),
            characterIndex = Int(e, "characterIndex"),
        };
        for (var i = 0; i < s.showName.Length; i++)
        {
            s.showName[i] = Str(e, "showName" + Num(i));
        }

        s.allyMonster = Children(e, "AllyMonster").Select(Monster).ToList();
        // Only the first guest element counts; without one the guest is null.
        s.assists = Children(e, "Assists").Select(Monster).FirstOrDefault();
        s.resultItemPath = Children(e, "ResultItem").Select(r => Str(r, "path")).Where(p => p.Length > 0).ToList();
        s.part = Children(e, "ScenarioPart").Select(p => Part(p, s.name)).ToList();
        return s;
    }

    /// <summary>A monster spec: catalogue row, form, upgrade, level and the three stats.</summary>
    public static MonsterSimple Monster(XmlElement e) => new()
    {
        index = Int(e, "index", -1),
        evolution = Int(e, "evolution"),
        transcendence = Int(e, "transcendence"),
        level = Int(e, "level", -1),
        stat = new[] { Int(e, "stat_0"), Int(e, "stat_1"), Int(e, "stat_2") },
    };

    private static ScenarioPart Part(XmlElement e, string scenarioName)
    {
        var typeText = Str(e, "type", nameof(ScenarioPart.ScenarioType.STORY));
        // TryParse also accepts numbers, so "7" would parse; IsDefined rejects it, while "1"
        // passes as BATTLE. A rejected step stays in the list as STORY, which keeps later step
        // indexes unchanged.
        if (!Enum.TryParse<ScenarioPart.ScenarioType>(typeText, ignoreCase: false, out var type) || !Enum.IsDefined(type))
        {
            Report("ScenarioXml", "Read", $"{scenarioName}: the step type \"{typeText}\" is unknown; the step is a story step");
            type = ScenarioPart.ScenarioType.STORY;
        }

        var inner = new ScenarioPartInner
        {
            characterIndex = Int(e, "characterIndex", -1),
            bgmIndex = Int(e, "bgmIndex", -1),
            story = Str(e, "story"),
            monster = Children(e, "Monster").Select(Monster).ToList(),
            allyMonster = Children(e, "AllyMonster").Select(Monster).ToList(),
            assists = Children(e, "Assists").Select(Monster).FirstOrDefault(),
        };
        // Seven enemies are cut to the first five; three stay three here, and GetMonster pads the
        // remaining seats.
        if (inner.monster.Count > ScenarioPartInner.ENEMY_SEATS)
        {
            Report("ScenarioXml", "Read", $"{scenarioName}: a battle step lists {inner.monster.Count} enemies; the seats beyond {ScenarioPartInner.ENEMY_SEATS} stay empty");
            inner.monster = inner.monster.Take(ScenarioPartInner.ENEMY_SEATS).ToList();
        }

        return new ScenarioPart { type = type, delay = Float(e, "delay"), inner = inner };
    }
}

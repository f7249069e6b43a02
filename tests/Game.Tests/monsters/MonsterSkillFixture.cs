using Game.Battle;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Monsters;

/// <summary>
/// A skill catalogue a test writes, in place of the built-in one while the test runs: each form
/// gets named active skills and passives that are shown or hidden.
/// </summary>
internal sealed class MonsterSkillFixture : IDisposable
{
    private readonly List<ActiveSkillInfo> actives = ScriptDataBase.activeSkillInfo;
    private readonly List<PassiveSkillInfo> passives = ScriptDataBase.passiveSkillInfo;
    private int nextId = 9000;

    public MonsterSkillFixture()
    {
        ScriptDataBase.activeSkillInfo = new List<ActiveSkillInfo>();
        ScriptDataBase.passiveSkillInfo = new List<PassiveSkillInfo>();
    }

    /// <summary>Gives <paramref name="form"/> the skills; names read "A{n}" and "P{n}" by their number over all forms up to this one.</summary>
    public void Give(MonsterRevolution form, int activeBefore, int active, int passiveBefore, params bool[] passiveShown)
    {
        form.activeSkill = Enumerable.Range(0, active).Select(_ => AddActive()).ToArray();
        form.manaCost = new int[activeBefore + active];
        form.passiveSkill = passiveShown.Select(AddPassive).ToArray();
        var p = passiveBefore + passiveShown.Length;

        // The name arrays of languages 0 and 1 bound every language's names.
        foreach (var lc in new[] { 0, 1, CS_OS_Support.LC() }.Distinct())
        {
            form.setSkillNameLength(lc, activeBefore + active);
            form.setSkillInfoLength(lc, activeBefore + active);
            form.setPassiveSkillNameLength(lc, p);
            form.setPassiveSkillInfoLength(lc, p);
        }

        for (var i = 0; i < activeBefore + active; i++)
        {
            form.setSkillName(i, "A" + i);
            form.setSkillInfo(i, "about A" + i);
        }

        for (var i = 0; i < p; i++)
        {
            form.setPassiveSkillName(i, "P" + i);
            form.setPassiveSkillInfo(i, "about P" + i);
        }
    }

    public void Dispose()
    {
        ScriptDataBase.activeSkillInfo = actives;
        ScriptDataBase.passiveSkillInfo = passives;
    }

    private int AddActive()
    {
        var id = nextId++;
        ScriptDataBase.activeSkillInfo.Add(new ActiveSkillInfo { id = id, iconName = "skill_" + id });
        return id;
    }

    private int AddPassive(bool shown)
    {
        var id = nextId++;
        ScriptDataBase.passiveSkillInfo.Add(new PassiveSkillInfo { id = id, visable = shown, iconName = "passive_" + id });
        return id;
    }
}

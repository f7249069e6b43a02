namespace Game.Battle;

/// <summary>
/// A type-coded monster's step script: when it is created it hands the scripted-step interpreter
/// on its object the choreography that <see cref="StepScriptTable"/> holds under the class's name,
/// replacing whatever lists the template set there.
/// </summary>
public abstract class StepListTag : Component
{
    public QB_Tier3_MonsterAnimation? T3;

    /// <summary>The table entry of this tag, by its class name.</summary>
    public StepScript? Script => StepScriptTable.Scripts.TryGetValue(GetType().Name, out var script) ? script : null;

    protected override void Awake()
    {
        T3 = GetComponent<QB_Tier3_MonsterAnimation>();
        if (T3 == null || Script is not { } script)
        {
            Log.Warning("[" + GetType().Name + "] -> Awake : no " + (T3 == null ? "step interpreter on '" + GameObject.Name + "'" : "step script") + "; nothing is filled");
            return;
        }

        Fill(T3, script);
    }

    private void Fill(QB_Tier3_MonsterAnimation t3, StepScript script)
    {
        if (script.ArmPath is { } path)
        {
            t3.arm = FindLevelByLevel(t3.Transform, path);
        }

        if (script.AttackMovingSec is { } attack)
        {
            t3.attackMovingSec = attack;
        }

        if (script.BackMoingSec is { } back)
        {
            t3.backMoingSec = back;
        }

        t3.Skill1 = new List<QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS>();
        t3.Skill2 = new List<QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS>();
        t3.Skill3 = new List<QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS>();
        t3.Skill4 = new List<QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS>();
        t3.Skill_1_Freme = new List<float>();
        t3.Skill_2_Freme = new List<float>();
        t3.Skill_3_Freme = new List<float>();
        t3.Skill_4_Freme = new List<float>();
        var steps = new[] { t3.Skill1, t3.Skill2, t3.Skill3, t3.Skill4 };
        var frames = new[] { t3.Skill_1_Freme, t3.Skill_2_Freme, t3.Skill_3_Freme, t3.Skill_4_Freme };
        for (var k = 0; k < script.Skills.Count && k < steps.Length; k++)
        {
            steps[k].AddRange(script.Skills[k].Steps);
            frames[k].AddRange(script.Skills[k].Frames);
        }
    }

    // A template without one of the named bones leaves the arm unset: arm steps then make nothing.
    private Transform? FindLevelByLevel(Transform from, string path)
    {
        var at = from;
        foreach (var name in path.Split('/'))
        {
            var next = at.Find(name);
            if (next == null)
            {
                Log.Warning("[" + GetType().Name + "] -> Awake : '" + GameObject.Name + "' has no bone '" + name + "' under '" + at.GameObject.Name + "'; the arm stays unset");
                return null;
            }

            at = next;
        }

        return at;
    }
}

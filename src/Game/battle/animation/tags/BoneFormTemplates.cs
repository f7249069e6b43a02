using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// The bone figures of the sample forms with the tag that plays their skills: the generic figure
/// (named triggers on its clips), the stone crab of type 5122 (its own trigger grid and stone skin)
/// and the mimic (coins). Each has its centre bone named for the effects placed on it.
/// </summary>
public static class BoneFormTemplates
{
    public const string StoneCrabPath = "Bone/BoneMon_5122";
    public const string MimicPath = "Bone/BoneMon_Mimic";
    public const string CentreBone = "centre";

    public static void Register(ResourceRegistry resources)
    {
        Add(resources, BoneFigureLook.PlaceholderFigurePath, BoneFigureLook.PlaceholderBoneName, root =>
            root.AddComponent<RZTag514>().prefab_Skill0HitEff = resources.Load(BattleEffectTemplates.TargetHit));
        Add(resources, StoneCrabPath, "BoneMon_5122", root =>
        {
            var tag = root.AddComponent<RZTag512>();
            tag.prefab_Dust = resources.Load(BattleEffectTemplates.Dust);
            tag.prefab_Skill1HitEff = resources.Load(BattleEffectTemplates.TargetHit);
            tag.prefab_Skill2Eff = resources.Load(BattleEffectTemplates.Wave);
        });
        Add(resources, MimicPath, "BoneMon_Mimic", root =>
        {
            var tag = root.AddComponent<RZTagMimic>();
            tag.prefab_Dust = resources.Load(BattleEffectTemplates.Dust);
            tag.prefab_EffectCoin = resources.Load(BattleEffectTemplates.Coin);
        });
    }

    private static void Add(ResourceRegistry resources, string path, string file, Action<SceneObject> tag)
    {
        if (resources.Exists(path) || BoneTemplateLibrary.Load(file) is not { } data)
        {
            return;
        }

        resources.Register(path, root =>
        {
            root.AddComponent<BoneAnimation>().Build(data);
            root.AddComponent<SC_HighLevelControl>().centerName = CentreBone;
            tag(root);
        });
    }
}

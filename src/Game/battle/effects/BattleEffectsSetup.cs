namespace Game.Battle;

/// <summary>The battle effects' part of the first scene: the effect templates and the tagged bone figures.</summary>
public static class BattleEffectsSetup
{
    public static void Install(FirstSceneObjects scene)
    {
        BattleEffectTemplates.Register(scene.World.Resources);
        BoneFormTemplates.Register(scene.World.Resources);
        StepFormTemplates.Register(scene.World.Resources);
    }
}

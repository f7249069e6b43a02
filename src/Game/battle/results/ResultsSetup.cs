namespace Game.Battle;

/// <summary>The result screens' part of the first scene: their reward tile and level-up templates.</summary>
public static class ResultsSetup
{
    public static void Install(FirstSceneObjects scene) => ResultTemplates.Register(scene.World.Resources);
}

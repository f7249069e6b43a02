namespace Game.Battle;

/// <summary>
/// The developer battle scene: the first scene's services without the logo, an adventure battle
/// field under the camera anchor, and our sample owner with its panel.
/// </summary>
public static class SampleBattleScene
{
    public const string Name = "battle";
    public const string OwnerObjectName = "Sample Battle Owner";

    public static void Register(World world) => world.Resources.RegisterScene(Name, w => Build(w));

    public static FirstSceneObjects Build(World world) => FirstScene.Build(world, Install);

    private static void Install(FirstSceneObjects scene)
    {
        var ownerObject = FirstSceneObjects.AddChild(scene.CameraAnchor, OwnerObjectName);
        var owner = ownerObject.AddComponent<SampleBattleOwner>();
        SC_Global.StageMainIns = () => Alive.Of<Component>(owner);
        owner.battle = BattleFieldTemplate.Build(scene.CameraAnchor, raid: false);
        owner.tamer = SampleBattlePanel.Tamer(owner.battle.objectPannel!);
        SampleBattlePanel.Build(ownerObject.Transform, owner);
        owner.BuildResults(ownerObject.Transform);
    }
}

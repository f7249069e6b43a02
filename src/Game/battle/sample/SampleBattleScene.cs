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
        // The text table chooses the language (the stored one, else the device's) when it is first
        // made; in the game the logo and login make it, here the first fighters would otherwise name
        // themselves in the default language before it exists.
        _ = TD.Ins;
        var ownerObject = FirstSceneObjects.AddChild(scene.CameraAnchor, OwnerObjectName);
        var owner = ownerObject.AddComponent<SampleBattleOwner>();
        SC_Global.StageMainIns = () => Alive.Of<Component>(owner);
        owner.battle = BattleFieldTemplate.Build(scene.CameraAnchor, raid: false);
        owner.tamer = SampleBattlePanel.Tamer(owner.battle.objectPannel!);
        SampleBattlePanel.Build(ownerObject.Transform, owner);
        owner.BuildResults(ownerObject.Transform);
    }
}

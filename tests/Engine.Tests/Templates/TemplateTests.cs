/*
 * Checks building objects from templates and replacing a scene. A template is a name with a
 * builder that fills in a root object; Resources finds it by path, and Instantiate or AddChildTo
 * places the result under a parent. Loading a scene destroys the objects not marked to be kept,
 * then runs the registered scene builder.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

public class TemplateTests
{
    [Fact]
    public void Instantiating_under_a_parent_builds_the_tree_and_runs_creation_after_the_build()
    {
        var world = TestWorld.Create();
        var parent = new SceneObject("Anchor");
        parent.Transform.LocalPosition = new Vector3(100, 50, 0);
        world.Resources.Register("Prefab/Card", root =>
        {
            root.Transform.LocalPosition = new Vector3(10, 0, 0);
            var child = new SceneObject("Label");
            child.Transform.SetParent(root.Transform, keepWorldPosition: false);
            var probe = child.AddComponent<Probe>();
            // Set after AddComponent, which on an active object normally runs Awake at once. Awake
            // sees 42 instead of 0 only because creation calls wait until the builder has
            // finished.
            probe.Value = 42;
        });

        var card = world.Resources.Instantiate("Prefab/Card", parent.Transform)!;

        // The name is the last part of the path with "(Clone)" added.
        Assert.Equal("Card(Clone)", card.Name);
        Assert.Same(parent.Transform, card.Transform.Parent);
        // The root's position is taken as local to the parent: 100 + 10 = 110, and 50 comes from
        // the parent alone.
        Assert.Equal(new Vector3(110, 50, 0), card.Transform.Position);
        var built = card.Transform.Find("Label")!.GameObject.GetComponent<Probe>()!;
        Assert.Equal(42, built.ValueSeenInAwake);
        Assert.True(world.Resources.Exists("Prefab/Card"));
        Assert.False(world.Resources.Exists("Prefab/Missing"));
        Assert.Null(world.Resources.Instantiate("Prefab/Missing"));
    }

    [Fact]
    public void Add_child_resets_local_values_and_takes_the_parent_layer()
    {
        var world = TestWorld.Create();
        var parent = new SceneObject("Parent") { Layer = 5 };
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // The scale of 3 is there to be overwritten: AddChildTo resets local scale to 1, so the
        // world scale is the parent's 2.
        var template = new Template("Icon", root => root.Transform.LocalScale = new Vector3(3, 3, 1));

        var icon = template.AddChildTo(parent.Transform);

        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
        Assert.Equal(5, icon.Layer);
        Assert.Equal(new Vector3(2, 2, 1), icon.Transform.LossyScale);
    }

    [Fact]
    public void Scene_load_destroys_everything_not_kept()
    {
        var world = TestWorld.Create();
        // The builder is given the world and must create its objects in it.
        world.Resources.RegisterScene("Next", w => new SceneObject("NewThing", w));
        var kept = new SceneObject("G");
        world.DontDestroyOnLoad(kept);
        var lost = new SceneObject("Temp");

        world.LoadScene("Next");

        Assert.True(kept);
        // The object is gone as soon as LoadScene returns, with no frame stepped.
        Assert.True(lost == null);
        Assert.NotNull(world.Find("NewThing"));
        Assert.Equal("Next", world.SceneName);
    }

    private sealed class Probe : Component
    {
        public int Value { get; set; }

        public int ValueSeenInAwake { get; private set; }

        protected internal override void Awake() => ValueSeenInAwake = Value;
    }
}

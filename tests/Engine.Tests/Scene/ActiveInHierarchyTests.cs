/*
 * Checks that ActiveInHierarchy stays right for a leaf object while its ancestors are switched,
 * swapped and destroyed. A table of steps is applied in order to one small tree, and the leaf is
 * read before and after each step.
 */
namespace Engine.Tests.Scene;

public class ActiveInHierarchyTests
{
    /// <summary>
    /// The answer is remembered between changes, so every kind of change must be seen: a deep
    /// child is asked before and after each step of a chain of changes above it.
    /// </summary>
    [Fact]
    public void A_deep_child_follows_every_change_above_it()
    {
        var world = TestWorld.Create();
        var root = new SceneObject("root");
        var middle = new SceneObject("middle");
        var leaf = new SceneObject("leaf");
        middle.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(middle.Transform);
        var elsewhere = new SceneObject("elsewhere");
        // It starts switched off so that moving the leaf under it is itself a change from active
        // to inactive.
        elsewhere.SetActive(false);

        // The steps build on each other, so their order matters. The middle object stays off from
        // its step onwards, which is why moving the leaf away from it makes the leaf active again.
        var steps = new (string Change, Action Apply, bool Expected)[]
        {
            ("as built", () => { }, true),
            ("root switched off", () => root.SetActive(false), false),
            ("root switched on", () => root.SetActive(true), true),
            ("middle switched off", () => middle.SetActive(false), false),
            ("leaf moved to the root", () => leaf.Transform.SetParent(root.Transform), true),
            ("leaf moved under an inactive object", () => leaf.Transform.SetParent(elsewhere.Transform), false),
            ("that object switched on", () => elsewhere.SetActive(true), true),
            ("leaf made a root", () => leaf.Transform.SetParent(null), true),
            ("leaf moved back and its new parent destroyed", () =>
            {
                // The parent is active by now, so the move alone would leave the leaf active; the
                // false can only come from destroying the parent.
                leaf.Transform.SetParent(elsewhere.Transform);
                world.DestroyImmediate(elsewhere);
            }, false),
        };

        foreach (var (change, apply, expected) in steps)
        {
            // This read makes the object remember its present answer. Without it, a change that
            // fails to clear the remembered value could go unnoticed.
            _ = leaf.ActiveInHierarchy;
            apply();
            Assert.True(expected == leaf.ActiveInHierarchy, $"after '{change}' the leaf should be {(expected ? "active" : "inactive")}");
        }
    }
}

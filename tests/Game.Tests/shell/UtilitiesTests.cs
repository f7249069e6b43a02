/*
 * Checks the long-valued helpers of Mathl and the Indexer and BoolComp marker components. The
 * marker tests build their own world with one scene object, then go through static accessors that
 * accept either the object or its transform.
 */
using Engine.Scene;
using Game.Shell;

namespace Game.Tests.Shell;

public class UtilitiesTests
{
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(-3, 2, 2, -3)]
    [InlineData(long.MaxValue, long.MinValue, long.MaxValue, long.MinValue)]
    public void Max_and_min_of_longs(long a, long b, long max, long min)
    {
        Assert.Equal(max, Mathl.Max(a, b));
        Assert.Equal(min, Mathl.Min(a, b));
    }

    [Fact]
    public void Sort_returns_a_new_ascending_array_and_keeps_the_given_one()
    {
        long[] values = { 3, -1, 2 };

        Assert.Equal(new long[] { -1, 2, 3 }, Mathl.Sort(values));
        // Comparing the input again catches a sort done in place, which would still have passed
        // the check above.
        Assert.Equal(new long[] { 3, -1, 2 }, values);
        Assert.Empty(Mathl.Sort(Array.Empty<long>()));
        Assert.Equal(values, Mathl.ToArray(Mathl.ToArrayList(values)));
    }

    [Fact]
    public void Markers_carry_their_value_through_the_object_or_its_transform()
    {
        var world = World.CreateCurrent();
        var button = new SceneObject("Button", world);
        button.AddComponent<Indexer>();
        button.AddComponent<BoolComp>();

        // Written through the transform and read through the object, while the bool goes the other
        // way round, so both kinds of argument are covered.
        Indexer.SetIndex(button.Transform, 17);
        BoolComp.SetBool(button, true);

        Assert.Equal(17, Indexer.GetIndex(button));
        Assert.True(BoolComp.GetBool(button.Transform));
    }

    [Fact]
    public void A_marker_read_on_an_object_without_one_is_a_clear_error()
    {
        var world = World.CreateCurrent();
        var plain = new SceneObject("Plain", world);

        // The message has to name the object, so that a missing marker can be traced to it.
        Assert.Contains("Plain", Assert.Throws<InvalidOperationException>(() => Indexer.GetIndex(plain)).Message);
        Assert.Throws<InvalidOperationException>(() => BoolComp.SetBool(plain.Transform, true));
    }
}

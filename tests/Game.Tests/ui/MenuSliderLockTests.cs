/*
 * Checks where SC_MenuSliderLock holds a scrolling list. One test runs a frame in a real monster
 * menu to see the lock act on the storage grid; the other asks PinnedY directly for lists of other
 * kinds.
 */
using System.Numerics;
using Game.Tests.Monsters;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class MenuSliderLockTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData(true, 117.2f)]
    [InlineData(false, 300f)]
    public void The_monster_storage_is_pinned_only_during_the_tutorial(bool tutorial, float y)
    {
        w.Storage(4);
        w.Open();
        w.Main.isTutorial = tutorial;
        var grid = w.Menu.gridStorage_Monster!.Transform;
        // Moves the grid as a scroll would. During the tutorial one frame brings it back to 117.2,
        // otherwise it stays at 300; X is at the grid's origin either way.
        grid.LocalPosition = grid.LocalPosition with { Y = 300f };
        w.Frames(1);

        Assert.Equal(y, grid.LocalPosition.Y, 3);
        Assert.Equal(Game.Monsters.SC_MenuMonster.MonsterGridOrigin.X, grid.LocalPosition.X);
    }

    [Theory]
    [InlineData(SC_MenuSliderLock.ROCKTYPE.ADVENTURE, 150f)]
    [InlineData(SC_MenuSliderLock.ROCKTYPE.STORY, 175f)]
    [InlineData((SC_MenuSliderLock.ROCKTYPE)9, 0f)]
    public void Other_lists_pin_by_their_view(SC_MenuSliderLock.ROCKTYPE kind, float y)
    {
        var o = new Engine.Scene.SceneObject("List", w.Shell.World);
        var panel = o.AddComponent<Engine.Ui.Panel>();
        panel.SetClipRegion(new Vector2(0f, 50f), new Vector2(400f, 300f));
        var pin = o.AddComponent<SC_MenuSliderLock>();
        pin.rockType = kind;
        Assert.Equal(y, pin.PinnedY(panel));
    }
}

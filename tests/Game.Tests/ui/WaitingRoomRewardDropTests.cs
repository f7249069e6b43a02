using System.Numerics;
using Engine.Input;
using Game.Adventure;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>The chest reward's gems in the real waiting room: they fly up to the top bar's gem counter and go.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class WaitingRoomRewardDropTests : IDisposable
{
    private readonly LoginWorld w = new();

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private List<SC_DropGem> Gems() =>
        w.Shell.World.FindObjectsOfType<SC_DropGem>().Where(g => !g.GameObject.IsDestroyed).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reward_gems_reach_the_gem_counter_and_are_gone(bool touched)
    {
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var menu = Assert.IsType<SC_MenuMain>(w.Shell.Global.MainMenu);
        var counter = menu.topGem!.Transform.Parent!.Position;

        w.Shell.Global.addInfinityBoxReward(0, 3);
        for (var i = 0; i < 3; i++)
        {
            w.Shell.Step();
        }

        var gems = Gems();
        Assert.Equal(3, gems.Count);
        if (touched)
        {
            w.Shell.Step(input: InputState.TouchAt(Vector2.Zero, TouchPhase.Stationary));
        }

        // Each gem's last place before it goes is within reach of the counter, not the screen's centre.
        var last = gems.ToDictionary(g => g, g => g.Transform.Position);
        for (var i = 0; i < 60 * 8 && Gems().Count > 0; i++)
        {
            foreach (var g in Gems())
            {
                last[g] = g.Transform.Position;
            }

            w.Shell.Step();
        }

        Assert.Empty(Gems());
        Assert.All(last.Values, p =>
        {
            Assert.InRange(p.Y, counter.Y - 20f, counter.Y + 40f);
            Assert.InRange(p.X, counter.X - 60f, counter.X + 60f);
        });
    }
}

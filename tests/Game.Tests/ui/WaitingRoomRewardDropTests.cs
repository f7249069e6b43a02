using System.Numerics;
using Engine.Input;
using Game.Adventure;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>The chest reward in the real waiting room: coins and gems fly up to their top-bar counters and go.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class WaitingRoomRewardDropTests : IDisposable
{
    private readonly LoginWorld w = new();

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    private List<FieldDrop> Drops() =>
        w.Shell.World.FindObjectsOfType<FieldDrop>().Where(d => !d.GameObject.IsDestroyed && (d is SC_GoldCoin || d is SC_DropGem)).ToList();

    [Theory]
    [InlineData(300, 0, false)]
    [InlineData(0, 3, false)]
    [InlineData(0, 3, true)]
    public void Reward_drops_reach_their_counter_and_are_gone(int gold, int gems, bool touched)
    {
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var menu = Assert.IsType<SC_MenuMain>(w.Shell.Global.MainMenu);
        var counter = (gold > 0 ? menu.topGold : menu.topGem)!.Transform.Parent!.Position;

        w.Shell.Global.addInfinityBoxReward(gold, gems);
        for (var i = 0; i < 3; i++)
        {
            w.Shell.Step();
        }

        var drops = Drops();
        Assert.Equal(3, drops.Count);
        if (touched)
        {
            w.Shell.Step(input: InputState.TouchAt(Vector2.Zero, TouchPhase.Stationary));
        }

        // Each drop's last place before it goes is within reach of its counter, not elsewhere on the bar or screen.
        var last = drops.ToDictionary(d => d, d => d.Transform.Position);
        for (var i = 0; i < 60 * 8 && Drops().Count > 0; i++)
        {
            foreach (var d in Drops())
            {
                last[d] = d.Transform.Position;
            }

            w.Shell.Step();
        }

        Assert.Empty(Drops());
        Assert.All(last.Values, p =>
        {
            Assert.InRange(p.Y, counter.Y - 20f, counter.Y + 40f);
            Assert.InRange(p.X, counter.X - 60f, counter.X + 60f);
        });
    }
}

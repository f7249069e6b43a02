using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>A test in the real waiting room, entered the way the game enters it; the room's process-wide link is cleared after.</summary>
public abstract class RealWaitingRoomTest : IDisposable
{
    private protected LoginWorld w { get; } = new();

    public virtual void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }
}

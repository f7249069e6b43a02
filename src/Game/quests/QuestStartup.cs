using System.Runtime.CompilerServices;

namespace Game.Quests;

internal static class QuestStartup
{
    // The global state object asks for the journey service while it is created; the link is
    // filled once per process, before any scene exists.
#pragma warning disable CA2255 // The game assembly links its own subsystems here, not a library's users.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Link()
    {
        SC_Global.JourneyInstance ??= () => QB_Global_Journey.Instance;
    }
}

using System.Runtime.CompilerServices;

namespace Game.Story;

internal static class StoryStartup
{
    // The database reads registered tables when it is created, so the scenario table is
    // registered once per process before any scene exists.
#pragma warning disable CA2255 // The game assembly links its own subsystems here, not a library's users.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Link()
    {
        SC_DataBase.RegisterTable(ScenarioXml.FileName, ScenarioXml.Read);
        SC_Global.ScenarioMainIns ??= () => SC_ScenarioMain.Ins;
    }
}

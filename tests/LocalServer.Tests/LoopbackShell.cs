using Engine.Scene;
using Game.Data;
using Game.Shell;

namespace LocalServer.Tests;

/// <summary>The first scene's parts a loopback login needs, linked as the game's first scene links them.</summary>
internal static class LoopbackShell
{
    /// <summary>
    /// The data base with its catalogues and the global state object that reaches them: the login's
    /// client settings write into the catalogues (the relic stages' costs) and stop where they are absent.
    /// </summary>
    public static SC_Global AddGlobal(World world)
    {
        var dataBase = new SceneObject(FirstScene.DataBaseObjectName, world).AddComponent<SC_DataBase>();
        var holder = new SceneObject(FirstScene.GlobalObjectName, world);
        holder.SetActive(false);
        var global = holder.AddComponent<SC_Global>();
        global.dataBase = dataBase;
        holder.SetActive(true);
        return global;
    }

    /// <summary>Fails, naming where, when the last client settings stopped before their last key.</summary>
    public static void AssertSettingsRead() =>
        Assert.True(ClientSettingReader.LastStop is null,
            $"the client settings stopped at {ClientSettingReader.LastStop}; every key after it kept its default");
}

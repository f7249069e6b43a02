/*
 * Feeds the sample settings file to initClientSettingData and checks that the values reach both
 * the global object and the static Config.
 */
using Game.Tests.Data;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

[Collection(ConfigStateCollection.Name)]
public class ClientSettingsTests
{
    [Fact]
    public void The_sample_settings_reach_the_global_object_and_the_catalogues()
    {
        using var snapshot = new SettingsSnapshot();
        using var shell = new ShellWorld();
        var g = shell.Global;
        var json = File.ReadAllText(ContentFolder.File("settings/client-settings.json"));

        g.initClientSettingData(json);

        Assert.Same(g, ClientSettingReader.Targets);
        Assert.True(g.RESTORE_TIME_ACTION_POINT > 0);
        Assert.Equal(g.RESTORE_TIME_ACTION_POINT, Config.actionPointRestore);
        Assert.Contains(g.attendance, day => day is not null);
        Assert.NotNull(Config.NewMonsterList);
        // The reader's target is static, so it is cleared here to keep later tests from seeing
        // this world's global object.
        ClientSettingReader.Targets = null;
    }
}

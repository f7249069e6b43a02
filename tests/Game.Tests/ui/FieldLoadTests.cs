/*
 * Checks how SC_MenuMain.FieldLoad turns a map, a level and a variant into a background field
 * under the menu, and what it keeps in the key-value store. A fresh ShellWorld and a menu
 * component are built for each test; the tests call FieldLoad directly and read Field_Res, the
 * global chapterField and the stored values. The menu is also held in a static, so Dispose has to
 * clear it before the next test.
 */
using Engine.Scene;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class FieldLoadTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly SC_MenuMain mm;

    public FieldLoadTests()
    {
        shell.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        mm = new SceneObject(ModeTemplates.MainMenuObjectName, shell.World).AddComponent<SC_MenuMain>();
    }

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        ShellWorld.ResetStatics();
    }

    /// <summary>
    /// The map picks the element, with 2, 7, 9 and -7 all giving land. In these rows the name's
    /// number is chapterField % 4 + 1, so 6 gives Field_Wind_3 and 3 gives Field_Land_4.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, "Field_Land_2", 1)]
    [InlineData(9, 0, 0, "Field_Land_4", 3)]
    [InlineData(7, 4, 1, "Field_Land_4", 3)]
    [InlineData(0, 2, 0, "Field_Fire_3", 2)]
    [InlineData(5, 0, 3, "Field_Dark_1", 0)]
    [InlineData(3, 6, 1, "Field_Wind_3", 6)]
    [InlineData(-7, 0, 2, "Field_Land_3", 2)]
    public void The_field_follows_the_map_and_the_variant(int map, int level, int diff, string field, int chapterField)
    {
        mm.FieldLoad(map, level, diff);

        Assert.Equal(field + "(Clone)", mm.Field_Res!.Name);
        Assert.Same(mm.Transform, mm.Field_Res.Transform.Parent);
        Assert.Equal(chapterField, shell.Global.chapterField);
        // The raw arguments are stored, even -7. The fallback of -100 matches no row, so a key
        // that was not written fails the check.
        Assert.Equal(map, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_TYPE, -100));
        Assert.Equal(level, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_STAGE_TYPE, -100));
        Assert.Equal(diff, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_STAGE_TYPE_DIFF, -100));
    }

    [Fact]
    public void The_stored_map_is_shown_for_minus_one_and_a_first_start_shows_land()
    {
        mm.FieldLoad(-1, 0, 0);
        Assert.Equal("Field_Land_1(Clone)", mm.Field_Res!.Name);
        Assert.Equal(2, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_TYPE, -100));
        Assert.Equal(0, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_STAGE_TYPE_DIFF, -100));

        mm.FieldLoad(1, 0, 2);
        // With -1 the stored values win over the arguments: 1, 0 and 2 from the call before give
        // Water_3, and the two fives are ignored.
        mm.FieldLoad(-1, 5, 5);

        Assert.Equal("Field_Water_3(Clone)", mm.Field_Res!.Name);
        Assert.Equal(1, shell.Store.GetInt(SC_MenuMain.MAIN_MAP_TYPE, -100));
    }

    [Fact]
    public void A_new_field_replaces_the_old_one_and_leaves_with_the_menu()
    {
        mm.FieldLoad(0, 0, 0);
        var first = mm.Field_Res!;
        mm.FieldLoad(1, 0, 0);
        shell.Step();

        // The reference itself is still set; a scene object converts to false once it is
        // destroyed, which is why the check comes after a frame has run.
        Assert.False(first);
        Assert.Equal(1, mm.Transform.Children.Count(c => c.GameObject.Name.StartsWith("Field_", StringComparison.Ordinal)));

        var second = mm.Field_Res!;
        mm.Enabled = false;
        shell.Step();
        Assert.False(second);
        Assert.Null(mm.Field_Res);
    }
}

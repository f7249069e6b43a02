using Engine.Ui;
using Engine.Ui.Input;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild guardian screen: a hidden selection panel of fourteen choices in two rows, each an
/// object named after its number holding the guardian's figure and its select button.
/// </summary>
public static class Pref_Guild_GuardianMonster
{
    public const string ObjectName = "nMenu_Guild guardian";
    public const string PanelName = "guardianMonster_Select";
    public const string ChoiceButton = "Button_Select";
    private const int Depth = 4;
    private const int Columns = 7;
    private const float CellWidth = 136f;
    private static readonly System.Numerics.Vector3 FigureScale = new(0.55f, 0.55f, 1f);

    /// <summary>The choices in panel order; the first and the sixth figures sit lower.</summary>
    public static readonly int[] Choices = { 5022, 5042, 5132, 5032, 5072, 5122, 5082, 6022, 5052, 5092, 5012, 5112, 5102, 5062 };

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_GUARDIAN);
        var screen = o.AddComponent<QB_Guild_GuardianMonster>();

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var back = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, 980, 470, Color.FromBytes(52, 58, 84), 1);
        BoxCollider.AddTo(back);
        var title = WidgetKit.Label(centre.Transform, "Label_Title", string.Empty, 0f, 212f, 26, depth: Depth);
        title.GameObject.AddComponent<GuardianTitle>().label = title;

        var panel = WidgetKit.Child(centre.Transform, PanelName);
        screen.guardianMonster_Select = panel;
        for (var i = 0; i < Choices.Length; i++)
        {
            var x = (i % Columns - ((Columns - 1) / 2f)) * CellWidth;
            var y = i < Columns ? 160f : -50f;
            Choice(panel.Transform, Choices[i], x, y);
        }

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return slide;
    }

    private static void Choice(Transform panel, int number, float x, float y)
    {
        var choice = WidgetKit.Child(panel, number.ToString(System.Globalization.CultureInfo.InvariantCulture), x, y);
        WidgetKit.Box(choice.Transform, "Sprite_Back", WidgetKit.PanelSprite, 0f, -70f, 126, 200, Color.FromBytes(40, 46, 70), 2);
        WidgetKit.Button(choice.Transform, ChoiceButton, string.Empty, 0f, -148f, 110, 32, WidgetKit.Accept, out _, Depth, 16);
        Figure(choice.Transform, QB_Guild_GuardianMonster.GuardianCode(number));
    }

    // The figure of the monster the choice makes; a code the catalogue lacks shows its first row, as the guardian will be.
    private static void Figure(Transform choice, int code)
    {
        var info = MonsterInformation.GetMonsterInfo(QB_Guild_GuardianMonster.GuardianGrade, code)
            ?? (SC_DataBase.Live is { } db && db.monsterInformation.Length > 0 ? db.monsterInformation[0] : null);
        var form = info == null ? null : MonsterBook.Form(info, 0);
        if (info == null || form == null)
        {
            return;
        }

        var figure = form.BonePrefabPath.Length == 0 ? null : MonsterFigure.Make(info, form, choice);
        if (figure != null)
        {
            figure.Transform.LocalScale = FigureScale;
            return;
        }

        // A kind drawn without bones shows its icon.
        var icon = WidgetKit.Box(choice, "Sprite_Icon", form.iconSpriteName, 0f, -40f, 90, 90, Color.White, Depth);
        icon.Type = SpriteType.Simple;
        icon.Atlas = Game.Platform.MV_ResourceLoader.GetAtlas(info.iconAtlasPath);
    }

    /// <summary>Keeps the screen's title in the language in use.</summary>
    private sealed class GuardianTitle : Component
    {
        public Label? label;

        protected override void Update()
        {
            if (label != null)
            {
                label.Text = TD.Ins.GUILD_GUARDIAN_MONSTER;
            }
        }
    }
}

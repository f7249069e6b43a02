using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>The screen's frame, its five top tabs and one content layer per tab.</summary>
internal static class MonsterFrameBuilder
{
    public const float TabY = 222f;
    public const int TabWidth = 150;

    public static void Build(Transform parent, SC_MenuMonster menu)
    {
        // Shown in the frame's place in team-change mode, which hides the frame: the waiting room stays hidden behind the storage.
        var backdrop = MonsterMenuKit.Panel(parent, "BackdropPanel", 0);
        MonsterMenuKit.Box(backdrop.Transform, "Sprite_Backdrop", 0f, -20f, 1000, 540, MonsterMenuKit.Frame, 0);
        menu.backdropPanel = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);

        var frame = MonsterMenuKit.Panel(parent, "FramePanel", 1);
        menu.framePanel = frame.GameObject;
        var box = MonsterMenuKit.Box(frame.Transform, "Sprite_Frame", 0f, -20f, 1000, 540, MonsterMenuKit.Frame, 0);
        BoxCollider.AddTo(box);

        var main = MonsterMenuKit.Panel(parent, "MainPanel", 2);
        var count = Enum.GetValues<SC_MenuMonster.TOP_MENU>().Length;
        menu.tap = new Transform?[count];
        menu.tapSpr = new Sprite?[count];
        menu.tapLayer = new Transform?[count];
        // The tab buttons ease their own local height (up when current), so they sit in a row holder.
        var row = MonsterMenuKit.Child(main.Transform, "Tabs", 0f, TabY);

        // Team-change mode hides the frame and the tab row; the storage stays for choosing monsters.
        menu.mainPanel = row;
        var words = new[] { "Monster", "Elemental Stone", "Book", "Sell", "Relic" };
        for (var i = 0; i < count; i++)
        {
            var name = Pref_MenuMonster.TabPrefix + i.ToString(CultureInfo.InvariantCulture);
            var button = MonsterMenuKit.Button(row.Transform, name, Pref_MenuMonster.TabCaptions[i], words[i], -300f + (i * (TabWidth + 10)), 0f, TabWidth, 44,
                SC_MenuMonster.TAB_OFF, menu.PressTap, depth: 3);
            if (i == (int)SC_MenuMonster.TOP_MENU.RELIC)
            {
                // No screen binder names the relic tab: it takes its caption from the table itself.
                Game.Text.TableCaptions.On(row).Follow(button.GetComponentInChildren<Label>(includeInactive: true)!, td => td.RELIC);
            }

            menu.tap[i] = button.Transform;
            menu.tapSpr[i] = button.GetComponent<Sprite>();
            var layer = MonsterMenuKit.Child(main.Transform, "Layer_" + i.ToString(CultureInfo.InvariantCulture));
            layer.SetActive(i == 0);
            menu.tapLayer[i] = layer.Transform;
        }

        menu.buttonSell = menu.tap[(int)SC_MenuMonster.TOP_MENU.SELL]!.GameObject;
        var guide = MonsterMenuKit.Button(row.Transform, "Button_Guide", "Label", TD.Ins.MANUAL_ENCYCLOPEDIA, 455f, 0f, 80, 44, WidgetKit.Primary, _ => { }, depth: 3, size: 16);
        Game.Text.TableCaptions.On(row).Follow(guide.GetComponentInChildren<Label>(includeInactive: true)!, td => td.MANUAL_ENCYCLOPEDIA);
        var opener = guide.AddComponent<CS_Button_Encyclopedia>();
        guide.Clicked += _ => opener.showEncyclopedia();
    }
}

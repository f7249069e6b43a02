using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>The battle's speech balloon: a white rounded background sized to the typed line, tagged so balloons push apart.</summary>
public static class MonsterTalkTemplate
{
    public const string Path = BattleFieldTemplates.Folder + "prefab_monsterTalk";
    public const int Height = 36;
    public const int FontSize = 18;

    public static Template Get(ResourceRegistry resources) =>
        resources.Exists(Path) ? resources.Load(Path)! : resources.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Tag = SC_MonsterTalk.BalloonTag;
        var talk = root.AddComponent<SC_MonsterTalk>();
        talk.bg = WidgetKit.Box(root.Transform, "bg", "talk_balloon", 0, 0, 40, Height, Color.FromBytes(250, 250, 245), 60);
        talk.bg.Pivot = Pivot.Left;
        // The balloon is drawn on the frame it is made, before its first letter is typed: its plate
        // waits for that letter, so an empty white box never stands over the speaker.
        talk.bg.Enabled = false;
        talk.label = WidgetKit.Label(root.Transform, "Label", string.Empty, SC_MonsterTalk.BackgroundMargin / 2f, 0, FontSize, Pivot.Left, 61);
        talk.label.Color = Color.FromBytes(40, 36, 48);
        talk.label.OutlineColor = Color.FromBytes(255, 255, 255);
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector2(240, Height);
        box.Center = new Vector2(120, 0);
    }
}

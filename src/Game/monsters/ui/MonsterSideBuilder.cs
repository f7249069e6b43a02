using System.Globalization;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Game.Monsters;

/// <summary>
/// The left side of the screen: the selected monster's picture and name, the team-change
/// buttons, and the ring of the three stone sockets that comes forward on the stone tab.
/// </summary>
internal static class MonsterSideBuilder
{
    public const float SideX = -330f;

    public static void Build(Transform parent, SC_MenuMonster menu)
    {
        // Backdrop, then the socket ring's faint plates, then the side's picture and texts: the ring
        // stays behind the monster and its experience text (the backdrop goes with the side).
        var side = MonsterMenuKit.Panel(parent, "MonsterPanel", RingDepth + 1, SideX, 0f);
        menu.monsterPanel = side.GameObject;
        var back = MonsterMenuKit.Panel(side.Transform, "SideBack", RingDepth - 1);
        MonsterMenuKit.Box(back.Transform, "Sprite_Side", 0f, -45f, 300, 440, MonsterMenuKit.Inner, 0);
        // The portrait's holder is scaled so a bone figure of the catalogue's height fits between the name and the gauge.
        var anchor = MonsterMenuKit.Child(side.Transform, "MonsterAnchor", 0f, 62f);
        anchor.Transform.LocalScale = new System.Numerics.Vector3(MonsterInfoBuilder.PortraitScale, MonsterInfoBuilder.PortraitScale, 1f);
        menu.monsterAnchor = anchor.Transform;
        menu.monsterTex_Left_Info = MonsterMenuKit.Box(anchor.Transform, "MonsterTex", 0f, 0f, 150, 150, Color.White, 2);
        menu.monsterTex_Left_Info.SpriteName = SC_MonsterIcon.NullSprite;
        menu.monsterName = MonsterMenuKit.Label(side.Transform, "MonsterName", string.Empty, -30f, 150f, 22);

        // The stat captions stay off the book tab, where the book's counters take their place.
        var stats = MonsterMenuKit.Child(side.Transform, "Stats", 0f, -150f);
        string[] names = { "Monster_Power", "Monster_Vitality", "Monster_Intelligence", "Monster_HP" };
        string[] words = { "STR", "VIT", "INT", "HP" };
        for (var i = 0; i < names.Length; i++)
        {
            MonsterMenuKit.Label(stats.Transform, names[i], words[i], MonsterInfoBuilder.StatX(i), 0f, 16);
        }

        menu.dictionaryDisactive = new SceneObject?[] { stats };
        BuildTeamChangeMenu(side.Transform, menu);
        MonsterInfoBuilder.Build(side.Transform, stats.Transform, menu);
        BuildRing(parent, menu);
    }

    // Entry 0 the team button, entry 1 unused here, entry 2 the row of seven actions beside the
    // monster.
    private static void BuildTeamChangeMenu(Transform side, SC_MenuMonster menu)
    {
        var team = MonsterMenuKit.Child(side, "TeamChange_0", 0f, -205f);
        MonsterMenuKit.Button(team.Transform, "Button_Team", "Mosnter_Manage_Team", "Manage Teams", 0f, 0f, 200, 40, WidgetKit.Primary, _ => menu.MonsterTeamInOpen(), depth: 4, size: 16);
        var unused = MonsterMenuKit.Child(side, "TeamChange_1");
        var row = MonsterMenuKit.Child(side, "TeamChange_2", 0f, -105f);
        string[] captions = { "Monster_Level_Up", "Monster_Transcendence", "Monster_Upgrade", "Monster_Upgrade_Stone_Select", "Monster_Fusion", "Label_GuardianChange", "Monster_ReDistribution" };
        string[] words = { "Level-up", "Transcend", "Upgrade", "Upgrade Stone", "Evolve", "Tutelar", "Reset" };
        for (var i = 0; i < captions.Length; i++)
        {
            var at = SC_MenuMonster.BasePositions[i];
            Action<SceneObject> press = i switch
            {
                0 => _ => menu.SubMenuChange0(),
                1 or 2 => _ => menu.SubMenuChange1(),
                3 => _ => menu.UseEvolStone(),
                4 => _ => menu.SubMenuChange2(),
                5 => _ => menu.SubMenuGuardianMonsterChange(),
                _ => _ => menu.SubMenuChange3(),
            };
            var b = MonsterMenuKit.Button(row.Transform, "Action_" + i.ToString(CultureInfo.InvariantCulture), captions[i], words[i], at.X, at.Y, 58, 36, WidgetKit.Neutral, press, depth: 4, size: 12);
            if (i == 4)
            {
                menu.btnSynth = b.GetComponentInChildren<Label>(includeInactive: true);
            }

            if (i == 5)
            {
                menu.Label_GuardianChange = b.GetComponentInChildren<Label>(includeInactive: true);
            }
        }

        MonsterMenuKit.Button(side, "Button_Detail", "Monster_Detail", "Details", 110f, 150f, 70, 32, WidgetKit.Neutral, _ => menu.ShowInfo(), depth: 4, size: 13);
        menu.teamChangeMenu = new SceneObject?[] { team, unused, row };

        // The book's description takes the team button's place on the book tab.
        menu.dictionaryDisactive = menu.dictionaryDisactive.Append(team).ToArray();
        MonsterInfoBuilder.LinkUpgradeButtons(row, menu);
        MonsterDetailBuilder.Build(side, menu);
        MonsterGrowthBuilder.BuildSide(side, menu);
    }

    public const float SocketScale = 0.8f;

    /// <summary>The socket ring's panel depth, between the side's backdrop and its contents.</summary>
    public const int RingDepth = 3;

    private static void BuildRing(Transform parent, SC_MenuMonster menu)
    {
        var stone = MonsterMenuKit.Panel(parent, "EnhancePanelSide", RingDepth, MonsterSideBuilder.SideX, 0f);
        var ring = MonsterMenuKit.Child(stone.Transform, "EnhancePos", 0f, 42f);
        menu.enhancePos = ring.Transform;
        menu.enhanceRing = new Sprite?[2];
        menu.enhanceRing[0] = MonsterMenuKit.Box(ring.Transform, "Ring_0", 0f, 0f, 200, 200, Color.FromBytes(90, 110, 170), 1);
        menu.enhanceRing[1] = MonsterMenuKit.Box(ring.Transform, "Ring_1", 0f, 0f, 170, 170, Color.FromBytes(120, 140, 200), 1);
        var pulse = menu.enhanceRing[1]!.AddComponent<TweenScale>();
        pulse.From = System.Numerics.Vector3.One;
        pulse.To = new System.Numerics.Vector3(1.05f, 1.05f, 1f);
        pulse.Enabled = false;
        foreach (var r in menu.enhanceRing)
        {
            r!.Alpha = 0.2f;
        }

        var template = MonsterIconTemplates.ItemIcon(parent.GameObject.World);
        // The sockets open on the monster tab's places, in a column beside the picture.
        for (var i = 0; i < 3; i++)
        {
            var o = template.Instantiate(ring.Transform);
            o.Name = "EnhanceSlot_" + i.ToString(CultureInfo.InvariantCulture);
            var (at, scale) = SC_MenuMonster.SocketPlace(i, stoneTab: false);
            o.Transform.LocalPosition = new System.Numerics.Vector3(at, 0f);
            o.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            var slot = o.GetComponent<SC_ItemIcon>()!;
            slot.Reset_To_Empty();
            slot.alpha = 0.2f;
            menu.enhanceSlot[i] = slot;
            var mark = MonsterMenuKit.Box(o.Transform, "EmptyMark", 0f, 0f, 40, 40, Color.FromBytes(120, 255, 120, 160), 6);
            mark.GameObject.SetActive(false);
            menu.BtEmptyEhance[i] = mark.GameObject;
        }
    }
}

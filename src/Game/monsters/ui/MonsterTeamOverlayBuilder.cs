/*
 * Builds the overlay hidden and fills menu.teamIcon, so the menu can reach a tile as team, then
 * place. Build lays out the teams and calls Place for each position; a press there hands the
 * pressed object to menu.MonsterTeamIn, with the place number on that object and the team number
 * on its parent.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>
/// The team-change overlay over the monster side: three teams of four places, each place a button
/// whose <see cref="Indexer"/> holds its place under a team object whose own holds the team.
/// </summary>
internal static class MonsterTeamOverlayBuilder
{
    public const float OverlayX = -310f;
    public const float PlaceStep = 96f;

    // The binder writes the team captions under these names.
    private static readonly string[] Captions = { "Monster_Team_Name_1_League", "Monster_Team_Name_2_Adventure", "Monster_Team_Name_3_Adventure" };

    public static void Build(Transform parent, SC_MenuMonster menu)
    {
        var overlay = MonsterMenuKit.Panel(parent, "MonsterTeamInInterface", 7, OverlayX, 0f);
        var back = MonsterMenuKit.Box(overlay.Transform, "Sprite_Teams", 0f, -19f, 400, 434, MonsterMenuKit.Frame, 0);
        // The backdrop gets a collider but no Button, so a press that lands on it starts no menu
        // action.
        BoxCollider.AddTo(back);
        var template = MonsterIconTemplates.MonsterIcon(parent.GameObject.World);
        menu.teamIcon = new SC_MenuMonster.monsterIconArray[SC_Global.TEAM_COUNT];
        // Captions has three entries, so TEAM_COUNT must not exceed 3, or Captions[t] throws.
        for (var t = 0; t < SC_Global.TEAM_COUNT; t++)
        {
            // Teams go downwards in steps of 137: y is 125, -12 and -149.
            var team = MonsterMenuKit.Child(overlay.Transform, "Team_" + t.ToString(CultureInfo.InvariantCulture), 0f, 125f - (t * 137f));
            team.AddComponent<Indexer>().index = t;
            MonsterMenuKit.Label(team.Transform, Captions[t], "Team " + (t + 1).ToString(CultureInfo.InvariantCulture), 0f, 50f, 18);
            var icons = new SC_MonsterIcon?[Config.BATTLE_TEAM_MONSTER_COUNT];
            for (var p = 0; p < icons.Length; p++)
            {
                icons[p] = Place(team.Transform, template, menu, t, p);
            }

            menu.teamIcon[t] = new SC_MenuMonster.monsterIconArray { icon = icons };
        }

        MonsterMenuKit.Button(overlay.Transform, "Button_TeamClose", "Label_TeamClose", "Close", 0f, -212f, 120, 30, WidgetKit.Neutral, _ => menu.MonsterTeamOut(), depth: 4, size: 16);
        overlay.GameObject.SetActive(false);
        menu.monsterTeamInInterface = overlay.GameObject;
    }

    private static SC_MonsterIcon Place(Transform team, Template template, SC_MenuMonster menu, int t, int p)
    {
        // Centres the row on the team. With four places the middle is 1.5, so x runs -144, -48,
        // 48, 144; dividing by an integer 2 would give 1 and shift the row 48 units to the right.
        var x = (p - ((Config.BATTLE_TEAM_MONSTER_COUNT - 1) / 2f)) * PlaceStep;
        var place = WidgetKit.Box(team, "Place_" + t.ToString(CultureInfo.InvariantCulture) + "_" + p.ToString(CultureInfo.InvariantCulture),
            MonsterIconTemplates.PlateSprite, x, 0f, MonsterIconTemplates.TileSize + 4, MonsterIconTemplates.TileSize + 4, MonsterMenuKit.Inner, 1);
        place.AddComponent<Indexer>().index = p;
        BoxCollider.AddTo(place);
        place.AddComponent<Button>().Clicked += o => menu.MonsterTeamIn(o);

        // The tile only shows the place's monster; the place takes the press.
        var o = template.Instantiate(place.Transform);
        // Inactive children are searched too, so a collider on a hidden part cannot take the press
        // once that part is shown.
        foreach (var c in o.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            c.Enabled = false;
        }

        var icon = o.GetComponent<SC_MonsterIcon>()!;
        // The place starts without a monster; the returned icon is kept in menu.teamIcon for
        // filling it later.
        icon.Reset(SC_MonsterIcon.Empty());
        return icon;
    }
}

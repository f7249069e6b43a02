/*
 * Builds a battle field in code, as a tree of scene objects under one root. Build attaches the
 * controller and its panels, then calls Fighter once per member and stores the results in
 * battle.monster, where a fighter's position is its index. Child makes the objects below the root
 * and ties them to their parent.
 */
using Engine.Scene;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Game.Battle;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Tests.Battle;

/// <summary>
/// The kit's battle field: a controller with its panels, prompt and skill bar, and one fighter
/// slot per member (an object with the fighter and an image child with the clip player, the
/// motion engine and the picture), left team first.
/// </summary>
public static class BattleField
{
    /// <summary>
    /// Each fighter gets these clips under the same names; a name for which the library returns
    /// null is left out.
    /// </summary>
    public static readonly string[] FighterClips =
    {
        MonsterAnimation.ClipComeIn, MonsterAnimation.ClipComeBack, MonsterAnimation.ClipStand,
        MonsterAnimation.ClipFly, MonsterAnimation.ClipHit, MonsterAnimation.ClipBind,
    };

    public static SC_BattleMain Build(World world, int left, int right)
    {
        var root = new SceneObject("Battle Field", world);
        // The root stays inactive while its parts are attached and goes live only after
        // battle.monster is filled, so the field is never active half built.
        root.SetActive(false);
        var battle = root.AddComponent<SC_BattleMain>();
        battle.GUIPanel = Child(root, "GUIPanel");
        battle.effectPannel = Child(root, "Effect Panel").Transform;
        battle.effectTextPannel = Child(root, "Effect Text Panel").Transform;
        battle.objectPannel = Child(root, "Object Panel").Transform;
        battle.targetLabel = Child(battle.GUIPanel, "Target Label").AddComponent<Label>();
        battle.turnCount = Child(battle.GUIPanel, "Turn Count").AddComponent<Label>();
        battle.timeLabel = Child(battle.GUIPanel, "Time Label").AddComponent<Label>();
        var bar = Child(battle.GUIPanel, "Skill Bar");
        bar.Transform.LocalPosition = new Vector3(SC_BattleMain.SkillBarHiddenX, 0f, 0f);
        battle.skillIconBG = bar.Transform;
        battle.skillIconGrid = Child(bar, "Skill Grid").AddComponent<Grid>();
        battle.skillInfo = Child(battle.GUIPanel, "Skill Info").Transform;
        battle.frontFade = Child(battle.GUIPanel, "Front Fade").AddComponent<Sprite>();
        battle.frontFade.GameObject.SetActive(false);
        BattleMarkers.Fill(battle);
        var fighters = new List<Monster>();
        for (var i = 0; i < left + right; i++)
        {
            var isLeft = i < left;
            // The index runs on over both teams while the sequence restarts: with 4 left and 2
            // right, fighter 4 is on the right with sequence 0.
            fighters.Add(Fighter(battle.objectPannel.GameObject, i, isLeft ? Team.LEFT : Team.RIGHT, isLeft ? i : i - left));
        }

        battle.monster = fighters.ToArray();
        root.SetActive(true);
        return battle;
    }

    private static Monster Fighter(SceneObject panel, int index, Team team, int sequence)
    {
        var o = Child(panel, "Monster_" + index);
        // The teams mirror each other and spread outwards: sequences 0 and 1 stand at x -200 and
        // -270 on the left, 200 and 270 on the right. Odd sequences stand 25 higher, at y -95
        // instead of -120.
        var x = team == Team.LEFT ? -200f - (70f * sequence) : 200f + (70f * sequence);
        o.Transform.LocalPosition = new Vector3(x, -120f + (25f * (sequence % 2)), 0f);
        var fighter = o.AddComponent<Monster>();
        fighter.team = team;
        fighter.sequence = sequence;
        var image = Child(o, "Image");
        var clips = image.AddComponent<EngineAnimation>();
        clips.PlayAutomatically = false;
        foreach (var name in FighterClips)
        {
            if (ClipLibrary.Load(name) is { } clip)
            {
                clips.AddClip(clip, name);
            }
        }

        image.AddComponent<MonsterAnimation>();
        fighter.imageAnimation = clips;
        fighter.sprite = Child(image, "Sprite").AddComponent<Sprite>();
        return fighter;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        // Takes the parent's world, so a tree cannot span two worlds.
        var o = new SceneObject(name, parent.World);
        o.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return o;
    }
}

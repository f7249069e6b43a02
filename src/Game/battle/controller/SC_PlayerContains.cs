using System.Numerics;

namespace Game.Battle;

/// <summary>
/// Puts a tamer on the battle field: the player's chosen one, the league opponent's or the
/// story's, from the template its character set names.
/// </summary>
public class SC_PlayerContains : Component
{
    public SC_Global? _G;

    /// <summary>The tamer spawned last.</summary>
    public IBattleCharacter? target;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>The player's chosen tamer (the stored choice counts from 1).</summary>
    public IBattleCharacter? AllyReset() => Reset(G.characterSelectIndex - 1, true);

    /// <summary>The league opponent's tamer.</summary>
    public IBattleCharacter? EnumyReset() => Reset(G.pvp_characterIndex - 1, false);

    /// <summary>The story's tamer (the scenario counts from 0).</summary>
    public IBattleCharacter? ScenarioReset() =>
        G.ScM is IBattleScenarioOwner { scenario: { } story } ? Reset(story.characterIndex, true) : null;

    /// <summary>Spawns character set <paramref name="characterIndex"/> under this object; none (logged) for a set that does not exist.</summary>
    public IBattleCharacter? Reset(int characterIndex, bool Ally)
    {
        var sets = G.dataBase == null ? Array.Empty<CharacterSet>() : G.dataBase.characterSet;
        if (characterIndex < 0 || characterIndex >= sets.Length)
        {
            Log.Warning("[SC_PlayerContains.cs] -> Reset : there is no character set " + characterIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return null;
        }

        Game.Shop.TamerTemplates.Register(World.Resources);
        var template = World.Resources.Load(sets[characterIndex].prefabPath);
        var tamer = template == null ? null : Spawn(template);
        var character = tamer == null ? null : tamer.GetComponentInChildren<IBattleCharacter>();
        if (character == null)
        {
            Log.Warning("[SC_PlayerContains.cs] -> Reset : the template of character set " + characterIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) + " holds no tamer");
            if (tamer != null)
            {
                World.DestroyImmediate(tamer);
            }

            return null;
        }

        if (character is ITamerSide side)
        {
            side.player = Ally;
        }

        target = character;
        return character;
    }

    private SceneObject Spawn(Template template)
    {
        var o = template.AddChildTo(Transform);
        o.Transform.LocalPosition = Vector3.Zero;
        o.SetLayerRecursively(GameObject.Layer);
        return o;
    }
}

/// <summary>A tamer that knows whether it stands on the player's side.</summary>
public interface ITamerSide
{
    bool player { set; }
}

using System.Globalization;
using Engine.Animation;
using Game.Ui;

namespace Game.Shop;

/// <summary>
/// The tamer templates: the root carries the <see cref="Character"/>; the child "Model" the bone
/// figure of content/bone named after the last part of the character set's template path, with
/// its <see cref="Avatar"/> renderer. The renderer hides and slides the figure, so the root stays
/// where the waiting room, the stage or the battle puts it.
/// </summary>
public static class TamerTemplates
{
    public const string ModelName = "Model";
    public const float FigureScale = 0.8f;

    /// <summary>Registers the template of every character set under its path, once per world.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var set in Sets())
        {
            if (!resources.Exists(set.prefabPath))
            {
                resources.Register(set.prefabPath, root => Build(root, set.id));
            }
        }
    }

    /// <summary>The template of tamer <paramref name="number"/> (from 1); it builds an empty object (logged) outside the database.</summary>
    public static Template Create(int number) =>
        new("Pref_Character_" + number.ToString(CultureInfo.InvariantCulture), root => Build(root, number));

    /// <summary>One template per character set of the database, in set order.</summary>
    public static Template?[] ForEverySet() => Sets().Select(s => (Template?)Create(s.id)).ToArray();

    private static CharacterSet[] Sets() => SC_DataBase.Live?.characterSet ?? Array.Empty<CharacterSet>();

    private static void Build(SceneObject root, int number)
    {
        var set = CharacterSet.GetIns(number);
        var data = set == null ? null : BoneTemplateLibrary.Load(BoneName(set.prefabPath));
        if (set == null || data == null)
        {
            Log.Warning("[TamerTemplates] -> Build : no tamer " + number.ToString(CultureInfo.InvariantCulture) + " in the database or no figure for it; nothing is built");
            return;
        }

        var model = new SceneObject(ModelName, root.World);
        root.Transform.AddChild(model.Transform);
        model.Transform.LocalScale = new System.Numerics.Vector3(FigureScale, FigureScale, 1f);
        var bones = model.AddComponent<BoneAnimation>();
        bones.Build(data);
        bones.FigureName = ItemInformation.Column(set.name);
        bones.AddComponent<SC_SetShaderRenderQueue>();

        var tamer = root.AddComponent<Character>();
        tamer.characterIndex = number;
        tamer.anim = bones;
        var avatar = model.AddComponent<Avatar>();
        avatar.characterIndex = number;
        avatar.bAnim = bones;
    }

    // "Bone/Tamer_1" names the figure file Tamer_1.
    private static string BoneName(string prefabPath)
    {
        var slash = prefabPath.LastIndexOf('/');
        return slash < 0 ? prefabPath : prefabPath[(slash + 1)..];
    }
}

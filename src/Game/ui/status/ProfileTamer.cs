using System.Globalization;
using Engine.Animation;

namespace Game.Ui;

/// <summary>Another player's tamer model, dressed in the player's avatar parts.</summary>
public static class ProfileTamer
{
    /// <summary>The tamer of kind <paramref name="avataType"/> (from 1) under <paramref name="parent"/>; none (logged) for a kind without a character row.</summary>
    public static SceneObject? Create(World world, int avataType, Transform parent)
    {
        var sets = SC_DataBase.Live?.characterSet ?? Array.Empty<CharacterSet>();
        if (avataType < 1 || avataType > sets.Length)
        {
            Log.Warning("[SC_UserShowInfoSemi] -> Reset : no character row for tamer kind " + avataType.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        var template = world.Resources.Load(sets[avataType - 1].prefabPath) ?? Game.Shop.TamerTemplates.Create(avataType);
        var model = template.Instantiate(parent, world);

        // A bare figure comes without the sorting component a tamer carries: give it one, so the
        // profile can lift it above its own panels.
        if (model.GetComponentInChildren<SC_SetShaderRenderQueue>(true) == null && model.GetComponentInChildren<BoneAnimation>(true) is { } bones)
        {
            bones.GameObject.AddComponent<SC_SetShaderRenderQueue>();
        }

        return model;
    }

    /// <summary>Restores the model's own textures, then swaps in each worn part whose atlas the model has.</summary>
    public static void Dress(BoneAnimation? model, UserInformation user, bool log)
    {
        if (model == null)
        {
            return;
        }

        model.RestoreTemplateTextures();
        for (var s = 1; s <= global::Game.Data.Dress.SLOT_TYPES && s <= user.avata.Length; s++)
        {
            var item = user.avata[s - 1];
            if (item == 0)
            {
                continue;
            }

            if (log)
            {
                Log.Warning("AVATAR TYPE : " + N(user.avataType) + " : " + N(s) + " - " + N(item));
            }

            if (global::Game.Data.Dress.GetDress(user.avataType, s, item) is not { } dress)
            {
                continue;
            }

            foreach (var part in dress.part)
            {
                var found = model.HasAtlas(part.targetAtlas);
                if (log)
                {
                    Log.Warning("AVATAR - part.targetAtlas : " + part.targetAtlas + " --- part.targetTexturePath : " + part.targetTexturePath
                        + "\npart.atlas : " + part.atlas + " --- part.texturePath : " + part.texturePath + " // CHECK : " + found);
                }

                if (found)
                {
                    model.SwapTexture(part.targetAtlas, part.targetTexturePath, part.atlas, part.texturePath);
                }
            }
        }
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}

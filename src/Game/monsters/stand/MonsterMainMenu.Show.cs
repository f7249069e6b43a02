using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Game.Battle;

namespace Game.Monsters;

// What a reload puts on the place: the monster with its labels, figure and effect, or the empty panel.
public sealed partial class MonsterMainMenu
{
    private void ShowMonster(MonsterInstance m, MonsterInformation row, MonsterRevolution form)
    {
        shownNames = form.name;
        nameMark = CS_OS_Support.LANGUAGE_CODE;
        SetText(nameInfo, form.name.ElementAtOrDefault(CS_OS_Support.LC()) ?? string.Empty);
        SetText(level, "Lv" + m.LV.ToString(CultureInfo.InvariantCulture));
        SetText(transcendence, m.TRANSCENDENCE >= 1 ? "+" + m.TRANSCENDENCE.ToString(CultureInfo.InvariantCulture) : string.Empty);
        setMonsterScale(MonsterScale(m.GetGrade(), m.TRANSCENDENCE));
        if (elemental != null && row.elemental.Length > 0 && Elemental.GetElemental(row.elemental[0]) is { } element)
        {
            elemental.SpriteName = element.elementalSprPath ?? string.Empty;
        }

        WidgetKit.Activate(namePanel, true);
        WidgetKit.Activate(Label_Click_To_Set_Team_Up?.GameObject, false);
        WidgetKit.Activate(Label_Click_To_Set_Team_Un?.GameObject, false);

        // A form whose bone template is missing stands as its sprite.
        var figure = form.useBoneAnimation && anim != null ? MonsterFigure.Make(row, form, anim.Transform) : null;
        if (figure != null)
        {
            WidgetKit.Activate(sprite?.GameObject, false);
            figure.Transform.LocalScale = Vector3.One;
            figure.Transform.LocalPosition = Vector3.Zero;
            bAnim = figure.GetComponentInChildren<BoneAnimation>(includeInactive: true);
            if (figure.GetComponent<SC_SetShaderRenderQueue>() is { } order)
            {
                order.monsterNum = sequence + 1;
                order.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
            }
        }
        else if (sprite != null)
        {
            sprite.GameObject.SetActive(true);
            sprite.Type = SpriteType.Sliced;
            MonsterPictures.Show(sprite, row, form);
            // Its feet on its place, over its shadow, as a fighter stands on its seat: centred on the place, the
            // picture's empty margin under the feet ran under the bottom bar and its name plate hid its body.
            var ground = Game.Ui.ArtSetup.Monsters.FormOf(form.spriteName) is { } drawn ? Game.Ui.MonsterFigures.GroundLine(drawn, sprite.Width, sprite.Height) : sprite.Height / 2f;
            sprite.Transform.LocalPosition = new Vector3(0f, (sprite.Height / 2f) - ground, 0f);
        }

        monsterShadow?.init();
        anim?.Play(CLIP_MONSTER_IN);
        MakeBackgroundEffect(form);
    }

    private void MakeBackgroundEffect(MonsterRevolution form)
    {
        if (string.IsNullOrEmpty(form.pref_backgroundEffectPath))
        {
            return;
        }

        var effect = MV_ResourceLoader.Instantiate(BACKGROUND_EFFECT_FOLDER + form.pref_backgroundEffectPath, Transform);
        if (effect == null)
        {
            return;
        }

        // The effect mirrors with the place.
        var sign = Transform.LocalScale.X < 0f ? -1f : 1f;
        effect.Transform.LocalScale = new Vector3(sign, 1f, 1f);
        effect.Transform.LocalPosition = Vector3.One;
        backEff = effect;
    }

    private void ShowEmpty()
    {
        if (sprite != null)
        {
            sprite.GameObject.SetActive(true);
            if (MV_ResourceLoader.GetAtlas(EMPTY_ATLAS) is { } atlas)
            {
                // The generated look of the panel needs a size of its own, or it comes out icon-sized.
                if (!atlas.IsRegistered(EMPTY_SPRITE))
                {
                    atlas.Register(EMPTY_SPRITE, EMPTY_PANEL_WIDTH, EMPTY_PANEL_HEIGHT);
                }

                sprite.Atlas = atlas;
            }

            sprite.SpriteName = EMPTY_SPRITE;
            sprite.MakePixelPerfect();
            sprite.Transform.LocalPosition = new Vector3(0f, EMPTY_PANEL_Y, 0f);
        }

        WidgetKit.Activate(Label_Click_To_Set_Team_Up?.GameObject, true);
        WidgetKit.Activate(Label_Click_To_Set_Team_Un?.GameObject, true);
        shownNames = null;
        SetText(nameInfo, string.Empty);
        WidgetKit.Activate(namePanel, false);
        anim?.Play(CLIP_PANEL_IN);
    }
}

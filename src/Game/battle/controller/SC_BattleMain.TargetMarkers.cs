using Engine.Ui;

namespace Game.Battle;

// The prompt, the marker buttons and their pictures.
public partial class SC_BattleMain
{
    /// <summary>Writes the target prompt into the label.</summary>
    public void TargetSelect()
    {
        if (targetLabel != null)
        {
            targetLabel.Text = TargetPrompt();
        }
    }

    /// <summary>Destroys every target marker button and empties the list; the number only labels a log line.</summary>
    public void Destroy_Target_Select_Button_Transforms(int CALLER)
    {
        foreach (var button in selectButton)
        {
            if (button != null)
            {
                World.Destroy(button.GameObject);
            }
        }

        selectButton.Clear();
    }

    /// <summary>
    /// Ends a choice that its fight leaves open (a won fight, or one set aside for another): the skill
    /// bar's icons, the markers and the prompt go, the bar and the description slide away, and nothing
    /// is left for the per-frame update to commit.
    /// </summary>
    private void CloseOpenChoice(int caller)
    {
        SkillIconDestroy();
        Destroy_Target_Select_Icons_ALL_DATA(caller);
        ShowLabel(false);
        skillSelect = false;
        targetSelect = false;
        showSkillInfo = false;
    }

    private void ShowLabel(bool shown)
    {
        if (targetLabel != null)
        {
            targetLabel.GameObject.SetActive(shown);
        }
    }

    /// <summary>Pale tints that tell the targets of one choice apart, by the fighter's place.</summary>
    private static readonly Color[] MarkerTints =
    {
        Color.FromBytes(255, 226, 120), Color.FromBytes(140, 230, 255), Color.FromBytes(255, 160, 210),
        Color.FromBytes(170, 255, 150), Color.FromBytes(255, 180, 110), Color.FromBytes(200, 170, 255),
    };

    /// <summary>The reticle frames its fighter (at least its own size) and takes its place's tint.</summary>
    private static void FitMarker(Sprite? sprite, int index, float fighterHeight)
    {
        if (sprite == null)
        {
            return;
        }

        var size = (int)MathF.Round(Math.Clamp(fighterHeight * 1.1f, sprite.Width, 200f));
        (sprite.Width, sprite.Height) = (size, size);
        sprite.Color = MarkerTints[index % MarkerTints.Length];
    }

    private static Sprite? MarkerSprite(Transform marker)
    {
        if (marker == null)
        {
            return null;
        }

        foreach (var sprite in marker.GameObject.GetComponentsInChildren<Sprite>(includeInactive: true))
        {
            if (sprite.GameObject != marker.GameObject)
            {
                return sprite;
            }
        }

        return null;
    }

    private static void SetSprite(Sprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }

    /// <summary>The height of the fighter's picture as the battle draws it, 0 when it has none.</summary>
    public static float FighterSpriteHeight(Monster fighter) => FighterFigure.PictureSize(fighter).Y;
}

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

    private void ShowLabel(bool shown)
    {
        if (targetLabel != null)
        {
            targetLabel.GameObject.SetActive(shown);
        }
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

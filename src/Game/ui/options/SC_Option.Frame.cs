using System.Numerics;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.Ui;

// What the panel redraws every frame while it is shown: the logout icon, the account and version
// lines, and the slide of the performance buttons.
public sealed partial class SC_Option
{
    public const float PERFORMANCE_ANIMATION_END = 1.1f;
    public const float PERFORMANCE_ANIMATION_SPEED = 10f;
    public const float PERFORMANCE_WIDTH_SPEED = 210f;
    public const float PERFORMANCE_WIDTH_SELECTED = 70f;
    public const float PERFORMANCE_WIDTH_NORMAL = 50f;

    private static readonly Color PerformanceGrey = Color.FromBytes(128, 128, 128);

    /// <summary>Selects a performance level: frame rate at once, stored, buttons slide to their new places.</summary>
    public void Set_Performance(int level)
    {
        mCnt = 0f;
        performanceLevel = level;
        var store = KeyValueStore.Device;
        store.SetInt(SC_Global.PerformanceKey, level);
        OptionStore.Save(store);
        Global.Performance(level);
    }

    private void UpdateLogoutIcon()
    {
        var current = CS_OS_Support.loginType;
        if (loginType == current || (int)current > (int)CS_OS_Support.LOGIN_TYPE.GAMECENTER)
        {
            return;
        }

        loginType = current is CS_OS_Support.LOGIN_TYPE.FACEBOOK or CS_OS_Support.LOGIN_TYPE.GOOGLE or CS_OS_Support.LOGIN_TYPE.GAMECENTER
            ? current
            : CS_OS_Support.LOGIN_TYPE.GUEST;

        // Every login type shows the guest icon; the others are kept for the day the icon follows the type.
        if (Sprite_LogOut_Background != null)
        {
            Sprite_LogOut_Background.SpriteName = nameGuest;
        }
    }

    // The texts may carry colour tags; the account's e-mail and the settings' values are shown as they are.
    private void UpdateLines()
    {
        var td = TD.Ins;
        var edition = CS_OS_Support.publisherType.ToString();
        BinderLinks.Set(uiLable_Option_ID_Type, td.SERVER + " : " + edition);
        BinderLinks.Set(uiLable_Option_ID, td.SCENE_LOGIN_BUTTON_EMAIL + " : " + Markup.Escape(Global.getUserEmail));
        BinderLinks.Set(uiLable_Option_Client_Version, td.VERSION_CURRENT + " - " + edition + " V : " + Markup.Escape(CS_OS_Support.getGameVersion()));
        BinderLinks.Set(uiLable_Option_QnA_Info, td.GAME_QUESTION + " : " + Markup.Escape(OptionLinks.SupportMail(CS_OS_Support.publisherType)));
    }

    /// <summary>One step of the performance buttons' slide and size change (about 0.11 s in all).</summary>
    public void AnimatePerformance(float deltaTimeUi)
    {
        if (mCnt >= PERFORMANCE_ANIMATION_END)
        {
            return;
        }

        var level = Math.Clamp(performanceLevel, 0, 2);
        var factor = Math.Min(mCnt, 1f);
        for (var i = 0; i < Obj_Performance.Length; i++)
        {
            var button = Obj_Performance[i];
            if (button == null)
            {
                continue;
            }

            var t = button.Transform;
            t.LocalPosition = Vector3.Lerp(t.LocalPosition, PerformancePos[level, i], factor);
            var selected = i == performanceLevel;
            btnWidth[i] = selected
                ? Math.Min(PERFORMANCE_WIDTH_SELECTED, btnWidth[i] + (PERFORMANCE_WIDTH_SPEED * deltaTimeUi))
                : Math.Max(PERFORMANCE_WIDTH_NORMAL, btnWidth[i] - (PERFORMANCE_WIDTH_SPEED * deltaTimeUi));
            var tint = selected ? Color.White : PerformanceGrey;
            var sprite = button.GetComponent<Sprite>();
            if (sprite != null)
            {
                sprite.Color = tint;
                sprite.Width = (int)MathF.Round(btnWidth[i]);
            }

            // The button's own hover and press colours return to this tint, not to its first one.
            var press = button.GetComponent<Button>();
            if (press != null)
            {
                press.NormalColor = tint;
            }

            var label = button.GetComponentInChildren<Label>(includeInactive: true);
            if (label != null)
            {
                label.Color = tint;
            }
        }

        mCnt += PERFORMANCE_ANIMATION_SPEED * deltaTimeUi;
    }
}

namespace Game.Ui;

// The eleven switches: their statics, stored keys and defaults, loading and flipping.
public sealed partial class SC_Option
{
    public const int SWITCH_COUNT = 11;

    public const string KEY_BGM = "option_bgm";
    public const string KEY_SOUND = "option_sound";
    public const string KEY_TOAST = "option_toast";
    public const string KEY_PUSH = "option_push";
    public const string KEY_NOTIFICATION = "option_notification";
    public const string KEY_WIGET_ANIM = "option_wigetAnim";
    public const string KEY_VIBRATION_GAME = "option_vibration_game";
    public const string KEY_VIBRATION_ALRAM = "option_vibration_alram";
    public const string KEY_CRITICAL_EFFECT = "option_critical_effect";
    public const string KEY_MONSTER_TALK = "option_monster_talk";

    /// <summary>The information-sharing switch: shown from outside, its press only saves the store.</summary>
    public const int INFORMATION_SHARE = 6;

    public static bool option_toast = false;
    public static bool option_push = true;
    public static bool option_notification = false;
    public static bool option_wigetAnim = true;
    public static bool option_vibration_game = true;
    public static bool option_vibration_alram = true;
    public static bool option_critical_effect = true;

    public static bool getOption_Vibration_Game() => option_vibration_game;

    /// <summary>Puts the switches back to their values before anything was loaded (tests).</summary>
    internal static void ResetStatics()
    {
        option_toast = false;
        option_push = true;
        option_notification = false;
        option_wigetAnim = true;
        option_vibration_game = true;
        option_vibration_alram = true;
        option_critical_effect = true;
    }

    /// <summary>Loads every switch from the store, applies the volumes and platform switches, and shows them.</summary>
    public void DataLoad()
    {
        var store = KeyValueStore.Device;
        (DKAudioHandler.BGMVolume, DKAudioHandler.soundVolume) = StoredVolumes();
        option_toast = OptionStore.Flag(store, KEY_TOAST, 0);
        option_push = OptionStore.Flag(store, KEY_PUSH, 1);
        option_notification = OptionStore.Flag(store, KEY_NOTIFICATION, 1);
        option_wigetAnim = OptionStore.Flag(store, KEY_WIGET_ANIM, 1);
        option_vibration_alram = OptionStore.Bool(store, KEY_VIBRATION_ALRAM, true);
        option_vibration_game = OptionStore.Bool(store, KEY_VIBRATION_GAME, true);
        option_critical_effect = OptionStore.Bool(store, KEY_CRITICAL_EFFECT, true);
        switch (CS_OS_Support.publisherType)
        {
            case CS_OS_Support.PUBLISHER_TYPE.BRINDLE:
                WidgetKit.Activate(Obj_Option_Monster_Talk, false);
                break;
            case CS_OS_Support.PUBLISHER_TYPE.HARROWBY:
                CS_OS_Support.MONSTER_TALK = OptionStore.Bool(store, KEY_MONSTER_TALK, true);
                break;
        }

        // The switches are drawn while the panel is shown; it loads again each time it opens, so
        // the start-up load touches neither the texts nor the language before they are set up.
        if (GameObject.ActiveInHierarchy)
        {
            for (var i = 0; i < SWITCH_COUNT; i++)
            {
                if (i != INFORMATION_SHARE)
                {
                    Show(i);
                }
            }

            ShowInformationShare();
        }

        Option_ToastMessageReset();
        Option_PushReset();
    }

    /// <summary>The stored music and effect volumes, or their on-volumes.</summary>
    public static (float Music, float Effects) StoredVolumes()
    {
        var store = KeyValueStore.Device;
        return (OptionStore.Volume(store, KEY_BGM, default_bgm), OptionStore.Volume(store, KEY_SOUND, default_sound));
    }

    /// <summary>The current state of switch <paramref name="index"/>.</summary>
    public static bool SwitchOn(int index) => index switch
    {
        0 => DKAudioHandler.BGMVolume != 0f,
        1 => DKAudioHandler.soundVolume != 0f,
        2 => option_toast,
        3 => option_push,
        4 => option_notification,
        5 => option_wigetAnim,
        7 => option_vibration_game,
        8 => option_vibration_alram,
        9 => option_critical_effect,
        10 => CS_OS_Support.MONSTER_TALK,
        _ => false,
    };

    /// <summary>Flips switch <paramref name="index"/>, stores it and saves the store.</summary>
    public void Active(int index)
    {
        var store = KeyValueStore.Device;
        switch (index)
        {
            case 0:
                DKAudioHandler.BGMVolume = DKAudioHandler.BGMVolume == 0f ? default_bgm : 0f;
                store.SetFloat(KEY_BGM, DKAudioHandler.BGMVolume);
                break;
            case 1:
                DKAudioHandler.soundVolume = DKAudioHandler.soundVolume == 0f ? default_sound : 0f;
                store.SetFloat(KEY_SOUND, DKAudioHandler.soundVolume);
                break;
            case 2:
                option_toast = !option_toast;
                OptionStore.SetFlag(store, KEY_TOAST, option_toast);
                Option_ToastMessageReset();
                break;
            case 3:
                option_push = !option_push;
                OptionStore.SetFlag(store, KEY_PUSH, option_push);
                Option_PushReset();
                DKPushNotification.enablePushNotification(option_push);
                break;
            case 4:
                option_notification = !option_notification;
                OptionStore.SetFlag(store, KEY_NOTIFICATION, option_notification);
                break;
            case 5:
                option_wigetAnim = !option_wigetAnim;
                OptionStore.SetFlag(store, KEY_WIGET_ANIM, option_wigetAnim);
                break;
            case 7:
                option_vibration_game = !option_vibration_game;
                OptionStore.SetBool(store, KEY_VIBRATION_GAME, option_vibration_game);
                break;
            case 8:
                option_vibration_alram = !option_vibration_alram;
                Option_vibration_alram_set(option_vibration_alram);
                DKPushNotification.enablePushNotificationVibration(option_vibration_alram);
                break;
            case 9:
                option_critical_effect = !option_critical_effect;
                OptionStore.SetBool(store, KEY_CRITICAL_EFFECT, option_critical_effect);
                break;
            case 10:
                CS_OS_Support.MONSTER_TALK = !CS_OS_Support.MONSTER_TALK;
                OptionStore.SetBool(store, KEY_MONSTER_TALK, CS_OS_Support.MONSTER_TALK);
                break;
        }

        OptionStore.Save(store);
        if (index != INFORMATION_SHARE)
        {
            Show(index);
        }
    }

    /// <summary>Shows <paramref name="on_off"/> on the information-sharing switch.</summary>
    public void resetOption_InformationShareAgree(bool on_off) => Toggle(INFORMATION_SHARE)?.Reset(on_off);

    // Nothing else tells the panel about the sharing of information: it is the privacy policy this
    // device agreed to before its login, so the switch shows that agreement, in the words of the
    // language now set, each time the panel is shown.
    private void ShowInformationShare() =>
        resetOption_InformationShareAgree(KeyValueStore.Device.GetInt(UIDelegate_Login.AGREEMENT_AGREE_KEY, 0) == 1);

    public void Option_ToastMessageReset()
    {
        if (Platform() is not { } os)
        {
            return;
        }

        if (option_toast)
        {
            os.setPlatformToastOn();
        }
        else
        {
            os.setPlatformToastOff();
        }
    }

    public void Option_PushReset()
    {
        if (Platform() is not { } os)
        {
            return;
        }

        if (option_push)
        {
            os.setPushMessageOn();
        }
        else
        {
            os.setPushMessageOff();
        }
    }

    /// <summary>The widget animation switch is only kept.</summary>
    public void Option_WigetAnimationReset()
    {
    }

    public void Option_vibration_alram_set(bool B)
    {
        OptionStore.SetBool(KeyValueStore.Device, KEY_VIBRATION_ALRAM, B);
        Platform()?.setOption_VibrationGameOn(B);
    }

    private void Show(int index) => Toggle(index)?.Reset(SwitchOn(index));

    private SC_OptionButton_Toggle? Toggle(int index)
    {
        var t = index >= 0 && index < toggle.Length ? toggle[index] : null;
        return t != null ? t : null;
    }

    private static CS_OS_Support? Platform()
    {
        var os = CS_OS_Support.Ins;
        return os != null ? os : null;
    }
}

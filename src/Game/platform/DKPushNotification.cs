namespace Game.Platform;

/// <summary>The device's push-notification switches. The desktop receives no pushes, so telling them changes nothing.</summary>
public static class DKPushNotification
{
    public static void enablePushNotification(bool on)
    {
    }

    public static void enablePushNotificationVibration(bool on)
    {
    }
}

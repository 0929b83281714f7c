namespace Tarnhollow.Services;

/// <summary>The system's own dialogs and notifications, which this build only writes to the log.</summary>
public static class AppUtil
{
    public static void ShowAlertDialog(string message) => Log.Info("showAlertDialog:" + message);

    public static void ShowSystemDialog(string message) => Log.Info("【系统弹窗】:" + message);

    public static void CloseSystemDialog() => Log.Info("【close弹窗】");

    public static void PushNotification(string message, DateTime due) => Log.Info($"【推送通知】:{message}=={due}");

    public static void PushNotification(string message, int delaySeconds) =>
        PushNotification(message, App.Now.AddSeconds(delaySeconds));

    public static void CleanNotifications() { }
}

namespace Halvora.Module.Core.Accounts;

/// <summary>How this device introduces itself to the backend.</summary>
internal static class DeviceRecord
{
    public static string ToJson() =>
        Json.Write(
            new
            {
                device_id = Application.DeviceId,
                fcmToken = ModuleSettings.Current.PushToken,
                platform = "android",
                device_model = "Desktop",
            }
        );
}

namespace Qarix;

/// <summary>The twin of <see cref="AlarmAndroid"/> for a build without a device: it only logs.</summary>
public static class AlarmDummy
{
    public static void Init()
    {
    }

    public static void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) =>
        Log.Info("Qarix.Alarm - Register");

    public static void Unregister(List<Alarm.Entry> entries, int index) => Log.Info("Qarix.Alarm - Unregister");

    public static void AllUnregister(List<Alarm.Entry> entries) => Log.Info("Qarix.Alarm - AllUnregister");
}

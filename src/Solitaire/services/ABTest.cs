namespace Solitaire.Services;

/// <summary>Puts the device into one of nine data sets: by their ratios, and always the same for one advertising id.</summary>
public sealed class ABTest : SceneSingleton<ABTest>
{
    public const string DataSetKey = "DataSet";

    public bool isEnabled = true;

    /// <summary>Assign at every start, also when a set is stored.</summary>
    public bool isOverwritingEnabled = true;
    public bool isLogEnabled;

    /// <summary>Also mark the collector's version values with the set.</summary>
    public bool isOnlyVORTA;
    public int MASTER, B, C, D, E, F, G, H, I;

    private readonly string[] types = ["MASTER", "B", "C", "D", "E", "F", "G", "H", "I"];

    public static void SetAToUpdatePlayer(bool isOnlyVORTA)
    {
        if (VersionManager.IsUpdatePlayer)
        {
            Log.Info("The player updated the game. So dataSet is A");
            Store("A", isOnlyVORTA);
        }
    }

    /// <summary>Assigns the set. It hides the singleton's hook, which would run before the platform has started.</summary>
    public new void Init()
    {
        if (!isEnabled)
        {
            return;
        }

        var stored = App.Preferences.GetString(DataSetKey);
        if (stored.Length == 0 || isOverwritingEnabled)
        {
            Assign();
        }
        else if (isLogEnabled)
        {
            Log.Info("Overwriting ABTest is disabled. DataSet is " + stored);
        }
    }

    private static void Store(string name, bool marksVersion)
    {
        if (marksVersion)
        {
            VORTAHelper.Prefix = "." + name;
        }

        App.Current.Preferences.SetString(DataSetKey, name);
        App.Current.Preferences.Save();
    }

    private void Assign()
    {
        int[] ratios = [MASTER, B, C, D, E, F, G, H, I];
        var total = ratios.Sum();
        if (!Debugger.Holds(total > 0, "Sum of ratio is must bigger than zero!"))
        {
            return;
        }

        var pick = QXCommon.QXTool.GetUniqueIndex(total);
        var runningSum = 0;
        var name = types[Array.FindIndex(ratios, ratio => (runningSum += ratio) > pick)];
        Log.Info("ABTest enabled. DataSet is " + name);
        Store(name, isOnlyVORTA);
    }
}

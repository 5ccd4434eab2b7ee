/*
 * Packs test and logging switches, together with an ad frequency, into the bits of one int.
 * SetUserLv puts a new level into the shared state and the preferences, then brings local logging
 * and the test server into line with it. The switch properties test single bits of UserLv, whose
 * first read in a run loads the stored level through Live.
 */
namespace Qarix;

// The user level: a field of test and logging switches that the control center assigns.
public static partial class Profile
{
    public const int SUPERUSER = 0x40000000;
    public const int LOG_LOCAL = 0x20000000;
    public const int LOG_REMOTE = 0x10000000;
    public const int ENABLE_CHEAT = 0x08000000;
    public const int AD_TEST = 0x04000000;
    public const int DUMMY_AD = 0x01000000;
    public const int ECHO_INPUT = 0x00800000;
    public const int BIG_MOUTH = 0x00400000;
    public const int AD_FREQ = 0x0F00;

    public const int F_QUARTER = 1;
    public const int F_HALF = 2;
    public const int F_ONE = 4;
    public const int F_TWO = 8;
    public const int F_THREE = 12;

    /// <summary>
    /// F_ONE, 4, moved up to bits 8 to 11 gives 0x400: a frequency of 1 with no switch on.
    /// </summary>
    public const int DEFAULT_USER_LV = F_ONE << AdFrequencyShift;

    private const int AdFrequencyShift = 8;
    private const string UserLvKey = "Profile.userLv";

    public static int UserLv => Live.UserLv;

    public static bool IsSuperUser => Has(SUPERUSER);

    public static bool IsLogLocal => Has(LOG_LOCAL);

    public static bool IsLogRemote => Has(LOG_REMOTE);

    public static bool IsEnableCheat => Has(ENABLE_CHEAT);

    /// <summary>A test user, for whom the test-automation server runs.</summary>
    public static bool IsAdTest => Has(AD_TEST);

    public static bool IsDummyAD => Has(DUMMY_AD);

    public static bool IsEchoInput => Has(ECHO_INPUT);

    /// <summary>A user who is shown no ads.</summary>
    public static bool IsBigMouth => Has(BIG_MOUTH);

    /// <summary>
    /// The mask and shift leave a number from 0 to 15, counted in quarters, so the range is 0 to
    /// 3.75; F_THREE, 12, gives 3.
    /// </summary>
    public static float AdFrequency => GetFloat4Bit((UserLv & AD_FREQ) >> AdFrequencyShift);

    public static float GetFloat4Bit(int iv) => iv * 0.25f;

    public static void SetUserLv(int lv)
    {
        // Zero must not get through, because Live reads it as a level that has not been applied
        // yet.
        if (lv <= 0)
        {
            Debugger.LogError(FormattableString.Invariant($"Profile.SetUserLv out of range set to default : {lv}"));
            lv = DEFAULT_USER_LV;
        }

        // The assignment comes first, since IsLogLocal, ToString and IsAdTest below read the level
        // back.
        Live.UserLv = lv;
        Stored.SetInt(UserLvKey, lv);
        Debugger.EnableLocalLog = IsLogLocal;
        Debugger.Log($"Profile.SetUserLv: {lv}  {ToString()}");
        // The search by name keeps a second call from adding another server.
        if (IsAdTest && !App.Current.HasQuit && App.Current.Stage.Find(TPX.Server.ObjectName) is null)
        {
            new SceneObject(TPX.Server.ObjectName) { SurvivesLoad = true }.Add<TPX.Server>();
        }
    }

    public static new string ToString() =>
        $"SU({IsSuperUser}) LL({IsLogLocal}) LR({IsLogRemote}) EC({IsEnableCheat}) AT({IsAdTest}) DA({IsDummyAD}) "
        + FormattableString.Invariant($"EI({IsEchoInput}) FQ({AdFrequency})");

    private static bool Has(int bit) => (UserLv & bit) != 0;
}

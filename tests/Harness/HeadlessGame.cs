namespace Tests.Harness;

/// <summary>The whole game, started as the program starts it, for tests that read as a player's story.</summary>
public sealed partial class HeadlessGame : TestApp
{
    public HeadlessGame(Machine? machine = null)
        : base(machine ?? new Machine())
    {
        if (Machine.HasAcceptedTerms)
        {
            App.Preferences.SetString(nameof(Platform.CONSENT.TOS_Agreed), "yes");
        }

        GameContent.Boot(App);
    }
}

namespace Tests.Harness;

// Steps through the screen framework.
public sealed partial class HeadlessGame
{
    /// <summary>No popup is on its way in or out, and no transition or ad holds the lock.</summary>
    public bool IsSettled => App is not null && !Scene.IsLocked && !Scene.IsPopupShowing && !Scene.IsPopupClosing;

    /// <summary>The name of the top popup.</summary>
    public string? TopPopup => App is not null ? Scene.CurrentPopup()?.Name : null;

    /// <summary>Waits out the splash and the way into the first scene.</summary>
    public HeadlessGame WaitForBoot()
    {
        RunUntil(() => IsSettled && Scene.hasEnteredFirstScene);
        return this;
    }

    /// <summary>Waits until that popup is on top and has come to rest; with null, until the last one has gone.</summary>
    public void WaitForPopup(string? name) =>
        RunUntil(() => TopPopup == name && IsSettled, what: $"the top popup is {name ?? "none"}");

    /// <summary>Opens a popup as the game would, and waits for it.</summary>
    public void OpenPopup(string name, object? param = null, Action<object?>? onClose = null)
    {
        WaitForBoot();
        Scene.ShowPopup(name, param, onClose);
        WaitForPopup(name);
    }

    /// <summary>Presses the back key, late enough after the last time for it to count.</summary>
    public void Back()
    {
        Run(Scene.ESCAPE_TIME_INTERVAL);
        Escape();
    }

    /// <summary>Replaces the text of an input field, as typed.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        Type(new string('\b', Find(path).Require<InputField>().Text.Length) + text + '\n');
    }

    /// <summary>Turns the screen to its other orientation, even where the player's setting pins it.</summary>
    public void Flip()
    {
        var portrait = !App.Screen.IsPortrait;
        App.Screen.Mode = ScreenOrientation.AutoRotation;
        Turn(portrait);
    }

    /// <summary>Turns the screen unless it lies that way already, and lets it settle.</summary>
    public void Hold(bool portrait)
    {
        if (App.Screen.IsPortrait != portrait)
        {
            Flip();
            Run(1);
        }
    }

    /// <summary>Saves the screen in both orientations, and ends in the one it began in.</summary>
    public void SnapBoth(string name, double settleSeconds = 0.25)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            this.Snap(name);
            Flip();
            Run(settleSeconds);
        }
    }

    /// <summary>Closes the game and leaves its preferences in a data folder, for the real program to start on.</summary>
    public void CloseInto(string dataFolder)
    {
        var machine = Close();
        machine.DataFolder.Dispose();
        RealGame.StoreIn(dataFolder).Write(machine.Preferences.Read());
    }
}

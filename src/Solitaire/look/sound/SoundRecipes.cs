/*
 * Maps the name of each sound to a recipe that renders its samples. SoundBank offers the keys as
 * its names and runs a recipe when the clip is not in its cache yet. A recipe makes a Synth of a
 * fixed length, mixes instruments into it and ends with Master, which fades the track, sets its
 * level and returns the array. Room comes after the instruments, because it echoes only what is
 * already in the track.
 */
using System.Collections.Frozen;

namespace Solitaire.Look;

/// <summary>How each sound is played. Every tune is in C major, so sounds that overlap agree.</summary>
internal static class SoundRecipes
{
    // Levels in decibels: what is heard on every move stays under the rewards.
    private const float Faint = -29;
    /// <summary>
    /// Master scales the loudest 0.1 second to an RMS of 10^(level / 20), here about 0.05 of full
    /// scale, unless the peak would then pass 0.5.
    /// </summary>
    private const float Handling = -26;
    /// <summary>
    /// About 0.08 of full scale; "hint" and "star_word" take off 2 more decibels.
    /// </summary>
    private const float Chime = -22;
    private const float Fanfare = -19;

    /// <summary>
    /// Synth takes 69 as 440 Hz, and 12 more doubles the frequency, so C5 is an octave above C4.
    /// Keeping to natural notes keeps the tunes in C major.
    /// </summary>
    private const int C4 = 60, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71;
    private const int C5 = 72, D5 = 74, E5 = 76, F5 = 77, G5 = 79, A5 = 81;
    private const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93, C7 = 96, E7 = 100;

    /// <summary>
    /// Building the table runs no synthesis, and each call of a recipe starts a fresh Synth, so
    /// calls share no track. An instrument must start within the Synth's length, or slicing the
    /// track throws; a tail that runs past the end is cut. In "complete" the last horns start at
    /// 0.3, hold for 0.5 and take 0.56 to die away, ending at 1.36 of 1.7 seconds and leaving room
    /// for the echo.
    /// </summary>
    public static FrozenDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        ["button"] = () => new Synth(0.1f)
            .Knock(0, 820, 560, 0.014f).Swish(0, 0.015f, 2600, 1800, 0.1f, 0.5f).Master(Handling),
        ["popup"] = () => new Synth(0.3f).Knock(0, 330, 700, 0.035f).Bell(0.05f, G5, 0.05f, 0.3f).Master(Handling),
        ["cannot"] = () => new Synth(0.24f)
            .Knock(0, 270, 190, 0.022f).Knock(0.085f, 220, 155, 0.026f, 0.8f).Swish(0, 0.03f, 700, 400, 0.1f, 0.5f)
            .Master(Handling),
        ["hint"] = () => new Synth(0.9f).Bell(0, A5, 0.12f, 0.7f).Bell(0.11f, E6, 0.17f).Room(0.4f).Master(Chime - 2),

        ["deal"] = () => new Synth(0.09f).Swish(0, 0.085f, 3000, 1500, 0.25f).Master(Faint),
        ["draw"] = () => new Synth(0.16f)
            .Swish(0, 0.09f, 1500, 3200, 0.55f, 0.6f).Swish(0.055f, 0.04f, 2400, 1200, 0.06f, 1.3f)
            .Knock(0.056f, 260, 170, 0.012f, 0.45f).Master(Handling),
        ["slide"] = () => new Synth(0.32f).Swish(0, 0.31f, 900, 2500, 0.4f).Master(Faint),
        ["shuffle"] = () => new Synth(0.8f)
            .Crackle(0.01f, 0.46f, 24, 2300, 1).Swish(0, 0.5f, 1100, 1700, 0.6f, 0.25f)
            .Swish(0.47f, 0.2f, 2200, 900, 0.4f, 0.5f).Knock(0.65f, 240, 160, 0.014f, 0.5f).Master(Handling),

        ["combo01"] = () => Combo(C5),
        ["combo02"] = () => Combo(D5),
        ["combo03"] = () => Combo(E5),
        ["combo04"] = () => Combo(G5),
        ["combo05"] = () => Combo(A5),
        ["combo06"] = () => Combo(C6),
        ["combo_compliment"] = () => new Synth(1.2f)
            .Bells(0, 0.07f, [C5, D5, E5, G5, A5, C6, D6, E6], 0.13f).Room(0.4f).Master(Chime),

        ["exp"] = () => new Synth(0.4f).Bell(0, G6, 0.03f, 0.7f).Bell(0.05f, C7, 0.07f).Master(Handling),
        ["exp_up"] = () => new Synth(1.3f)
            .Bells(0, 0.05f, [G5, C6, E6, G6], 0.12f, 0.7f).Bells(0.22f, 0, [C6, C7], 0.24f, 0.7f).Room(0.5f).Master(Chime),
        ["star"] = () => new Synth(1.4f)
            .Bells(0, 0.075f, [C6, G6, E6, C7, G6, E7], 0.18f).Bell(0, C5, 0.3f).Room(0.6f).Master(Chime),
        ["star_word"] = () => new Synth(1.4f)
            .Swish(0, 0.9f, 900, 3600, 0.5f, 0.5f).Bells(0, 0.1f, [G5, A5, C6, D6, E6, G6, A6, C7], 0.1f, 0.6f).Room(0.6f)
            .Master(Chime - 2),

        ["bomb"] = () => new Synth(0.8f)
            .Knock(0, 210, 65, 0.08f).Swish(0, 0.22f, 900, 250, 0.03f).Bells(0.02f, 0, [C5, G5], 0.14f, 0.2f).Room(0.25f)
            .Master(Fanfare),
        ["7explode"] = () => new Synth(1.5f)
            .Knock(0, 170, 55, 0.12f).Swish(0, 0.7f, 1500, 250, 0.03f).Bells(0.08f, 0.06f, [C7, G6, E6, C6, G5], 0.2f, 0.2f)
            .Room(0.4f).Master(Fanfare),
        ["fireworks"] = () => new Synth(1.7f)
            .Knock(0, 160, 60, 0.07f).Swish(0, 0.4f, 1100, 250, 0.02f, 1.2f).Knock(0.38f, 190, 75, 0.05f, 0.55f)
            .Swish(0.38f, 0.3f, 1300, 350, 0.02f, 0.7f).Crackle(0.2f, 1.1f, 30, 3200, 0.6f, fade: 0.94f).Room(0.5f)
            .Master(Chime),

        ["complete"] = () => new Synth(1.7f)
            .Bells(0, 0.09f, [C5, E5, G5], 0.18f).Bells(0.3f, 0.012f, [C6, E6, G6], 0.33f, 0.6f)
            .Horns(0.3f, 0.5f, [C4, G4, E5], 0.8f).Room(0.5f).Master(Fanfare),
        ["win"] = () => new Synth(2.1f)
            .Horns(0, 0.09f, [E4, G4]).Horns(0.15f, 0.09f, [G4, C5]).Horns(0.3f, 0.09f, [C5, E5])
            .Horns(0.45f, 0.75f, [C4, C5, E5, G5], 1.7f).Bells(0.45f, 0.08f, [C6, E6, G6, C7], 0.28f, 0.22f).Room(0.5f)
            .Master(Fanfare),
        ["congratulations"] = () => new Synth(2.4f)
            .Horns(0, 0.22f, [F4, A4, C5]).Horns(0.32f, 0.22f, [G4, B4, D5]).Horns(0.64f, 0.8f, [C4, G4, C5, E5], 1.4f)
            .Bells(0, 0.16f, [F5, A5, G5, D6, C6, E6, G6, C7], 0.26f, 0.22f).Room(0.5f).Master(Fanfare),
        ["level_up"] = () => new Synth(2.1f)
            .Horns(0, 0.06f, [G4], 0.6f).Horns(0.12f, 0.06f, [G4], 0.6f).Horns(0.24f, 0.06f, [G4], 0.6f)
            .Horns(0.38f, 0.8f, [C4, E4, G4, C5], 1.6f).Bells(0.38f, 0.06f, [C5, E5, G5, C6, E6, G6, C7], 0.25f, 0.2f)
            .Room(0.5f).Master(Fanfare),
    }.ToFrozenDictionary();

    /// <summary>
    /// The bell's main tone would run for 1.2 seconds, 8 times its decay; the track cuts it at 0.8,
    /// and Master's fade over the last quarter hides the cut.
    /// </summary>
    private static float[] Combo(int note) => new Synth(0.8f).Bell(0, note, 0.15f).Room(0.2f).Master(Chime);
}

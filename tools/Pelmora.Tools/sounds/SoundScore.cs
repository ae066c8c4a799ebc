/*
 * Composes each sound from the waves of Instruments, layered with +, scaled with * and delayed
 * with After. Close and Wide finish the one-shot sounds with a small or a large room and set their
 * peak, while the belt's hum becomes a loop instead. Chord, Sparkle, Fanfare, Flutter and Belt are
 * the phrases that the table is built from. SoundsCommand walks the table and writes each entry
 * under its key.
 */
using static Pelmora.Tools.Instruments;
using static Pelmora.Tools.Note;

namespace Pelmora.Tools;

/// <summary>Every sound of the game. The peaks balance them: what is heard most often is the softest.</summary>
public static class SoundScore
{
    /// <summary>
    /// In seconds. The drones last exactly this long, and the loop is cut to it.
    /// </summary>
    private const double BeltLap = 2;
    /// <summary>
    /// Even, because the rollers alternate between two notes: the last, number 15, plays C4 and the
    /// first plays G4, so the alternation carries on across the loop's seam.
    /// </summary>
    private const int RollersPerLap = 16;

    /// <summary>
    /// The values are functions, so a sound is synthesised when its entry is called, and anew at
    /// each call. The keys become file names.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<AudioClip>> Sounds { get; } = new Dictionary<string, Func<AudioClip>>
    {
        ["UiClick"] = () => Close(Knock(C5, 0.13) + Pop(C5, from: 0.7, ring: 0.16) * 0.8, peak: 0.34),
        ["UiTap"] = () => Close(Knock(G5, 0.11), peak: 0.3),
        ["UiTab"] = () => Close(Pop(G4) + Marimba(D5, 0.25).After(0.035) * 0.5, peak: 0.3),

        ["ButtonPress"] = () => Close(Knock(G3, 0.2) + Knock(G4, 0.12) * 0.75, peak: 0.42),
        ["ButtonRelease"] = () => Close(Knock(C4, 0.18) * 0.7 + Knock(C5, 0.14).After(0.012), peak: 0.4),
        ["BlockSlide"] = () => Close(Rustle(0.2, crest: 0.03, 1100, 450) + Knock(E3, 0.22).After(0.01) * 0.6, peak: 0.3),
        ["BlockPop"] = () => Close(Pop(E5, from: 0.4, ring: 0.24) + Pop(E4) * 0.35, peak: 0.5),
        ["HoleFill"] = () =>
            Close(Pop(C4, from: 2, ring: 0.3) + Run(note => Marimba(note, 0.55), 0.06, 1.2, G5, C6).After(0.03) * 0.45, peak: 0.46),
        ["BeltHum"] = () => Belt().ToLoop(BeltLap, peak: 0.2),

        ["LevelComplete"] = () =>
            Wide(Fanfare(0.085, [C5, E5, G5, A5], [C4, G4, E5, C6]) + Sparkle(E6, G6, C7).After(0.46) * 0.3, peak: 0.62),
        ["LevelFailed"] = () => Wide(Run(note => Marimba(note, 0.9), 0.17, 0.95, E4, D4, C4) + Chord(A3, E4).After(0.55) * 0.7, peak: 0.45),
        ["Confetti"] = () => Wide(Pop(G4, from: 0.35) + Pop(C5, from: 0.35).After(0.07) * 0.8 + Flutter(), peak: 0.75),
        ["SkinFull"] = () =>
            Wide(Sparkle(C5, D5, E5, G5, A5, C6, D6, E6) + Chord(C5, G5).After(0.4) * 0.5 + Chime(G6).After(0.4), peak: 0.5),

        ["IdleLevelUp"] = () => Wide(Fanfare(0.1, [G4, C5, D5], [G3, D5, G5]) + Sparkle(D6, G6, A6, D7).After(0.4) * 0.3, peak: 0.56),
        ["IdleBuild"] = () =>
            Wide(Run(note => Knock(note, 0.2), 0.1, 1, G3, C4, G4) + (Pop(C5) + Chime(G5, 0.9) * 0.4).After(0.3), peak: 0.52),
        ["IdleUpgrade"] = () => Wide(Knock(C4) * 0.7 + Run(note => Marimba(note, 0.5), 0.055, 1.1, E5, G5, C6), peak: 0.42),
        ["IdleCollect"] = () => Wide(Pop(C5) * 0.7 + Run(Coin, 0.055, 0.92, G6, E6, A6, G6, C7, E7), peak: 0.36),
    };

    /// <summary>
    /// The peak is set last, after the room. Factors inside a sound therefore balance its layers
    /// against each other and do not change how loud the whole is.
    /// </summary>
    private static AudioClip Close(Wave wave, double peak) => wave.InRoom(wetness: 0.1, decay: 0.25).ToOneShot(peak);

    /// <summary>
    /// More than twice as wet as Close, with a much longer decay, for the sounds that mark an
    /// event.
    /// </summary>
    private static AudioClip Wide(Wave wave, double peak) => wave.InRoom(wetness: 0.22, decay: 0.9).ToOneShot(peak);

    /// <summary>Rolled a little, as a hand would play it.</summary>
    private static Wave Chord(params Note[] notes) => Run(note => Marimba(note, 1.5), 0.012, 1, notes);

    /// <summary>
    /// Notes start 0.05 seconds apart and equally loud. The eight of "SkinFull" start between 0 and
    /// 0.35 seconds, just before its chord at 0.4.
    /// </summary>
    private static Wave Sparkle(params Note[] notes) => Run(note => Chime(note, 0.9), 0.05, 1, notes) * 0.6;

    /// <summary>
    /// The chord falls where the next note of the lead-in would be: four notes 0.085 apart start at
    /// 0 to 0.255 seconds, and the chord at 0.34. A bell doubles the chord's last note, so the
    /// chord must not be empty.
    /// </summary>
    private static Wave Fanfare(double gap, Note[] leadIn, Note[] chord) =>
        Run(note => Marimba(note), gap, 1.06, leadIn) + (Chord(chord) * 0.55 + Chime(chord[^1], 1.8) * 0.6).After(gap * leadIn.Length);

    /// <summary>A puff of air, and scraps of paper that come down after it.</summary>
    private static Wave Flutter()
    {
        const int Scraps = 26;
        // A fixed seed gives the same confetti on each run. Each scrap draws its pitch first and
        // its delay second, so reordering the draws changes the sound.
        var random = new RandomService(seed: 7);
        return Rustle(0.3, crest: 0.01, 3200, 1200) * 0.5 + Wave.Sum(Enumerable.Range(0, Scraps).Select(scrap =>
        {
            var hertz = random.Float(2500, 5500);
            // Scraps start 0.028 seconds apart, and the random delay of at most 0.025 is too short
            // to let one overtake another. Loudness falls evenly, from 0.25 for the first to about
            // 0.01 for the last. The scrap's number seeds its noise, so no two rustle alike.
            return Rustle(0.035, crest: 0.004, hertz, hertz, scrap).After(0.1 + 0.028 * scrap + random.Float(0, 0.025f))
                * (0.25 * (Scraps - scrap) / Scraps);
        }));
    }

    /// <summary>A motor on a fifth, the band's hiss, and rollers that tick in turn.</summary>
    private static Wave Belt()
    {
        // 2 / 16 = 0.125 seconds from one roller to the next.
        const double Gap = BeltLap / RollersPerLap;
        // Each waver fits the lap in whole cycles, 8, 6, 16 and 4 of them, and Drone rounds the
        // pitches likewise: C3 makes 262 cycles in 2 seconds. The motor thus ends where it began.
        var motor = Drone(C3, BeltLap, 4) + Drone(G3, BeltLap, 3) * 0.55 + Drone(C4, BeltLap, 8) * 0.4 + Drone(G4, BeltLap, 2) * 0.12;
        // The half step keeps the knocks off the seam: they fall from 0.0625 to 1.9375 seconds.
        // Each rustle lasts 0.5 seconds, so the last ones run on beyond the lap.
        var rollers = Enumerable.Range(0, RollersPerLap).Select(roller =>
            (Knock(roller % 2 == 0 ? G4 : C4, 0.1) * 0.45 + Rustle(4 * Gap, crest: 2 * Gap, 700, 600, roller) * 0.3)
            .After((roller + 0.5) * Gap));
        return motor * 0.5 + Wave.Sum(rollers);
    }
}

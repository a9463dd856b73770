/*
 * Writes the music as text and renders it once into a looping clip. In Arrange, each Section call
 * sets the chords and the starting step, and the calls after it lay parts over those same bars, so
 * Section has to come before its parts. Melodies are fixed phrases, while EachBar spells the
 * accompaniment out from the chords. All of it passes through Melody into one Score, which ToLoop
 * turns into the clip at the end.
 */
using Tillbrook.Content.Kits.Sound;
using static Tillbrook.Content.Core.Sound.Chord;
using static Tillbrook.Content.Kits.Sound.Instruments;

namespace Tillbrook.Content.Core.Sound;

/// <summary>
/// A stroll in C major, in lightly swung eighths. After four bars of guitar the marimba asks and answers, the ocarina sings
/// the bridge, and the answer comes back with a music box above it.
/// </summary>
public sealed class FarmMusic
{
    private const float BeatsPerMinute = 92;
    private const int EighthsPerBar = 8;

    /// <summary>
    /// Brings the loudest moment of the loop to about 0.28, where its typical loudness lies a few decibels under the effects'
    /// loudest moments and two effects still fit over it.
    /// </summary>
    private const float Gain = 0.13f;

    /// <summary>
    /// Eight bars of eight tokens, one to an eighth, to match the eight chords of its section. The
    /// closing C5 D5 leads up to the E5 that opens Answer.
    /// </summary>
    private const string Question = """
        E5 -  G5 -  A5 G5 E5 -  | G5 -  -  E5 D5 -  B4 -  | C5 -  F5 -  A5 -  G5 F5 | E5 -  -  -  -  -  .  .  |
        D5 -  F5 -  A5 G5 F5 -  | E5 -  -  D5 C5 -  A4 -  | A4 -  C5 -  F5 -  E5 C5 | D5 -  -  -  .  .  C5 D5 |
        """;

    /// <summary>
    /// The last bar is empty; the second time round, Descant's rising C6 E6 G6 fills it.
    /// </summary>
    private const string Answer = """
        E5 -  G5 -  A5 G5 E5 -  | G5 -  -  E5 D5 -  B4 -  | C5 -  F5 -  A5 -  C6 A5 | G5 -  -  -  -  -  .  .  |
        F5 -  A5 -  G5 F5 D5 -  | B4 -  D5 -  F5 -  E5 D5 | C5 -  -  -  -  -  .  .  | .  .  .  .  .  .  .  .  |
        """;

    private const string Bridge = """
        A5 -  -  -  -  -  G5 F5 | G5 -  -  -  D5 -  -  .  | G5 -  -  -  -  -  E5 D5 | E5 -  -  -  C5 -  -  .  |
        F5 -  -  -  E5 -  D5 -  | E5 -  -  -  G5 -  -  .  | A5 -  -  -  G5 -  F5 E5 | D5 -  -  -  -  -  .  .  |
        """;

    private const string BridgeEchoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  G4 B4 D5 | B4 -  -  -  .  .  .  .  | .  .  .  .  .  E4 A4 C5 |
        A4 -  -  -  .  .  .  .  | .  .  .  .  .  G4 B4 E5 | C5 -  -  -  .  .  .  .  | .  .  .  .  G4 B4 C5 D5 |
        """;

    private const string Descant = """
        C6 -  -  -  .  .  .  .  | B5 -  -  -  .  .  .  .  | A5 -  -  -  .  .  .  .  | .  .  E6 D6 C6 -  G5 -  |
        D6 -  -  -  .  .  .  .  | G5 -  -  -  B5 -  -  -  | C6 -  -  -  .  .  G5 A5 | C6 -  E6 -  G6 -  -  -  |
        """;

    /// <summary>
    /// An eighth lasts 60 / 92 / 2, or about 0.326 seconds, before the swing.
    /// </summary>
    private readonly Score _score = new(stepSeconds: 60 / BeatsPerMinute / 2, swing: 0.18f);
    private Chord[] _chords = [];
    private int _sectionStart;

    /// <summary>
    /// Rendered when the class is initialized. Static initializers run from top to bottom, so a
    /// static field that Arrange needed would have to stand above this one.
    /// </summary>
    public static AudioClip Clip { get; } = new FarmMusic().Arrange();

    /// <summary>
    /// Zero while there are no chords; after the four opening bars it is 0 + 4 * 8 = 32, where the
    /// next section begins.
    /// </summary>
    private int SectionEnd => _sectionStart + _chords.Length * EighthsPerBar;

    private AudioClip Arrange()
    {
        Section(C, F, C, G);
        Picking();
        EachBar(UprightBass, 0.5f, chord => $"{chord.Root} - - - - - . .");

        Section(C, Em, F, C, Dm, Am, F, G);
        Melody(Marimba, 0.8f, Question);
        Picking();
        StrollingBass();

        Section(C, Em, F, C, Dm, G, C, C);
        Melody(Marimba, 0.8f, Answer);
        OffBeatChords();
        StrollingBass();
        Percussion();

        Section(F, G, Em, Am, Dm, Em, F, G);
        Melody(Ocarina, 0.36f, Bridge);
        Melody(Marimba, 0.4f, BridgeEchoes);
        HeldChords();
        Picking();
        EachBar(UprightBass, 0.5f, chord => $"{chord.Root} - - - - - {chord.Fifth} -");

        Section(C, Em, F, C, Dm, G, C, C);
        Melody(Marimba, 0.8f, Answer);
        Melody(MusicBox, 0.24f, Descant);
        HeldChords();
        OffBeatChords();
        StrollingBass();
        Percussion();

        // SectionEnd is now the length of the whole piece: 36 bars, or 288 eighths.
        return _score.ToLoop("Music", SectionEnd, Gain, reverb: 0.3f);
    }

    private void Picking() =>
        EachBar(Guitar, 0.25f, chord => $"{chord.Low} {chord.Middle} {chord.High} - {chord.Low} {chord.High} {chord.Middle} .");

    private void OffBeatChords() =>
        EachBar(Guitar, 0.19f, chord => $". {chord.Low} {chord.Middle}+{chord.High} . . {chord.Low} {chord.Middle}+{chord.High} .");

    private void HeldChords() => EachBar(Harmonium, 0.07f, chord => $"{chord.Low}+{chord.Middle}+{chord.High} - - - - - - .");

    private void StrollingBass() => EachBar(UprightBass, 0.5f, chord => $"{chord.Root} - - {chord.Root} {chord.Fifth} - - .");

    private void Percussion()
    {
        // The two shaker lines interlock, the louder on the beats and the softer between them, and
        // the crate falls on beats two and four.
        EachBar(Shaker, 0.1f, _ => "C8 .  D8 .  C8 .  D8 . ");
        EachBar(Shaker, 0.05f, _ => ".  E8 .  E8 .  E8 .  E8");
        EachBar(Crate, 0.14f, _ => ".  .  G3 .  .  .  G3 . ");
    }

    /// <summary>Begins the next section, with one chord to a bar.</summary>
    private void Section(params Chord[] chords) => (_sectionStart, _chords) = (SectionEnd, chords);

    private void Melody(Instrument instrument, float level, string phrase) => _score.Play(instrument, phrase, level, _sectionStart);

    /// <summary>
    /// Repeats the figure for each chord of the current section. In Picking, C then F gives "G3 C4
    /// E4 - G3 E4 C4 . | A3 C4 F4 - A3 F4 C4 .".
    /// </summary>
    private void EachBar(Instrument instrument, float level, Func<Chord, string> figure) =>
        Melody(instrument, level, string.Join(" | ", _chords.Select(figure)));
}

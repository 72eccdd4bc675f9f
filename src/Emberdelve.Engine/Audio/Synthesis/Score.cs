namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>
/// Notes as text, a word for each step: "F#3" or "Bb4" is a note, "A3+C4" a chord, "-" holds the one before and "."
/// is a rest. A "|" is only for the reader.
/// </summary>
public sealed record Score(IReadOnlyList<Score.Note> Notes, int Steps)
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;
    private const int ConcertSemitone = 4 * 12 + 9;

    /// <exception cref="FormatException">A word is none of the above.</exception>
    public static Score Parse(string text)
    {
        var words = text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        List<Note> notes = [];
        foreach (var (step, word) in words.Index().Where(word => word.Item is not ("." or "-")))
        {
            var steps = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            notes.AddRange(word.Split('+').Select(name => new Note(step, steps, PitchOf(name))));
        }

        return new Score(notes, words.Length);
    }

    private static float PitchOf(string name)
    {
        int? accidental = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8'] => name[1] == '#' ? 1 : -1,
            _ => null,
        };
        if (accidental is not { } shift)
            throw new FormatException($"'{name}' is not a note");

        var semitone = (name[^1] - '0') * 12 + Semitones.IndexOf(name[0]) + shift;
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertSemitone) / 12f);
    }

    /// <summary>A pitch in hertz, the step it begins on and the steps it lasts.</summary>
    public readonly record struct Note(int Step, int Steps, float Pitch);
}

/*
 * Parses tables of recipes into notes with absolute times and frequencies, ready for mixing.
 * ReadTable splits the text into rows, Parse turns a row into a recipe, and AddLayer walks the
 * beats of each layer, adding to the recipe's one list of notes. ReadTable is an iterator, so
 * reading and errors happen only as the caller enumerates it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelanware.Sounds;

/// <summary>One note: times in seconds, pitch in hertz.</summary>
sealed record Note(Instrument Instrument, double Start, double Length, double Pitch, double Gain);

/// <summary>One row of a table, as the notes that it stands for. The notation is in assets/sounds/README.md.</summary>
/// <param name="LoopSeconds">The length of a clip that repeats; null for one that rings out.</param>
sealed partial record Recipe(string Key, string File, List<Note> Notes, double Level, double? LoopSeconds)
{
    public const string TableName = "recipes.txt";

    /// <summary>
    /// Comments are removed before lines are joined; otherwise a # would swallow the continuation
    /// lines too.
    /// </summary>
    public static IEnumerable<Recipe> ReadTable(string table)
    {
        // An indented line continues the row above.
        var text = Continuation().Replace(Comment().Replace(System.IO.File.ReadAllText(table), ""), " ");
        foreach (var row in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (row.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries) is not [var key, var level, var layers])
                throw new FormatException($"{table}: \"{row}\" needs a key, a level and a layer.");
            // A key such as ?12 yields M12 and F12 from the same layers, with M12 an octave lower.
            // A plain key that begins with M keeps its pitch.
            foreach (var name in key.StartsWith('?') ? ["M" + key[1..], "F" + key[1..]] : new[] { key })
                yield return Parse(name, Path.GetDirectoryName(table)!, level, layers, isMale: name != key && name[0] == 'M');
        }
    }

    static Recipe Parse(string key, string folder, string level, string layers, bool isMale)
    {
        try
        {
            List<Note> notes = [];
            var loops = layers.StartsWith("loop ", StringComparison.Ordinal);
            // Max also does the work, since it runs AddLayer on each layer and so fills the notes.
            // The longest layer sets the length of a loop.
            var seconds =
                layers[(loops ? "loop ".Length : 0)..].Split('|').Max(layer => AddLayer(notes, layer, isMale ? 0.5 : 1));
            return new Recipe(key, Path.Combine(folder, key + ".ogg"), notes, Number(level), loops ? seconds : null);
        }
        catch (FormatException error)
        {
            throw new FormatException($"{key}: {error.Message}");
        }
    }

    /// <summary>Gives the time at which the layer ends.</summary>
    static double AddLayer(List<Note> notes, string layer, double transpose)
    {
        if (layer.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, var stepText, .. var words])
            throw new FormatException($"\"{layer}\" needs an instrument and a step.");
        var instrument = Instruments.Named(name);
        double step = Number(stepText), time = Option('@', 0), gain = Option('*', 1);
        var beats = words.Where(word => word[0] is not ('@' or '*' or 'x')).ToArray();
        // With step 0.25, "C4 . E4 - x2" gives C4 at 0 for 0.25 s and E4 at 0.5 for 0.5 s, then
        // both again from 1 s.
        for (var pass = 0; pass < Option('x', 1); pass++)
        {
            for (var i = 0; i < beats.Length; i++, time += step)
            {
                // The loop header still advances the time, so a rest or a hold takes up its step.
                if (beats[i] is "." or "-")
                    continue;
                var length = step * (1 + beats.Skip(i + 1).TakeWhile(beat => beat == "-").Count());
                notes.AddRange(beats[i].Split('+')
                    .Select(note => new Note(instrument, time, length, Pitch(note) * transpose, gain)));
            }
        }
        // Includes the @ offset and trailing rests, so rests can pad a loop to its full length.
        return time;

        double Option(char mark, double otherwise) =>
            Array.Find(words, word => word[0] == mark) is { } found ? Number(found[1..]) : otherwise;
    }

    static double Pitch(string note)
    {
        if (NoteName().Match(note) is not { Success: true, Groups: var groups })
            throw new FormatException($"\"{note}\" is no note.");
        // A letter's index in the string is its semitone above C: Bb3 is 11 - 1 + 36 = 46, and A4
        // is 57, which gives 440 Hz. Number returns a double, which keeps the fraction when the
        // next line divides by 12.
        var semitone = "C D EF G A B".IndexOf(groups[1].Value[0]) - groups[2].Length + 12 * Number(groups[3].Value);
        return 440 * Math.Pow(2, (semitone - 57) / 12);
    }

    /// <summary>
    /// The invariant culture reads 0.25 alike on machines that write decimals with a comma.
    /// </summary>
    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("^([A-G])(b?)([0-8])$")]
    private static partial Regex NoteName();

    [GeneratedRegex("#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\n +")]
    private static partial Regex Continuation();
}

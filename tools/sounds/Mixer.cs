namespace Pelanware.Sounds;

/// <summary>Sums a recipe's notes into one mono clip.</summary>
static class Mixer
{
    public const int SampleRate = 44100;

    // The peak of a clip at level 1, which leaves room for several at once.
    const double FullPeak = 0.4;
    const double Inaudible = 0.015, FadeSeconds = 0.02;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float[] Render(Recipe recipe)
    {
        // A fixed seed, so that an unchanged recipe gives an unchanged file.
        var noise = new Random(1);
        var sounds = recipe.Notes.ConvertAll(note => (Note: note, Wave: note.Instrument(note.Pitch, note.Length, noise)));
        var mix =
            new double[recipe.LoopSeconds is { } loop ? Samples(loop) : sounds.Max(s => Samples(s.Note.Start) + s.Wave.Length)];
        foreach (var (note, wave) in sounds)
        {
            // What rings past the end of a loop is heard at its beginning.
            for (int i = 0, start = Samples(note.Start); i < wave.Length; i++)
                mix[(start + i) % mix.Length] += wave[i] * note.Gain;
        }

        var peak = mix.Max(Math.Abs);
        if (recipe.LoopSeconds is null)
            mix = FadeOut(mix[..(Array.FindLastIndex(mix, value => Math.Abs(value) > Inaudible * peak) + 1)]);
        return Array.ConvertAll(mix, value => (float)(value / peak * FullPeak * recipe.Level));
    }

    static double[] FadeOut(double[] mix) =>
        [.. mix.Select((value, i) => value * Math.Min((mix.Length - i) / (FadeSeconds * SampleRate), 1))];
}

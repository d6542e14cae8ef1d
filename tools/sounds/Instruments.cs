/*
 * Gives each instrument name a function that computes one note's samples from a pitch, a length
 * and a noise source. Struck, Glide and Held build sine waves and Hiss filters noise; all describe
 * the wave as a function of time in seconds and leave Sample to evaluate it. Nothing carries over
 * between notes but the position of the Random that the caller passes in, so the order of
 * rendering decides which noise a note gets.
 */
namespace Pelanware.Sounds;

/// <summary>Gives the samples of one note, which may ring on past its length.</summary>
delegate double[] Instrument(double pitch, double length, Random noise);

/// <summary>The instruments that recipes can name.</summary>
static class Instruments
{
    public static Instrument Named(string name) => name switch
    {
        "bell" => Struck(0.003, (1, 1, 0.28), (2, 0.3, 0.16), (3.01, 0.1, 0.09), (4.2, 0.05, 0.05)),
        "mallet" => Struck(0.002, (1, 1, 0.11), (3.93, 0.18, 0.03), (9.2, 0.03, 0.01)),
        "harp" => Struck(0.004, (1, 1, 0.42), (2, 0.42, 0.24), (3, 0.2, 0.14), (4, 0.09, 0.09), (5, 0.04, 0.06)),
        "gong" => Struck(0.012, (1, 1, 0.5), (1.006, 0.5, 0.55), (2.01, 0.35, 0.35), (2.76, 0.16, 0.25), (4.07, 0.07, 0.15)),
        "coin" => Struck(0.001, (1, 1, 0.07), (1.51, 0.45, 0.05), (2.32, 0.22, 0.03)),
        "chip" => Struck(0.0004, (1, 1, 0.007), (1.47, 0.8, 0.005), (2.09, 0.5, 0.004), (0.37, 0.5, 0.008)),
        "wood" => Struck(0.0008, (1, 1, 0.016), (2.57, 0.4, 0.007), (4.1, 0.12, 0.004)),
        "drum" => Glide(from: 1.7, settle: 0.015, decay: 0.07),
        "pop" => Glide(from: 0.55, settle: 0.018, decay: 0.028),
        "flick" => (pitch, _, noise) => Hiss(pitch, 0.12, noise, t => Math.Min(t / 0.003, 1) * Math.Exp(-t / 0.018)),
        "swish" => (pitch, length, noise) => Hiss(pitch, length, noise, t => Math.Pow(Math.Sin(Math.PI * t / length), 2)),
        "pad" => Held(attack: 0.25, release: 0.35, vibrato: 0.0015, 1, 0.25, 0.08),
        "flute" => Held(attack: 0.05, release: 0.12, vibrato: 0.004, 1, 0.2, 0.07),
        "voice" => Held(attack: 0.025, release: 0.06, vibrato: 0.009, 1, 0.6, 0.38, 0.14, 0.06),
        _ => throw new FormatException($"There is no instrument \"{name}\"."),
    };

    /// <summary>Partials as multiples of the pitch, each dying away by its own time constant.</summary>
    static Instrument Struck(double attack, params (double Ratio, double Gain, double Decay)[] partials) => (pitch, _, _) =>
    {
        // Partials above half the sample rate would fold back as false tones, so those from 19,845
        // Hz up are left out: a bell at 5,000 Hz loses its 4.2 partial, at 21,000 Hz.
        var audible = Array.FindAll(partials, partial => partial.Ratio * pitch < 0.45 * Mixer.SampleRate);
        // Six time constants bring the slowest partial down to e^-6, about 0.25%, so the wave
        // stops close to silence. The note's length plays no part.
        return Sample(6 * partials.Max(partial => partial.Decay), t => Math.Min(t / attack, 1) * audible.Sum(partial =>
            partial.Gain * Math.Exp(-t / partial.Decay) * Math.Sin(Math.Tau * pitch * partial.Ratio * t)));
    };

    /// <summary>A sine that slides onto its pitch from a multiple of it.</summary>
    static Instrument Glide(double from, double settle, double decay) => (pitch, _, _) => Sample(6 * decay, t =>
        Math.Min(t / 0.002, 1) * Math.Exp(-t / decay)
        * Math.Sin(Math.Tau * pitch * (t + (from - 1) * settle * (1 - Math.Exp(-t / settle)))));

    static Instrument Held(double attack, double release, double vibrato, params double[] harmonics) => (pitch, length, _) =>
        Sample(length + release, t =>
        {
            const double Wobble = Math.Tau * 5.5;
            // The phase is the integral of the frequency, so the pitch swings by the vibrato
            // fraction either way: 0.004 moves 500 Hz by 2 Hz.
            var phase = Math.Tau * pitch * (t + vibrato * Math.Sin(Wobble * t) / Wobble);
            // The fade starts one release before the note's length, passes half there and reaches
            // zero one release after it, so adjoining notes overlap.
            var swell = Math.Sin(Math.PI / 2 * Math.Min(Math.Min(t / attack, 1), (length + release - t) / (2 * release)));
            return 0.5 * swell * swell * harmonics.Select((gain, i) => gain * Math.Sin((i + 1) * phase)).Sum();
        });

    /// <summary>Noise through a band-pass filter around the pitch.</summary>
    static double[] Hiss(double pitch, double seconds, Random noise, Func<double, double> envelope)
    {
        // The filter's state runs from sample to sample, so the wave must be called once for each,
        // in order. Tuning reaches its cap at a sixth of the sample rate, 7,350 Hz; higher pitches
        // filter alike.
        double low = 0, band = 0, tuning = Math.Min(2 * Math.Sin(Math.PI * pitch / Mixer.SampleRate), 1);
        return Sample(seconds, t =>
        {
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.9 * band);
            return band * envelope(t);
        });
    }

    static double[] Sample(double seconds, Func<double, double> wave) =>
        [.. Enumerable.Range(0, Mixer.Samples(seconds)).Select(i => wave((double)i / Mixer.SampleRate))];
}

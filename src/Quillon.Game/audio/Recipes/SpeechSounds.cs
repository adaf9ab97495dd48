using System.Reflection;
using System.Runtime.CompilerServices;
using static Quillon.Game.Audio.Pieces;

namespace Quillon.Game.Audio;

/// <summary>The announcements: recorded device-voice lines embedded in the game, each led in by a short chime.</summary>
internal static class SpeechSounds
{
    private const string ResourcePrefix = "Speech/";
    private const double VoiceStart = 0.2;

    public static void Register(SoundRecipes r)
    {
        foreach (var name in EmbeddedNames()) r.OneShot(name, () => Announcement(name));
    }

    /// <summary>Names that have an embedded voice line.</summary>
    public static IEnumerable<string> EmbeddedNames() =>
        typeof(SpeechSounds).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal) && n.EndsWith(".wav", StringComparison.Ordinal))
            .Select(n => n[ResourcePrefix.Length..^4]);

    private static float[] Announcement(string name)
    {
        // Saturation lifts the quiet syllables to the level of the effects and adds a small speaker's edge;
        // the low-pass keeps the new overtones from fizzing. The lines are trimmed tight, so the first
        // syllable is faded in rather than switched on.
        var voice = Load(name).Drive(2.5).LowPass(7000).Shape(Env.Ramp(0, 1, 0.006));
        return new Timeline(VoiceStart + voice.Length / (double)Osc.Rate)
            .Add(0, Bell(Note(22), 0.25, 1, 1.2), 0.25)
            .Add(0.07, Bell(Note(29), 0.3, 1, 1.2), 0.25)
            .Add(VoiceStart, voice)
            .Samples;
    }

    private static float[] Load(string name)
    {
        using var stream = typeof(SpeechSounds).Assembly.GetManifestResourceStream(ResourcePrefix + name + ".wav")
            ?? throw new InvalidOperationException($"missing voice line {name}");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var decoded = ImaAdpcm.Decode(bytes);
        if (decoded.Channels != 1) throw new InvalidDataException($"voice line {name} is not mono");
        return decoded.SampleRate == Osc.Rate ? decoded.Samples : Resample(decoded.Samples, decoded.SampleRate);
    }

    // Voice lines are stored at half rate; interpolate up, then filter twice to take the mirror images
    // above the stored band well under hearing (the voice itself stops near 4 kHz).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Resample(float[] x, int rate)
    {
        double ratio = rate / (double)Osc.Rate;
        var y = new float[(int)(x.Length / ratio)];
        for (int i = 0; i < y.Length; i++)
        {
            double p = i * ratio;
            int j = (int)p;
            float a = x[Math.Min(j, x.Length - 1)], b = x[Math.Min(j + 1, x.Length - 1)];
            y[i] = (float)(a + (b - a) * (p - j));
        }
        double cutoff = Math.Min(rate * 0.4, 6000);
        return y.LowPass(cutoff).LowPass(cutoff);
    }

}

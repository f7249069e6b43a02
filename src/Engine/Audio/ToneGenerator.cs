using System.Text;

namespace Engine.Audio;

/// <summary>
/// Makes a short tone for a sound id that has no sound file, so every sound can be heard and told
/// apart. Everything about the tone (pitch, length, waveform, glide, envelope) follows from a hash
/// of the id, so the same id always sounds the same.
/// </summary>
public static class ToneGenerator
{
    private const double BaseFrequency = 261.63;
    private const float EffectAmplitude = 0.45f;
    private const float MusicAmplitude = 0.22f;

    /// <summary>A one-shot effect tone of 0.08 to 0.43 seconds.</summary>
    public static SoundClip Effect(string id, int sampleRate = SoundClip.DefaultSampleRate)
    {
        var hash = Hash(id);
        var frequency = BaseFrequency * Math.Pow(2, (hash % 25) / 12.0);
        var seconds = 0.08 + (((hash >> 8) % 8) * 0.05);
        var wave = (int)((hash >> 12) % 3);
        var glide = ((hash >> 14) % 3) switch { 1 => 1.5, 2 => 0.7, _ => 1.0 };
        var attack = 0.005 + (((hash >> 16) % 4) * 0.005);
        var count = (int)(seconds * sampleRate);
        var samples = new short[count];
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)count;
            phase += frequency * (1 + ((glide - 1) * t)) / sampleRate;
            var envelope = Envelope(i / (double)sampleRate, seconds, attack);
            samples[i] = ToSample(Wave(wave, phase) * envelope * EffectAmplitude);
        }

        return new SoundClip(id, samples, sampleRate, 1, generated: true);
    }

    /// <summary>A music loop: four notes of half a second, repeated, each fading to silence so the loop joins cleanly.</summary>
    public static SoundClip Music(string id, int sampleRate = SoundClip.DefaultSampleRate)
    {
        var hash = Hash(id);
        const double noteSeconds = 0.5;
        const int notes = 8;
        var perNote = (int)(noteSeconds * sampleRate);
        var samples = new short[perNote * notes];
        var steps = new[] { 0, 3 + (int)(hash % 2), 7, 10 + (int)((hash >> 3) % 3) };
        var root = BaseFrequency / 2 * Math.Pow(2, ((hash >> 5) % 12) / 12.0);
        for (var n = 0; n < notes; n++)
        {
            var frequency = root * Math.Pow(2, steps[(n + (int)((hash >> 9) % 4)) % steps.Length] / 12.0);
            for (var i = 0; i < perNote; i++)
            {
                var time = i / (double)sampleRate;
                var value = Math.Sin(2 * Math.PI * frequency * time) * Envelope(time, noteSeconds, 0.02);
                samples[(n * perNote) + i] = ToSample(value * MusicAmplitude);
            }
        }

        return new SoundClip(id, samples, sampleRate, 1, generated: true);
    }

    /// <summary>FNV-1a over the id's UTF-8 bytes: stable across runs and platforms.</summary>
    internal static uint Hash(string id)
    {
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(id))
        {
            hash = (hash ^ b) * 16777619u;
        }

        return hash;
    }

    private static double Wave(int kind, double phase)
    {
        var x = phase - Math.Floor(phase);
        return kind switch
        {
            1 => 1 - (4 * Math.Abs(x - 0.5)),
            2 => (Math.Sin(2 * Math.PI * x) + (Math.Sin(6 * Math.PI * x) / 3)) * 0.8,
            _ => Math.Sin(2 * Math.PI * x),
        };
    }

    /// <summary>A quick rise, then an exponential fall that reaches silence at the end.</summary>
    private static double Envelope(double time, double length, double attack)
    {
        if (time < attack)
        {
            return time / attack;
        }

        var fall = Math.Exp(-4 * (time - attack) / length);
        var tail = Math.Clamp((length - time) / 0.01, 0, 1);
        return fall * tail;
    }

    private static short ToSample(double value) => (short)Math.Clamp(Math.Round(value * short.MaxValue), short.MinValue, short.MaxValue);
}

/*
 * Checks the tones made from sound ids, the WAV reader and writer, and the choice between a
 * recorded sound and a tone. The main path generates a clip, writes it to a temporary file,
 * decodes it again and measures its loudness with Rms and, where sox can be started, with SoxRms
 * too. The content folder test goes through ContentFolder.Path and SoundLibrary, which are static,
 * so it puts both back in its finally block.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Audio;
using Engine.Storage;

namespace Engine.Tests.Audio;

public class ToneTests
{
    /// <summary>
    /// The flag picks the generator: true renders the id as music, false as an effect. The ids
    /// carry spaces, slashes, brackets and Korean letters, because an id is free text and need not
    /// be a valid file name.
    /// </summary>
    public static TheoryData<string, bool> Sounds => new()
    {
        { "UI/All/Rpg_A5_06176", false },
        { "UI/Battle/Card Flip", false },
        { "UI/Battle/opening_treasure_chest_sound", false },
        { "UI/Battle/Ancient_Game_Magic_Treasure_Collect_Deep_1", false },
        { "UI/Inventory/PUZZLE Success Keys Four Note Fast Wet Delay (stereo)", false },
        { "sound_card_flip", false },
        { "갑피", false },
        { string.Empty, false },
        { "UI/Login/Rpg_A5_06199", true },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_generated_tone_renders_to_an_audible_wav(string id, bool music)
    {
        var clip = music ? ToneGenerator.Music(id) : ToneGenerator.Effect(id);
        // The name comes from a new GUID and not from the id, since a slash in an id would point
        // into another folder.
        var file = Path.Combine(Path.GetTempPath(), $"tone-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(file, clip);
            var read = WavFile.Decode(File.ReadAllBytes(file), id);

            // The samples must come back exactly, so writing and decoding may not rescale or
            // dither them.
            Assert.Equal(clip.Samples, read.Samples);
            Assert.Equal(clip.SampleRate, read.SampleRate);
            Assert.InRange(read.Length, 0.05f, 5f);
            Assert.True(Rms(read.Samples) > 0.01, $"RMS {Rms(read.Samples)} of '{id}' is too quiet");
            // The cast to int matters: Math.Abs on a short of -32768 throws an OverflowException,
            // while as an int it gives 32768 and fails the check as it should.
            Assert.True(read.Samples.Max(s => Math.Abs((int)s)) < short.MaxValue, "the tone clips");
            // The sox measurement is optional; a machine without sox skips it and still passes on
            // the checks above.
            if (SoxRms(file) is { } soxRms)
            {
                Assert.True(soxRms > 0, $"sox measures RMS {soxRms} for '{id}'");
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Tones_follow_from_the_id_alone()
    {
        var a = ToneGenerator.Effect("UI/Battle/Card Flip");
        var b = ToneGenerator.Effect("UI/Battle/Card Flip");
        var c = ToneGenerator.Effect("UI/Battle/Rpg_A5_05160");

        Assert.Equal(a.Samples, b.Samples);
        Assert.NotEqual(a.Samples, c.Samples);
        Assert.True(a.Generated);
    }

    [Fact]
    public void A_music_loop_starts_and_ends_in_silence_so_it_joins_cleanly()
    {
        var loop = ToneGenerator.Music("UI/Login/Rpg_A5_06199");

        Assert.Equal(0, loop.Samples[0]);
        // The last sample only has to be near zero: 200 of 32767 is about 0.6 percent of full
        // scale, too small a step to the silent first sample to be heard as a click.
        Assert.True(Math.Abs((int)loop.Samples[^1]) < 200);
    }

    /// <summary>
    /// The first case is too short for any header; the second has a complete RIFF/WAVE header but
    /// no chunks after it, so the header alone must not be enough.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void Files_that_are_not_pcm_wav_are_refused(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => WavFile.Decode(bytes, "bad"));
    }

    [Fact]
    public void A_sound_file_in_the_content_folder_wins_over_the_tone()
    {
        // The path is static, so the old value is kept for the finally block.
        var previous = ContentFolder.Path;
        var folder = Directory.CreateTempSubdirectory("content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "sound", "UI"));
            var recorded = new SoundClip("UI/Test Beep", new short[] { 0, 1000, -1000, 0 }, 8000);
            WavFile.Write(Path.Combine(folder, "sound", "UI", "Test Beep.wav"), recorded);
            // Three bytes cannot be decoded as WAV, so loading this id has to fall back to a
            // generated tone instead of throwing.
            File.WriteAllBytes(Path.Combine(folder, "sound", "UI", "Broken.wav"), new byte[] { 1, 2, 3 });
            ContentFolder.Path = folder;

            var loaded = SoundLibrary.Load("UI/Test Beep");
            var broken = SoundLibrary.Load("UI/Broken");

            Assert.False(loaded.Generated);
            Assert.Equal(recorded.Samples, loaded.Samples);
            Assert.True(broken.Generated);
        }
        finally
        {
            // The path goes back and both ids are unloaded, so that later tests find neither this
            // folder nor clips loaded from it. The folder itself is deleted last.
            ContentFolder.Path = previous;
            SoundLibrary.Unload("UI/Test Beep");
            SoundLibrary.Unload("UI/Broken");
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Root mean square with full scale as 1: samples that all sit at 3277 give about 0.1. An empty
    /// array makes Average throw.
    /// </summary>
    private static double Rms(short[] samples) =>
        Math.Sqrt(samples.Average(s => (s / (double)short.MaxValue) * (s / (double)short.MaxValue)));

    /// <summary>The RMS amplitude sox measures, or null when sox is not installed.</summary>
    private static double? SoxRms(string file)
    {
        Process? sox;
        try
        {
            // Process.Start throws a Win32Exception when the program cannot be started, which is
            // turned into null below. The "-n" output makes sox measure without writing a file.
            sox = Process.Start(new ProcessStartInfo("sox") { ArgumentList = { file, "-n", "stat" }, RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }

        using (sox)
        {
            // sox writes its statistics to the error stream.
            var report = sox!.StandardError.ReadToEnd() + sox.StandardOutput.ReadToEnd();
            sox.WaitForExit();
            var match = Regex.Match(report, @"RMS\s+amplitude:\s+([0-9.eE+-]+)");
            Assert.True(match.Success, $"sox gave no RMS: {report}");
            // The invariant culture reads "0.05" the same way on machines whose decimal separator
            // is a comma.
            return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }
    }
}

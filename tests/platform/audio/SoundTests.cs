/*
 * Tests sound sources and the mixer in two modes: with no device, where playback advances as the
 * host steps, and with a device attached, where the tests themselves pull samples through
 * Mixer.Mix and measure them. Listen steps the host once and mixes a block, StartOnDevice repeats
 * that until the source's time moves, and Waves and SteepestStep turn the samples into a pitch and
 * a largest jump. Measuring must wait for StartOnDevice, since a block mixed before decoding has
 * begun would not yet carry the tone.
 */
using System.Runtime.InteropServices;

namespace Tarnhollow.Tests;

/// <summary>
/// Both recordings are 200 Hz tones at half scale: "short" is 0.5 s of mono, and "long", which is streamed, is 7 s with
/// 100 Hz on the right.
/// </summary>
public sealed class SoundTests : FreshRun
{
    // A little above the steepest step of such a tone, so that any click or gap exceeds it.
    private const float SmoothStep = 0.03f;

    public SoundTests()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(RepositoryRoot, "tests/platform/audio"), "*.ogg"))
            File.Copy(file, ContentFiles.FullPath(Path.GetFileName(file)));
    }

    [Fact]
    public void WithoutADeviceSoundsRunByStepsWhateverTheTimeScale()
    {
        List<string> started = [];
        Mixer.Started += sound => started.Add(sound.Name);
        Clock.Scale = 0;
        var source = Source("sound: long, playOnWake: true, pitch: 2");
        // Sixty steps make one second, so pitch 2 moves the source by 2 s although the clock's
        // scale is 0.
        Host.Step(60);
        Assert.Equal(2, source.Time, 0.01);

        source.Pause();
        source.Time = 5;
        Host.Step(60);
        Assert.False(source.IsPlaying);
        source.Play();
        // The time set during the pause is kept: 30 steps from 5 s at pitch 2 reach 6 s.
        Host.Step(30);
        Assert.Equal(6, source.Time, 0.01);

        source.Loop = true;
        // Another 2 s would reach 8 s, which the loop wraps past the 7 s length to 1 s.
        Host.Step(60);
        Assert.Equal(1, source.Time, 0.01);

        source.Sound = null;
        Assert.False(source.IsPlaying);
        source.PlayOnce(Resources.Load<Sound>("short"));
        // At pitch 2 the 0.5 s sound lasts 0.25 s, or 15 steps, so it still plays after 14 and has
        // ended after 16.
        Host.Step(14);
        Assert.True(source.IsPlaying);
        Host.Step(2);
        Assert.False(source.IsPlaying);
        // Neither the second Play nor the loop announced the long sound again.
        Assert.Equal(["long", "short"], started);
    }

    [Theory]
    [InlineData("short", 1, 200, 200)]
    [InlineData("short", 1.5f, 300, 300)]
    [InlineData("long", 1, 200, 100)]
    public void ALoopKeepsItsPitchAndHasNoSeam(string sound, float pitch, int leftHertz, int rightHertz)
    {
        var source = Source($"sound: {sound}, loop: true");
        source.Pitch = pitch;
        // Starting 0.3 s before the end puts the seam inside the second that is measured.
        source.Time = source.Sound!.Length - 0.3f;
        StartOnDevice(source);

        var heard = Listen(1);
        Assert.Equal(leftHertz, Waves(heard.Select(frame => frame.X)), 1.0);
        Assert.Equal(rightHertz, Waves(heard.Select(frame => frame.Y)), 1.0);
        // A higher pitch makes the tone steeper in proportion, so the limit grows with it.
        Assert.InRange(SteepestStep(heard), 0, SmoothStep * pitch);
    }

    [Fact]
    public void SilencingNeverClicksAndSteadyMixingAllocatesNothing()
    {
        var source = Source("sound: short, loop: true");
        StartOnDevice(source);
        (Action Silence, Action Restore)[] ways =
        [
            (() => source.Mute = true, () => source.Mute = false),
            (source.Pause, source.Resume),
            (() => Mixer.Paused = true, () => Mixer.Paused = false),
            (() => source.Owner.SetActive(false), source.Play),
        ];
        var block = new float[512];
        // StartOnDevice has already stepped and mixed, so what is allocated on first use stays out
        // of this count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(block);
        Mixer.Step(0.01f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        List<Vector2> heard = [];
        foreach (var (silence, restore) in ways)
        {
            // This is 20.24 waves of 5 ms, not a whole number, so a cut is not tied to the point
            // where the wave began.
            heard.AddRange(Listen(0.1012f));
            Assert.Contains(heard[^240..], frame => frame.X > 0.45f);
            silence();
            heard.AddRange(Listen(0.05f));
            Assert.Equal(Vector2.Zero, heard[^1]);
            restore();
        }

        Assert.InRange(SteepestStep(heard), 0, SmoothStep);
        // The last restore called Play on an inactive object, which must not start the sound.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFloodOfOneShotsNeitherOverloadsNorOustsTheMusic()
    {
        var music = Source("sound: short, loop: true");
        StartOnDevice(music);
        for (int i = 0; i < 2 * Mixer.MostVoices; i++)
            music.PlayOnce(music.Sound);

        // The 0.6 s outlast the 0.5 s one-shots, so the next block holds the music alone, back at
        // its own peak of 0.5.
        Assert.InRange(Listen(0.6f).Max(frame => Math.Abs(frame.X)), 0.9f, 1);
        Assert.Equal(0.5, Listen(0.1f).Max(frame => frame.X), 0.05);
    }

    [Theory]
    [InlineData("long", 0.0)]
    [InlineData("long", 0.7)]
    [InlineData("short", 0.99)]
    public void ADamagedFileIsLoggedAndEndsItsSound(string sound, double place)
    {
        string file = ContentFiles.FullPath(sound + ".ogg");
        byte[] bytes = File.ReadAllBytes(file);
        bytes[(int)(bytes.Length * place)] ^= 0xFF;
        File.WriteAllBytes(file, bytes);

        Mixer.AttachDevice();
        var source = Source($"sound: {sound}, playOnWake: true, loop: true");
        // The source loops, so reaching the end of the file would not stop it; the damage must.
        ListenUntil(() => !source.IsPlaying);
        AssertLogged($"{sound}.ogg cannot be played");
    }

    private static SoundSource Source(string settings) =>
        Spawn($"SoundSource: {{ {settings} }}").Require<SoundSource>();

    /// <summary>
    /// Counts upward crossings of 0.25, which a tone of peak 0.5 makes once per wave, so one second
    /// of samples gives the frequency in hertz.
    /// </summary>
    private static int Waves(IEnumerable<float> samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0.25f, >= 0.25f));

    private static float SteepestStep(IEnumerable<Vector2> frames) =>
        frames.Zip(frames.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max();

    private void StartOnDevice(SoundSource source)
    {
        Mixer.AttachDevice();
        source.Play();
        float start = source.Time;
        ListenUntil(() => source.Time != start);
    }

    // Decoding starts on another thread, in its own time.
    private void ListenUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Listen(0.03f);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private Vector2[] Listen(float seconds)
    {
        Host.Step();
        // Each frame is a left and right pair, and the cast lets the mixer write its interleaved
        // floats straight into the array.
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}

/*
 * Checks the software mixer by rendering samples straight into an array and comparing them with
 * values worked out by hand. Play puts a source on a spawned node and starts it; RenderLeft turns
 * output on, renders and returns one channel. Until RenderLeft is called the mixer has no output,
 * and playback is then timed by host.Run alone.
 */
namespace Aerolune.Engine.Tests.Audio;

public sealed class SoftwareMixerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 3.5f, true)]
    public void WithoutADeviceClipsEndOnTimeEvenWhilePaused(float pitch, bool loop, float after, bool stillPlaying)
    {
        // One second of mono sound whose loader throws if it is ever asked for samples. At pitch 2
        // it lasts half a second, so it has ended by 0.6.
        var unheard = AudioClip.Deferred("second", AudioClip.SampleRate, 1, () => throw new InvalidOperationException());
        var source = Play(new AudioSource { Clip = unheard, Pitch = pitch, Loop = loop });
        Time.Scale = 0;
        host.Run(after);
        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void PitchResamplesAndALoopWrapsWithoutAGap()
    {
        Play(new AudioSource { Clip = new AudioClip("ramp", [0, 0.4f]), Pitch = 0.5f, Loop = true });
        // Half pitch reads at 0, 0.5, 1 and 1.5. The position 1.5 lies between the last sample and
        // the first, giving (0.4 + 0) / 2 = 0.2.
        Assert.Equal([0, 0.2f, 0.4f, 0.2f, 0, 0.2f], RenderLeft(6));
    }

    [Fact]
    public void VolumesMultiplyAndASwitchedOffGroupKeepsPlayingUnheard()
    {
        var mixer = new AudioMixer("Music");
        var source = Play(new AudioSource { Clip = Level(0.8f), Volume = 0.5f, Loop = true, Group = mixer["Music"] });
        SoftwareMixer.Current.MasterVolume = 0.5f;
        mixer.SetFloat("Music", -20);
        // 0.8 clip * 0.5 source * 0.5 master * 0.1 for -20 dB = 0.02.
        Assert.Equal(0.02f, RenderLeft(1)[0], 1e-5);

        mixer.SetFloat("Music", -80);
        // These frames are thrown away, so the change of level has eight frames to settle before
        // silence is demanded.
        RenderLeft(8);
        Assert.Equal([0, 0], RenderLeft(2));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void OneShotsPileUpWithoutClippingWaitOutASuspensionAndEndWithTheirSource()
    {
        var source = Play(new AudioSource());
        for (var i = 0; i < 3; i++) source.PlayOneShot(Level(0.4f));
        host.App.Suspend();
        // 200 frames is twice the length of the clips, so they would be used up if suspension let
        // them advance.
        Assert.All(RenderLeft(200), sample => Assert.Equal(0, sample));
        host.App.Resume();
        // Three times 0.4 adds up to 1.2, yet the output has to stay loud without passing 1.
        Assert.InRange(RenderLeft(1)[0], 0.9f, 1);

        source.Node.Destroy();
        host.Step();
        Assert.Equal([0], RenderLeft(1));
    }

    static AudioClip Level(float level) => new("level", [.. Enumerable.Repeat(level, 100)]);

    static AudioSource Play(AudioSource source)
    {
        SceneManager.Spawn(new Node("Speaker") { source });
        source.Play();
        return source;
    }

    /// <summary>
    /// Each call continues where the last one stopped. Samples are interleaved, so the even indexes
    /// are the left channel.
    /// </summary>
    static float[] RenderLeft(int frames)
    {
        var stereo = new float[frames * 2];
        SoftwareMixer.Current.HasOutput = true;
        SoftwareMixer.Current.Render(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}

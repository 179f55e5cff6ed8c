/*
 * Plays a clip of constant level through the real sound output into a file, then measures what was
 * recorded. The clip is played once audible and once muted, and both passes go into the same
 * recording.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velmora.Tests.DesktopTests;

public class SoundOutputTests : EngineTest
{
    [Fact]
    public void TheDeviceGetsTheWholeClipAtItsPitchAndVolumeAndNothingWhileMuted()
    {
        // SDL's disk driver records what a device would play.
        string recording = Path.Combine(Options.StorageFolder, "recording.raw");
        // The hints come before the output is opened, so that the device starts with this driver
        // and format.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "S16");
        SDL_SetHint(SDL_HINT_AUDIO_CHANNELS, "2");
        SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, "44100");
        var level = new SoundClip([.. Enumerable.Repeat(0.8f, SoundClip.SampleRate / 5)]);

        using (var output = new SoundOutput())
        {
            Options = Options with { SoundSink = output.Play };
            Restart();
            output.Open();
            SoundSource source = Node.Spawn("Speaker").Add(new SoundSource { Volume = 0.5f, Pitch = 2f });
            foreach (bool muted in new[] { false, true })
            {
                Listener.Paused = muted;
                source.PlayOnce(level);
                // Fifty frames with 20 ms of sleep give the device about a second of real time.
                for (int frame = 0; frame < 50; frame++)
                {
                    Step();
                    output.Update(paused: false);
                    Thread.Sleep(20);
                }
            }
        }

        short[] recorded = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray();
        float[] heard = [.. recorded.Select(sample => sample / 32768f).Where(sample => sample > 0.1f)];
        // Two channels halve the count. A clip of 0.2 s at pitch 2 lasts 0.1 s, and 0.8 at volume
        // 0.5 gives 0.4; an audible muted pass would lengthen the first figure.
        Assert.Equal(0.1f, heard.Length / 2f / SoundClip.SampleRate, 0.005f);
        Assert.Equal(0.4f, heard.Average(), 0.01f);
    }
}

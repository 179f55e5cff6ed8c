/*
 * Watches the colours of a radial ring change by reading the parameters of its own material. At a
 * fill rate of 0.5 per second a sweep takes 2 s; the first look comes after 1 s, so each later
 * one, 2 s on, also falls in the middle of a sweep, clear of the moment when the colours change.
 */
using Velmora.Samples;

namespace Velmora.Tests.GameTests;

public class SampleRingTests : EngineTest
{
    private static readonly Color[] s_colors = [Color.Red, Color.Green, Color.Blue, Color.White];

    [Fact]
    public void Each_colour_sweeps_over_the_last_for_two_seconds_and_the_ring_comes_round_again()
    {
        Node ring = Primitives.Spawn(Primitive.Cube);
        ring.Add(new CRadialSegmentController
        {
            MainRenderer = ring.Get<MeshRenderer>(),
            Colors = s_colors,
            SegmentFillRatePerSec = 0.5f,
            InitialBackgroundColor = Color.Black,
        });
        (Color Fill, Color Back, float Amount) Shown()
        {
            var shown = ring.Get<MeshRenderer>().OwnMaterial.Parameters;
            return (Color.From(shown["Color_270d2bd84afc4be5b7cae2cb1f9454ee"]), Color.From(shown["Color_66e600c8333549f2a1d6bf7046a522fc"]),
                shown["Vector1_cb494984b5e14a7196e413b1087ab0b0"].X);
        }

        RunFor(1f);
        Assert.Equal((Color.Red, Color.Black), (Shown().Fill, Shown().Back));
        Assert.Equal(0.5f, Shown().Amount, 0.02f);
        for (int sweep = 1; sweep <= 4; sweep++)
        {
            RunFor(2f);
            // The fourth sweep fills with colour 4 % 4 = 0, red over white: the black background
            // is seen only under the first sweep.
            Assert.Equal((s_colors[sweep % 4], s_colors[sweep - 1]), (Shown().Fill, Shown().Back));
        }
    }
}

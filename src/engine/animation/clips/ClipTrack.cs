namespace Velmora.Engine.Animation;

/// <summary>One joint's part of a clip, as evenly spaced samples from phase 0 to phase 1.</summary>
internal sealed class ClipTrack(string joint, JointPose[] samples)
{
    public string Joint => joint;

    public JointChannels Channels { get; } = samples.Aggregate(JointChannels.None, (channels, sample) =>
        channels | sample.Channels);

    public JointPose At(float phase)
    {
        float position = phase * (samples.Length - 1);
        int index = Math.Min((int)position, samples.Length - 2);
        return JointPose.Mix(samples[index], samples[index + 1], position - index);
    }
}

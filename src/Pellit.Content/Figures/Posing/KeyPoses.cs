namespace Halvorne.Pellit.Content.Figures;

/// <summary>A smooth path through timed poses. It flows through a key that is on the way, and eases where it turns back or holds.</summary>
sealed class KeyPoses((float Time, Pose Pose)[] keys)
{
    public Pose At(float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Pose;

        var span = keys[next].Time - keys[next - 1].Time;
        var t = (time - keys[next - 1].Time) / span;
        var pose = keys[next - 1].Pose;
        var channels = Pose.Channels(ref pose);
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var lean = (1f - t) * Slope(next - 1, channel) - t * Slope(next, channel);
            channels[channel] = float.Lerp(channels[channel], Value(next, channel), Scalar.Smooth(t)) + lean * t * (1f - t) * span;
        }

        return pose;
    }

    float Value(int key, int channel) => Pose.Channels(ref keys[key].Pose)[channel];

    // The harmonic mean of the slopes on either side, which never overshoots a key.
    float Slope(int key, int channel)
    {
        if (key == 0 || key == keys.Length - 1) return 0f;

        var before = (Value(key, channel) - Value(key - 1, channel)) / (keys[key].Time - keys[key - 1].Time);
        var after = (Value(key + 1, channel) - Value(key, channel)) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }
}

/*
 * Records animator values on the owner's client and replays them on the copies, frame by frame.
 * After each animation step the owner pushes the present values into a sliding window, which
 * OnStream writes out. On a copy OnStream fills the same buffer, and OnFrame then applies one
 * sample a frame. Values travel without names, so only the order and modes of the channels tell
 * which is which.
 */
namespace Halvorne.Pellit.Engine.Networking;

/// <summary>Carries chosen parameters and layer weights of the object's animator to its copies, where they overrule local writes.</summary>
/// <remarks>Every client must choose the same ones, in the same order.</remarks>
public sealed class AnimatorSync : Component, IObserved
{
    const int Frames = ObservedStream.FramesPerState;

    [Copied] readonly List<Channel> channels = [];

    // For each channel, its values in the frames of one state, oldest first: as recorded by the owner, or as received by a copy.
    float[] samples = [];
    int playedFrames;
    /// <summary>
    /// On the owner, that the window has been filled; on a copy, that a state has arrived to play.
    /// </summary>
    bool hasState;
    ViewIdentity? view;
    Animator? animator;

    public void SyncParameter(string name, SyncMode mode) => Choose(new(name, Layer: 0, mode));

    public void SyncLayer(int layer, SyncMode mode) => Choose(new(Parameter: null, layer, mode));

    public void OnStream(ObservedStream stream)
    {
        // A fresh state plays from its oldest sample, even if the one before was not played out.
        if (!stream.IsWriting) (hasState, playedFrames) = (true, 0);

        for (int i = 0; i < channels.Count; i++)
        {
            var frames = SamplesOf(i);
            // Other modes send just the newest sample. One continuous channel and one other thus
            // take Frames + 1 numbers, and the reader must take as many.
            var travelling = channels[i].Mode == SyncMode.Continuous ? frames : frames[^1..];
            foreach (ref float sample in travelling)
            {
                if (stream.IsWriting) stream.Write(sample);
                else sample = stream.Read().Float;
            }
        }
    }

    protected internal override void OnCreated() => (view, animator) = (Get<ViewIdentity>(), Get<Animator>());

    protected internal override void OnFrame()
    {
        if (!hasState || animator is null || view is not { IsOwn: false, Enabled: true }) return;

        for (int i = 0; i < channels.Count; i++)
        {
            // For other modes only the last slot was received, so that is the one to apply.
            int frame = channels[i].Mode == SyncMode.Continuous ? playedFrames : Frames - 1;
            channels[i].Write(animator, SamplesOf(i)[frame]);
        }

        // Stops at the last frame, so a copy holds the newest values when the next state is late.
        playedFrames = Math.Min(playedFrames + 1, Frames - 1);
    }

    protected internal override void AfterAnimation()
    {
        if (animator is null || view is not { IsOwn: true, Id: not 0 }) return;

        for (int i = 0; i < channels.Count; i++)
        {
            var frames = SamplesOf(i);
            frames[1..].CopyTo(frames);
            frames[^1] = channels[i].Read(animator);
            // The first recording fills the whole window, or the zeros of a new buffer would be
            // sent as earlier frames.
            if (!hasState) frames.Fill(frames[^1]);
        }

        hasState = true;
    }

    /// <summary>
    /// A channel chosen again keeps its place, since the order is what both ends agree on; the
    /// Disabled mode takes it out. Clearing hasState makes an owner refill its window and a copy
    /// wait for the next state, as old samples may belong to other channels.
    /// </summary>
    void Choose(Channel channel)
    {
        int index = channels.FindIndex(other => other.Parameter == channel.Parameter && other.Layer == channel.Layer);
        if (index >= 0) channels.RemoveAt(index);
        if (channel.Mode != SyncMode.Disabled) channels.Insert(index >= 0 ? index : channels.Count, channel);
        hasState = false;
    }

    Span<float> SamplesOf(int channel)
    {
        // A changed channel count replaces the buffer and drops its samples, so take the span anew
        // after any choice.
        if (samples.Length != channels.Count * Frames) samples = new float[channels.Count * Frames];
        return samples.AsSpan(channel * Frames, Frames);
    }

    /// <summary>A parameter or, without one, a layer's weight.</summary>
    readonly record struct Channel(string? Parameter, int Layer, SyncMode Mode)
    {
        public float Read(Animator animator) => Parameter is null ? animator.Weight(Layer) : animator.Number(Parameter);

        public void Write(Animator animator, float value)
        {
            if (Parameter is null) animator.SetWeight(Layer, value);
            else animator.Set(Parameter, value);
        }
    }
}

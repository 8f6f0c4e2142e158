namespace Halvorne.Pellit.Engine.Animation;

/// <summary>Runs one layer's state machine for one animator, and works out which clips play how strongly.</summary>
sealed class LayerPlayer
{
    // A transition may interrupt another. Whatever was showing goes on fading underneath, so that the pose never jumps.
    const int MostStatesAtOnce = 6;

    readonly float[] values;
    readonly ClipOverrideTable overrides;
    readonly Visit[] visits = new Visit[MostStatesAtOnce];
    readonly List<WeightedClip> gathered = [];
    int count;

    public LayerPlayer(GraphLayer layer, float[] values, ClipOverrideTable overrides)
    {
        (Layer, this.values, this.overrides) = (layer, values, overrides);
        Reset();
    }

    public GraphLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>The clips of the last step, those of the newest state first. Their weights add up to 1.</summary>
    public List<PlayingClip> Clips { get; } = [];

    /// <summary>The state that is playing or, during a transition, the one being left.</summary>
    public GraphState State => Current.State;

    public float Progress => Current.Progress;

    ref Visit Current => ref visits[Math.Max(0, count - 2)];

    public void Reset()
    {
        Weight = Layer.Weight;
        Enter(Layer.States[0], 0f);
    }

    public void Enter(GraphState state, float fade, float progress = 0f)
    {
        if (fade <= 0f) count = 0;
        if (count == MostStatesAtOnce) DropOldest(1);

        visits[count++] = new Visit { State = state, Fade = fade, Progress = progress };
    }

    /// <summary>Seconds that the current state's motion lasts.</summary>
    public float CurrentLength() => Gather(State);

    public void Step(float frameTime)
    {
        TakeTransition();
        AdvanceFades(frameTime);

        Clips.Clear();
        var remaining = 1f;
        for (var index = count - 1; index >= 0; index--)
        {
            var weight = index == 0 ? remaining : remaining * Scalar.Smooth(visits[index].Age / visits[index].Fade);
            Play(ref visits[index], weight, frameTime, isNewest: index == count - 1);
            remaining -= weight;
        }
    }

    void TakeTransition()
    {
        var newest = visits[count - 1];
        foreach (var exit in newest.State.Exits)
        {
            if (newest.Progress < exit.After || !exit.When.TryPass(values)) continue;

            Enter(exit.Target, exit.Fade, exit.InStep ? newest.Progress % 1f : 0f);
            return;
        }
    }

    void AdvanceFades(float frameTime)
    {
        var covered = 0;
        for (var index = 1; index < count; index++)
        {
            visits[index].Age += frameTime;
            if (visits[index].Age >= visits[index].Fade) covered = index;
        }

        if (covered > 0) DropOldest(covered);
    }

    void DropOldest(int states)
    {
        count -= states;
        Array.Copy(visits, states, visits, 0, count);
    }

    void Play(ref Visit visit, float weight, float frameTime, bool isNewest)
    {
        var state = visit.State;
        var speed = state.SpeedFactor is { } factor ? state.Speed * values[factor.Index] : state.Speed;
        var from = visit.Progress;
        visit.Progress += MathF.Max(0f, speed) * frameTime / Gather(state);

        // One clip speaks for a blend. A loop that is fading out keeps quiet, or a change of gait would sound each step twice.
        var lead = Heaviest();
        for (var index = 0; index < gathered.Count; index++)
        {
            var (clip, share) = gathered[index];
            Clips.Add(new PlayingClip(clip, weight * share, from, visit.Progress, index == lead && (isNewest || !clip.Loops)));
        }
    }

    /// <summary>Lists a state's clips, overrides applied, and returns their blended length.</summary>
    float Gather(GraphState state)
    {
        gathered.Clear();
        state.Motion.Gather(values, 1f, gathered);

        var length = 0f;
        for (var index = 0; index < gathered.Count; index++)
        {
            var clip = overrides.Resolve(gathered[index].Clip);
            gathered[index] = gathered[index] with { Clip = clip };
            length += clip.Length * gathered[index].Weight;
        }

        return length;
    }

    int Heaviest()
    {
        var heaviest = 0;
        for (var index = 1; index < gathered.Count; index++)
        {
            if (gathered[index].Weight > gathered[heaviest].Weight) heaviest = index;
        }

        return heaviest;
    }

    struct Visit
    {
        public GraphState State;
        public float Progress, Fade, Age;
    }
}

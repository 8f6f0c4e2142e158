namespace Halvorne.Pellit.Content.Figures;

/// <summary>A gait following a path: plants each foot where the root will pass over it, and moves the body in time with them.</summary>
/// <param name="gait">The way of moving.</param>
/// <param name="path">The root's place at any time, also before the clip begins and after it ends.</param>
/// <param name="effort">How fully the gait is taken up at a time, from 0 to 1.</param>
sealed class Stride(Gait gait, Func<float, RootPose> path, Func<float, float> effort)
{
    const float WidestFootTurn = 50f;

    // Beyond this heading the figure backs up rather than twisting its hips any further.
    const float WidestForwardHeading = 100f;

    // The share of a stride by which a runner's heel trails while the knee comes through.
    const float HeelLag = 0.025f;

    float Running => Scalar.Progress(0.55f, 0.35f, gait.Contact);

    bool BacksUp => MathF.Abs(gait.Heading) > WidestForwardHeading;

    /// <summary>The line that the legs swing along, in degrees to the right.</summary>
    float TrackYaw => BacksUp ? Scalar.AngleDifference(180f, gait.Heading) : gait.Heading;

    float LandingRoll => (BacksUp ? 16f : Scalar.Blend(-16f, -8f, Running)) * Scalar.Clamp01(gait.Speed);

    float LeavingRoll => (BacksUp ? 4f : Scalar.Blend(38f, 50f, Running)) * Scalar.Clamp01(gait.Speed);

    public Pose PoseAt(float time)
    {
        var phase = time / gait.CycleTime;
        return Trunk(phase, effort(time)) with
        {
            LeftFoot = Foot(BodySide.Left, time),
            RightFoot = Foot(BodySide.Right, time),
            LeftHand = Hand(BodySide.Left, phase, effort(time)),
            RightHand = Hand(BodySide.Right, phase, effort(time)),
        };
    }

    Pose Trunk(float phase, float amount)
    {
        var posture = gait.Posture;
        var sinceMidStance = 360f * (phase - gait.Contact / 2f);
        var onLeftFoot = Scalar.Cos(sinceMidStance) * amount;
        var favouring = gait.Limp * Scalar.Smooth(0.5f - 0.5f * onLeftFoot);
        var twist = gait.Twist * LeftLegAhead(phase) * amount;
        var lean = gait.Lean * amount * (BacksUp ? 0.3f : 1f) * new Vector3(Scalar.Cos(gait.Heading), 0f, -0.5f * Scalar.Sin(gait.Heading));
        var dip = Scalar.Cos(2f * sinceMidStance) * amount;
        var nod = gait.Bob * 45f * dip;
        var rock = gait.Sway * 130f * onLeftFoot;

        return posture with
        {
            Hips = posture.Hips + new Vector3(-gait.Sway * onLeftFoot, -gait.Bob * dip - 0.06f * favouring, 0f),
            Pelvis = posture.Pelvis + lean * 0.6f + new Vector3(0f, 0.6f * TrackYaw + twist, -rock - 5f * favouring),
            Torso = posture.Torso + lean + new Vector3(nod + 7f * favouring, 0.2f * TrackYaw - twist, 0.4f * rock - 10f * favouring),
            Head = posture.Head + lean * 0.25f + new Vector3(0.7f * nod, -0.15f * twist, -8f * favouring),
        };
    }

    /// <summary>From 1, as the left leg reaches furthest ahead of the right, to -1.</summary>
    float LeftLegAhead(float phase) => Scalar.Cos(360f * (phase + 0.1f * Running)) * (BacksUp ? -0.7f : 1f);

    ArmPose Hand(BodySide side, float phase, float amount)
    {
        if (gait.ArmSwing == 0f) return gait.Posture.Hand(side);

        var ahead = LeftLegAhead(phase) * (int)side * amount;
        var bend = gait.ElbowBend * amount;
        return ArmPose.Hanging(side,
            swing: gait.Posture.Torso.X * 0.8f + gait.ArmSwing * (ahead - 0.12f * Running),
            bend: MathF.Max(8f, bend + 0.4f * gait.ArmSwing * ahead),
            spread: 11f + 3f * Running,
            across: 12f + bend * (0.12f + 0.1f * ahead),
            grip: Scalar.Blend(0.35f, 0.85f, Running));
    }

    FootPose Foot(BodySide side, float time)
    {
        var cycles = time / gait.CycleTime - (side == BodySide.Left ? 0f : 0.5f);
        var phase = cycles - MathF.Floor(cycles);
        var landedAt = time - phase * gait.CycleTime;
        var (place, roll) = phase < gait.Contact
            ? (Print(side, landedAt), StandingRoll(phase / gait.Contact))
            : Swing(side, landedAt, Scalar.Progress(gait.Contact, 1f, phase), effort(time));

        // A planted foot pivots on the spot when the body turns further than an ankle can.
        var (rest, seen) = (gait.Posture.Foot(side), path(time).StepTo(place));
        var yaw = rest.Yaw + Scalar.Clamp(seen.Yaw, -WidestFootTurn, WidestFootTurn) + 0.75f * TrackYaw;
        return new FootPose(seen.Position + Vector3.Up * rest.At.Y, yaw, rest.Roll + roll * effort(time));
    }

    /// <summary>The footprint left by a landing. A runner lands nearly under the hips and pushes off far behind them.</summary>
    RootPose Print(BodySide side, float landedAt)
    {
        var passedOver = BacksUp ? 0.58f : Scalar.Blend(0.44f, 0.36f, Running);
        var track = Quaternion.FromAngles(0f, TrackYaw, 0f) * gait.Posture.Foot(side).At.Flat;
        return path(landedAt + passedOver * gait.Contact * gait.CycleTime).Then(new RootPose(track, 0f));
    }

    float StandingRoll(float progress) =>
        LandingRoll * Scalar.Progress(0.22f, 0f, progress) + LeavingRoll * MathF.Pow(Scalar.Progress(0.5f, 1f, progress), 1.6f);

    (RootPose Place, float Roll) Swing(BodySide side, float landedAt, float progress, float amount)
    {
        var (from, to) = (Print(side, landedAt), Print(side, landedAt + gait.CycleTime));

        // At speed a foot that started and stopped gently would be left out of the leg's reach at both ends.
        var travelled = float.Lerp(Scalar.Smooth(progress), progress, 0.38f * Running);
        if (!BacksUp) travelled -= HeelLag * Running * Scalar.Sin(180f * progress) * Scalar.Sin(180f * progress);
        var arc = MathF.Max(0f, Scalar.Sin(180f * MathF.Pow(progress, BacksUp ? 1f : 0.8f)));
        var drag = side == BodySide.Right ? gait.Limp : 0f;
        var lift = gait.Lift * arc * amount * (1f - drag) * (BacksUp ? 0.55f : 1f);
        var trailing = Scalar.Sin(180f * Scalar.Progress(0f, 0.7f, progress)) * (lift * 90f + drag * 20f);
        var roll = Scalar.Blend(LeavingRoll, LandingRoll, Scalar.Smooth(Scalar.Progress(0.15f, 0.95f, progress))) + trailing;
        var position = Vector3.Lerp(from.Position, to.Position, travelled) + Vector3.Up * lift;
        return (new RootPose(position, float.Lerp(from.Yaw, to.Yaw, travelled)), roll);
    }
}

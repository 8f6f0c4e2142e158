namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The point and spot lights in a view, and the choice of those that matter most to one mesh.</summary>
sealed class Lamps(int most, LampShadows? shadows)
{
    const int RowsPerLamp = 3;

    // A lamp fades out between these multiples of its range from the eye: its pool is small by then, and not worth the pixels' time.
    const float FadeStart = 5f, FadeEnd = 7f;

    readonly List<(Lamp Lamp, float Strength, float Layer)> inView = [];
    readonly Vector4[] rows = new Vector4[most * RowsPerLamp];
    readonly float[] weights = new float[most];
    Vector3 eye;

    public void Gather(Stage stage, in View view)
    {
        inView.Clear();
        eye = view.Viewpoint.Position;
        foreach (var light in stage.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Range <= 0) continue;

            var place = light.Object.Position;
            float strength = light.Intensity > 0 ? Scalar.Progress(FadeEnd, FadeStart, place.DistanceTo(eye) / light.Range) : 0;
            if (strength > 0 && view.Frustum.MaySee(new Bounds(place, place).Grown(light.Range)))
                inView.Add((new Lamp(light), strength, shadows?.LayerOf(light) ?? 0));
        }
    }

    /// <summary>Picks the lamps that light a box most, and says how many there are.</summary>
    public int Choose(in Bounds box)
    {
        Array.Clear(weights);
        Array.Clear(rows);
        int count = 0;
        foreach (var (lamp, strength, layer) in inView)
        {
            float weight = lamp.ReachAt(box.NearestPoint(lamp.Position)) * strength * Vector3.Sum(lamp.Shine);
            if (weight <= 0) continue;

            int slot = count < most ? count++ : Weakest();
            if (weight <= weights[slot]) continue;

            weights[slot] = weight;
            rows[slot * RowsPerLamp] = new Vector4(lamp.Position - eye, lamp.InverseRangeSquared);
            rows[slot * RowsPerLamp + 1] = new Vector4(lamp.Shine * strength, layer);
            rows[slot * RowsPerLamp + 2] = lamp.Cone;
        }

        return count;
    }

    /// <summary>The chosen lamps as the shader reads them, padded with dark ones.</summary>
    public ReadOnlySpan<Vector4> Rows(int lamps) => rows.AsSpan(0, lamps * RowsPerLamp);

    int Weakest()
    {
        int weakest = 0;
        for (int i = 1; i < most; i++) weakest = weights[i] < weights[weakest] ? i : weakest;
        return weakest;
    }
}

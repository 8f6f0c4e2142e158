namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>The point and spot lights in a view, and the choice of those that matter most to one mesh.</summary>
sealed class Lamps(int most)
{
    const int RowsPerLamp = 3;

    // A lamp fades out between these multiples of its range from the eye: its pool is small by then, and not worth the pixels' time.
    const float FadeStart = 5f, FadeEnd = 7f;

    // The share of a spot light's angle that is fully lit.
    const float SpotCore = 0.6f;

    readonly List<Lamp> inView = [];
    readonly Vector4[] rows = new Vector4[most * RowsPerLamp];
    readonly float[] weights = new float[most];

    public void Gather(Stage stage, in View view)
    {
        inView.Clear();
        foreach (var light in stage.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Range <= 0) continue;

            var place = light.Object.Position;
            var fromEye = place - view.Viewpoint.Position;
            float strength = light.Intensity * Scalar.Progress(FadeEnd, FadeStart, fromEye.Length() / light.Range);
            if (strength <= 0 || !view.Frustum.MaySee(new Bounds(place, place).Grown(light.Range))) continue;

            var shine = new Vector4(Daylight.Linear(light.Colour) * strength, strength);
            inView.Add(new Lamp(place, new Vector4(fromEye, 1 / (light.Range * light.Range)), shine, Cone(light)));
        }
    }

    /// <summary>Picks the lamps that light a box most, and says how many there are.</summary>
    public int Choose(in Bounds box)
    {
        Array.Clear(weights);
        Array.Clear(rows);
        int count = 0;
        foreach (var lamp in inView)
        {
            float weight = lamp.Shine.W * (1 - Vector3.DistanceSquared(box.NearestPoint(lamp.Position), lamp.Position) * lamp.Place.W);
            if (weight <= 0) continue;

            int slot = count < most ? count++ : Weakest();
            if (weight <= weights[slot]) continue;

            weights[slot] = weight;
            (rows[slot * RowsPerLamp], rows[slot * RowsPerLamp + 1], rows[slot * RowsPerLamp + 2]) = (lamp.Place, lamp.Shine, lamp.Cone);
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

    static Vector4 Cone(Light light)
    {
        if (light.Kind != LightKind.Spot) return Vector4.UnitW;

        float rim = Scalar.Cos(light.SpotAngle / 2), core = Scalar.Cos(light.SpotAngle / 2 * SpotCore);
        return new Vector4(-light.Object.Forward, -rim) / MathF.Max(core - rim, 1e-4f);
    }

    readonly record struct Lamp(Vector3 Position, Vector4 Place, Vector4 Shine, Vector4 Cone);
}

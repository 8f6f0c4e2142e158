namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A flat mark, such as a bullet hole, on a surface that its object's forward axis points into.</summary>
public sealed class Decal : Effect
{
    const float FadeTime = 1f;

    /// <summary>In the world, whatever the object's scale.</summary>
    public float Size = 0.2f;

    /// <summary>The seconds until it has faded and destroys its object.</summary>
    public float Lifetime = float.PositiveInfinity;

    float age, angle;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Size * 1.5f));
    public override bool LiesFlat => true;

    public override void AddQuads(QuadBatch batch)
    {
        var turn = Object.Rotation * Quaternion.FromAngles(0, 0, angle);
        var colour = Colour.White with { A = Scalar.Clamp01((Lifetime - age) / FadeTime) };
        batch.Use(MaterialAt(0));
        batch.AddQuad(Object.Position, turn * Vector3.Right * (Size / 2), turn * Vector3.Up * (Size / 2), colour);
    }

    internal override void Advance(float frameTime)
    {
        age += frameTime;
        if (age >= Lifetime) Object.Destroy();
    }

    protected internal override void OnCreated() => angle = World.Graphics.Random.Between(0f, 360f);
}

using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>What every enemy carries, whatever its shape: agent, voice, eyes, gauges, minimap icon and the effects of a hit.</summary>
static class Fittings
{
    // An exclamation mark that is stout enough to be read at forty metres.
    static readonly Sprite Mark = VectorSprite.Icon(nameof(Mark), "M6.5 0h11l-2.5 15h-6z" + VectorSprite.Circle(12, 20.3, 3.6));

    // Red, so that incoming fire is told from the player's own, which is gold.
    static readonly Material Tracer = new()
    {
        Name = "Enemy tracer", Texture = EffectTextures.Beam, Colour = new(1, 0.45f, 1), Glow = 1, Blending = Blending.Fade, IsLit = false,
    };

    /// <param name="body">The root, with its animator.</param>
    /// <param name="enemy">The enemy's script, with what sets it apart filled in.</param>
    /// <param name="voice">Its phrases.</param>
    /// <param name="height">Of the top of its head. A human's gauges follow the head bone from there.</param>
    /// <param name="radius">The room that other enemies leave it.</param>
    public static SceneObject Fit(SceneObject body, EnemyController enemy, Phrases voice, float height, float radius)
    {
        (enemy.phrase1, enemy.phrase2, enemy.phrase3) = (voice.Suspicious, voice.Lost, voice.Attacking);
        (enemy.phrase4, enemy.phrase5) = (voice.Searching, voice.GivingUp);
        (enemy.blipMainTexture, enemy.blipDeathTexture) = (MapIcons.Enemy, MapIcons.Dead);
        (enemy.AnimatorController, enemy.trailMaterial) = (EnemyGraph.Graph, Tracer);

        enemy.FeetAudioSource = body.Add(new SceneObject("Feet"))
            .Add(new AudioSource { SpatialBlend = 1, MinDistance = 3, MaxDistance = 25 });
        enemy.HealthCanvas = Overhead(HealthBar(enemy), 0.3f);
        enemy.StateCanvas = Overhead(Meters(enemy), 0.8f);

        var speaker = Speaker();
        speaker.Loops = enemy.OwnAttack.IsFire;
        return body.With(new NavigationAgent { Radius = radius, Acceleration = 40 }, speaker, enemy);

        Canvas Overhead(SceneObject sign, float gap) =>
            body.Add(sign.With(new CloseUpShrink()).At(Vector3.Up * (height + gap))).Require<Canvas>();
    }

    public static AudioSource Speaker() => new() { SpatialBlend = 1, MinDistance = 9, MaxDistance = 90 };

    /// <summary>Hangs the three effects of a hit on the trunk and the head.</summary>
    public static EnemyHit Wounds(SceneObject trunk, SceneObject head, Func<float, SceneObject> spray)
    {
        return trunk.Root.Add(new EnemyHit { blood = On(trunk, 1), bloodHead_1 = On(head, 1.5f), bloodHead_2 = On(head, 0.7f) });

        ParticleEmitter On(SceneObject part, float size) => part.Add(spray(size)).Require<ParticleEmitter>();
    }

    static SceneObject HealthBar(EnemyController enemy) => Theme.Signboard("Health", new(100, 14), worldWidth: 0.75f,
        Theme.FillBar(Theme.Danger, 100, 14, out enemy.healthBarValue));

    // Nothing shows while the enemy is at ease. The mark fills in yellow, and then in red over that.
    static SceneObject Meters(EnemyController enemy) => Theme.Signboard("Meters", new(64, 64), worldWidth: 0.6f,
        Meter(Colour.Hex(0xFFD93A), out enemy.yellowImg), Meter(Colour.Hex(0xFF3B30), out enemy.redImg));

    static SceneObject Meter(Colour colour, out Image fill)
    {
        var meter = Theme.Patch(Mark, colour).Stretched().Into(out Image? image);
        (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, FillDirection.Upward, 0);
        fill = image;
        return meter;
    }
}

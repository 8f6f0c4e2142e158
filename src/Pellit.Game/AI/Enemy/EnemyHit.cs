namespace Halvorne.Pellit.Scripts;

/// <summary>The blood that an enemy sheds when it is hit.</summary>
public sealed class EnemyHit : Component
{
    public ParticleEmitter? blood, bloodHead_1, bloodHead_2;

    public void PlayBlood() => blood?.Play();

    public void PlayBloodHead()
    {
        bloodHead_1?.Play();
        bloodHead_2?.Play();
    }
}

namespace Halvorne.Pellit.Props;

/// <summary>Bobs an object down and back, elastically, at every left click.</summary>
public sealed class MirrowenTest : Component
{
    public SceneObject myObject = null!;

    /// <summary>One click starts an endless bob.</summary>
    public bool loopAnim;

    public float moveDistance = 2f;

    /// <summary>The seconds down, and the seconds back.</summary>
    public float moveTimeA = 2f, moveTimeB = 2f;

    Vector3 originalPos;

    protected override void BeforeFirstFrame() => originalPos = myObject.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.MouseLeft)) StartAnim();
    }

    void StartAnim() => MoveTo(originalPos.Y - moveDistance, moveTimeA, then: EndAnim);

    void EndAnim() => MoveTo(originalPos.Y, moveTimeB, then: loopAnim ? StartAnim : null);

    void MoveTo(float height, float seconds, Action? then) =>
        myObject.Play(new Tween(TweenChannel.MoveY, height, seconds) { Ease = Ease.OutElastic, OnComplete = then });
}

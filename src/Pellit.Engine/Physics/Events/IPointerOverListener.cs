namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Is called in every frame in which a collider on its object is the nearest under the pointer.</summary>
public interface IPointerOverListener
{
    void OnPointerOver();
}

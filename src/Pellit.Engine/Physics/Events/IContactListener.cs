namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Hears when the body on its object bumps into something, or a body bumps into a collider on its object.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

namespace Halvorne.Pellit.Scripts;

/// <summary>Health, ammunition or a weapon that lies in the level for a character to take.</summary>
public sealed partial class PickupItem : Component
{
    public TypeOfPickUp type;
    public PickUpMethod method = PickUpMethod.Both;

    /// <summary>Names the item on every client of a match, and the kits that are made from it.</summary>
    public string pickUpId = "";

    /// <summary>How far from the camera it can be taken by looking.</summary>
    public int distance = 10;

    /// <summary>The size of the box that takes it by touch.</summary>
    public Vector3 colliderSize = Vector3.One;
    public Texture? blipTexture;

    public BoxCollider? pickUpArea;
    public TextureImage? blipRawImage;

    /// <summary>The character that has taken it, until it is dropped again.</summary>
    public SceneObject? target;

    UIManager? uiManager;

    public bool IsTakenByTouch => method != PickUpMethod.Raycast;
    public bool IsTakenByLook => method != PickUpMethod.Collider;

    /// <summary>Lets an object fall and be bumped into.</summary>
    public static void Loosen(SceneObject item)
    {
        item.Get<BoxCollider>()?.IsTrigger = false;
        if (item.Get<RigidBody>() is { } body) (body.IsKinematic, body.HasGravity) = (false, true);
    }

    /// <summary>Gives the item to a character.</summary>
    /// <returns>False if it has been taken already, or the taker is no player character.</returns>
    public bool PickUpObject(SceneObject character)
    {
        if (target is not null || character.Get<InventoryManager>() is not { } inventory || !character.Has<Controller>()) return false;

        target = character;
        RemoveAreaAndIcon();
        if (type == TypeOfPickUp.Weapon)
        {
            GiveWeapon(inventory);
            return true;
        }

        if (type == TypeOfPickUp.Ammo) GiveAmmo(inventory);
        else GiveHealth(inventory);

        Object.Destroy();
        return true;
    }

    /// <summary>Makes a dropped weapon an item again. Until the time is up only a match's announcement can take it.</summary>
    public void OfferAfter(float seconds)
    {
        target = null;
        StopRoutine(nameof(Offer));
        StartRoutine(Offer(seconds), nameof(Offer));
    }

    /// <summary>Takes the item off a weapon that never lay in the level.</summary>
    public void Discard()
    {
        RemoveAreaAndIcon();
        Enabled = false;
        Remove();
    }

    protected override void OnEnabled()
    {
        Loosen(Object);
        if (IsTakenByTouch && !pickUpArea.Exists()) pickUpArea = Object.Add(new BoxCollider { Size = colliderSize, IsTrigger = true });
        CreateIcon();
    }

    // The interface may have been made after the item.
    protected override void BeforeFirstFrame() => CreateIcon();

    protected override void AfterAnimation()
    {
        if (blipRawImage.Exists() && uiManager.Exists()) uiManager.SetBlip(Object, blipRawImage, BlipModes.PositionOnly);
    }

    protected override void OnDestroyed() => RemoveAreaAndIcon();

    Routine Offer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Enabled = target is null;
    }

    void CreateIcon()
    {
        uiManager = uiManager.OrNull() ?? World.Find<UIManager>();
        if (blipTexture is not null && !blipRawImage.Exists()) blipRawImage = uiManager?.CreateBlipImage("Pick-up Item Blip", blipTexture);
    }

    void RemoveAreaAndIcon()
    {
        pickUpArea.OrNull()?.Remove();
        blipRawImage.OrNull()?.Object.Destroy();
    }
}

namespace Halvorne.Pellit.Shell;

/// <summary>One advert, to be loaded and shown once.</summary>
public interface IAdvert
{
    /// <summary>Raised in a later frame, never inside <see cref="Load"/> or <see cref="Show"/>.</summary>
    event Action<AdvertEvent>? Reported;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

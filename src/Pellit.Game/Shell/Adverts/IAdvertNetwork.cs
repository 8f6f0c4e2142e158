namespace Halvorne.Pellit.Shell;

/// <summary>Where adverts come from. A scene that shows any holds one component of this kind.</summary>
public interface IAdvertNetwork
{
    void GiveConsent();

    IAdvert Create(AdvertPlacement placement, string unit);
}

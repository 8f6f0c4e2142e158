namespace Halvorne.Pellit.Shell;

/// <summary>A report about an advert.</summary>
/// <param name="Detail">A failure's message, an impression's raw data or a reward's type.</param>
/// <param name="Amount">A reward's amount.</param>
public readonly record struct AdvertEvent(AdvertEventKind Kind, string? Detail = null, int Amount = 0);

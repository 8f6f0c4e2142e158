namespace Halvorne.Pellit.Content.Figures;

/// <summary>What a figure carries on its back.</summary>
public enum Pack
{
    None,
    Rucksack,
    Radio,
    FuelTanks,
    Rockets,
    AmmoDrum,
}

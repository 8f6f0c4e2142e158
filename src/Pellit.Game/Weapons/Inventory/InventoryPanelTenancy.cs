namespace Halvorne.Pellit.Scripts;

/// <summary>Whose inventory the HUD's panel works for. The characters of a level share one panel.</summary>
sealed class InventoryPanelTenancy
{
    public UIHelper.Inventory? Panel;
    public InventoryManager? Tenant;
}

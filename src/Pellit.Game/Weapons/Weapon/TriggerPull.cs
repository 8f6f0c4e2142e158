namespace Halvorne.Pellit.Scripts;

/// <summary>How an attack is asked for: by one press, or for as long as the trigger is held.</summary>
public enum TriggerPull { Single, Auto }

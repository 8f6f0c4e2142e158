namespace Halvorne.Pellit.Engine.Interface;

/// <summary>The languages of the interface. Their names are what the preference holds.</summary>
public enum Language
{
    English,
    Russian,
}

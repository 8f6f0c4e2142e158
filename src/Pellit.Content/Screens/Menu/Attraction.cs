namespace Halvorne.Pellit.Content.Screens;

/// <summary>A scene beside the shooting, as the menu's panel of extras lists it.</summary>
public sealed record Attraction(Phrase Title, Phrase Hint, Sprite Icon, SceneDefinition Scene);

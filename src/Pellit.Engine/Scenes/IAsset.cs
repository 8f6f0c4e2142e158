namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Marks a type that copies of an object share, such as a mesh or a clip, where a plain record would be duplicated.</summary>
public interface IAsset;

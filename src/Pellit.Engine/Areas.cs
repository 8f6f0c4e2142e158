namespace Halvorne.Pellit.Engine.Audio { public enum AudioArea { } }
namespace Halvorne.Pellit.Engine.Input { public enum InputArea { } }
namespace Halvorne.Pellit.Engine.Maths { public enum MathsArea { } }
namespace Halvorne.Pellit.Engine.Scenes { public enum ScenesArea { } }
namespace Halvorne.Pellit.Engine.Storage { public enum StorageArea { } }
namespace Halvorne.Pellit.Engine.Tweens { public enum TweensArea { } }
